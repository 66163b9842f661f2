/*
 * Builds the ice as a tinted sheet with two thin layers over it, and the skate as a steered object
 * with no mesh that drives the caterpillar's transform and animator. Both are returned inactive,
 * so the pond isn't frozen until other code activates them. The skate steers on the same
 * navigation surface as the leaf boat and carries the same tag, so a search by that tag can meet
 * either.
 */
using System.Globalization;

namespace Quorbly.Content;

/// <summary>The frozen pond, and the unseen skate that carries the caterpillar over it.</summary>
public static class PondIce
{
    /// <summary>Just under the skater's shadow.</summary>
    const float Level = PondBasin.WaterLevel - 0.015f;

    /// <summary>
    /// The pattern repeats about every 11.8 units of x, with one broad streak and a fainter thin
    /// line on either side. Gleam and the scratches' alpha are added and capped at 1, then used to
    /// blend the tint towards white.
    /// </summary>
    static readonly Shader Frosted = new(IsLit: false, """
        vec4 surface() {
            // The streaks of reflected sky slide along as the camera moves, which is what makes it look polished.
            float streak = abs(fract((world.x - 0.6 * _Eye.x - 0.9 * world.z) * 0.085) - 0.5);
            float gleam = 0.24 * (1.0 - smoothstep(0.05, 0.075, streak)) + 0.17 * (1.0 - smoothstep(0.008, 0.022, abs(streak - 0.125)));
            return vec4(mix(tint.rgb, vec3(1.0), min(1.0, texture(_MainTex, uv).a + gleam)), 1.0);
        }
        """);

    static readonly Texture Scratches = Art.Drawing(1024, 1024, ScratchMarks(), repeats: true);

    static readonly Mesh Surface = PondWater.Sheet(Level, (point, offshore) =>
    {
        var clouding = 0.6f * MathF.Sin(point.X * 0.7f + 2f * MathF.Sin(point.Z * 0.6f));
        // The clouding shifts the distance by up to 0.6 either way, so the change from pale to
        // deeper blue wanders instead of following the shore exactly.
        var ice = Color.Lerp(Color.Hex(0xdaf2fc), Color.Hex(0x7cc3ee), Maths.SmoothStep(-0.8f, 3.6f, offshore + clouding));
        return Color.Lerp(ice, Color.Hex(0xc6dcfa), 0.5f * Maths.Fraction(-4f, 8f, point.Z));
    }).ToMesh();

    public static SceneObject Build(SceneObject pond)
    {
        var ice = pond.AddChild("Ice").Showing(Surface, new(Frosted) { Texture = Scratches }).With(new Ice());
        // The offsets keep the layers apart and in order. Level lies 0.015 below the water level,
        // so even the powder at 0.014 stays under it.
        ice.AddChild("UnderTheIce", Vector3.Up * (Level + 0.008f)).Showing(FrozenShallows.UnderTheIce, Materials.Flat());
        ice.AddChild("Powder", Vector3.Up * (Level + 0.014f)).Showing(FrozenShallows.Powder, Materials.Sticker(), sortingOrder: Shadows.SortingOrder);
        ice.Active = false;
        return ice;
    }

    public static SceneObject BuildSkate(SceneObject caterpillar)
    {
        var skate = Make.Object("SkateAgent", new(46f, PondBasin.WaterLevel, -1f)).Tagged(Tags.LeafBoat);
        skate.Active = false;
        // The Add calls run while the initialiser is evaluated, so the steering, spray and sound
        // are on the object before SkateAgent joins them. The hiss starts at volume 0 and stays
        // silent until something raises it.
        return skate.With(new SkateAgent
        {
            navMeshAgent = skate.Add(new SteeringAgent { Surface = PondArea.Navigable, Speed = 5f, Acceleration = 3.2f, StoppingDistance = 0.1f }),
            caterpillarTransform = caterpillar,
            cAnimation = caterpillar.Get<Animator>(),
            spray = skate.Add(Specks.Thrown(0.2f, upwards: 2f, Color.White)),
            hiss = skate.Add(new SoundSource { Sound = PondSounds.Skating, Loops = true, PlaysWhenEnabled = true, Volume = 0f }),
        });
    }

    /// <summary>The curves of earlier skaters, a few cracks and trapped bubbles; drawn nine times over so that it tiles.</summary>
    static string ScratchMarks()
    {
        // The fixed seed gives the same scratches on each run. Rolls are taken in sequence, so
        // adding or moving a mark changes the ones after it.
        var chance = new Scatter(6);
        var marks = Repeat(9, () =>
            $"""<path d="M0 0c{Roll(90, 200)} {Roll(-160, 160)} {Roll(300, 380)} {Roll(-220, 220)} {Roll(420, 560)} {Roll(-60, 60)}" opacity=".5"/>""")
            + Repeat(4, () => """<path d="M0 0l42 14 25-20 48 9 30-26M42 14l14 38 34 16M67-6l-9-36M115 3l22 30" stroke-width="3" opacity=".75"/>""")
            + Repeat(16, () =>
                """<g fill="#fff" stroke="none" opacity=".45"><circle r="9"/><circle cx="21" cy="9" r="5"/><circle cx="7" cy="22" r="3.5"/></g>""");
        // The copies lie at -1024, 0 and 1024 both ways, with i = 4 on the tile itself. They must
        // share one finished string: a curve that leaves on the right at 1100 comes back in at 76
        // only because the left-hand copy is identical.
        return string.Concat(Enumerable.Range(0, 9).Select(i =>
            $"""<g fill="none" stroke="#fff" stroke-width="4" transform="translate(-1024 -1024) translate({i % 3 * 1024} {i / 3 * 1024})">{marks}</g>"""));

        // The invariant culture matters because some cultures write a minus sign that SVG can't
        // read.
        string Roll(int min, int max) => chance.Between(min, max).ToString("0", CultureInfo.InvariantCulture);

        string Repeat(int count, Func<string> mark) => string.Concat(Enumerable.Range(0, count).Select(_ =>
            $"""<g transform="translate({Roll(0, 1024)} {Roll(0, 1024)}) rotate({Roll(0, 360)})">{mark()}</g>"""));
    }
}
