namespace Quorbly.Content;

/// <summary>The water, with its shimmer, the foam that laps at its edges and the waves that run in.</summary>
public static class PondWater
{
    const float Level = PondBasin.WaterLevel, Tile = 15f;
    const int Bands = 3;

    static readonly Color Shallow = Color.Hex(0x9fe8dc), Middle = Color.Hex(0x55c6e6), Deep = Color.Hex(0x399fe0);

    static readonly Shader Shimmer = new(IsLit: false, ContentFiles.Text("Water.glsl"));

    /// <summary>A soft line across u that swells, thins and wanders along v.</summary>
    static readonly Shader Breaker = new(IsLit: false, """
        vec4 surface() {
            float along = abs(fract(uv.y) * 2.0 - 1.0);
            float line = 1.0 - smoothstep(0.0, 0.08 + 0.3 * along, abs(uv.x - 0.3 - 0.4 * along));
            return vec4(1.0, 1.0, 1.0, 2.0 * tint.a * min(1.0, 2.0 * line));
        }
        """);

    static readonly Texture Net = LightNet();

    static readonly Mesh Surface = Sheet(Level, (point, offshore) =>
    {
        var water = Color.Lerp(Color.Lerp(Shallow, Middle, Maths.SmoothStep(-0.3f, 1.9f, offshore)), Deep, Maths.SmoothStep(1f, 6f, offshore));
        // Further off, the sky's reflection takes over.
        return Color.Lerp(water, Color.Hex(0xb5e6f5), 0.4f * Maths.Fraction(-4f, 8f, point.Z)).WithAlpha(0.42f - 0.03f * offshore);
    }).ToMesh();

    static readonly Mesh[] LilyPads = [.. Shallows.LilyPads().Chunk(4).Select(few => Shape.Join(few).ToMesh())];
    static readonly Mesh WaveBand = (Band(PondBasin.Shore, -1f) + Band(PondBasin.Island, 1f)).Keep(point => point.Z > -11f).ToMesh();

    static readonly Mesh[] Strips =
    [
        .. Enumerable.Range(0, 4).Select(i => Strip(PondBasin.Shore, -1f, from: 0.125f + 0.1875f * i, share: 0.1875f)),
        .. Enumerable.Range(0, 2).Select(i => Strip(PondBasin.Island, 1f, from: 0.29f + 0.5f * i, share: 0.5f)),
    ];

    public static SceneObject Build(SceneObject pond)
    {
        var water = pond.AddChild("Water").Showing(Surface, new(Shimmer) { Texture = Net, Textures = { ["_Texture2"] = Net } });
        var strips = Array.ConvertAll(Strips, strip =>
            water.AddChild("WaterStrip", Vector3.Up * (Level + 0.055f)).Showing(strip.Copy(), Materials.Flat()).Get<Renderer>());
        foreach (var pads in LilyPads) water.AddChild("LilyPads").Showing(pads);
        for (var i = 0; i < Bands; i++)
            water.AddChild("Waves").Showing(WaveBand, new(Breaker) { Blend = Blend.Alpha }).Add(new Waves { waveDuration = 6f, yieldTime = 2f * i });
        return water.With(
            new Waterbase { blendIntervalLength = 1.6f },
            new WaterWave { waterStripMeshFilters = strips, waveHeight = 0.05f, wavePeriod = 1.3f },
            new Water { rippleGeneratorScript = water.Add(Ripples.UnderTheFinger()) });
    }

    /// <summary>The pond's whole face, painted from each point and its distance from the shore.</summary>
    public static Shape Sheet(float height, Func<Vector3, float, Color> paint) =>
        Shapes.Sheet(45, 17, (u, v) => new(float.Lerp(41f, 95f, u), height, float.Lerp(-13.5f, 8.5f, v)))
            .Keep(point => PondBasin.Offshore(point.XZ) > -1.1f)
            .Map(vertex => vertex with { UV = vertex.Position.XZ / Tile, Color = paint(vertex.Position, PondBasin.Offshore(vertex.Position.XZ)) });

    /// <summary>Its u runs from 0 at the shore to 3 out on the water, which lies on that side of the line.</summary>
    static Shape Band(Waterline line, float side)
    {
        var (outer, inner) = side > 0f ? (1.5f, 0f) : (0f, -1.5f);
        var band = line.Band((outer, 0f, Level + 0.01f, _ => Color.White), (inner, 0f, Level + 0.01f, _ => Color.White));
        return band.Map(vertex => vertex with { UV = new(3f * (side > 0f ? 1f - vertex.UV.Y : vertex.UV.Y), vertex.UV.X * (side > 0f ? 8f : 21f)) });
    }

    /// <summary>A low crest of foam along part of a waterline: first the pairs of its top, then the foot of its slope.</summary>
    static Mesh Strip(Waterline line, float side, float from, float share)
    {
        const int pairs = WaterWave.Pairs;
        Vector3[][] rows = [Row(-0.1f, 0f), Row(0.08f, 0f), Row(0.42f, -0.09f)];
        Vertex[] vertices =
        [
            .. Enumerable.Range(0, 2 * pairs).Select(i => new Vertex(rows[i % 2][i / 2], color: Color.Hex(0xf6fffd))),
            .. rows[2].Select(foot => new Vertex(foot, color: Shallow)),
        ];
        var triangles = Enumerable.Range(0, pairs - 1).SelectMany(p => Quad(2 * p, 2 * p + 2, 2 * p + 1, 2 * p + 3)
            .Concat(Quad(2 * p + 1, 2 * p + 3, 2 * pairs + p, 2 * pairs + p + 1)));
        return new(vertices, [.. side > 0f ? triangles.Reverse() : triangles]);

        static int[] Quad(int a, int b, int c, int d) => [a, c, d, a, d, b];

        Vector3[] Row(float offshore, float height)
        {
            var (ashore, path) = (Path(-0.2f, height), Path(offshore, height));
            // Both ends run up under the sand, so that no step shows between one strip and the next.
            return [.. Enumerable.Range(0, pairs).Select(p =>
                Vector3.Lerp(Along(ashore, p), Along(path, p), Ease.Out(Maths.Fraction(0f, 4f, Math.Min(p, pairs - 1 - p)))))];
        }

        Vector3[] Path(float offshore, float height) => Array.ConvertAll(line.Outline(side * offshore), point => new Vector3(point.X, height, point.Y));

        Vector3 Along(Vector3[] path, int pair) => Curves.Through(path, (from + share * pair / (pairs - 1f)) % 1f, closed: true);
    }

    /// <summary>The bright seams between rounded cells, as sunlight draws them through ripples. It tiles.</summary>
    static Texture LightNet()
    {
        const int cells = 6;
        var chance = new Scatter(17);
        Vector2[] middles =
            [.. Enumerable.Range(0, cells * cells).Select(i => new Vector2(i % cells + chance.Between(0.1f, 0.9f), i / cells + chance.Between(0.1f, 0.9f)))];
        return Art.Formula(256, 256, uv =>
        {
            var point = uv * cells + 0.13f * new Vector2(Keys.Wave(uv.Y * 7f + uv.X * 2f), Keys.Wave(uv.X * 8f - uv.Y * 3f));
            var (sum, most) = (0f, 0f);
            foreach (var middle in middles)
            {
                var offset = point - middle;
                var pull = MathF.Exp(-9f * (offset - cells * Vector2.Round(offset / cells)).Length());
                (sum, most) = (sum + pull, MathF.Max(most, pull));
            }
            var seam = 1f - most / sum;
            var light = 0.75f * Maths.SmoothStep(0.3f, 0.5f, seam) + 0.45f * seam;
            return new(light, light, light);
        }, repeats: true);
    }
}
