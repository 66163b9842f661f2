namespace Quorbly.Content;

/// <summary>The bed on its moss, with the leaf lying before it.</summary>
public static class SleepingCorner
{
    /// <summary>The room that walks keep round the leaf on the floor, beyond the ground's.</summary>
    const float LeafMargin = 0.1f;

    /// <summary>How far round each of their middles the way between the headboard and the signpost is closed, behind and in front.</summary>
    const float GapReach = 0.9f;

    static readonly Sound TuckIn = Synth.Effect("TuckIn", 2.4f, peak: 0.35f, room: 0.4f, recipe: tape => tape.Play(Instruments.Harp, "C6:.16 A5 F5 C5 F4+A4"));

    public static void Build(MainScene scene)
    {
        var bed = BedModel.Build(new(Map.Sleeping, 0f, 3f), withMobile: true);
        var sleepPoint = bed.AddChild(TreeTrunkBed.SleepPointName, new(-0.1f, BedModel.MattressHeight, 0f), turned: new(0f, 90f, 0f))
            .With(new SnapToObjectActions { messageToSend = nameof(CaterpillarAI.caterpillarDraggedOnBed) });
        bed.With(
            new BoxCollider { Centre = new(0f, 1.1f, 0f), Size = new(5.8f, 2.2f, 3.3f) },
            new Touchable(),
            new SnapToObject { snapTransform = sleepPoint, snapAnimationName = Poses.Sleep },
            new TreeTrunkBed
            {
                caterpillarSleepingTransform = sleepPoint,
                caterpillarBoardingTransforms = [bed.AddChild("Boarding", new(-1.1f, 0f, -3f)), bed.AddChild("Boarding", new(0.8f, 0f, -3f))],
            });
        bed.FittedObstacles(Obstacles.BodyMargin, new(-1.7f, 0f, 0f), Vector3.Zero, new(1.7f, 0f, 0f));
        // Between the headboard and the signpost's post there is about a body's width between them, and no room to turn
        // round: walks don't go in, neither from behind nor from the front, where the post's obstacle, as narrow as its foot,
        // leaves the mouth of the way open. Nothing is drawn there, so all of it is room kept.
        foreach (var gap in (Vector3[])[new(Map.Sleeping + 3.9f, 0f, 4.8f), new(Map.Sleeping + 4.6f, 0f, 3.9f)])
            Make.Object("HeadboardGap", gap).Add(new NavigationObstacle { Radius = GapReach, Margin = GapReach });
        scene.Router.touchGestureExceptions.Add(bed);

        var onFloor = LeafBlanketModel.OnFloor(Map.Sleeping + 3.4f, -1.9f);
        // Walks go round all of it, from its tip to its stalk. It lies low, under the body's widest, and it may be dropped in
        // front of the bed, so it keeps less room round it than a prop: with more, it could shut the way up into bed.
        var leaf = LeafBlanketModel.Build(onFloor).FittedObstacles(LeafMargin, new(-1.1f, 0f, 0f), Vector3.Zero, new(1.1f, 0f, 0f));
        leaf.Add(new BedLeaf
        {
            leafOnFloorTransform = onFloor,
            leafCoveredTransform = Make.Object("LeafCovered"),
            leafCoveredTransformWhenSkinny = bed.AddChild("LeafCoveredWhenSkinny", new(-1f, 1.8f, -0.08f), turned: new(-12f, 4f, 0f)),
            leafCoveredTransformWhenFat = bed.AddChild("LeafCoveredWhenFat", new(-1f, 2.3f, -0.04f), turned: new(-16f, 4f, 1f)),
            navMeshObstacles = [.. leaf.Components.OfType<NavigationObstacle>()],
            rustle = LeafBlanketModel.Rustle,
            tuckIn = TuckIn,
        });
    }
}
