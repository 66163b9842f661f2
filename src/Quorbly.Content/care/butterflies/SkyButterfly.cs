namespace Quorbly.Content;

/// <summary>A butterfly of an earlier cycle, far off: one draw and a few hundred triangles, as there may be twenty.</summary>
public static class SkyButterfly
{
    static readonly Shape Wings = (ButterflyWings.Fore(fine: false) + ButterflyWings.Hind(fine: false).At(0f, 0f, -0.1f)).At(0f, -0.3f, -0.3f);

    static readonly Shape Figure = ButterflyWings.Unpatterned(Shape.Join(
        Shapes.Ball(0.8f, 9).At(0f, 0.6f, 0.2f).Paint(Palette.Peach),
        Shapes.Flat(Outlines.Oval(0.16f, 0.21f, 6)).Paint(Palette.Ink).PressedOnto(new(0.8f), 24f, 4f, 0.03f).Pair().At(0f, 0.6f, 0.2f),
        Shapes.Blob(0.45f, 1.05f, 0.45f, 6).At(0f, -0.85f, 0f).Paint(Palette.Periwinkle, Palette.Lilac),
        Shapes.Flat([new(0.2f, 1.2f), new(0.34f, 1.2f), new(0.66f, 2.1f), new(0.54f, 2.1f)]).Paint(Palette.Violet).Pair(),
        Shapes.Disc(0.22f, 6).At(0.62f, 2.15f, 0.05f).Paint(Palette.Yellow).Pair()));

    static readonly Mesh Skin = (Figure + Wings.Scale(-1f, 1f, 1f).OnBone(1) + Wings.OnBone(2)).ToMesh();

    static readonly Clip Fly = new(0.55f, Loops: true,
        new Track("Body", Channel.Move, t => Vector3.Up * 0.12f * Keys.Wave(t - 0.1f)),
        new Track("Left", Channel.Turn, t => Vector3.Up * -Stroke(t)),
        new Track("Right", Channel.Turn, t => Vector3.Up * Stroke(t)));

    public static readonly Template Template = new(() =>
    {
        var butterfly = Make.Object("SkyButterfly");
        var body = butterfly.AddChild("Body");
        var material = Materials.Flat(ButterflyWings.Painting);
        // A little deeper, to stand out from the pale sky.
        (material.DoubleSided, material.Color) = (true, new(0.97f, 0.86f, 0.97f));
        body.Add(new SkinnedRenderer { Mesh = Skin, Material = material, Margin = 4f }).Bind(body, body.AddChild("Left"), body.AddChild("Right"));
        // Half turned to the child, or its wings would be seen edge on.
        (body.LocalEuler, body.LocalScale) = (new(8f, 42f, 14f), new(0.56f));
        return butterfly.With(new Animator(new AnimatorState(ButterflyFlyAround.Fly, Fly)), new ButterflyFlyAround { rightWorldEdge = Land.East });
    });

    static float Stroke(float t) => 28f + 36f * Keys.Wave(t);
}
