/*
 * Adapts two delegates to CustomAction: start, which may be null, runs on Start, and what update
 * returns becomes the state that is reported.
 */
namespace Larkwheel.ActionManagement;

/// <summary>An action made of two functions.</summary>
public sealed class Action(System.Action? start, Func<ActionState> update, bool canCancel) : CustomAction(canCancel)
{
    protected override void CustomStart() => start?.Invoke();
    protected override ActionState CustomUpdate() => update();
}
