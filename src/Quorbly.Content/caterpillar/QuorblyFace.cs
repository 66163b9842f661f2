/*
 * Models the head, mouth, closed lids and pompom as static shapes, each built once. Features start
 * as flat patches and are pressed onto the ellipsoid of Radii at a yaw and elevation, each with a
 * small lift that decides which lies in front. The mouth is kept apart from the head so that it
 * can follow a bone of its own.
 */
namespace Quorbly.Content;

/// <summary>The head that caterpillar and butterfly share: about the origin, looking along +z.</summary>
public static class QuorblyFace
{
    const float EyeYaw = 23f, EyeElevation = 5f, MouthElevation = -22f;

    /// <summary>
    /// Must stay above the shapes: static fields are initialised in the order they are written, and
    /// those below would otherwise read zero radii.
    /// </summary>
    public static readonly Vector3 Radii = new(0.74f, 0.67f, 0.68f);

    /// <summary>The middle of the upper lip, from which the mouth opens downwards.</summary>
    public static readonly Vector3 Lip = Rotations.FromEuler(-MouthElevation, 0f, 0f).Turn(Vector3.Forward) * Radii;

    public static readonly Shape Head = Shape.Join(
        Shapes.Blob(Radii.X, Radii.Y, Radii.Z, 28).Paint(Skin),
        Eye(-1f),
        Eye(1f),
        Patch(0.125f, 0.088f).Paint(Color.Hex(0xffa3a0)).PressedOnto(Radii, 41f, -17f).Pair(),
        Shapes.Blob(0.06f, 0.045f, 0.05f, 10).Paint(Color.Hex(0xffc49c)).At(0f, -0.125f, Radii.Z - 0.015f));

    /// <summary>
    /// Moving the outline down by 0.06 brings the middle of its upper edge to about zero, which
    /// lands near Lip, so scaling about that point opens the mouth downwards. The tongue's greater
    /// lift, 0.018 against 0.012, keeps it in front.
    /// </summary>
    public static readonly Shape Mouth =
        Shapes.Fan(Curves.Rounded([new(-0.17f, 0.085f), new(0f, 0.06f), new(0.17f, 0.085f), new(0.125f, -0.06f), new(0f, -0.125f), new(-0.125f, -0.06f)], 4, closed: true), 3)
            .At(0f, -0.06f, 0f).Paint(Color.Hex(0x8a3552)).PressedOnto(Radii, 0f, MouthElevation, 0.012f)
        + Patch(0.088f, 0.048f).At(0f, -0.125f, 0f).Paint(Color.Hex(0xff8fa0)).PressedOnto(Radii, 0f, MouthElevation, 0.018f);

    /// <summary>Laid over the open eyes: lids of skin with a smiling line.</summary>
    public static readonly Shape ClosedEyes = (
        Patch(0.19f, 0.23f).PressedOnto(Radii, EyeYaw, EyeElevation, 0.03f).Paint(Skin)
        + Shapes.Sweep([new(-0.14f, 0f, 0f), new(-0.08f, -0.065f, 0f), new(0f, -0.085f, 0f), new(0.08f, -0.065f, 0f), new(0.14f, 0f, 0f)], 0.022f, sides: 6)
            .Paint(Palette.Ink).PressedOnto(Radii, EyeYaw, EyeElevation, 0.032f)).Pair();

    public const float PomPomRadius = 0.14f;

    public static readonly Shape PomPom = Shapes.Ball(PomPomRadius, 12).Paint(Palette.Yellow, Palette.Butter);

    /// <summary>
    /// Colour depends on height on the head. ClosedEyes therefore paints its lids after pressing
    /// them on, so that they match the skin around them.
    /// </summary>
    static Color Skin(Vector3 point) => Color.Lerp(Color.Hex(0xffd3a2), Palette.Peach.Lighter(0.15f), Maths.Fraction(-0.6f, 0.5f, point.Y));

    /// <summary>
    /// Taller patches get a second ring, to bend with the head's curve.
    /// </summary>
    static Shape Patch(float halfWidth, float halfHeight, int sides = 20) => Shapes.Fan(Outlines.Oval(halfWidth, halfHeight, sides), rings: halfHeight > 0.1f ? 2 : 1);

    /// <summary>Both eyes catch the light on the same side, so they are not mirror images.</summary>
    static Shape Eye(float side)
    {
        var inward = 0.014f * side;
        Shape[] layers =
        [
            Patch(0.17f, 0.21f).Paint(Color.White),
            Patch(0.132f, 0.17f).At(inward, -0.008f, 0f).Paint(Color.Hex(0x7456c0), Palette.Ink.Deeper(0.3f)),
            Patch(0.092f, 0.118f).At(inward, 0.012f, 0f).Paint(Color.Hex(0x2a1e42)),
            (Patch(0.054f, 0.058f, 14).At(inward - 0.042f, 0.068f, 0f) + Patch(0.025f, 0.025f, 10).At(inward + 0.05f, -0.078f, 0f)).Paint(new Color(1.3f, 1.3f, 1.3f)),
        ];
        // Later layers lie further out, at 0.008, 0.013, 0.018 and 0.023, so the array's order is
        // the drawing order. The closed lids, at 0.03, cover them all.
        return Shape.Many(layers.Length, i => layers[i].PressedOnto(Radii, EyeYaw * side, EyeElevation, 0.008f + 0.005f * i));
    }
}
