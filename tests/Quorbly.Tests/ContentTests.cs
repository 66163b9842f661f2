/*
 * Checks the game's static content and the shape kit by measuring them. The content tests keep no
 * list: All reads the static fields of the game's assembly by reflection, alone or in collections,
 * so a new field is covered as soon as it exists. Open generic types are passed over, because
 * their static fields have no value to read. The shape tests compare volumes, triangle counts and
 * areas with figures worked out by hand, within small tolerances.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quorbly.Tests;

/// <summary>What holds for everything that the game models, paints and synthesises, whoever adds it.</summary>
public sealed class ContentTests : BenchTest
{
    [Fact]
    public void NoSoundIsSilentClipsOrEndsWithAClick()
    {
        // Shows that the search finds something; with no sounds at all the next check would pass
        // for nothing.
        Assert.Contains(Musics.Garden, All<Sound>());
        Assert.Empty(All<Sound>().AsParallel().Where(sound =>
        {
            var samples = Array.ConvertAll(sound.Samples, sample => sample / 32767f);
            // The largest step between neighbouring samples sets how far the end may lie from the
            // start. With a steepest step of 0.05, a jump of 0.04 from last to first passes and
            // one of 0.06 counts as a click; very smooth sounds are still allowed 0.01.
            var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            return samples.Max(MathF.Abs) is < 0.03f or > 0.95f || MathF.Abs(samples[^1] - samples[0]) > MathF.Max(0.01f, steepest);
        }).Select(sound => sound.Name));
    }

    [Fact]
    public void EveryMeshAndTextureHasSomethingToShow()
    {
        // Adding position and normal checks both at once, since a NaN or an infinity in either
        // makes the length not finite.
        Assert.All(All<Mesh>(), mesh => Assert.True(mesh.Triangles.Length > 0 && mesh.Vertices.All(v => float.IsFinite((v.Position + v.Normal).Length()))));
        Assert.All(All<Texture>(), texture => Assert.Contains(texture.Pixels, pixel => pixel.A > 0));
    }

    [Theory]
    [InlineData("Title.svg"), InlineData("Nest.svg")]
    public void ADrawingDressedForASeasonShowsThatSeasonsLayersAlone(string file)
    {
        var names = Array.ConvertAll(Enum.GetNames<Season>(), name => name.ToLowerInvariant());
        foreach (var season in Enum.GetValues<Season>())
        {
            // The second group matches only when the layer is hidden, so its success means that
            // the layer does not show.
            var marks = Regex.Matches(Art.InSeason(season)(ContentFiles.Text(file)), @"class=""(\w+)""( display=""none"")?");
            Assert.All(marks, mark => Assert.Contains(mark.Groups[1].Value, names));
            Assert.All(marks, mark => Assert.Equal(mark.Groups[1].Value == season.ToString().ToLowerInvariant(), !mark.Groups[2].Success));
            // Also fails when the drawing has no marks, which the two checks above would let
            // through.
            Assert.Contains(marks, mark => !mark.Groups[2].Success);
        }
    }

    [Fact]
    public void TheKitsSolidsAreClosedAndFaceOutwards()
    {
        (Shape Shape, float Volume)[] solids =
        [
            (Shapes.Ball(1f, 40), 4.19f),
            (Shapes.Blob(1f, 1f, 1f, 40).Scale(-1f, 2f, 1f), 8.38f),
            (Shapes.Drum(1f, 2f, 0.05f, 40), 6.28f),
            (Shapes.Torus(2f, 0.5f, 40, 30), 9.87f),
            (Shapes.RoundedBox(new(1f, 2f, 3f), 0.05f), 6f),
            (Shapes.Sweep([new(0f, 0f, 0f), new(0f, 0f, 10f)], 0.5f, sides: 40), 8.3f),
            (Shapes.Extrude([new(0f, 0f), new(0f, 2f), new(1f, 2f), new(1f, 1f), new(2f, 1f), new(2f, 0f)], 2f, 0.02f), 6f),
        ];
        foreach (var (shape, volume) in solids)
        {
            // Moved off the origin because only a closed surface gives the same sum wherever it
            // stands; a missing face would shift the result.
            var corners = shape.At(3f, 4f, 5f).Vertices;
            // Each triangle forms a tetrahedron with the origin, and the signed volumes add up to
            // what the surface encloses. Outward faces give a positive sum, so the 1 by 2 by 3 box
            // gives about 6, and turned inside out it would give -6.
            var enclosed = shape.Triangles.Chunk(3).Sum(t => Vector3.Dot(corners[t[0]].Position, Vector3.Cross(corners[t[1]].Position, corners[t[2]].Position)) / 6f);
            Assert.Equal(volume, enclosed, volume * 0.03f);
        }
    }

    [Fact]
    public void SplittingAShapeKeepsEveryTriangleOnceAndInItsOwnPiece()
    {
        // The shift makes the ball span about -0.7 to 1.3, so the cut at X = 0 leaves unequal
        // pieces.
        var ball = Shapes.Ball(1f, 12).At(0.3f, 0f, 0f);
        var pieces = ball.SplitBy(middle => middle.X > 0f).ToArray();

        Assert.Equal(2, pieces.Length);
        Assert.Equal(ball.Triangles.Length, pieces.Sum(piece => piece.Piece.Triangles.Length));
        Assert.Equal(ball.Bounds, Shape.Join(pieces.Select(piece => piece.Piece)).Bounds);
        // The sum of the three X values has the same sign as the triangle's middle, so there is no
        // need to divide by 3.
        foreach (var (right, piece) in pieces)
            Assert.All(piece.Triangles.Chunk(3), t => Assert.Equal(right, piece.Vertices[t[0]].Position.X + piece.Vertices[t[1]].Position.X + piece.Vertices[t[2]].Position.X > 0f));

        // When all triangles fall on one side, the shape itself comes back and not a copy; an
        // empty shape gives no pieces.
        Assert.Same(ball, Assert.Single(ball.SplitBy(middle => middle.Y < 5f)).Piece);
        Assert.Empty(Shape.None.SplitBy(middle => middle.X > 0f));
    }

    /// <summary>
    /// Plates that face the camera, made of two big triangles, a fine grid and a fan of slivers, and one seen edge-on: each
    /// loses the hole and no more, keeps facing its way, and is walled only round the hole's edge.
    /// </summary>
    [Theory]
    [InlineData("coarse")]
    [InlineData("fine")]
    [InlineData("slivers")]
    [InlineData("edge-on")]
    public void ABiteTakesTheHoleOutOfAPlateAndNoMore(string plate)
    {
        var (centre, radius) = (new Vector2(0.1f, 0.05f), 0.39f);
        var shape = (plate switch
        {
            "coarse" => Shapes.Sheet(1, 1, (u, v) => new(2f * u - 1f, 2f * v - 1f, 0f)),
            "fine" => Shapes.Sheet(12, 12, (u, v) => new(2f * u - 1f, 2f * v - 1f, 0f)),
            "slivers" => Shapes.Disc(1.2f, 40),
            _ => Shapes.Sheet(4, 3, (u, v) => new(2f * u - 1f, 0.05f, v - 0.5f)),
        }).Paint(Palette.Cream);
        var bitten = new Bite(centre, radius, Palette.Red).Through(shape);
        // Colour tells the two kinds of surface apart: the plate was painted Cream beforehand, and
        // the bite is given Red for its walls.
        static bool IsPlate(Vertex vertex) => Vector4.Distance(vertex.Color.Vector, Palette.Cream.Vector) < 1e-3f;

        // Adds the triangles' areas with and without their signs. The two sums agree in size only
        // if no triangle has been turned over, and triangles with a wall corner are left out.
        static (float Signed, float Whole) Area(Shape shape, Func<Vector3, Vector2> flat)
        {
            var areas = shape.Triangles.Chunk(3).Where(t => t.All(i => IsPlate(shape.Vertices[i]))).Select(t =>
                Vector2.Cross(flat(shape.Vertices[t[1]].Position) - flat(shape.Vertices[t[0]].Position),
                    flat(shape.Vertices[t[2]].Position) - flat(shape.Vertices[t[0]].Position)) / 2f).ToArray();
            return (areas.Sum(), areas.Sum(MathF.Abs));
        }
        // The edge-on plate lies flat at Y = 0.05, so it has no area in XY and is measured in XZ.
        Func<Vector3, Vector2> inPlane = plate == "edge-on" ? point => point.XZ : point => point.XY;
        var (before, after) = (Area(shape, inPlane), Area(bitten, inPlane));
        Assert.Equal(after.Whole, MathF.Abs(after.Signed), 1e-4f);
        Assert.Equal(MathF.Sign(before.Signed), MathF.Sign(after.Signed));
        var lost = MathF.Abs(before.Signed) - MathF.Abs(after.Signed);
        // The edge-on plate is 1 deep and passes through the hole's centre, so it loses a strip
        // about 2 × 0.39 = 0.78 wide. The others lose a near-circle of 0.98 × π × 0.39², about
        // 0.468.
        if (plate == "edge-on") Assert.InRange(lost, 2f * 0.9f * radius, 2f * 1.04f * radius);
        else Assert.Equal(0.98f * MathF.PI * radius * radius, lost, 0.02f * lost);

        var walls = bitten.Vertices.Where(vertex => !IsPlate(vertex)).ToArray();
        Assert.Equal(plate == "edge-on", walls.Length == 0);
        // For the radius of 0.39 this is a ring from about 0.347 to 0.41, so no wall may stand
        // inside the hole or out on the plate.
        Assert.All(walls, wall => Assert.InRange(Vector2.Distance(wall.Position.XY, centre), 0.89f * radius, 1.05f * radius));
    }

    /// <summary>Reading the fields also proves that their initialisers can run, as they do behind the logo.</summary>
    static IEnumerable<T> All<T>() => typeof(QuorblyGame).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .SelectMany(field => field.GetValue(null) switch { T one => [one], IEnumerable<T> many => many, _ => [] });
}
