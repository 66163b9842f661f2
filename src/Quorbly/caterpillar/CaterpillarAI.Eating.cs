using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

// A meal: walk to one end of the food, turn to it, and eat straight through.
public sealed partial class CaterpillarAI
{
    public const float MealDuration = 3f;

    /// <summary>Where along the food's z axis, in its own units, the middle of the body starts and ends a meal from behind.</summary>
    public const float MealFrom = -2.305f, MealTo = 2.15f;

    public required Sound[] munchingSounds;

    SceneObject? meal;
    Vector3 mealStart, mealEnd;

    /// <summary>The food it is walking to, turning to or eating.</summary>
    public SceneObject? Meal => currentActivity is WalkingToFood or RotatingToFood or Eating && meal is { Exists: true } ? meal : null;

    public IEnumerable<Wait> eat(SceneObject food)
    {
        activityChange(WalkingToFood);
        var run = eatID.Current;
        if (!food.Exists) yield break;

        var (start, end) = (food.PointToWorld(Vector3.Forward * MealFrom), food.PointToWorld(Vector3.Forward * MealTo));
        if ((food.Position - Owner.Position).AngleTo(food.Forward) >= 90f) (start, end) = (end, start);
        (meal, mealStart, mealEnd) = (food, start, end);
        var biteFacesCamera = (food.Position - World.MainCamera.Position).WithY(0f).AngleTo(end - start) < 90f;
        walkToPoint(start);
        do yield return Wait.Seconds(0.1f);
        while (!walkToDestinationReached && run.IsCurrent);
        if (!run.IsCurrent) yield break;

        activityChange(RotatingToFood);
        run = eatID.Current;
        yield return Wait.For(TurnToMeal(end, run));
        if (!run.IsCurrent) yield break;

        // A meal that was cut short may have finished this food off in the meantime.
        if (food is { Exists: true, Tag: Tags.Food }) yield return Wait.For(EatThrough(food, start, end, timeForHole: biteFacesCamera ? 0.3f : 1.5f));
        else checkForNextActivity();
    }

    bool GoesToEat()
    {
        if (getNearestObjectWithTag(Tags.Food, hasToHaveValidPath: true) is not { } food) return false;
        Start(eat(food));
        Log.Info("foundFood, eating");
        return true;
    }

    IEnumerable<Wait> TurnToMeal(Vector3 end, Run run)
    {
        var start = Owner.Yaw;
        var change = Maths.TurnBetween(start, Owner.RotationFacing(end).Euler.Y);
        var duration = MathF.Abs(change) * 0.005f;
        animator.SetParameter(WalkSpeedParameter, (walkSpeed + runSpeed) / 2f);
        foreach (var t in Frames(duration, run))
        {
            Owner.Yaw = Tween.Linear(t, start, change, duration);
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) Owner.Yaw = start + change;
    }

    IEnumerable<Wait> EatThrough(SceneObject food, Vector3 start, Vector3 end, float timeForHole)
    {
        BeginBite(food);
        var (run, holePunched, earsReset, counted) = (eatID.Current, false, false, false);
        foreach (var t in Frames(MealDuration, run))
        {
            Owner.Position = Tween.Linear(t, start, end - start, MealDuration);
            if (Once(ref holePunched, t > timeForHole)) food.Send(nameof(Food.createHole));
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
        Send(nameof(CaterpillarBody.squeeze), food.Position);
        Send(nameof(CaterpillarBody.curlEarsBack));
        activityChange(Eating);
        food.Get<Food>().Obstacle.Enabled = false;
        food.Send(nameof(Food.startWiggle));
        Owner.Get<SoundSource>().PlayOnce(Dice.Pick(munchingSounds));
        headTransform.LocalEuler = Vector3.Zero;
    }

    void EndBite(SceneObject food)
    {
        food.Send(nameof(Food.stopWiggle));
        Send(nameof(CaterpillarBody.resetEars));
        Send(nameof(CaterpillarBody.stopSwallowingPeriodically));
        Send(nameof(CaterpillarBody.stopSqueeze));
    }
}
