/*
 * Puts up the mill in two pieces that share one foot point. AddTo gives the scenery all that
 * stands still, with snow, window light and bushes following the season's palette, while
 * BuildSails makes a separate object, since only that turns. The hub height of 3.95 is written
 * both in the axle and in BuildSails, so the two have to change together.
 */
namespace Quorbly.Content;

/// <summary>Something to sail to: a little mill beyond the far end of the pond, whose sails go slowly round.</summary>
public static class Windmill
{
    public static readonly Vector3 Foot = new(Map.WaterC - 0.8f, Terrain.Level, 12.4f);

    static readonly Color Tiles = Color.Hex(0xe07f6c);

    static readonly Mesh Sails = (Sail().Around(Vector3.Forward, 4) + Shapes.Ball(0.24f, 10).At(0f, 0f, -0.1f).Paint(Palette.Yellow)).ToMesh();

    /// <summary>
    /// The track finds its object by the name given in BuildSails. It ends a full 360 degrees from
    /// where it began, so the loop shows no jump.
    /// </summary>
    static readonly Clip Turn = new(18f, Loops: true, new Track(nameof(Sails), Channel.Turn, t => Vector3.Forward * -360f * t));

    public static void BuildSails() => Make.Object(nameof(Sails), Foot + new Vector3(0f, 3.95f, -1.6f)).Showing(Sails, Materials.Clay(gloss: 0.04f))
        .Add(new Animator(new AnimatorState(nameof(Turn), Turn)));

    public static void AddTo(Scenery scenery, LandPalette colors)
    {
        var tower = Shapes.Lathe([new(1.7f, 0f), new(1.55f, 1.2f), new(1.15f, 3.6f)], 18).Paint(Palette.Peach.Deeper(0.1f), Palette.Peach.Lighter(0.5f));
        var plinth = Shapes.Lathe([new(1.82f, 0f), new(1.78f, 0.36f), new(1.6f, 0.42f)], 18).Paint(Color.Hex(0xc9c3cf));
        var roof = Shapes.Lathe([new(1.1f, 3.45f), new(1.45f, 3.5f), new(1.35f, 4f), new(0.85f, 4.7f), new(0f, 5.05f)], 18).Paint(Tiles.Deeper(0.15f), Tiles);
        var snow = colors.IsSnowy ? Plants.SnowCap(scallops: 5, steps: 4, rows: 4).Scale(1.45f).At(0f, 3.55f, 0f) : Shape.None;
        var axle = Shapes.Sweep([new(0f, 3.95f, -1f), new(0f, 3.95f, -1.55f)], 0.13f, 6, 1).Paint(Palette.Bark);
        var door = Arch(0.95f, 1.45f, Palette.Bark) + Shapes.Ball(0.07f, 6).At(0.26f, 0.65f, -0.27f).Paint(Palette.Yellow);
        var window = Arch(0.62f, 0.72f, Palette.Bark) + Arch(0.42f, 0.52f, colors.IsSnowy ? Palette.Butter : Palette.Sky).At(0f, 0.1f, -0.03f);
        scenery.AddProp(tower + plinth + roof + snow + axle + door.At(0f, 0f, -1.62f) + window.Turn(8f, 0f, 0f).At(0f, 1.95f, -1.26f), Foot, 5.2f);

        var chance = new Scatter(2);
        foreach (var side in CaterpillarRig.Sides) scenery.AddProp(Plants.Bush(0.72f, colors, chance), Foot + new Vector3(2.7f * side, 0f, -0.5f), 3f);
    }

    static Shape Arch(float width, float height, Color color)
    {
        // Seven points 30 degrees apart make a half circle of radius width / 2, whose top is at
        // the given height. The door, 0.95 by 1.45, has its centre at 0.975 and its radius is
        // 0.475. A height below width / 2 would push the arch under its own foot.
        var top = Enumerable.Range(0, 7).Select(i => Outlines.Direction(i * 30f) * width / 2f + new Vector2(0f, height - width / 2f));
        return Shapes.Extrude([new(-width / 2f, 0f), new(width / 2f, 0f), .. top], 0.5f, 0.05f, steps: 1).Paint(color);
    }

    /// <summary>
    /// Each slat is 0.05 wider than the last and moved out by half of that, so the inner edges line
    /// up at x = 0.05. The last is centred at 2.14 and ends at 2.35, level with the tip of the
    /// spar.
    /// </summary>
    static Shape Sail() => Shapes.Sweep([default, new(0f, 2.35f, 0f)], 0.07f, 5, 1).Paint(Palette.Bark) + Shape.Many(4, i =>
        Shapes.Extrude(Outlines.RoundedRect(0.66f + 0.05f * i, 0.42f, 0.08f, 1), 0.08f, 0.03f, steps: 1).At(0.38f + 0.025f * i, 0.85f + 0.43f * i, 0f)
            .Paint(i % 2 == 0 ? Palette.Periwinkle.Lighter(0.45f) : Palette.Periwinkle.Deeper(0.15f)));
}
