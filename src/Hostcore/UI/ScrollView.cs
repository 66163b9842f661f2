namespace Hostcore;

/// <summary>Slides its content sideways under one finger. It glides on when let go and springs back from its ends, on real time.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    /// <summary>Rates of decay, per second.</summary>
    const float Friction = 3f, Spring = 14f;

    /// <summary>How much of a pull beyond an end the content follows.</summary>
    const float Give = 0.35f;

    Pointer? finger;
    float grip, speed, lastOffset;

    /// <summary>A child with its anchors and its pivot on the left edge.</summary>
    public required UIRect Content { get; init; }

    /// <summary>Hears <see cref="Position"/> whenever the content has moved.</summary>
    public Action<Vector2>? Scrolled { get; set; }

    /// <summary>From 0 at the left end to 1 at the right.</summary>
    public float Position
    {
        get => Range > 0f ? Maths.Clamp01(Offset / Range) : 0f;
        set => (Offset, speed) = (Maths.Clamp01(value) * Range, 0f);
    }

    float Range => MathF.Max(0f, Content.Size.X - Owner.Get<UIRect>().Size.X);

    float Offset
    {
        get => -Content.AnchoredPosition.X;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { X = -value };
    }

    public void OnBeginDrag(Pointer pointer)
    {
        if (finger == null) (finger, grip) = (pointer, Offset + Across(pointer));
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer != finger) return;
        var wanted = grip - Across(pointer);
        Offset = float.Lerp(Math.Clamp(wanted, 0f, Range), wanted, Give);
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (pointer == finger) finger = null;
    }

    protected internal override void OnDisabled() => (finger, speed) = (null, 0f);

    protected internal override void OnLateUpdate()
    {
        if (finger != null) speed = float.Lerp(speed, (Offset - lastOffset) / Clock.RealDelta, 0.4f);
        else Glide(Clock.RealDelta);

        if (Offset != lastOffset) Scrolled?.Invoke(new(Position, 0f));
        lastOffset = Offset;
    }

    void Glide(float seconds)
    {
        var beyond = Offset - Math.Clamp(Offset, 0f, Range);
        speed = MathF.Abs(speed) < 5f ? 0f : speed * MathF.Exp(-(beyond == 0f ? Friction : 2f * Spring) * seconds);
        Offset += speed * seconds - beyond * (MathF.Abs(beyond) < 0.5f ? 1f : 1f - MathF.Exp(-Spring * seconds));
    }

    float Across(Pointer pointer) => Owner.Get<UIRect>().ScreenToLocal(pointer.Position).X;
}
