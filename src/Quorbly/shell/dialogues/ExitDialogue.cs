/*
 * Looks up the question and both answers for the labels on the first frame; a yes sets the clock
 * to normal speed and quits after a 0.1 delay.
 */
namespace Quorbly.Shell;

/// <summary>Asks before the game quits.</summary>
public sealed class ExitDialogue : ModalPanel
{
    public required Label promptText, yesText, noText;

    public void yesTapped() => quitApp();

    public void quitApp()
    {
        Clock.Scale = 1f;
        After(0.1f, () =>
        {
            Log.Info("Application Quit");
            App.Quit();
        });
    }

    protected override void OnFirstFrame() =>
        (promptText.Text, yesText.Text, noText.Text) = (Terms.Text(InGameTerms.ExitConfirm), Terms.Text(InGameTerms.Yes), Terms.Text(InGameTerms.No));
}
