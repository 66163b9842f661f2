namespace Hostcore.Testing;

/// <summary>For tests that need nothing but a plain bench.</summary>
public abstract class BenchTest : IDisposable
{
    protected readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");
}
