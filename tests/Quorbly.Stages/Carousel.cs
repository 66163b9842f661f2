/*
 * Sets up one FlickNavigation with its panels, breadcrumbs and arrows, and writes to the log when
 * a panel settles or its button is pressed. Build makes the canvas and the row first, since the
 * panels are children of the row while the crumbs and arrows hang from the canvas. Panel and Key
 * build the repeated pieces.
 */
using Nubbo.UI;

namespace Quorbly.Stages;

/// <summary>A looping carousel of four panels with arrows and breadcrumbs, while the game's clock stands still. It logs what happens.</summary>
public static class Carousel
{
    /// <summary>
    /// One panel is made for each paint, so the length of this array sets the number of panels.
    /// </summary>
    static readonly Color[] Paints = [Palette.Lilac, Palette.Mint, Palette.Pink, Palette.Periwinkle];

    /// <summary>
    /// Describes a single breadcrumb; FlickNavigation receives it as a template along with the
    /// rectangle for the crumbs. The Toggle is given the violet mark, not the stone dot beneath it.
    /// </summary>
    static readonly Template Crumb = new(() =>
    {
        var crumb = Make.Object("Crumb").With(UIRect.At(default, new(150f)), new Image { Color = Color.Clear });
        crumb.AddPanel("Dot", UIRect.Filling(40f), Palette.Stone);
        return crumb.With(new Toggle { Mark = crumb.AddPanel("Mark", UIRect.Filling(30f), Palette.Violet, cornerSize: 45f).Owner });
    });

    public static void Build()
    {
        Clock.Scale = 0f;
        var canvas = Widgets.Canvas("Canvas");
        canvas.Add(new CanvasSizeAdjuster { canvasScaler = canvas.Get<Canvas>() });
        var row = canvas.AddImage("Carousel", UIRect.Filling(), color: Palette.Cream).Owner;
        row.Add(new FlickNavigation
        {
            wraperRect = row.Get<UIRect>(),
            panels = [.. Paints.Select((paint, index) => Panel(row, index, paint))],
            breadCrumbsPanel = canvas.AddRect("Crumbs", UIRect.At(new(0f, 150f), new(600f, 150f), new(0.5f, 0f))).Get<UIRect>(),
            breadCrumbTemplate = Crumb,
            leftArrow = Key(canvas, "Left", "<", UIRect.At(new(-600f, 150f), new(210f), new(0.5f, 0f))),
            rightArrow = Key(canvas, "Right", ">", UIRect.At(new(600f, 150f), new(210f), new(0.5f, 0f))),
            allowLooping = true,
            onPanelsSettle = index => Log.Info($"Settled on {index}"),
        });
    }

    static UIRect Panel(SceneObject row, int index, Color paint)
    {
        var panel = row.AddPanel($"Panel{index}", UIRect.At(new(0f, 100f), new(1100f, 1000f)), paint, cornerSize: 90f).Owner;
        // The label counts from one but the log from zero, so choosing the panel marked 1 logs
        // "Chose 0".
        panel.AddLabel("Number", UIRect.At(new(0f, 150f), new(600f, 500f)), $"{index + 1}", 380f, Palette.Cream);
        var choose = Key(panel, $"Choose{index}", "Choose", UIRect.At(new(0f, -270f), new(520f, 190f)));
        choose.Clicked = () => Log.Info($"Chose {index}");
        // A panel starts with its touches off, and its Choose button is listed as the element that
        // FlickMenuPanel manages.
        panel.With(new CanvasGroup { TakesTouches = false }, new FlickMenuPanel { interactiveElements = [choose.Owner] });
        return panel.Get<UIRect>();
    }

    /// <summary>
    /// Returns the button without an action: Panel sets Clicked itself, and the arrows go to
    /// FlickNavigation as they are.
    /// </summary>
    static Button Key(SceneObject parent, string name, string text, UIRect rect)
    {
        var key = parent.AddPanel(name, rect, Palette.Violet, cornerSize: 105f).Owner;
        key.AddLabel("Text", UIRect.Filling(), text, 110f, Palette.Cream);
        return key.Add(new Button());
    }
}
