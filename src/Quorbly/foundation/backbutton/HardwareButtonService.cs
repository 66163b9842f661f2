namespace Larkwheel.Inputs;

/// <summary>Hands the back key to the topmost listener alone.</summary>
public sealed class HardwareButtonService : Singleton<HardwareButtonService>, IHardwareButtonService
{
    readonly Stack<IHardwareButtonListener> listeners = new();

    public void PushListener(IHardwareButtonListener listener) => listeners.Push(listener);

    public void PopListener(IHardwareButtonListener listener)
    {
        if (!listeners.TryPop(out var top))
            throw new InvalidOperationException("HardwareButtonService::PopListener - No listeners reside in the stack.");
        if (top == listener) return;

        var rest = string.Concat(listeners.Select(entry => $"{entry}-"));
        throw new InvalidOperationException(
            $"HardwareButtonService::PopListener - The top listener ('{top}') is not the same parameter object ('{listener}'), Stack view: {rest}");
    }

    protected override void OnUpdate()
    {
        if (!Input.WentDown(Key.Escape) || !listeners.TryPeek(out var top)) return;

        // Or the release would go on to close the menu behind the listener.
        Input.Claim(Key.Escape);
        top.BackButton();
    }
}
