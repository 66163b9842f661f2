namespace Quorbly.Areas;

/// <summary>Hands the paint balls to the shader that melts them into one blob, on a sheet just big enough to hold them.</summary>
public sealed class Goo : Component
{
    public required PaintBlobDrag blob;

    /// <summary>The size of one more ball that stays under the finger, however fast that moves.</summary>
    public required float headSize;

    string[] uniforms = [];
    Material material = null!;
    Bounds filled;

    protected override void OnFirstFrame()
    {
        material = Owner.Get<Renderer>().Material;
        uniforms = [.. Enumerable.Range(0, blob.poolSize + 1).Select(i => $"_Balls[{i}]")];
    }

    protected override void OnLateUpdate()
    {
        if (!blob.paintDragFXCamera.Enabled) return;

        filled = Bounds.Empty;
        // The root keeps a drip fat until it is well clear of the blob.
        for (var i = 0; i < blob.balls.Length; i++) Show(i, blob.balls[i].LocalPosition, MathF.Sqrt(MathF.Max(0f, blob.balls[i].LocalScale.X)));
        Show(blob.balls.Length, blob.targetLocalPosition, headSize);
        material.Color = blob.paintColor.WithAlpha(filled == Bounds.Empty ? 0f : 1f);
        if (filled != Bounds.Empty) (Owner.LocalPosition, Owner.LocalScale) = (filled.Centre, filled.Size);
    }

    void Show(int index, Vector3 at, float reach)
    {
        var inView = at.Z >= 0f && reach > 0.01f;
        material.Vectors[uniforms[index]] = inView ? new(at.X, at.Y, 1f / reach, 1f) : default;
        if (inView) filled = filled.Including(at - new Vector3(reach)).Including(at + new Vector3(reach));
    }
}
