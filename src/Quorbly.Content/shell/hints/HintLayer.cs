/*
 * Adds the hints engine to the overlay camera and gives it the hand, made at once, and a template
 * for the dots. Both come from Mark, which shows one look out of a strip. The engine is also
 * handed to the touch router, and Guidance later fetches it from the camera, so Build must run
 * before Guidance does.
 */
namespace Quorbly.Content;

/// <summary>The pointing hand and its trail of coloured dots.</summary>
public static class HintLayer
{
    const int Order = 100;
    const float HandSize = 4.6f;

    static readonly int[] DotColors = [0xf2555a, 0xff9248, 0xffd24a, 0x8fe0c0, 0x7ccaf2, 0x86aef0, 0xa284e6, 0xffa9c6];

    /// <summary>
    /// Eight colours at 64 pixels fill the 512 exactly. Another colour needs a wider drawing and a
    /// higher count of looks in Dot.
    /// </summary>
    static readonly Texture Dots = Art.Drawing(512, 64, string.Concat(DotColors.Select((color, i) =>
        $"""
        <circle cx="{i * 64 + 32}" cy="32" r="29" fill="#5b3fa8"/>
        <circle cx="{i * 64 + 32}" cy="32" r="22" fill="#{color:x6}" stroke="#fff" stroke-width="7"/>
        """)));

    static readonly Texture Hands = Art.File("Hand.svg", 512, 256);

    /// <summary>With the fingertip at its origin.</summary>
    static readonly Mesh Hand = Shapes.Quad.At(0.25f, -0.28f, 0f).Scale(HandSize).ToMesh();

    static readonly Template Dot = new(() => Mark("HintDot", Mesh.Quad, Dots, looks: 8, Order));

    public static HintsEngine Build(SceneObject overlayCamera, TapAndSwipeController router)
    {
        // The pool starts as 20 empty places, and the hand's order of 101 keeps it above the dots
        // at 100.
        var engine = overlayCamera.Add(new HintsEngine
        {
            dotPrefab = Dot,
            dotPool = new SceneObject[20],
            dotDensity = 0.85f,
            dotBaseSize = 0.9f,
            handIconRenderer = Mark("HintHand", Hand, Hands, looks: 2, Order + 1).Get<Renderer>(),
        });
        router.hintEngineScript = engine;
        return engine;
    }

    static SceneObject Mark(string name, Mesh mesh, Texture strip, int looks, int order)
    {
        // The texture is scaled to one look's share of the width: an eighth for a dot, half for
        // the hand.
        var material = Materials.Sticker(strip);
        (material.TextureScale, material.IgnoresDepth) = (new(1f / looks, 1f), true);
        return new SceneObject(name) { Layer = Layers.Overlay }.Showing(mesh, material, order);
    }
}
