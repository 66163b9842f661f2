/*
 * Builds the console's canvas in code: a show button, and a panel holding the output, the input
 * field and a hide button. ConsoleView is given these pieces, and its two methods become the
 * buttons' click handlers, so it is added once they all exist.
 */
using Larkwheel.UI;

namespace Quorbly.Content;

/// <summary>The developer console: a small button at the bottom left that opens a dark panel.</summary>
public static class ConsoleUI
{
    [Resource(GameLoader.ConsoleResource)]
    public static readonly Template Template = new(() =>
    {
        var canvas = Widgets.Canvas("ConsoleUI", order: 1000);
        var overlay = canvas.AddRect("DebugConsole", UIRect.Filling());
        var show = Key(overlay, "ShowConsole", ">_", UIRect.At(new(44f), new(64f), Vector2.Zero));
        var panel = overlay.AddPanel("ConsolePanel", UIRect.Filling(12f), Palette.Ink.WithAlpha(0.93f), cornerSize: 16f).Owner;
        // The panel starts closed, with only the show button in view.
        panel.Active = false;

        // Shorter than the panel by 84 and raised by 30, which leaves 72 free below and 12 above.
        // The input field fills 12 to 60 of the space below.
        var output = Line(panel, "ConsoleOutput", new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new(-32f, -84f), AnchoredPosition = new(0f, 30f) });
        (output.FontSize, output.Alignment) = (16f, Vector2.Zero);
        var field = panel.AddPanel("ConsoleInput", new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.UnitX, SizeDelta = new(-24f, 48f), AnchoredPosition = new(0f, 36f) },
            Palette.Violet, cornerSize: 12f).Owner;
        // Shares its rectangle and text style with the typed line, so that a suggestion lines up
        // with what has been typed.
        var preview = Line(field, "ConsolePreview", UIRect.Filling(8f));
        preview.Alpha = 0.5f;
        // Markup is turned off so that tags typed by the user appear as plain characters.
        var typed = Line(field, "ConsoleTyped", UIRect.Filling(8f));
        typed.Markup = false;
        // A child of the typed line, so its position is measured in that line's space.
        var caret = typed.Owner.AddImage("Caret", UIRect.At(default, new(2f, 26f), new(0f, 0.5f)));
        var hide = Key(panel, "HideConsole", "×", UIRect.At(new(-44f), new(64f), Vector2.One));

        var console = canvas.Add(new ConsoleView
        {
            output = output,
            autofillPreview = preview,
            input = field.Add(new TextField { Label = typed, CaretMark = caret.Rect }),
            showButton = show.Owner,
            consoleView = panel,
        });
        (show.Clicked, hide.Clicked) = (console.ShowConsoleView, console.HideConsoleView);
        return canvas;
    });

    static Button Key(SceneObject parent, string name, string sign, UIRect rect)
    {
        var key = parent.AddPanel(name, rect, Palette.Violet, cornerSize: 16f).Owner;
        key.AddLabel("Sign", UIRect.Filling(), sign, 30f, Palette.Cream);
        return key.Add(new Button());
    }

    static Label Line(SceneObject parent, string name, UIRect rect) =>
        parent.AddRect(name, rect).Add(new Label { FontSize = 22f, Alignment = new(0f, 0.5f), Markup = true });
}
