namespace Quorbly.Areas;

/// <summary>Sends a wave along the tops of the strips of water at the pond's edges.</summary>
public sealed class WaterWave : Component
{
    /// <summary>The first vertices of a strip are its top edge, in so many pairs.</summary>
    public const int Pairs = 56;

    const int refPointsLength = 14, halfRefPointsLength = refPointsLength / 2;
    const float FrameStep = 0.017f;

    public float wavePeriod = 1f, waveHeight = 0.2f;
    public required Renderer[] waterStripMeshFilters;

    readonly float[] refPoints = new float[refPointsLength];

    /// <summary>Swings one reference height, and the opposite one against it.</summary>
    public IEnumerable<Wait> wave(int indexOfRefPoint, float shifByTime)
    {
        for (var (t, start) = (2f * shifByTime, waveHeight); ; t += Clock.Delta > 0f ? FrameStep : 0f)
        {
            if (t >= wavePeriod) (t, start) = (FrameStep, -start);
            refPoints[indexOfRefPoint] = Tween.QuadInOut(t, start, -2f * start, wavePeriod);
            refPoints[indexOfRefPoint + halfRefPointsLength] = -refPoints[indexOfRefPoint];
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> waveMesh(Mesh mesh, int shiftBy)
    {
        while (true)
        {
            for (var i = 0; i < Pairs; i++)
            {
                var first = 2 * ((shiftBy + i) % Pairs);
                mesh.Vertices[first].Position.Y = mesh.Vertices[first + 1].Position.Y = refPoints[i % refPointsLength];
            }
            mesh.Changed();
            yield return Wait.NextFrame;
        }
    }

    protected override void OnCreate()
    {
        for (var k = 0; k < halfRefPointsLength; k++) Start(wave(k, wavePeriod * k / refPointsLength));
        foreach (var (index, strip) in waterStripMeshFilters.Index())
        {
            strip.Material.TextureOffset = strip.Material.TextureOffset with { Y = index / 2 * 0.125f };
            Start(waveMesh(strip.Mesh!, index * Dice.Whole(4, 10)));
        }
    }
}
