namespace Quorbly.Content;

/// <summary>How a finger finds the small drawn parts of a toy.</summary>
public static class Fingertip
{
    /// <summary>Across, as a small finger is wide.</summary>
    public const float Width = 0.5f;

    /// <summary>
    /// A box around a part as it is drawn, in its object's own space, no narrower than a fingertip across (x and y) and no
    /// deeper than drawn: reaching toward the camera, it would take the touches of the bubbles that float in front of it.
    /// </summary>
    public static BoxCollider Around(Bounds drawn) => new() { Centre = drawn.Centre, Size = Vector3.Max(drawn.Size, new(Width, Width, 0f)) };
}
