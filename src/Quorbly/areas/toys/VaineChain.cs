namespace Quorbly.Areas;

/// <summary>A handle under one link of the hanging vine, by which the child sets it swinging.</summary>
public sealed class VaineChain : Component
{
    public required HingedChain swing;

    /// <summary>Pulled further than this beyond where it can follow, it slips from the finger.</summary>
    public float maxPullDistance = 5f;

    public IEnumerable<Wait> OnFingerDown(ArgumentTouch finger)
    {
        var (link, pulled) = (Owner.Parent!, 0f);
        while (finger.IsDown && pulled < maxPullDistance)
        {
            var point = Pointing.At(finger.touch.position, link.Z);
            swing.Hold(link, point.XY);
            pulled = Vector3.Distance(point, link.Position);
            yield return Wait.NextFrame;
        }
        swing.LetGo();
    }

    public void OnFingerUp() { }
}
