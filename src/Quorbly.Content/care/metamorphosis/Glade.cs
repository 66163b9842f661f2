/*
 * Puts together the scene for the butterfly's waking: land, light, sky, flower heads, moonbeam and
 * drifting sparks. The land is modelled once for a season and kept, while Build makes the objects
 * anew at each call. One dawn clip gathers the tracks of the sky, the flowers and the moonbeam,
 * and is handed to an animator on the glade together with the Sunrise.
 */
namespace Quorbly.Content;

/// <summary>A hilltop among giant flowers, in the last hour of the night.</summary>
public static class Glade
{
    /// <summary>
    /// Lazy, so that a season's land is modelled only when it is first asked for, and then reused.
    /// </summary>
    static readonly Dictionary<Season, Lazy<Scenery>> sceneries = Enum.GetValues<Season>()
        .ToDictionary(season => season, season => new Lazy<Scenery>(() => Model(LandPalette.Of(season))));

    static readonly Clip Dawn = new(1f, Loops: false, [.. DawnSky.Tracks, .. GiantFlowers.Tracks, Keys.Opacity("Moonbeam", (0f, 0.55f), (0.5f, 0f))]);

    public static void Build(Season season)
    {
        var (glade, colors) = (Make.Object("Glade"), LandPalette.Of(season));
        var land = sceneries[season].Value.Build();
        // Lower and more from the front than in the garden, to light a face that fills the picture.
        glade.AddChild("Light", turned: new(26f, 20f, 0f)).Add(new Sunlight { Sun = new(1.07f, 1.05f, 1.02f), Shade = new(0.82f, 0.76f, 0.92f) });
        DawnSky.Build(glade);
        GiantFlowers.BuildHeads(glade, season);
        // A quad laid flat on the ground and sorted one step below the shadows, so that they fall
        // over its light.
        var moonbeam = glade.AddChild("Moonbeam", new(0f, -0.01f, 0f), new(90f, 0f, 0f))
            .Showing(Mesh.Quad, Materials.Glow(Twinkles.Halo), Shadows.SortingOrder - 1);
        (moonbeam.LocalScale, moonbeam.Get<Renderer>().Material.Color) = (new(22f, 17f, 1f), Palette.Butter);
        glade.AddChild("Fireflies", new(0f, 4.5f, 5f)).Add(Twinkles.Fireflies());
        if (!colors.IsSnowy) glade.AddChild("Drift", new(-1f, 8f, 7f)).Add(Twinkles.Drifting(season == Season.Autumn ? colors.Hedges : colors.Blossoms));

        // At speed 0 the dawn does not run by itself. The materials are taken from the land alone,
        // which includes the flowers' stems but not their heads or the sky.
        glade.With(new Animator(new AnimatorState(Sunrise.State, Dawn)) { Speed = 0f }, new Sunrise
        {
            segmentCount = CocoonModel.Segments,
            land = [.. land.FindBelow<Renderer>().Select(renderer => renderer.Material)],
            nightTint = season switch { Season.Autumn => new(0.66f, 0.46f, 0.98f), Season.Winter => new(0.6f, 0.62f, 0.9f), _ => new(0.4f, 0.58f, 1f) },
        });
    }

    static Scenery Model(LandPalette colors)
    {
        var (scenery, chance) = (new Scenery(), new Scatter(31));
        var blush = Color.Hex(0xffd9c8);
        // Each further hill takes more of the blush: 12 percent, then 30, then 48. Only the
        // backdrop gets these colours; the ground and plants below keep the season's own.
        Color[] hills = [.. colors.Hills.Select((hill, i) => Color.Lerp(hill, blush, 0.12f + 0.18f * i))];
        Backdrop.AddHillsTo(scenery, colors with { Horizon = blush, Hills = hills });
        Terrain.AddTo(scenery, colors);
        GiantFlowers.AddStems(scenery, colors);
        // Bushes grow towards the sides and the step grows with them: about 2.2 to 2.7 in the
        // middle, but around 5 at x = -24.
        for (var x = -24f; x < 25f; x += chance.Between(2.2f, 2.7f) + 0.11f * MathF.Abs(x))
            scenery.AddClay(Plants.Bush(chance.Between(0.7f, 0.9f) + 0.04f * MathF.Abs(x), colors, chance).At(x, Terrain.Level, chance.Between(12f, 13.5f)));

        // A fairy ring, open at the front where the leaf comes down.
        for (var i = 0; i < 11; i++)
        {
            // Eleven steps of 18 degrees span half an oval, from 0 to 180. Its second coordinate
            // is used as z, so the ring curves round the back.
            var (at, size) = (new Vector3(Outlines.Direction(i * 18f) * new Vector2(6.4f, 5.4f), 0f), chance.Between(0.7f, 1.3f));
            scenery.AddClay(Plants.Toadstool(chance.Pick(Palette.Red, Palette.Lilac, Palette.Pink), colors.IsSnowy).Scale(size).At(at.X, Terrain.Level, at.Y));
            scenery.AddShadow(new(at.X, 0f, at.Y), 1.3f * size, 1.1f * size);
        }

        Shape[] sprigs = [Sprigs.Tuft(colors.Tuft), .. colors.Blossoms.Select(petals => Sprigs.Flower(petals, colors.Tuft))];
        for (var i = 0; i < (colors.IsSnowy ? 60 : 190); i++)
        {
            var spot = new Vector3(chance.Between(-17f, 17f), Terrain.Level, chance.Between(-5.5f, 11f));
            // Leaves the middle bare: a spot at (5, 0) is dropped, while (5, 4) and (9, 0) are
            // kept. Fewer sprigs than the loop counts may therefore be planted.
            if (MathF.Abs(spot.X) > 8f || spot.Z is > 3f or < -4.6f) scenery.AddSmall(chance.Pick(sprigs).Scale(chance.Between(0.75f, 1.2f)).At(spot));
        }
        return scenery.Merged();
    }
}
