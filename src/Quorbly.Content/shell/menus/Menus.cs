namespace Quorbly.Content;

/// <summary>The corner button, the pause menu and the quit confirmation: what every scene of play has.</summary>
public static class Menus
{
    /// <summary>Above the day's fade.</summary>
    public const int Order = 10;

    /// <summary>The corner button stays hidden until it is told to appear.</summary>
    public static UICornerButton Build()
    {
        var canvas = Widgets.Canvas("Menus", Order);
        var exit = Dialogues.BuildExit(canvas);
        var menu = PauseMenu.Build(canvas, Widgets.Canvas("CatalogueCanvas", Order + 1).With(new CanvasController()));
        canvas.With(new BackButtonSupport { OnRequestToExitApp = exit.Open }, new CrossSellEnforcer { mainMenuGO = menu.Owner });

        var corner = Widgets.Canvas("MenuCorner")
            .AddImage("MenuButton", UIRect.At(new(-56f), new(88f), Vector2.One), MenuIcons.Corner, Color.White.WithAlpha(0f)).Owner;
        corner.Add(new Button()).Does(menu.Open);
        corner.Active = false;
        return corner.Add(new UICornerButton());
    }

    /// <summary>Leaves a screen closed, and lets the back key and a tap beside its panel close it again.</summary>
    public static T Install<T>(SceneObject screen, DimmedBackground background, T panel) where T : ModalPanel
    {
        (background.Pressed, background.Tapped) = (panel.DetectPointerDown, panel.fadeTapped);
        screen.With(panel, new BackButtonSupportElement { OnEscapeKeyUp = panel.Close }).Active = false;
        return panel;
    }
}
