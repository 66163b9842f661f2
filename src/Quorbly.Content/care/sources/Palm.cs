/*
 * Models the palm as one mesh for each season and puts the tree and its coconut together. Build
 * makes a chain of nested segments, binds the season's mesh to them and gives them to BendingTree,
 * then ties the coconut to the last one. Spine is the trunk's centre line for segments, rings and
 * lights alike, so they move together when it changes. It is measured from the foot, and Build
 * adds Foot to place things in the world.
 */
namespace Quorbly.Content;

/// <summary>The island's palm and its coconut.</summary>
public static class Palm
{
    const int Segments = 5;
    const float SegmentHeight = 1.1f, Height = Segments * SegmentHeight;

    static readonly Vector3 Foot = new(72.3f, 0f, 0.8f), CrownAt = Spine(Height), HangsAt = CrownAt + new Vector3(0f, -0.05f, -0.95f);
    static readonly Color Husk = Color.Hex(0x94603c);
    static readonly FoodModel Coconut = new(nameof(Coconut), CoconutShape(), Color.White, gloss: 0.05f, holeCentre: new(0f, 0.62f));
    static readonly Mesh Unripe = Shapes.Blob(0.36f, 0.42f, 0.36f, 14).At(0f, 1.3f, 0f).Paint(Palette.Leaf, Palette.Butter).ToMesh();

    /// <summary>The colour that the fronds ripen to at their tips: in autumn they turn gold with the rest of the land.</summary>
    static readonly Color[] Tips = [Color.Hex(0x7fd04c), Color.Hex(0xcfc24a), Color.Hex(0x4fa57a)];

    /// <summary>
    /// Build uses the season's number as an index here, so the Season values must run from 0
    /// without gaps. Model reads Tips, CrownAt and HangsAt, so those must be initialised before
    /// this.
    /// </summary>
    static readonly Mesh[] BySeason = [.. Enum.GetValues<Season>().Select(season => Model(season).ToMesh())];

    /// <summary>Returns the coconut.</summary>
    public static SceneObject Build(Season season)
    {
        var palm = Make.Object(nameof(Palm), Foot).With(new SoundSource());
        palm.AddStillShadow(2.4f, 1.6f);
        var (segments, top) = (new SceneObject[Segments], palm);
        // Each segment is a child of the one before, so a bend low down carries all that is above
        // it. After the loop, top is the last segment, which starts at height 4.4.
        for (var i = 0; i < Segments; i++) (top = segments[i] = top.AddChild($"PalmSegment{i}")).Position = Foot + Spine(i * SegmentHeight);
        palm.Add(new SkinnedRenderer { Mesh = BySeason[(int)season], Material = Materials.Clay(gloss: 0.06f), Margin = 4f }).Bind(segments);
        palm.FittedObstacles(Obstacles.BodyMargin, Vector3.Zero);
        var tree = palm.Add(new BendingTree { segments = segments, fruitPickSound = HarvestSounds.CoconutComesOff, bendSound = HarvestSounds.PalmCreaks });

        var coconut = Coconut.Build(Foot + HangsAt - Vector3.Up * FoodOnBendingTree.StalkHeight);
        coconut.Get<Food>().restrictions = PondArea.BuildFoodLanding();
        return coconut.With(new FoodOnBendingTree { parentTreeSegment = top, bendingTreeScript = tree, notRipeMesh = Unripe });
    }

    /// <summary>The trunk leans in over the island.</summary>
    static Vector3 Spine(float y) => new(-0.9f * Ease.In(y / Height) + 0.25f * float.SinPi(y / Height), y, 0f);

    static Shape Model(Season season)
    {
        var snowy = season == Season.Winter;
        const int rings = 9;
        var ring = Shapes.Lathe([new(0.33f, -0.05f), new(0.38f, 0.25f), new(0.46f, 0.56f), new(0.42f, 0.66f), new(0.25f, 0.7f)], 12)
            .Paint(Palette.Bark, Palette.Wood);
        var trunk = Shape.Many(rings, i =>
        {
            var (at, size) = (Spine(i * Height / rings), 1.2f - 0.045f * i);
            // The sideways drift over 0.6 of height, times 95, is nearly the lean in degrees,
            // since 57.3 / 0.6 is 95.5. A drift of 0.1 tilts the ring by 9.5 degrees.
            return ring.Scale(size, 1f, size).Turn(0f, 0f, (at.X - Spine(at.Y + 0.6f).X) * 95f).At(at);
        });
        if (snowy) trunk += Lights();
        // Halfway up a segment a point follows one bone, and at a joint it is shared by two:
        // height 1.65 gives 1, height 1.1 gives 0.5. The lights have joined the trunk by now, so
        // they bend with it.
        trunk = trunk.OnBones(point => Math.Clamp(point.Y / SegmentHeight - 0.5f, 0f, Segments - 1f));

        // None hangs over the front, where the coconut is.
        var fronds = Shape.Many(6, i => Frond(3.3f, 0f, 48f * i - 120f, season)) + Shape.Many(4, i => Frond(2.9f, -30f, 90f * i + 58f, season))
            + Frond(2.3f, -62f, -80f, season).Pair();
        var cap = snowy ? Shapes.Blob(0.5f, 0.24f, 0.5f, 10).Paint(Color.Hex(0xc9d9f4), Palette.Snow).At(0f, 0.3f, 0.05f) : Shape.None;
        var stalk = Shapes.Sweep([CrownAt, HangsAt + new Vector3(0f, 0.1f, 0.25f), HangsAt - Vector3.Up * 0.25f], 0.08f, 5, 5).Paint(Palette.DeepLeaf);
        // Crown and stalk follow the last bone, which is also the segment the coconut is tied to,
        // so the fruit and its stalk move as one.
        return trunk + ((fronds + Shapes.Ball(0.45f, 10).Paint(Palette.DeepLeaf) + cap).At(CrownAt) + stalk).OnBone(Segments - 1);
    }

    /// <summary>In winter a string of coloured bulbs winds up the trunk, as round the clearing.</summary>
    static Shape Lights() => WinterDressing.Garland([.. Enumerable.Range(0, 41).Select(i => i / 40f).Select(t =>
    {
        var y = 0.4f + 4f * t;
        var (sin, cos) = MathF.SinCos(t * 4f * MathF.PI);
        // The radius shrinks from 0.585 to 0.44 at almost the rate at which the rings taper, which
        // keeps the string just off the bark.
        return Spine(y) + 0.5f * (1.2f - 0.4f * y / Height) * new Vector3(cos, 0f, sin);
    })], bulbs: 16);

    /// <summary>It arches out from the origin with scalloped edges, and tips its upper side towards the child.</summary>
    static Shape Frond(float length, float pitch, float yaw, Season season)
    {
        var upper = Shapes.Sheet(4, 15, (u, v) =>
        {
            // Every third row has its edge points drawn in to 0.7 of the width, which makes the
            // scallops. The square root brings the frond to a point at v = 1.
            var across = (2f * u - 1f) * 0.56f * MathF.Sqrt(float.SinPi(0.02f + 0.98f * v)) * (u is 0f or 1f && MathF.Round(v * 15f) % 3f == 2f ? 0.7f : 1f);
            return new(across, 0.15f + length * v * (0.7f - v) - across * (0.5f * across + 0.8f * float.SinPi(yaw / 180f)), length * v);
        }).Turn(pitch, yaw, 0f);
        return upper.Map(vertex => vertex with { Color = Tint(vertex.UV) }) + upper.InsideOut().Paint(Palette.DeepLeaf.Lighter(0.15f));

        Color Tint(Vector2 uv)
        {
            // With 4 steps across, u is exactly 0.5 along the middle, which gets the lighter rib.
            // An odd number of steps would lose it.
            var green = Color.Lerp(Palette.DeepLeaf, Tips[(int)season], uv.Y * 1.5f + 0.2f).Lighter(uv.X == 0.5f ? 0.25f : 0f);
            // Snow settles along the middle of the arch, and thins out towards the edges and the drooping tip.
            var snow = 0.9f * Maths.SmoothStep(0.8f, 0.3f, MathF.Abs(2f * uv.X - 1f)) * Maths.SmoothStep(0.72f, 0.4f, uv.Y) * Maths.SmoothStep(0.02f, 0.14f, uv.Y);
            return season == Season.Winter ? Color.Lerp(green, Palette.Snow, snow) : green;
        }
    }

    static Shape CoconutShape()
    {
        var radii = new Vector3(0.66f, 0.72f, 0.66f);
        var shell = Shapes.Blob(radii.X, radii.Y, radii.Z, 20).Paint(Husk.Deeper(0.25f), Husk.Lighter(0.12f));
        var eyes = Shapes.Disc(0.085f, 10).Paint(Husk.Deeper(1f)).At(0f, -0.17f, 0f).Around(Vector3.Forward, 3)
            .PressedOnto(radii, 180f, 18f, 0.02f).Around(Vector3.Up, 2);
        var fibres = Shape.Many(34, i => Shapes.Flat(Outlines.Leaf(0.26f, 0.035f, 6)).Paint(Palette.Wood.Deeper(0.2f))
            .PressedOnto(radii, i * 137.5f, i * 3f - 50f, 0.006f));
        var tuft = Shapes.Sweep([new(0f, 0.66f, 0f), new(0f, 0.92f, 0f)], t => 0.13f - 0.07f * t, 6, 1).Paint(Husk, Palette.Wood);
        return (shell + eyes + fibres + tuft).At(0f, radii.Y, 0f);
    }
}
