namespace Quorbly.Areas;

/// <summary>
/// What a finger finds on one link of the vine. On a lower link of the hanging vine it is a handle by which the child sets
/// the vine swinging; anywhere else the finger is the vine's own, to pull it out of the box or take it down.
/// </summary>
public sealed class VaineChain : Component
{
    public required HingedChain swing;

    /// <summary>Whether, hanging, this link is a handle.</summary>
    public required bool swings;

    /// <summary>Pulled further than this beyond where it can follow, it slips from the finger.</summary>
    public float maxPullDistance = 5f;

    SceneObject vine => swing.Owner;

    public void OnFingerDown(ArgumentTouch finger)
    {
        if (swings && swing.IsRunning) Start(Swing(finger));
        else vine.Send(FingerMessages.OnFingerDown, finger);
    }

    /// <summary>The vine keeps only the finger that it took, so the one that swings it passes by.</summary>
    public void OnFingerDrag(ArgumentTouch finger) => vine.Send(FingerMessages.OnFingerDrag, finger);

    public void OnFingerUp(ArgumentTouch finger) => vine.Send(FingerMessages.OnFingerUp, finger);

    IEnumerable<Wait> Swing(ArgumentTouch finger)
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
}
