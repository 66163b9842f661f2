namespace Quorbly.Care;

/// <summary>
/// Anything edible. Its source hands it over with a drop or a throw, and takes it back ("snapFruitBack") when it can't land.
/// Its origin is at its foot, and it shows its z axis to the child.
/// </summary>
public sealed partial class Food : Component
{
    /// <summary>What every source of food answers.</summary>
    public const string SnapFruitBack = "snapFruitBack";

    const float ThrowGravity = 25f;

    public Mesh? meshWithHole;

    /// <summary>The two ends of the stretch on which <see cref="dropFruitBetweenRestrictions"/> lands.</summary>
    public SceneObject[] restrictions = [];

    readonly Sequence wiggleID = new();

    /// <summary>On while the food lies in the way.</summary>
    public NavigationObstacle Obstacle => Owner.Find<NavigationObstacle>() ?? Owner.Child("NavMeshObstacle")!.Get<NavigationObstacle>();

    /// <summary>How far it keeps clear of the caterpillar's body, taken as round.</summary>
    public float CaterpillarGap => Scene.Find<Silhouette>() is { } body ? body.GapTo(Owner.Position, FootprintOf(Owner)) : float.PositiveInfinity;

    /// <summary>How far a food, or the place kept for one that is falling, reaches round its foot.</summary>
    public static float FootprintOf(SceneObject food) => food.Find<Renderer>()?.Mesh is { Bounds.Size: var size } ? MathF.Max(size.X, size.Z) / 2f : 0.65f;

    Collider coll => Owner.Get<Collider>();

    /// <summary>How far it reaches from its foot towards that side, at about the height of a mouth if it stands that high.</summary>
    public float Reach(Vector3 side)
    {
        var (flat, toWorld, foot) = (Vector3.Normalize(side.WithY(0f)), Owner.ToWorld, Owner.Position);
        var (anywhere, mouthHigh) = (0f, 0f);
        foreach (var vertex in Owner.Get<Renderer>().Mesh!.Vertices)
        {
            var offset = Vector3.Transform(vertex.Position, toWorld) - foot;
            anywhere = MathF.Max(anywhere, Vector3.Dot(offset, flat));
            if (offset.Y is > 0.25f and < 0.85f) mouthHigh = MathF.Max(mouthHigh, Vector3.Dot(offset, flat));
        }
        return mouthHigh > 0f ? mouthHigh : anywhere;
    }

    public IEnumerable<Wait> dropFruitInLine(Vector3 target)
    {
        LeaveSource();
        var spot = getNewPosForFood(target);
        Log.Info($"{spot}");
        if (!HandedBack(spot)) yield return Wait.For(Land(spot, Drop(spot)));
    }

    public IEnumerable<Wait> dropFruitBetweenRestrictions(Vector3 target)
    {
        LeaveSource();
        var (a, b) = (restrictions[0].Position, restrictions[1].Position);
        var spot = getNewPosForFoodBetweenRestrictions(target, a, b);
        if (HandedBack(spot)) yield break;

        Log.Info($"Coconut target position is: {spot}");
        yield return Wait.For(Land(spot, Drop(spot)));
    }

    public IEnumerable<Wait> throwFoodOnFloor(Vector3 from)
    {
        LeaveSource();
        var spot = getNewPosForFood(from);
        Log.Info($"TargetPos is: {spot}");
        if (HandedBack(spot)) Log.Info("Snapping fruit back");
        else yield return Wait.For(Land(spot, Throw(from, spot)));
    }

    /// <summary>Having landed, it becomes something that the caterpillar comes to eat.</summary>
    public IEnumerable<Wait> Settle()
    {
        Obstacle.Enabled = true;
        yield return Wait.Seconds(0.1f);
        Owner.Tag = Tags.Food;
        coll.Enabled = true;
        World.Caterpillar.Send(nameof(CaterpillarAI.checkForNextActivity));
    }

    public void startWiggle()
    {
        coll.Enabled = false;
        Start(Wiggle.Rock(Owner, 3f, wiggleID.Restart()));
    }

    public void stopWiggle() => wiggleID.Cancel();

    public void createHole()
    {
        if (meshWithHole == null) Log.Error($"{Owner.Name} doesn't have a mesh with hole assigned");
        else Owner.Get<Renderer>().Mesh = meshWithHole;
    }

    public IEnumerable<Wait> fadeOut()
    {
        var material = Owner.Get<Renderer>().Material;
        foreach (var t in Frames(1f))
        {
            material.Alpha = 1f - t * t;
            yield return Wait.NextFrame;
        }
        World.GameData.Send(nameof(GameData.markFruitOnTreeState), Owner);
        Owner.Destroy();
    }

    /// <summary>It turns its z axis roughly to the child, who then sees into the hole.</summary>
    void LeaveSource()
    {
        coll.Enabled = false;
        Owner.Tag = Tags.Untagged;
        Owner.Yaw = Dice.Between(-35f, 35f) + 180f * Dice.Whole(0, 2);
    }

    bool HandedBack(Vector3 spot)
    {
        if (spot != NoSpot && GameData.hatched) return false;
        Send(SnapFruitBack);
        return true;
    }

    IEnumerable<Wait> Land(Vector3 spot, IEnumerable<Wait> flight)
    {
        var placeHolder = new SceneObject(Tags.FruitFloorPlaceHolder) { Tag = Tags.FruitFloorPlaceHolder, Position = spot };
        yield return Wait.For(flight);
        Owner.Position = spot;
        yield return Wait.For(Settle());
        placeHolder.Destroy();
    }

    IEnumerable<Wait> Drop(Vector3 spot)
    {
        Log.Info($"animating drop, change in value is: {spot - Owner.Position}");
        return Descend(Owner.Position, spot, Fall.Duration(Owner.Y - spot.Y), Clock.Delta);
    }

    IEnumerable<Wait> Throw(Vector3 from, Vector3 spot)
    {
        var rise = ((spot - from) / 2f).WithY(MathF.Max(5f - from.Y, 2f));
        var duration = MathF.Sqrt(2f * rise.Y / ThrowGravity);
        foreach (var t in Frames(duration))
        {
            Owner.Position = Tween.Linear(t, from, rise, duration).WithY(Tween.QuadOut(t, from.Y, rise.Y, duration));
            yield return Wait.NextFrame;
        }
        var apex = from + rise;
        yield return Wait.For(Descend(apex, spot, MathF.Sqrt(2f * (apex.Y - spot.Y) / ThrowGravity), startTime: 0f));
    }

    IEnumerable<Wait> Descend(Vector3 from, Vector3 to, float duration, float startTime)
    {
        foreach (var t in Frames(duration, from: startTime))
        {
            Owner.Position = Fall.At(t, from, to, duration);
            yield return Wait.NextFrame;
        }
    }
}
