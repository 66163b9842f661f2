/*
 * Each change of look goes through DoStateTransition, which a subclass can override: pointer
 * calls, enabling and Interactable pick a state, and ColorOf gives its tint. The state is not
 * stored; Resting works it out from Interactable whenever the pointer lets go or the setting
 * changes.
 */
namespace Hostcore;

/// <summary>Does something when clicked, and tints a graphic while it is pressed.</summary>
public class Button : Component, IPressHandler
{
    public Action? Clicked { get; set; }

    /// <summary>What is tinted; by default the graphic on the button's own object.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color PressedColor { get; set; } = new(0.85f, 0.82f, 0.92f);
    public Color DisabledColor { get; set; } = new(1f, 1f, 1f, 0.45f);
    public float FadeDuration { get; set; } = 0.08f;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            // A button that isn't running yet only stores the value, and OnEnabled shows it
            // without a fade.
            if (IsRunning) DoStateTransition(Resting, instant: false);
        }
    } = true;

    ButtonState Resting => Interactable ? ButtonState.Normal : ButtonState.Disabled;

    public void OnPointerDown(Pointer pointer) => DoStateTransition(Interactable ? ButtonState.Pressed : Resting, instant: false);

    public void OnPointerUp(Pointer pointer) => DoStateTransition(Resting, instant: false);

    public void OnPointerClick(Pointer pointer)
    {
        // Asked at the click, so a button disabled in the middle of a press does nothing.
        if (Interactable) Clicked?.Invoke();
    }

    protected internal override void OnCreate() => TargetGraphic ??= Owner.Find<Graphic>();

    protected internal override void OnEnabled() => DoStateTransition(Resting, instant: true);

    protected Color ColorOf(ButtonState state) =>
        state switch { ButtonState.Pressed => PressedColor, ButtonState.Disabled => DisabledColor, _ => Color.White };

    protected virtual void DoStateTransition(ButtonState state, bool instant) => TargetGraphic?.TintTo(ColorOf(state), instant ? 0f : FadeDuration);
}
