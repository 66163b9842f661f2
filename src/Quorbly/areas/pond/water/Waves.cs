namespace Quorbly.Areas;

/// <summary>One band of waves that slides in to the shore, fading in and out, over and over.</summary>
public sealed class Waves : Component
{
    public float waveDuration = 2f;

    /// <summary>The delay before the first wave, which staggers the bands.</summary>
    public float yieldTime;

    Renderer rend = null!;

    public IEnumerable<Wait> animateWave()
    {
        var material = rend.Material;
        material.Alpha = 0f;
        yield return Wait.Seconds(yieldTime);
        while (true)
        {
            foreach (var t in Frames(waveDuration, from: 0f))
            {
                material.TextureOffset = material.TextureOffset with { X = Tween.QuadOut(t, -3f, 4f, waveDuration) };
                material.Alpha = Tween.QuadInOut(t, 0f, 0.5f, 0.33f * waveDuration) - 0.15f;
                yield return Wait.NextFrame;
            }
        }
    }

    protected override void OnCreate()
    {
        rend = Owner.Get<Renderer>();
        rend.SortingOrder = (int)MathF.Round(rend.Bounds.Centre.Y * 1000f);
        if (yieldTime % 4f == 0f) rend.Material.TextureScale = rend.Material.TextureScale with { Y = -1f };
        Start(animateWave());
    }
}
