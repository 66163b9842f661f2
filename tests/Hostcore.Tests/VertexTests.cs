/*
 * Builds one vertex from awkward values and reads each part back. Position and UV must return
 * exactly, while the normal, bones and colour may differ by a small step.
 */
using System.Runtime.CompilerServices;

namespace Hostcore.Tests;

/// <summary>The packed vertex gives back what the models put in, closely enough that nothing drawn or touched moves.</summary>
public sealed class VertexTests : BenchTest
{
    [Fact]
    public void AVertexKeepsItsPartsWithinItsStepsAndStaysSmall()
    {
        var vertex = new Vertex(new(1.2345678f, -9876.5f, 1e-7f), new(31.7f, -2.25f), new Color(1.3f, 0.061f, 0.5f, 0.85f))
        {
            Normal = new(3f, 0f, -4f),
            Bones = new(39f, 2f, 0.37f),
        };
        Assert.Equal(new Vector3(1.2345678f, -9876.5f, 1e-7f), vertex.Position);
        Assert.Equal(new Vector2(31.7f, -2.25f), vertex.UV);
        // The normal comes back at unit length: (3, 0, -4) has length 5, giving (0.6, 0, -0.8).
        AssertNear(new(0.6f, 0f, -0.8f), vertex.Normal, 1e-4f);
        AssertNear(new(39f, 2f, 0.37f), vertex.Bones, 1e-4f);
        var color = vertex.Color;
        Assert.All(new[] { (1.3f, color.R), (0.061f, color.G), (0.5f, color.B), (0.85f, color.A) }, pair => Assert.Equal(pair.Item1, pair.Item2, 0.001f));

        // A zero normal has no length to divide by, yet must read back as zero.
        Assert.Equal(Vector3.Zero, (vertex with { Normal = Vector3.Zero }).Normal);
        Assert.Equal(40, Unsafe.SizeOf<Vertex>());
    }
}
