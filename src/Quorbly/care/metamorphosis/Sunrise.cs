namespace Quorbly.Care;

/// <summary>The child peels the night away: each segment brings a little dawn, and the butterfly brings the sun. It scrubs its animator.</summary>
public sealed class Sunrise : Component
{
    public const string State = nameof(Sunrise);

    /// <summary>How far the morning has come when the last segment is off.</summary>
    const float AtHatching = 0.4f;

    public required int segmentCount;

    /// <summary>The land's materials, and what the night multiplies them by. The cocoon and the flowers keep their colours, and so seem to glow.</summary>
    public required Material[] land;

    public required Color nightTint;

    /// <summary>0 is night, 1 is morning.</summary>
    public float progress;

    protected override void OnUpdate()
    {
        var peeled = (float)Cocoon.segmentProgress / segmentCount;
        progress = MathF.Min(peeled < 1f ? peeled * AtHatching : 1f, progress + Clock.Delta * (progress < AtHatching ? 0.14f : 0.08f));
        Owner.Get<Animator>().Play(State, progress);

        var day = Maths.SmoothStep(0.2f, 0.75f, progress);
        // What is lit has shade of its own, and would go black.
        foreach (var material in land) material.Color = Color.Lerp(nightTint, Color.White, material.Shader.IsLit ? 0.45f + 0.55f * day : day);
    }
}
