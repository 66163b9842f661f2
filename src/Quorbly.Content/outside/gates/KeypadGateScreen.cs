using Larkwheel.AgeGate;
using static Quorbly.Content.KeypadCard;

namespace Quorbly.Content;

/// <summary>The age gate: the question on the left and a keypad on the right, above everything but the console.</summary>
public static class KeypadGateScreen
{
    /// <summary>A label's lines are 1.25 sizes apart, so with a blank line between them digits of this size fall on the rows of keys.</summary>
    const float DigitSize = RowStep / 2.5f;

    // All the keys sound alike, and passing is no treat: there is nothing here to learn by ear, or to play with.
    static readonly Sound Tick = Synth.Effect("GateKey", 0.15f, tape => tape.Play(Instruments.Woodblock, "A5"), peak: 0.22f);
    static readonly Sound Passed = Synth.Effect("GatePassed", 0.4f, tape => tape.Play(Instruments.Marimba, "E5:.09 A5"), peak: 0.28f);
    static readonly Sound Refused = Synth.Effect("GateRefused", 0.4f, tape => tape.Play(Instruments.Marimba, "E4:.11 C4"), peak: 0.28f);

    public static Template For(GateProperties look) => new(() =>
    {
        // As one big button that does nothing, it keeps every touch from the world behind it.
        var canvas = Widgets.Canvas("AgeGate", order: 900).With(new Button());
        canvas.AddImage("Backdrop", UIRect.Filling(), color: Palette.Dusk.WithAlpha(0.7f));
        var card = canvas.AddImage("Card", UIRect.At(default, CardSize), Picture(look)).Owner.With(new AnimateIn());

        Text("Title", 172f, look.TitleText, 46f, look.TextColor, look.SupportedFontBold);
        Text("Instruction", 108f, look.InstructionText, 25f, look.TextColor, look.SupportedFontMedium);
        Text("FinePrint", -176f, look.FinePrintText, 19f, look.FinePrintColor, look.SupportedFontMedium);
        var gate = canvas.Add(new KeypadGate
        {
            group = canvas.Add(new CanvasGroup()),
            question = Text("Question", 44f, "", 44f, look.TextColor, look.SupportedFontBold),
            slots = [Slot(-1), Slot(0), Slot(1)],
            sounds = canvas.Add(new SoundSource()),
            keySound = Tick,
            passSound = Passed,
            failSound = Refused,
        });

        foreach (var digit in Enumerable.Range(0, 10)) AddKey($"GateKey{digit}", PlaceOf(digit), () => gate.Enter(digit));
        AddKey("GateErase", ErasePlace, gate.Erase);
        AddKey("GateClose", ClosePlace, () => gate.Close(GateAnswer.Dismissed));
        foreach (var (column, digits) in new[] { "147 ", "2580", "369 " }.Index())
            card.AddLabel("Digits", UIRect.At((KeyMiddle(column) + KeyMiddle(column + 9)) / 2f, new(KeySize, 4f * RowStep)),
                string.Join("\n\n", digits.ToCharArray()), DigitSize, look.TextColor);
        return canvas;

        // The host has one family of type, so a font's file name chooses only the weight.
        Label Text(string name, float y, string text, float size, Color color, string font) =>
            card.AddLabel(name, UIRect.At(new(TextMiddle, y), new(494f, 80f)), text, size, color, bold: font.Contains("Bold"));

        Label Slot(int place) => card.AddLabel("Slot", UIRect.At(DashMiddle(place) + new Vector2(0f, 46f), new(84f)), "", 64f, look.TextColor);

        void AddKey(string name, int place, Action clicked) => card
            .AddPanel(name, UIRect.At(KeyMiddle(place), new(KeySize)), Palette.Ink.WithAlpha(0.2f), cornerSize: KeySize)
            .Owner.Add(new PaintedButton { Clicked = clicked });
    });
}
