namespace Quorbly.Care;

/// <summary>The child peels the night away: each segment brings a little dawn, and the butterfly brings the sun. It scrubs its animator.</summary>
public sealed class Sunrise : Component
{
    public const string State = nameof(Sunrise);

    /// <summary>How far the morning has come when the last segment is off.</summary>
    public const float AtHatching = 0.4f;

    public required int segmentCount;
    public required Sunlight light;

    /// <summary>What no light falls on, and must be tinted instead.</summary>
    public required Material[] painted;

    /// <summary>What the night multiplies the morning's colours by.</summary>
    public required Color moonlight, nightShade, nightTint;

    /// <summary>0 is night, 1 is morning.</summary>
    public float progress;

    Color sun, shade;

    protected override void OnCreate() => (sun, shade) = (light.Sun, light.Shade);

    protected override void OnUpdate()
    {
        var peeled = (float)Cocoon.segmentProgress / segmentCount;
        progress = MathF.Min(peeled < 1f ? peeled * AtHatching : 1f, progress + Clock.Delta * (progress < AtHatching ? 0.14f : 0.08f));
        Owner.Get<Animator>().Play(State, progress);

        var day = Maths.SmoothStep(-0.1f, 0.8f, progress);
        (light.Sun, light.Shade) = (Color.Lerp(sun * moonlight, sun, day), Color.Lerp(shade * nightShade, shade, day));
        foreach (var material in painted) material.Color = Color.Lerp(nightTint, Color.White, day);
    }
}
