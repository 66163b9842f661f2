using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Shell;

/// <summary>What the hints of <see cref="Hints"/> and of the game state have in common.</summary>
public static class HintRoutines
{
    public const float Interval = 8f;

    /// <summary>The caterpillar is in the picture, and the child could copy a hint.</summary>
    public static bool ChildIsWatching => CaterpillarAI.isOnScreen && TapAndSwipeController.inputEnabled;

    /// <summary>It is not on its way anywhere, nor in bed, so a hand that reaches for it will find it there.</summary>
    public static bool CaterpillarWaits =>
        CaterpillarAI.currentActivity is not (NavigatingOnFloor or NavigatingToBed or NavigatingToBoat or NavigatingToSkate or DND or LayingInBed or Sleeping);

    static bool CaterpillarIsAtItsFood => CaterpillarAI.currentActivity is WalkingToFood or RotatingToFood or Eating;

    /// <summary>Shows a hint again and again, whenever its moment has come, until the child has done it or there is nothing to point at.</summary>
    public static IEnumerable<Wait> Repeat(Func<bool> until, Func<bool> when, Func<bool> draw, float interval = Interval)
    {
        while (!until())
        {
            if (!when()) yield return Wait.Seconds(1f);
            else if (draw()) yield return Wait.Seconds(interval);
            else yield break;
        }
    }

    /// <summary>The more the caterpillar has eaten, the longer the child is left to try alone.</summary>
    public static IEnumerable<Wait> PickFruit(Func<bool> until, Func<bool> when)
    {
        var (caterpillar, gameData) = (World.Caterpillar, World.GameData.Get<GameData>());
        yield return Wait.Seconds(1f);
        while (!until() && Scene.FindAllByTag(Tags.FruitOnTree).NearestTo(caterpillar.Position) is { } fruit)
        {
            var besideIt = new Vector3(caterpillar.X - 3.3f * Maths.Sign(caterpillar.X), 0f, 0f);
            if (when()) HintsEngine.InScene.drawDragHint(fruit.Position + Vector3.Up * 0.5f, besideIt, fruit);
            // Once another fruit is down and being eaten, the hand would only come to rest on the caterpillar's face.
            var shownUntil = Clock.Now + Interval;
            yield return Wait.Until(() => Clock.Now >= shownUntil || CaterpillarIsAtItsFood);
            HintsEngine.InScene.Withdraw(fruit);
            yield return Wait.Until(() => Clock.Now >= shownUntil);
            while (CaterpillarIsAtItsFood) yield return Wait.Seconds(0.5f);
            yield return Wait.Seconds(gameData.foodsEatenToday);
            while (CaterpillarIsAtItsFood) yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>False when either end is missing.</summary>
    public static bool Drag(SceneObject? from, SceneObject? to, float raiseFrom = 0f, float raiseTo = 0f, SceneObject? about = null)
    {
        if (from == null || to == null) return false;
        var caterpillar = World.Caterpillar;
        if (from != caterpillar && to != caterpillar) StepAsideFrom(to);
        HintsEngine.InScene.drawDragHint(from.Position + Vector3.Up * raiseFrom, to.Position + Vector3.Up * raiseTo, about ?? from);
        return true;
    }

    /// <summary>
    /// Whether the caterpillar sits where a hand can show it carried to the target. Right in front of the target, the way
    /// would be too short to see or to copy, so it first steps aside, and the hand takes hold of it once it sits again.
    /// </summary>
    public static bool CanBeCarriedTo(SceneObject? target) => target == null || !StepAsideFrom(target);

    /// <summary>
    /// A caterpillar that sits in front of the target, or close beside it, walks a few steps towards the middle of the
    /// picture, if there is ground there; so that a hand that points at the target comes to rest on it and not on its face.
    /// </summary>
    static bool StepAsideFrom(SceneObject target)
    {
        const float body = 2.6f, aside = 3.6f;
        var caterpillar = World.Caterpillar;
        if (CaterpillarAI.currentActivity != Sitting || MathF.Abs(caterpillar.X - target.X) > body || caterpillar.Z > target.Z) return false;

        var clear = new Vector3(target.X + Maths.Sign(Camera.Main.Owner.X - target.X) * aside, 0f, caterpillar.Z);
        var walker = caterpillar.Get<CaterpillarAI>();
        if (!walker.isPosOnFloor(clear)) return false;
        walker.tappedOnFloor(clear, displayCursor: false, cameraFollow: false);
        return true;
    }

    public static bool Water(SceneObject? flower) => Drag(Scene.Find("WateringCan"), flower);

    public static bool OpenToyBox() => Drag(Scene.Find("ToyboxHintA"), Scene.Find("ToyboxHintB"), about: Scene.FindByTag(Tags.ToyBox));
}
