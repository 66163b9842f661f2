namespace Hostcore;

/// <summary>Something drawn in a <see cref="UIRect"/>. An object has at most one.</summary>
public abstract class Graphic : Component
{
    readonly Sequence tintID = new();

    public Color Color { get; set; } = Color.White;
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>A second colour, which buttons use to look pressed.</summary>
    public Color Tint { get; private set; } = Color.White;

    /// <summary>A graphic that takes touches does so even when it is invisible.</summary>
    public bool TakesTouches { get; set; } = true;

    public Material Material { get; } = new(Shader.Unlit) { Blend = Blend.Alpha, IgnoresDepth = true, DoubleSided = true };

    public UIRect Rect => Owner.Get<UIRect>();

    /// <summary>Fades the tint on real time.</summary>
    public void TintTo(Color target, float seconds) => Start(FadeTint(target, seconds));

    protected internal override void OnDisabled() => Tint = Color.White;

    internal Draw? Plan(float groupAlpha)
    {
        var tint = Color * Tint * Color.White.WithAlpha(groupAlpha);
        return tint.A > 0f && Shape(Rect.LocalRect, out var toLocal) is { } mesh ? new(mesh, Material, toLocal * Owner.ToWorld, tint) : null;
    }

    /// <summary>Readies the material and gives the mesh with its placing; null to draw nothing.</summary>
    private protected abstract Mesh? Shape(Rect area, out Matrix4x4 toLocal);

    private protected static Matrix4x4 QuadOnto(Rect area) =>
        Matrix4x4.CreateScale(area.Width, area.Height, 1f) with { Translation = new(area.Centre, 0f) };

    IEnumerable<Wait> FadeTint(Color target, float seconds)
    {
        var (run, start) = (tintID.Restart(), Tint);
        foreach (var t in RealFrames(seconds, run))
        {
            Tint = Color.Lerp(start, target, t / seconds);
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) Tint = target;
    }
}
