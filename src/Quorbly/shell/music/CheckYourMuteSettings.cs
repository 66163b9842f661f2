namespace Quorbly.Shell;

/// <summary>Tells a parent that the music is on again, in case the device itself is silent.</summary>
public sealed class CheckYourMuteSettings : Component
{
    public required Label dialogueText;

    public void animateIn() => Start(PopIn.Play(Owner));

    protected override void OnEnabled() => animateIn();

    protected override void OnFirstFrame() => dialogueText.Text = Terms.Text(InGameTerms.MusicEnabled);
}
