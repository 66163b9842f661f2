namespace Quorbly.Shell;

/// <summary>Shows the menu button in a scene that has no game state to do so.</summary>
public sealed class MenuController : Component
{
    public UICornerButton? menuButton;

    protected override void OnFirstFrame() => menuButton?.appear();
}
