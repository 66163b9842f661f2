namespace Quorbly.Shell;

/// <summary>A panel that pops in over the stopped game, on a dimmed background that closes it when tapped.</summary>
public abstract class ModalPanel : PausingScreen
{
    public required SceneObject mainPanel;

    /// <summary>Keeps the fingers that were down at the opening from closing it again.</summary>
    int pointerDowns;

    public void DetectPointerDown()
    {
        Log.Warning($"DetectPointerDown, Input.touchCount: {Input.Touches.Count}");
        pointerDowns++;
    }

    public void fadeTapped()
    {
        if (pointerDowns > 0) Close();
    }

    public void animateIn() => Start(PopIn.Play(mainPanel));

    protected override void OnEnabled()
    {
        pointerDowns = 1 - Input.Touches.Count;
        base.OnEnabled();
        animateIn();
    }
}
