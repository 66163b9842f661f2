/*
 * Puts three separate demos on one screen. The icon row and the buttons share the first canvas,
 * while the bookshelf opens on a second one. The buttons call straight into the AlternateIconsDemo
 * and BookShelfDemoLauncher components added here.
 */
using Larkwheel.AppIcons;

namespace Quorbly.Stages;

/// <summary>The icon at all its smaller sizes, the alternate-icon demo, and the shelf without a pause menu.</summary>
public static class OutsideDemos
{
    public static void Build()
    {
        Make.Object("Main Camera").Tagged(Camera.MainTag).With(new Camera { Background = Palette.Cream });
        var canvas = Widgets.Canvas("Demos");
        var row = canvas.AddRect("Icons", UIRect.At(new(0f, 240f), new(1120f, 200f))).With(new RowLayout { Left = 2f, Spacing = 4f });
        // The first texture is skipped and one is kept for each width, so a size that occurs twice
        // is shown once, as wide as its own pixels.
        foreach (var icon in QuorblyIcon.Catalog.icons[0].Textures.Skip(1).DistinctBy(icon => icon!.Width))
            row.AddImage(icon!.Name, UIRect.At(default, new(icon.Width)), icon);

        var icons = canvas.Add(new AlternateIconsDemo { statusText = canvas.AddLabel("Status", UIRect.At(new(0f, 60f), new(900f, 100f)), "", 30f) });
        // The shelf gets a canvas of its own with order 1, apart from the demo buttons.
        var shelfCanvas = Widgets.Canvas("ShelfCanvas", order: 1).With(new CanvasController());
        var launcher = canvas.Add(new BookShelfDemoLauncher { bookShelfTemplate = ShelfScreen.Template, bookshelfParentRect = shelfCanvas });
        (string Name, Action Does)[] buttons =
        [
            ("Supported", icons.GetSupportsAlternateIcons), ("Name", icons.GetAlternateIconName), ("Change", () => icons.ChangeIcon("Winter")),
            ("Default", icons.ChangeIconToDefault), ("Apps", launcher.OpenBookshelf),
        ];
        // Subtracting 2 centres the five buttons: they run from -460 to 460 in steps of 230,
        // leaving 20 between buttons 210 wide.
        foreach (var (i, (name, action)) in buttons.Index()) AddButton(canvas, name, new((i - 2) * 230f, -60f), action);
    }

    /// <summary>
    /// The Button sits on the panel, and the label is added to that same panel as its text.
    /// </summary>
    public static void AddButton(SceneObject canvas, string name, Vector2 at, Action action) => canvas
        .AddPanel(name, UIRect.At(at, new(210f, 80f)), Palette.Butter).Owner.With(new Button { Clicked = action })
        .AddLabel("Text", UIRect.Filling(), name, 30f);
}
