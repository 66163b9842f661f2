namespace Hostcore;

/// <summary>One line of typed text. A press gives it the keyboard; a press elsewhere takes it away.</summary>
public sealed class TextField : Component, IPressHandler
{
    public required Label Label { get; init; }

    /// <summary>A thin rectangle below the label, anchored at its left.</summary>
    public required UIRect CaretMark { get; init; }

    public bool HasFocus { get; set; }

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get => Label.Text;
        set => (Label.Text, Caret) = (value, value.Length);
    }

    public int Caret { get; private set; }

    public void OnPointerDown(Pointer pointer) => HasFocus = true;

    protected internal override void OnDisabled() => HasFocus = false;

    protected internal override void OnUpdate()
    {
        for (var i = 0; i < Input.PointerCount; i++)
            if (Input.Pointer(i) is { Phase: TouchPhase.Began } press) HasFocus = Owner.Get<UIRect>().Contains(press.Position);
        CaretMark.Owner.Active = HasFocus && Clock.RealNow % 1f < 0.6f;
        if (!HasFocus) return;

        Label.Text = Text.Insert(Caret, Input.Typed);
        Caret += Input.Typed.Length;
        if (Input.WentDown(Key.Backspace) && Caret > 0) Label.Text = Text.Remove(--Caret, 1);
        if (Input.WentDown(Key.Left) && Caret > 0) Caret--;
        if (Input.WentDown(Key.Right) && Caret < Text.Length) Caret++;
        CaretMark.AnchoredPosition = new(Typesetter.Measure(Text[..Caret], Label.FontSize, Label.Bold), 0f);
    }
}
