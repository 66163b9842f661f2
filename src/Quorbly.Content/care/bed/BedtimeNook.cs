/*
 * Dresses the ground round the bed with shapes built in code. AddTo is the way in: it takes a rug,
 * stumps, a lamp, a book and an owl from the private builders, sets them in place and hands them
 * to the scenery, the rug as something flat and the rest as props. The builders put a thing's foot
 * at about y = 0, so it can stand on a stump once it is lifted by the stump's height. Places are
 * offsets from Map.Sleeping along x, while z is the scene's own.
 */
namespace Quorbly.Content;

/// <summary>What makes the moss a bedroom: a rag rug, a stump with a lamp and a book, a dozing owl and toadstools.</summary>
public static class BedtimeNook
{
    public static readonly Vector3 Bedside = new(Map.Sleeping - 4.8f, Terrain.Level, 5.6f);

    /// <summary>
    /// Size scales the toadstool and also picks its colour in AddTo, so resizing one can turn it
    /// from lilac to red.
    /// </summary>
    static readonly (float X, float Z, float Size)[] Toadstools =
    [
        (-10.9f, 10.2f, 1.5f), (-9.7f, 9.7f, 0.9f), (-1.4f, 10f, 1.05f), (4.7f, 9.8f, 0.9f), (11f, 10.3f, 1.5f), (12.2f, 9.8f, 0.9f),
        (-6.1f, -5.9f, 0.75f), (-5.5f, -6.1f, 0.45f), (6.5f, -5.8f, 0.48f),
    ];

    public static void AddTo(Scenery scenery, LandPalette colors)
    {
        scenery.AddFlat(Rug().At(Map.Sleeping - 1.6f, Terrain.Level + 0.02f, -0.9f));
        // The stumps stand where the caterpillar walks, or within its reach of that, so walks go round them.
        scenery.AddProp(Stump(0.95f, 1.05f) + Lamp().At(-0.25f, 1.05f, 0.2f) + Book().Turn(0f, 25f, 0f).At(0.35f, 1.05f, -0.42f), Bedside, 3.6f, inReach: true);
        // The stump's height and the owl's lift are the same 2.1: change them together, or the owl
        // floats or sinks.
        scenery.AddProp(Stump(0.5f, 2.1f) + Owl().At(0f, 2.1f, 0f), new(Map.Sleeping - 7.8f, Terrain.Level, 9.8f), 2.2f, inReach: true);
        foreach (var (x, z, size) in Toadstools)
        {
            // Sizes from 0.5 to 1 come out lilac: 0.9 is lilac, while 1.05 and 0.48 are red.
            var toadstool = Plants.Toadstool(size is > 1f or < 0.5f ? Palette.Red : Palette.Lilac, colors.IsSnowy);
            scenery.AddProp(toadstool.Scale(size), new(Map.Sleeping + x, Terrain.Level, z), 1.4f * size);
        }
    }

    static Shape Rug()
    {
        // The outermost ring is scalloped, its radius swinging between 0.95 and 1.01 every 15
        // degrees; the inner ones shrink from 0.87 to 0.48. Steps of 0.003 keep the layers from
        // flickering through one another.
        var rings = Shape.Many(5, i => Shapes.Flat(i == 0
                ? Outlines.Polar(96, angle => 0.95f + 0.06f * MathF.Abs(float.SinPi(angle / 15f)))
                : Outlines.Polar(36, _ => 1f - 0.13f * i))
            .Paint((i % 2 == 0 ? Palette.Lilac : Palette.Periwinkle).Lighter(0.2f + 0.05f * i)).At(0f, 0f, -0.003f * i));
        // The star joins after the scaling, so it isn't stretched with the oval, and at -0.016 it
        // clears the last ring's -0.012.
        return (rings.Scale(2.7f, 2f, 1f) + Shapes.Fan(Outlines.Star(0.8f, 0.42f)).Paint(Palette.Butter).At(0f, 0f, -0.016f)).LaidFlat();
    }

    /// <summary>
    /// The lathed side stops at 0.9 of the radius, leaving a hole that the first disc, at 0.93,
    /// covers.
    /// </summary>
    static Shape Stump(float radius, float height) =>
        Shapes.Lathe([new(1.3f * radius, 0f), new(1.03f * radius, 0.3f), new(radius, height - 0.08f), new(0.9f * radius, height)], 14)
            .Paint(Palette.Bark.Deeper(0.15f), Palette.Bark.Lighter(0.1f))
        + Shape.Many(3, i => Shapes.Flat(Outlines.Oval(1f, 1f, 14)).Scale(radius * (0.93f - 0.26f * i)).LaidFlat().At(0f, height + 0.004f * i, 0f)
            .Paint(Palette.Wood.Lighter(0.4f - i % 2 * 0.3f)));

    /// <summary>Brighter than white, so that the shade seems lit from within.</summary>
    static Shape Lamp() =>
        Shapes.Lathe([new(0.3f, 0f), new(0.3f, 0.1f), new(0.12f, 0.2f), new(0.2f, 0.42f), new(0.07f, 0.75f)], 10).Paint(Palette.Periwinkle)
        + Shapes.Lathe([new(0.62f, 0.7f), new(0.56f, 0.95f), new(0.34f, 1.35f), new(0f, 1.4f)], 14).Paint(new(1.35f, 1.2f, 0.7f), new(1.2f, 1f, 0.5f))
        + Shapes.Torus(0.61f, 0.05f, 14, 4).At(0f, 0.7f, 0f).Paint(Palette.Orange.Lighter(0.2f));

    static Shape Book() => Shapes.RoundedBox(new(0.8f, 0.22f, 0.58f), 0.04f, 1).At(0f, 0.11f, 0f).Paint(Palette.Red.Lighter(0.15f))
        + Shapes.Flat(Outlines.RoundedRect(0.68f, 0.11f, 0.02f, 1)).At(0.03f, 0.11f, -0.295f).Paint(Palette.Cream);

    static Shape Owl()
    {
        var (radii, plumage) = (new Vector3(0.68f, 0.8f, 0.62f), Color.Hex(0xb08a78));
        var lid = Shapes.Sweep([new(-0.14f, 0.03f, 0f), new(0f, -0.06f, 0f), new(0.14f, 0.03f, 0f)], 0.028f, 4, 4).Paint(Palette.Ink);
        // The front is at 180 degrees, so 158 sets the eye to one side and Pair mirrors it. The
        // lid stands 0.01 further out than the disc, or it would be hidden.
        var eye = Shapes.Disc(0.23f, 14, 2).Paint(Palette.Cream).PressedOnto(radii, 158f, 24f, 0.03f) + lid.PressedOnto(radii, 158f, 23f, 0.04f);
        return Shape.Join(
            Shapes.Blob(radii.X, radii.Y, radii.Z, 16).Paint(plumage.Deeper(0.1f), plumage.Lighter(0.1f)),
            Shapes.Disc(0.36f, 14, 2).Paint(Palette.Peach).PressedOnto(radii, 180f, -26f, 0.02f),
            eye.Pair(),
            Shapes.Blob(0.08f, 0.12f, 0.1f, 6).At(0f, 0.13f, -0.64f).Paint(Palette.Orange),
            Leaves.Plump(0.5f, 0.3f, plumage, plumage.Deeper(0.3f), sides: 4).Turn(0f, 0f, -28f).At(0.3f, 0.55f, -0.1f).Pair(),
            Shapes.Blob(0.17f, 0.46f, 0.34f, 8).At(0.62f, -0.18f, -0.08f).Pair().Paint(plumage.Deeper(0.35f)),
            Shapes.Blob(0.14f, 0.08f, 0.16f, 6).At(0.2f, -0.7f, -0.34f).Pair().Paint(Palette.Orange)).At(0f, 0.74f, 0f);
    }
}
