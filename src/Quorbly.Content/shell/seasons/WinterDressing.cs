namespace Quorbly.Content;

/// <summary>What winter adds to the garden: snow on the fruit trees and in the air, and strings of lights round the clearing.</summary>
public static class WinterDressing
{
    static readonly string[] Colours = ["Red", "Yellow", "Turq", "Green"];

    /// <summary>The bulbs' own colours, in the order of the circuits.</summary>
    public static readonly Color[] BulbColours = [Palette.Red, Color.Hex(0xffbe2e), Color.Hex(0x2fc8e0), Color.Hex(0x4fcf5c)];

    /// <summary>One string hangs between the two trees, and three along the fence.</summary>
    static readonly (Vector3 From, Vector3 To, float Sag, int Bulbs)[] Strings =
    [
        (new(-4.4f, 7.1f, 5.6f), new(4.4f, 7.1f, 5.6f), 1.25f, 11),
        (new(-6.5f, 1.35f, 12.3f), new(-2.25f, 1.35f, 12.3f), 0.6f, 5),
        (new(-2.25f, 1.35f, 12.3f), new(2f, 1.35f, 12.3f), 0.6f, 5),
        (new(2f, 1.35f, 12.3f), new(6.25f, 1.35f, 12.3f), 0.6f, 5),
    ];

    /// <summary>A wire through these points with bulbs of every colour hanging from it in turn: the lights that don't flicker.</summary>
    public static Shape Garland(Vector3[] wire, int bulbs, float size = 1f) =>
        Shapes.Sweep(wire, 0.025f * size, sides: 4, steps: 1).Paint(Palette.DeepLeaf.Deeper(0.5f))
        + Shape.Many(bulbs, i => Shapes.Blob(0.15f, 0.19f, 0.15f, 6).Scale(size).At(wire[(int)((i + 0.5f) / bulbs * (wire.Length - 1))] - Vector3.Up * 0.14f * size)
            .Paint(BulbColours[i % BulbColours.Length].Lighter(0.25f)));

    /// <summary>From one point to another, sagging by so much in the middle.</summary>
    public static Vector3[] Sagging(Vector3 from, Vector3 to, float sag) =>
        [.. Enumerable.Range(0, 9).Select(i => Vector3.Lerp(from, to, i / 8f) - Vector3.Up * sag * 4f * (i / 8f) * (1f - i / 8f))];

    static readonly Texture Bulb = Art.Formula(64, 64, uv => Color.White.WithAlpha(Maths.SmoothStep(0.3f, 0.26f, Vector2.Distance(uv, new(0.5f)))));
    static readonly Texture Glow = Art.Formula(64, 64, uv => Color.White.WithAlpha(Maths.SmoothStep(0.5f, 0.16f, Vector2.Distance(uv, new(0.5f)))));

    static readonly Mesh Wires = Shape.Many(Strings.Length, i =>
        Shapes.Sweep([.. Enumerable.Range(0, 5).Select(step => Along(i, step / 4f))], 0.03f, sides: 4, steps: 10))
        .Paint(Palette.DeepLeaf.Deeper(0.5f)).ToMesh();

    static readonly (Mesh Bulbs, Mesh Glows)[] Lights = [.. Colours.Select((_, circuit) => (Cards(circuit, 0.62f), Cards(circuit, 1.05f)))];

    [Resource(AtomaticSeasonSwitcher.WinterEnvironment)]
    public static readonly Template Environment = new(() =>
    {
        foreach (var ball in Scene.FindAll<Renderer>().Where(renderer => renderer.Mesh == TreeModel.Crown).ToArray())
            (ball.Mesh, ball.Owner.LocalEuler) = (TreeModel.SnowyCrown, 0.3f * Vector3.Forward * Geometry.EulerAngleToHumanAngle(ball.Owner.LocalEuler.Z));
        World.MainCamera.AddChild("Snowfall", new(-1f, 2f, 17f)).Add(Twinkles.Snow());

        var dressing = Make.Object(AtomaticSeasonSwitcher.WinterEnvironment).Showing(Wires);
        return dressing.With(new ChristmasLights
        {
            christmasMusic = Musics.Winter,
            halos = [.. Lights.Select((light, i) => Halo(dressing, Colours[i], light.Bulbs, light.Glows))],
            redColor = BulbColours[0],
            yellowColor = BulbColours[1],
            turqColor = BulbColours[2],
            greenColor = BulbColours[3],
        });
    });

    static SceneObject Halo(SceneObject dressing, string colour, Mesh bulbs, Mesh glows)
    {
        var halo = dressing.AddChild(colour).Showing(bulbs, Materials.Sticker(Bulb), sortingOrder: -1);
        halo.AddChild("Glow").Showing(glows, Materials.Sticker(Glow), sortingOrder: -2);
        return halo;
    }

    static Vector3 Along(int line, float t) => Vector3.Lerp(Strings[line].From, Strings[line].To, t) - Vector3.Up * Strings[line].Sag * 4f * t * (1f - t);

    /// <summary>A card for every bulb of one circuit. Neighbours are on different ones.</summary>
    static Mesh Cards(int circuit, float size) => Shape.Join(Strings.Index()
        .SelectMany(line => Enumerable.Range(0, line.Item.Bulbs).Select(bulb => Along(line.Index, (bulb + 0.5f) / line.Item.Bulbs)))
        .Where((_, index) => index % Colours.Length == circuit)
        .Select(place => Shapes.Quad.Scale(size).At(place + new Vector3(0f, -0.12f, -0.1f)))).ToMesh();
}
