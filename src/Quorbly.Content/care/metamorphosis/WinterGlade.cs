/*
 * Builds the winter dressing as a template: one mesh for the firs, one for the bulbs and one for
 * their halos, with snowfall beside them. Lights lays out one decorated fir and repeats it over
 * Firs, so trees, bulbs and halos keep to the same places and sizes. Firs must stay the first
 * field, because the meshes below read it as they are initialised.
 */
namespace Quorbly.Content;

/// <summary>What winter adds to the glade: snowfall, and firs hung with coloured lights.</summary>
public static class WinterGlade
{
    static readonly (Vector3 At, float Size)[] Firs =
        [(new(-11.2f, 0f, 14f), 1.9f), (new(12f, 0f, 14.5f), 2f), (new(-6.8f, 0f, 15f), 1.2f), (new(7.4f, 0f, 15f), 1.15f)];

    static readonly Mesh Trees = Shape.Join(Firs.Select(fir => Plants.Fir(fir.Size, LandPalette.Of(Season.Winter)).At(fir.At))).ToMesh();
    static readonly Mesh Bulbs = Lights(Shapes.Disc(0.1f, 10));
    /// <summary>
    /// Set slightly nearer the viewer than the bulbs, so that the glow lies over them.
    /// </summary>
    static readonly Mesh Halos = Lights(Shapes.Quad.Scale(0.8f).At(0f, 0f, -0.05f));

    /// <summary>
    /// The track finds its target by name, so the child in Dressing must be called Halos. The bulbs
    /// stay steady while their glow pulses.
    /// </summary>
    static readonly Clip Twinkle = new(2.4f, Loops: true, new Track(nameof(Halos), Channel.Opacity, t => new(0.7f + 0.3f * Keys.Wave(t))));

    [Resource(MetamorphosisCamera.WinterDressing)]
    public static readonly Template Dressing = new(() =>
    {
        var dressing = Make.Object(MetamorphosisCamera.WinterDressing).Showing(Trees, Materials.Clay(gloss: 0.04f));
        dressing.AddChild(nameof(Bulbs)).Showing(Bulbs, Materials.Flat());
        dressing.AddChild(nameof(Halos)).Showing(Halos, Materials.Sticker(Twinkles.Halo));
        dressing.AddChild("Snowfall", new(-1f, 8f, 5f)).Add(Twinkles.Snow());
        return dressing.With(new Animator(new AnimatorState(nameof(Twinkle), Twinkle)));
    });

    /// <summary>Five along the front of each tier's hem, and one on the top.</summary>
    static Mesh Lights(Shape light)
    {
        Color[] colors = [Palette.Red, Palette.Yellow, Palette.Sky, Palette.Pink];
        var onOneFir = light.Scale(2f).At(0f, 3.75f, -0.1f).Paint(Palette.Butter) + Shape.Many(15, i =>
        {
            // Light 7, for example, is on tier 1 at 90 degrees, the very front: radius 1.42 * 0.8
            // = 1.136 and height 0.9 + 0.95 + 0.1 = 1.95. The odd ones hang 0.1 higher, so that
            // the row is uneven.
            var (tier, round) = (i / 5, Outlines.Direction(30f + i % 5 * 30f));
            var radius = 1.42f * (1f - 0.2f * tier);
            return light.At(round.X * radius, 0.9f + tier * 0.95f + i % 2 * 0.1f, -round.Y * radius).Paint(colors[i % colors.Length]);
        });
        return Shape.Join(Firs.Select(fir => onOneFir.Scale(fir.Size).At(fir.At))).ToMesh();
    }
}
