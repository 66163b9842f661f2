namespace Quorbly.Shell;

/// <summary>The notice that a page can't be opened without a connection.</summary>
public sealed class NoInternet : Component
{
    public required SceneObject panel;
    public required Label noInternetMessageText;

    public void fadeTapped() => Owner.Active = false;

    public void animateIn() => Start(PopIn.Play(panel));

    protected override void OnEnabled() => animateIn();

    protected override void OnFirstFrame() => noInternetMessageText.Text = Terms.Text(InGameTerms.NoInternet);
}
