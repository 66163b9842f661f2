namespace Quorbly.Shell;

/// <summary>A screen that stops the game's clock and its touch input for as long as its object is active. Several may be open at once.</summary>
public abstract class PausingScreen : Component
{
    /// <summary>False when the screens opened over the hatching, an introduction or nightfall, which give input back themselves.</summary>
    static bool owesInput;

    bool IsOnlyOneOpen => !Scene.FindAll<PausingScreen>().Any(screen => screen != this && screen.IsRunning);

    public void Open() => Owner.Active = true;

    public void Close() => Owner.Active = false;

    protected override void OnEnabled()
    {
        // To the top, where the back key takes it to be.
        Owner.SetParent(Owner.Parent, keepWorldPose: false);
        if (IsOnlyOneOpen) owesInput = false;
        TakeInput();
        Clock.Scale = 0f;
    }

    protected override void OnLateUpdate()
    {
        if (TapAndSwipeController.inputEnabled) TakeInput();
    }

    protected override void OnDisabled()
    {
        if (!IsOnlyOneOpen) return;
        Clock.Scale = 1f;
        if (owesInput && Exists) World.EnableInput(true);
    }

    static void TakeInput()
    {
        owesInput |= TapAndSwipeController.inputEnabled;
        World.EnableInput(false);
    }
}
