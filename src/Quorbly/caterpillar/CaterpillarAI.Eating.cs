using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

// A meal: walk up beside the food, its face turned to the child, put its mouth to it and eat it where it lies. Only the
// face ever meets the food.
public sealed partial class CaterpillarAI
{
    public const float MealDuration = 3f;

    /// <summary>
    /// How far before the middle of its body the front of its face reaches as it walks, and how far its mouth reaches as it
    /// eats, head down: it walks up to where its face just clears the food, and then its mouth meets it.
    /// </summary>
    public const float FaceReach = 1.75f, MouthReach = 1.8f;

    /// <summary>How far it lines up behind where it eats, so that it turns there and walks the last stretch straight.</summary>
    public const float RunUp = 1.2f;

    public required Sound[] munchingSounds;

    SceneObject? meal;
    Vector3 mealStart, mealWay;

    /// <summary>The food it is walking to, turning to or eating.</summary>
    public SceneObject? Meal => currentActivity is WalkingToFood or RotatingToFood or Eating && meal is { Exists: true } ? meal : null;

    public IEnumerable<Wait> eat(SceneObject food)
    {
        activityChange(WalkingToFood);
        var run = eatID.Current;
        if (!food.Exists) yield break;

        var way = Scene.Find<Silhouette>() is { } body ? body.MealWay(food) : Vector3.Right;
        var spot = Silhouette.MealSpot(food, way);
        (meal, mealStart, mealWay) = (food, spot, way);
        walkToPoint(spot, InLine(spot, way) ? null : spot - way * RunUp);
        do yield return Wait.Seconds(0.1f);
        while (!walkToDestinationReached && run.IsCurrent);
        if (!run.IsCurrent) yield break;

        activityChange(RotatingToFood);
        run = eatID.Current;
        yield return Wait.For(TurnToMeal(food.Position, run));
        if (!run.IsCurrent) yield break;

        // A meal that was cut short may have finished this food off in the meantime.
        if (food is { Exists: true, Tag: Tags.Food }) yield return Wait.For(Munch(food));
        else checkForNextActivity();
    }

    bool GoesToEat()
    {
        if (getNearestObjectWithTag(Tags.Food, hasToHaveValidPath: true) is not { } food) return false;
        Start(eat(food));
        Log.Info("foundFood, eating");
        return true;
    }

    /// <summary>Already behind the spot and facing the way, so that it can walk straight there.</summary>
    bool InLine(Vector3 spot, Vector3 way)
    {
        var behind = (spot - Owner.Position).WithY(0f);
        return Vector3.Dot(behind, way) >= 0f && Vector3.Cross(behind, way).Length() < 0.3f && Vector3.Dot(Owner.Forward, way) > 0.8f;
    }

    IEnumerable<Wait> TurnToMeal(Vector3 food, Run run) => TurnOnTheSpot(Maths.TurnBetween(Owner.Yaw, Owner.RotationFacing(food.WithY(Owner.Y)).Euler.Y), run);

    IEnumerable<Wait> Munch(SceneObject food)
    {
        BeginBite(food);
        var (run, holePunched, earsReset, counted) = (eatID.Current, false, false, false);
        foreach (var t in Frames(MealDuration, run))
        {
            if (Once(ref holePunched, t > 0.5f)) food.Send(nameof(Food.createHole));
            if (Once(ref earsReset, t > 1.9f)) Send(nameof(CaterpillarBody.resetEars));
            if (Once(ref counted, t > MealDuration - 0.5f))
            {
                EndBite(food);
                World.GameData.Send(nameof(GameData.foodEaten), food.Position);
            }
            yield return Wait.NextFrame;
        }
        EndBite(food);
        // Food that has been counted goes even when the meal is cut short, or it would be counted again.
        if (!counted) yield break;

        food.Tag = Tags.Untagged;
        food.Send(nameof(Food.fadeOut));
        if (run.IsCurrent) CarryOn();

        static bool Once(ref bool done, bool due) => !done && (done = due);
    }

    void BeginBite(SceneObject food)
    {
        animator.CrossFade(Poses.Eat, 0.3f);
        Send(nameof(CaterpillarBody.swallowPeriodically));
        Send(nameof(CaterpillarBody.curlEarsBack));
        activityChange(Eating);
        food.Send(nameof(Food.startWiggle));
        Owner.Get<SoundSource>().PlayOnce(Dice.Pick(munchingSounds));
        headTransform.LocalEuler = Vector3.Zero;
    }

    void EndBite(SceneObject food)
    {
        food.Send(nameof(Food.stopWiggle));
        Send(nameof(CaterpillarBody.resetEars));
        Send(nameof(CaterpillarBody.stopSwallowingPeriodically));
    }
}
