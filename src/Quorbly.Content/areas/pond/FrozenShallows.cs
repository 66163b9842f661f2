namespace Quorbly.Content;

/// <summary>What winter leaves on the ice: lily pads and fish caught under it, and powdery snow blown out over it.</summary>
public static class FrozenShallows
{
    static readonly Color Ice = Color.Hex(0x8fcbe8);

    /// <summary>Pads that the ice took further out than any floats in summer.</summary>
    static readonly Vector2[] Stray = [new(84.5f, -3.6f), new(86.2f, -2.7f), new(88.4f, 0.8f), new(77f, -1.8f), new(50.5f, -3f), new(57f, 1.2f)];

    /// <summary>Where each lies, given as x and z, and which way it swims.</summary>
    static readonly (float X, float Z, float Yaw, Color Color)[] Fish =
        [(82.6f, -3.4f, 75f, Palette.Orange), (86f, -5.2f, 100f, Palette.Red), (51.5f, -4.6f, 255f, Palette.Yellow), (77.6f, 1.6f, 260f, Palette.Orange)];

    /// <summary>Seen through the ice, and so lying in it: drawn as they are painted.</summary>
    public static readonly Mesh UnderTheIce = (Shape.Join(Pads()) + Shape.Join(Fish.Select(fish => Silhouette(fish.Color).Scale(1.5f).Turn(0f, fish.Yaw, 0f).At(fish.X, 0f, fish.Z)))).ToMesh();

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

    /// <summary>A fish from above, heading along z, dimmed by the ice.</summary>
    static Shape Silhouette(Color color)
    {
        var (body, fins) = (Color.Lerp(color, Ice, 0.3f), Color.Lerp(color.Deeper(0.15f), Ice, 0.4f));
        // Bubbles that it has breathed out, caught under the ice ahead of it.
        var bubbles = Shape.Many(3, i => Shapes.Disc(0.07f + 0.035f * i, 8).LaidFlat().Paint(Color.Lerp(Color.White, Ice, 0.2f)).At(0.1f * (i % 2) - 0.05f, 0.006f, 0.8f + 0.3f * i));
        var tail = Shapes.Flat([new(0f, -0.55f), new(0.32f, -0.95f), new(0.08f, -0.72f), new(-0.08f, -0.72f), new(-0.32f, -0.95f)]).LaidFlat().Paint(fins);
        return Shapes.Fan(Outlines.Leaf(1.3f, 0.9f, 14), rings: 2).LaidFlat().Paint(point => Color.Lerp(body.Lighter(0.25f), body, MathF.Abs(point.X) / 0.4f))
            + tail + bubbles + Shapes.Disc(0.06f, 6).LaidFlat().Paint(Color.Lerp(Palette.Ink, Ice, 0.4f)).At(0.12f, 0.004f, 0.32f).Pair();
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
