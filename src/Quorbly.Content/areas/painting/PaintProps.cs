/*
 * Builds the brush, jar, mixing board, crayon and stool as shapes made of simple pieces, each
 * painted before it is joined on so that it keeps its own colour. Lathe profiles are given as
 * radius and height, from the bottom up. PaintYard places most of the results round the area, and
 * PaintingArea turns the stool into a mesh.
 */
namespace Quorbly.Content;

/// <summary>A painter's odds and ends, each standing on the origin.</summary>
public static class PaintProps
{
    /// <summary>
    /// Stool measures its legs, cushion and buttons from this, and PaintingArea puts the sitting
    /// point at the same height, so that a change moves them together.
    /// </summary>
    public const float SeatHeight = 1.05f;

    /// <summary>
    /// Stands tip up, 2.42 high. The three pieces overlap a little in height, which hides the open
    /// ends of their profiles.
    /// </summary>
    public static Shape Brush(Color paint) =>
        Shapes.Lathe([new(0f, 0f), new(0.06f, 0.03f), new(0.11f, 1.2f), new(0.08f, 1.55f)], 7).Paint(Palette.Wood, paint.Lighter(0.45f))
        + Shapes.Lathe([new(0.1f, 1.5f), new(0.11f, 1.78f)], 7).Paint(Palette.Stone)
        + Shapes.Lathe([new(0.1f, 1.76f), new(0.19f, 1.95f), new(0.17f, 2.1f), new(0.08f, 2.3f), new(0f, 2.42f)], 8)
            .Paint(point => point.Y < 1.9f ? Palette.Bark : paint);

    /// <summary>
    /// The colour index gives 0, 2, 4, 1, 3, so the five brushes differ. Without i / 3 the fourth
    /// would come round to 0 again.
    /// </summary>
    public static Shape JarOfBrushes() =>
        Shapes.Lathe(Curves.Rounded([new(0.4f, 0f), new(0.62f, 0.2f), new(0.64f, 0.8f), new(0.5f, 1.1f), new(0.54f, 1.25f)], 2), 16)
            .Paint(point => point.Y is > 0.4f and < 0.7f ? Palette.Cream : Palette.Sky.Lighter(0.15f))
        + Shapes.Torus(0.52f, 0.07f, 16, 6).At(0f, 1.25f, 0f).Paint(Palette.Sky.Lighter(0.4f))
        + Shapes.Disc(0.5f, 12).LaidFlat().At(0f, 1.15f, 0f).Paint(Palette.Sky.Deeper(0.5f))
        + Shape.Many(5, i => Brush(Paints.All[(i * 2 + i / 3) % 6]).Scale(1f + 0.1f * (i % 2)).Turn(17f, i * 72f + 30f, 0f).At(0f, 0.1f, 0f));

    /// <summary>
    /// Modelled upright in x and y, then laid flat. The outline dips from 1 to 0.58 at 310 degrees
    /// as a notch, and the blobs of paint sit from 50 to 260 degrees, clear of it.
    /// </summary>
    public static Shape MixingBoard() => (
        Shapes.Extrude(Outlines.Polar(28, angle => 1f - 0.42f * MathF.Exp(-Ease.In((angle - 310f) / 20f))), 0.1f, 0.04f, steps: 1).Scale(1.25f, 1f, 1f)
            .Paint(Palette.Wood)
        + Shapes.Disc(0.15f, 10).At(0.72f, -0.05f, -0.06f).Paint(Palette.Bark)
        + Shape.Many(6, i => Shapes.Blob(0.21f, 0.19f, 0.12f, 8).At(new(Outlines.Direction(50f + 42f * i) * new Vector2(0.84f, 0.66f), -0.05f))
            .Paint(Paints.All[i])))
        .LaidFlat().At(0f, 0.04f, 0f);

    /// <summary>Lying along x.</summary>
    public static Shape Crayon(Color color) => (
        Shapes.Lathe([new(0f, 0f), new(0.15f, 0.01f), new(0.15f, 1.15f), new(0.12f, 1.2f), new(0.04f, 1.5f), new(0f, 1.52f)], 8).Paint(color)
        + Shapes.Lathe([new(0.165f, 0.18f), new(0.165f, 0.98f)], 8).Paint(color.Lighter(0.55f))).At(0f, -0.75f, 0f).Turn(0f, 0f, 90f).At(0f, 0.13f, 0f);

    /// <summary>Wide enough for a caterpillar, with a buttoned cushion.</summary>
    public static Shape Stool() =>
        Shapes.Sweep([new(0.85f, 0.05f, 0f), new(0.6f, SeatHeight - 0.4f, 0f)], 0.15f, steps: 1).Turn(0f, 45f, 0f).Around(Vector3.Up, 4)
            .Paint(Palette.Wood.Deeper(0.15f))
        + Shapes.Drum(1.15f, 0.2f, 0.08f).At(0f, SeatHeight - 0.45f, 0f).Paint(Palette.Wood)
        + Shapes.Drum(1.08f, 0.32f, 0.16f).At(0f, SeatHeight - 0.28f, 0f).Paint(Palette.Mint.Deeper(0.2f), Palette.Mint)
        + (Shapes.Disc(0.11f, 10).At(0.58f, 0f, 0f).Around(Vector3.Forward, 7) + Shapes.Disc(0.14f, 10)).LaidFlat().At(0f, SeatHeight + 0.05f, 0f)
            .Paint(Palette.Cream);
}
