namespace Quorbly.Care;

/// <summary>The segment whose turn it is swells and shines, and once it is pulled it widens to pass over the sleeper's head.</summary>
public sealed class SegmentGlow : Component
{
    float invitation;

    protected override void OnUpdate()
    {
        invitation = Owner.Get<Collider>().Enabled ? invitation + Clock.Delta : 0f;
        var pulse = 0.5f - 0.5f * MathF.Cos(invitation * 4.5f);
        var width = Owner.Parent == null ? Maths.Lerp(Owner.LocalScale.X, 1.25f, 12f * Clock.Delta) : 1f + 0.07f * pulse;
        Owner.LocalScale = new(width, 1f + 0.07f * pulse, width);
        Owner.Get<Renderer>().Material.Color = new(1f + 0.2f * pulse, 1f + 0.18f * pulse, 1f + 0.1f * pulse);
    }
}
