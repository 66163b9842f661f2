/*
 * Runs an endless cycle that raises the blend to 1 and lowers it to 0, moving one texture offset
 * at each end. The cycle only stores the blend, and the late update hands it to the material.
 */
namespace Quorbly.Areas;

/// <summary>The water's shimmer: two copies of a texture fade into each other, and each moves on while it can't be seen.</summary>
public sealed class Waterbase : Component
{
    public float blendIntervalLength = 1f;

    float blend;
    Vector2 offset;
    Material material = null!;

    public IEnumerable<Wait> animateBlend()
    {
        while (true)
        {
            foreach (var t in Frames(blendIntervalLength, from: 0f))
            {
                blend = t / blendIntervalLength;
                yield return Wait.NextFrame;
            }
            // Moved at the top of the blend, by a quarter each cycle: 0.25, 0.5, 0.75, then 0
            // again.
            material.TextureOffset = offset = new(0f, (offset.Y + 0.25f) % 1f);
            foreach (var t in Frames(blendIntervalLength, from: 0f))
            {
                blend = 1f - t / blendIntervalLength;
                yield return Wait.NextFrame;
            }
            // The second copy moves at the bottom of the blend and takes the opposite offset, so
            // the two drift in opposite directions.
            material.Vectors["_Texture2Offset"] = new(-offset, 0f, 0f);
        }
    }

    protected override void OnCreate()
    {
        material = Owner.Get<Renderer>().Material;
        material.Vectors["_Texture2Offset"] = default;
        Start(animateBlend());
    }

    protected override void OnLateUpdate() => material.Floats["_Blend"] = blend;
}
