using Larkwheel.AgeGate;

namespace Quorbly.Content;

/// <summary>The age gate: the question on the left and a keypad on the right, above everything but the console.</summary>
public static class KeypadGateScreen
{
    const float TextMiddle = -175f, PadMiddle = 268f, KeyStep = 104f;

    static readonly Vector2 CardSize = new(920f, 520f);

    /// <summary>Over the bottom colour, this makes the gradient.</summary>
    static readonly Texture UpperHalf = Art.Drawing(920, 520, """
        <linearGradient id="fade" x2="0" y2="1"><stop stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></linearGradient>
        <rect width="920" height="520" rx="55" fill="url(#fade)"/>
        """);

    static readonly Texture Eraser = MenuIcons.Icon("""
        <path d="M22 50l17-18h37v36h-37zM51 43l14 14M65 43l-14 14" fill="none" stroke="#fff" stroke-width="6"/>
        """);

    // All the keys sound alike, and passing is no treat: there is nothing here to learn by ear, or to play with.
    static readonly Sound Tick = Synth.Effect("GateKey", 0.15f, tape => tape.Play(Instruments.Woodblock, "A5"), peak: 0.22f);
    static readonly Sound Passed = Synth.Effect("GatePassed", 0.4f, tape => tape.Play(Instruments.Marimba, "E5:.09 A5"), peak: 0.28f);
    static readonly Sound Refused = Synth.Effect("GateRefused", 0.4f, tape => tape.Play(Instruments.Marimba, "E4:.11 C4"), peak: 0.28f);

    public static Template For(GateProperties look) => new(() =>
    {
        // As one big button that does nothing, it keeps every touch from the world behind it.
        var canvas = Widgets.Canvas("AgeGate", order: 900).With(new Button());
        canvas.AddImage("Backdrop", UIRect.Filling(), color: Palette.Dusk.WithAlpha(0.7f));
        var card = canvas.AddPanel("Card", UIRect.At(default, CardSize), look.GradientBottomColor, cornerSize: 56f).Owner.With(new AnimateIn());
        card.AddImage("Gradient", UIRect.Filling(), UpperHalf, look.GradientTopColor);
        if (!look.RemoveInnerBorder)
        {
            card.AddPanel("Border", UIRect.Filling(10f), look.BorderColor, cornerSize: 46f);
            card.AddPanel("WithinBorder", UIRect.Filling(14f), Color.Lerp(look.GradientTopColor, look.GradientBottomColor, 0.5f), cornerSize: 42f);
        }
        card.AddPanel("Page", UIRect.At(new(TextMiddle, 0f), new(514f, 464f)), Color.White, cornerSize: 30f);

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

        for (var digit = 0; digit <= 9; digit++) AddDigit(digit);
        card.AddIconButton("GateErase", KeyAt(11), look.TextColor, Eraser).Clicked = gate.Erase;
        card.AddIconButton("GateClose", KeyAt(9), Palette.Orange, MenuIcons.Cross).Clicked = () => gate.Close(GateAnswer.Dismissed);
        return canvas;

        // The host has one family of type, so a font's file name chooses only the weight.
        Label Text(string name, float y, string text, float size, Color color, string font) =>
            card.AddLabel(name, UIRect.At(new(TextMiddle, y), new(494f, 80f)), text, size, color, bold: font.Contains("Bold"));

        Label Slot(int place)
        {
            var x = TextMiddle + place * 110f;
            card.AddPanel("Dash", UIRect.At(new(x, -102f), new(84f, 10f)), look.DashColor);
            return card.AddLabel("Slot", UIRect.At(new(x, -56f), new(84f)), "", 64f, look.TextColor);
        }

        void AddDigit(int digit)
        {
            var key = card.AddSlab($"GateKey{digit}", KeyAt(digit == 0 ? 10 : digit - 1), Color.White);
            key.Child("Edge")!.Get<Image>().Color = look.GradientBottomColor.Deeper(0.55f);
            key.AddLabel("Digit", UIRect.Filling(), digit.ToString(), 46f, look.TextColor);
            key.Add(new Button { TargetGraphic = key.Child("Face")!.Get<Image>(), Clicked = () => gate.Enter(digit) });
        }
    });

    /// <summary>Three to a row, from the top left.</summary>
    static UIRect KeyAt(int place) => UIRect.At(new(PadMiddle + (place % 3 - 1) * KeyStep, (1.5f - place / 3) * (KeyStep + 8f) + 4f), new(92f));
}
