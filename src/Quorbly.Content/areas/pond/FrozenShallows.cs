namespace Quorbly.Content;

/// <summary>What winter leaves on the ice: lily pads and fish caught under it, and powdery snow blown out over it.</summary>
public static class FrozenShallows
{
    static readonly Color Ice = Color.Hex(0x8fcbe8);

    /// <summary>Pads that the ice took further out than any floats in summer.</summary>
    static readonly Vector2[] Stray = [new(84.5f, -3.6f), new(86.2f, -2.7f), new(88.4f, 0.8f), new(77f, -1.8f), new(50.5f, -3f), new(57f, 1.2f)];

    /// <summary>Where each lies, given as x and z, which way it swims, and its colours.</summary>
    static readonly (float X, float Z, float Yaw, Color Body, Color Fins)[] Fish =
    [
        (82.6f, -3.4f, 75f, Palette.Orange, Palette.Red), (86f, -5.2f, 100f, Color.Hex(0xff8fb4), Palette.Lilac),
        (51.5f, -4.6f, 255f, Palette.Yellow, Palette.Orange), (77.6f, 1.6f, 260f, Palette.Orange, Palette.Cream),
    ];

    /// <summary>Seen through the ice, and so lying in it: drawn as they are painted.</summary>
    public static readonly Mesh UnderTheIce = (Shape.Join(Pads())
        + Shape.Join(Fish.Select(fish => Beneath(fish.Body, fish.Fins).Scale(1.5f).Turn(0f, fish.Yaw, 0f).At(fish.X, 0f, fish.Z)))).ToMesh();

    /// <summary>Soft at its edges, whatever the ice beneath.</summary>
    public static readonly Mesh Powder = Shape.Join(Patches()).ToMesh();

    static IEnumerable<Shape> Pads()
    {
        var (chance, pad) = (new Scatter(23), Color.Lerp(Palette.Leaf, Ice, 0.45f));
        var outline = Outlines.Polar(16, angle => angle is > 8f and < 40f ? 0.25f : 1f);
        var leaf = Shapes.Fan(outline, rings: 2).LaidFlat().Paint(point => Color.Lerp(pad.Lighter(0.18f), pad, point.XZ.Length()));
        // A fleck of frost where the ice above it has clouded.
        var frost = Shapes.Disc(0.22f, 7).LaidFlat().Paint(Color.Lerp(pad, Color.White, 0.6f)).At(-0.3f, 0.004f, -0.25f);
        return Shallows.Pads().Concat(Stray.Select(at => (At: at, Size: chance.Between(0.5f, 0.75f))))
            .Select((one, i) => (leaf + frost).Turn(0f, 67f * i, 0f).Scale(one.Size).At(one.At.X, 0f, one.At.Y));
    }

    /// <summary>
    /// A fish from above, heading along z, dimmed by the ice. Its back is painted round, lit from the front left, and its
    /// shadow lies on the deeper water behind it, so that it reads as swimming a little way down rather than as a sticker.
    /// </summary>
    static Shape Beneath(Color color, Color fins)
    {
        // Blunt at the head, narrowing to where the tail joins; each layer lies a hair above the one before.
        var outline = Array.ConvertAll(Outlines.Polar(16, _ => 1f),
            point => new Vector2(point.X * 0.42f * (1f + 0.12f * point.Y - 0.35f * MathF.Max(0f, -point.Y)), point.Y * 0.68f));
        var (deep, eyeWhite) = (Color.Lerp(Ice, Color.Hex(0x3f7fb8), 0.3f), Dim(Color.White, 0.15f));
        var shadow = Shapes.Fan(outline).LaidFlat().Scale(1.1f).Paint(deep).At(0.16f, 0f, -0.14f)
            + Shapes.Flat(Outlines.Oval(0.34f, 0.2f, 8)).LaidFlat().Paint(deep).At(0.16f, 0f, -0.95f);
        var back = Shapes.Fan(outline, rings: 2).LaidFlat().Paint(point =>
            Dim(Color.Lerp(color.Lighter(0.4f), color.Deeper(0.22f), MathF.Pow(Maths.Fraction(0f, 0.44f, MathF.Abs(point.X + 0.07f)), 1.4f))));
        var fin = Shapes.Fan(Outlines.Leaf(0.42f, 0.2f, 8)).LaidFlat()
            .Paint(point => Dim(Color.Lerp(fins, fins.Lighter(0.5f), Maths.Fraction(-0.2f, 0.2f, point.Z))));
        var tail = (fin.Scale(1.5f).At(0f, 0f, -0.28f).Turn(0f, 24f, 0f)).Pair().At(0f, 0f, -0.5f);
        var gleam = Shapes.Fan(Outlines.Leaf(0.62f, 0.1f, 8)).LaidFlat().Paint(Dim(color.Lighter(0.7f))).At(-0.1f, 0.004f, 0.02f);
        var spots = Shape.Many(3, i => Shapes.Disc(0.055f - 0.01f * i, 6).LaidFlat().Paint(Dim(color.Lighter(0.6f))).At(0.2f - 0.02f * i, 0.004f, 0.1f - 0.2f * i)).Pair();
        var eye = Shapes.Disc(0.085f, 8).LaidFlat().Paint(eyeWhite).At(0.21f, 0.005f, 0.4f)
            + Shapes.Disc(0.055f, 6).LaidFlat().Paint(Dim(Palette.Ink, 0.2f)).At(0.23f, 0.007f, 0.41f)
            + Shapes.Disc(0.02f, 4).LaidFlat().Paint(eyeWhite).At(0.215f, 0.009f, 0.43f);
        // Bubbles that it has breathed out, caught under the ice ahead of it.
        var bubbles = Shape.Many(3, i => Shapes.Disc(0.07f + 0.035f * i, 8).LaidFlat().Paint(Dim(Color.White, 0.2f)).At(0.1f * (i % 2) - 0.05f, 0.006f, 0.8f + 0.3f * i));
        return Shape.Join(shadow, tail.At(0f, 0.001f, 0f), fin.Turn(0f, 125f, 0f).At(0.36f, 0.001f, 0.14f).Pair(), back.At(0f, 0.002f, 0f), gleam, spots, eye.Pair(), bubbles);

        static Color Dim(Color color, float amount = 0.28f) => Color.Lerp(color, Ice, amount);
    }

    /// <summary>Lying about on the open ice, and along the banks where they run across the picture.</summary>
    static IEnumerable<Shape> Patches()
    {
        var chance = new Scatter(29);
        var spots = new List<(Vector2 At, Vector2 Size, float Turn)>();
        for (var i = 0; i < 60 && spots.Count < 18; i++)
        {
            var at = new Vector2(chance.Between(45f, 92f), chance.Between(-9f, 5f));
            if (PondBasin.Offshore(at) > 1.6f && !spots.Exists(other => Vector2.Distance(other.At, at) < 4.5f))
                spots.Add((at, new(chance.Between(1f, 2.2f), chance.Between(0.5f, 0.9f)), chance.Between(-20f, 20f)));
        }
        foreach (var line in new[] { PondBasin.Shore.Outline(-0.5f), PondBasin.Island.Outline(0.5f) })
            for (var i = 0; i < line.Length; i += 3)
            {
                var across = Vector2.Normalize(line[(i + 1) % line.Length] - line[i]);
                if (line[i].Y > -9f && MathF.Abs(across.X) > 0.8f)
                    spots.Add((line[i], new(chance.Between(1.4f, 2.6f), chance.Between(0.4f, 0.7f)), -MathF.Atan2(across.Y, across.X) * Maths.ToDegrees));
            }
        return spots.Select((spot, i) =>
        {
            var outline = Outlines.Polar(18, angle => 1f + 0.16f * float.SinPi(angle / 60f + i) + 0.08f * float.SinPi(angle / 36f));
            return Shapes.Fan(outline, rings: 3).LaidFlat()
                .Map(vertex => vertex with { Color = Palette.Snow.WithAlpha(0.85f * (1f - vertex.Position.XZ.LengthSquared() / 1.5f)) })
                .Scale(spot.Size.X, 1f, spot.Size.Y).Turn(0f, spot.Turn, 0f).At(spot.At.X, 0.003f * (i % 3), spot.At.Y);
        });
    }
}
