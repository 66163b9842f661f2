/*
 * Builds the screens that ask or tell something: the quit question, the music notice and two
 * templates that make a screen of their own. Closable and BuildMusicNotice share Notice for the
 * slab, badge, message and tick button, while BuildExit lays out its own panel and goes through
 * Menus.Install. Labels begin empty: ParentsOnly fills its own here, and the others are handed to
 * the component that goes with them.
 */
namespace Quorbly.Content;

/// <summary>The overlay's questions and notices. The templates go under any canvas.</summary>
public static class Dialogues
{
    public static readonly Template NoConnection = new(() => Closable("NoConnectionDialogue", Palette.Periwinkle, MenuIcons.NoSignal,
        (screen, panel, text) => screen.Add(new NoInternet { panel = panel, noInternetMessageText = text }).fadeTapped));

    /// <summary>
    /// No component is given the label, so the text is set here, and closing simply destroys the
    /// screen.
    /// </summary>
    public static readonly Template ParentsOnly = new(() => Closable("ParentsOnlyDialogue", Palette.Orange, MenuIcons.GrownUp, (screen, panel, text) =>
    {
        text.Text = Terms.Text(InGameTerms.ParentsOnly);
        panel.Add(new AnimateIn());
        return screen.Destroy;
    }));

    public static ExitDialogue BuildExit(SceneObject canvas)
    {
        var screen = canvas.AddRect("ExitDialogue", UIRect.Filling());
        var background = screen.AddDimmedBackground();
        var panel = screen.AddMenuPanel(new(620f, 390f));
        var yes = panel.AddIconButton("QuitButton", UIRect.At(new(-130f, -20f), new(160f)), Palette.Orange, MenuIcons.Door);
        var no = panel.AddIconButton("StayButton", UIRect.At(new(130f, -20f), new(160f)), Palette.Leaf, MenuIcons.Play);
        // Install needs the finished dialogue for its tap and back key handlers. The buttons get
        // their actions after it, since those are the dialogue's methods too.
        var dialogue = Menus.Install(screen, background, new ExitDialogue
        {
            mainPanel = panel,
            promptText = panel.AddLabel("Prompt", UIRect.At(new(0f, 118f), new(580f, 70f)), "", 44f),
            yesText = panel.AddLabel("Yes", UIRect.At(new(-130f, -142f), new(220f, 50f)), "", 36f),
            noText = panel.AddLabel("No", UIRect.At(new(130f, -142f), new(220f, 50f)), "", 36f),
        });
        yes.Does(dialogue.yesTapped);
        no.Does(dialogue.Close);
        return dialogue;
    }

    /// <summary>Hidden at first, and without a background of its own.</summary>
    public static (SceneObject Notice, Button Okay) BuildMusicNotice(SceneObject parent)
    {
        // The okay button goes back without an action, because PauseMenu builds its menu after the
        // notice and wires the button then.
        var (panel, text, okay) = Notice(parent, "MusicNotice", Palette.Lilac, MenuIcons.MusicOn);
        panel.With(new CheckYourMuteSettings { dialogueText = text }).Active = false;
        return (panel, okay);
    }

    /// <summary>A notice on a screen of its own. Whoever finishes it says how it closes.</summary>
    static SceneObject Closable(string name, Color color, Texture icon, Func<SceneObject, SceneObject, Label, Action> finish)
    {
        var screen = Make.Object(name).With(UIRect.Filling());
        var background = screen.AddDimmedBackground();
        var (panel, text, okay) = Notice(screen, "Panel", color, icon);
        // This must run before okay is wired, since finish supplies the action. A tap on the
        // background, the tick and the back key then close the screen in the same way.
        var close = background.Tapped = finish(screen, panel, text);
        okay.Does(close);
        return screen.With(new BackButtonSupportElement { OnEscapeKeyUp = close });
    }

    static (SceneObject Panel, Label Text, Button Okay) Notice(SceneObject parent, string name, Color color, Texture icon)
    {
        var panel = parent.AddSlab(name, UIRect.At(new(0f, -30f), new(680f, 370f)), Palette.Cream, cornerSize: 56f);
        // Centred on the panel's top edge. The corner of 92 is half of 184, which makes the rim a
        // circle.
        var badge = panel.AddPanel("Rim", UIRect.At(default, new(184f), new(0.5f, 1f)), cornerSize: 92f).Owner;
        badge.AddPanel("Badge", UIRect.Filling(14f), color, cornerSize: 92f).Owner.AddImage("Icon", UIRect.Filling(), icon);
        var text = panel.AddLabel("Message", UIRect.At(new(0f, 28f), new(630f, 130f)), "", 36f);
        return (panel, text, panel.AddIconButton("OkayButton", UIRect.At(new(0f, -100f), new(108f)), Palette.Leaf, MenuIcons.Tick));
    }
}
