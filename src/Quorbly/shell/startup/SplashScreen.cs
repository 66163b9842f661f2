/*
 * Runs the inherited logo pages, lets the hardware back button skip too, and raises Complete after
 * the last page. OnFirstFrame pushes this object as a listener and Finish pops it, so the two must
 * stay paired.
 */
using Larkwheel.Inputs;

namespace Larkwheel.UI;

/// <summary>The framework's logo pages. They load no scene, but say when they are through.</summary>
public sealed class SplashScreen : SplashSequence, IHardwareButtonListener
{
    public bool HandlesInput = true;

    bool backPressed;

    public event Action? Complete;

    public bool IsValid() => splashGroups is { Length: > 0 };

    public void BackButton()
    {
        // The flag is never reset, so one back press skips and later ones do nothing.
        if (!backPressed) Skip();
        backPressed = true;
    }

    protected override void OnFirstFrame()
    {
        // Without pages nothing starts: no listener is pushed and Complete isn't raised.
        if (!IsValid()) return;
        WithBackButton(service => service.PushListener(this));
        base.OnFirstFrame();
    }

    protected override void OnUpdate()
    {
        if (HandlesInput && SkipPressed) Skip();
    }

    protected override void Finish()
    {
        Complete?.Invoke();
        WithBackButton(service => service.PopListener(this));
    }

    static void WithBackButton(Action<IHardwareButtonService> use)
    {
        try
        {
            if (ServiceContainer.GetService<IHardwareButtonService>() is { } service) use(service);
        }
        catch (InvalidOperationException e)
        {
            Log.Exception(e);
        }
    }
}
