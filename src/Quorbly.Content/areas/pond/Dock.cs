namespace Quorbly.Content;

/// <summary>A little wooden jetty, standing on the waterline and pointing along x, one way or the other.</summary>
public sealed record Dock(Vector3 At, float Seaward)
{
    const float Overhang = 0.8f, Length = 2.9f, Width = 2f;

    /// <summary>Where the mooring posts stand at its end, along it and to either side, and how far their rope rings reach round them.</summary>
    const float PostsAt = Overhang - 0.25f, PostsApart = Width + 0.2f, PostRadius = 0.17f, RingRadius = 0.18f, RingThickness = 0.045f;

    public static readonly Dock[] All = [new(new(43f, 0f, -1f), 1f), new(new(61.9f, 0f, -1.3f), -1f), new(new(93f, 0f, -1f), -1f)];

    static readonly Mesh Bare = Model(snowy: false).ToMesh(), Snowy = Model(snowy: true).ToMesh();

    /// <summary>The part that can be walked on.</summary>
    public Vector2[] Deck => Array.ConvertAll(Outlines.RoundedRect(Length, 1f, 0.2f, steps: 1), point => point + Along(Overhang - 0.4f - Length / 2f));

    /// <summary>The water that is kept clear round it. Its nearest point lies straight ahead, a boat's stern away from the planks.</summary>
    public Vector2[] Berth => Array.ConvertAll(Outlines.Polar(20, _ => 3f), point => point + Along(-0.4f));

    /// <summary>Returns its planks, which are floor.</summary>
    public SceneObject Build(Season season)
    {
        var dock = Make.Object("Dock", At, turned: new(0f, Seaward > 0f ? 0f : 180f, 0f)).Tagged(Tags.Respawn).Showing(season == Season.Winter ? Snowy : Bare);
        // The posts are things that walks go round: a walk out to the dock's end stops where the body has room to turn round
        // between them, and it sits and sets off from there the way round that keeps clear of them.
        foreach (var side in (float[])[-0.5f, 0.5f])
            dock.AddChild("Post", new(PostsAt, 0f, side * PostsApart))
                .Add(new NavigationObstacle { Radius = RingRadius + RingThickness + Obstacles.BodyMargin, Margin = Obstacles.BodyMargin });
        dock.AddChild("UnderTheDock", new(0.3f, PondBasin.WaterLevel + 0.02f, 0f)).AddStillShadow(2.6f, 3.4f);
        return dock.AddChild("Floor").With(new BoxCollider { Centre = new(Overhang - Length / 2f, -0.08f, 0f), Size = new(Length, 0.2f, Width) }, new Floor());
    }

    Vector2 Along(float distance) => new(At.X + Seaward * distance, At.Z);

    static Shape Model(bool snowy)
    {
        const int planks = 6;
        var chance = new Scatter(31);
        var deck = Shape.Many(planks, i =>
        {
            var wood = Palette.Wood.Deeper(chance.Between(0.08f, 0.3f));
            var nails = Shape.Many(2, end => Shapes.Disc(0.04f, 6).LaidFlat().At(0f, 0.085f, (end - 0.5f) * (Width - 0.5f))).Paint(Palette.Bark);
            return (Shapes.RoundedBox(new(Length / planks - 0.05f, 0.16f, Width + chance.Between(-0.1f, 0.14f)), 0.05f, detail: 1)
                .Paint(wood.Deeper(0.3f), wood) + nails)
                .Turn(0f, chance.Between(-2f, 2f), 0f).At(Overhang - (i + 0.5f) * Length / planks, -0.06f, 0f);
        });
        var post = Shapes.Drum(PostRadius, 1.15f, 0.07f, 10).Paint(Palette.Bark.Deeper(0.2f), Palette.Bark.Lighter(0.2f)).At(0f, -0.6f, 0f)
            + Shape.Many(2, turn => Shapes.Torus(RingRadius, RingThickness, 10, 5).Paint(Palette.Cream).At(0f, 0.2f + 0.09f * turn, 0f))
            + (snowy ? Shapes.Blob(0.22f, 0.14f, 0.22f, 10).Paint(Palette.Snow).At(0f, 0.57f, 0f) : Shape.None);
        var posts = Shape.Many(2, side => post.At(PostsAt, 0f, (side - 0.5f) * PostsApart));
        var lights = snowy ? WinterDressing.Garland(WinterDressing.Sagging(new(PostsAt, 0.45f, -PostsApart / 2f), new(PostsAt, 0.45f, PostsApart / 2f), 0.2f), 4) : Shape.None;
        return deck + posts + lights;
    }
}
