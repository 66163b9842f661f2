/*
 * Holds the template of the music message, which the signpost's mute button receives, and makes
 * the camera for the layer that the message is put on. The camera starts disabled, so building it
 * does not yet bring up a dialogue.
 */
namespace Quorbly.Content;

/// <summary>The dialogue that the signpost shows, and the camera that draws it.</summary>
public static class WorldDialogues
{
    /// <summary>It begins with a point on its right edge and one on its top edge, by which it is stretched.</summary>
    static readonly Mesh Panel = Shape.Join(
        new Shape([new(new(0.5f, -0.25f, 0f)), new(new(0.25f, 0.5f, 0f))], []),
        Shapes.Flat(Outlines.RoundedRect(1f, 1f, 0.25f, steps: 8)).Paint(Palette.Cream),
        Shapes.Flat(Outlines.RoundedRect(0.9f, 0.9f, 0.2f, steps: 8)).At(0f, 0f, -0.02f)
            .Paint(Palette.Periwinkle.Deeper(0.75f), Palette.Periwinkle.Deeper(0.2f))).ToMesh();

    public static readonly Template MusicEnabled = new(() =>
    {
        var holder = new SceneObject("MusicDialogue") { Layer = Layers.Dialogue };
        var root = holder.AddChild("Message");

        // The dimming starts fully transparent; the opacity of the dimmed state goes to UIFade
        // instead.
        var dimming = Materials.Sticker();
        dimming.Color = Palette.Dusk.WithAlpha(0f);
        root.AddChild("Fade", new(0f, 0f, 1f)).Showing(Mesh.Quad, dimming)
            .With(new BoxCollider(), new Touchable(), new UIFade { fadeOpacity = MenuWidgets.Dimmed.A }).LocalScale = new(100f, 20f, 0.1f);

        var icon = root.AddChild("Icon", new(0f, 0.95f, -0.5f)).Showing(Mesh.Quad, Materials.Sticker(MenuIcons.MusicOn));
        var text = root.AddChild("Text", new(0f, -1.25f, -0.5f)).Showing(Mesh.Quad, Materials.Sticker());
        text.LocalScale = new(8.4f, 2.1f, 1f);
        // Icon and text are made before the panel because its square takes references to both.
        // They stand at z -0.5, in front of the panel at 0 and the fade at 1.
        root.AddChild("Panel").Showing(Panel, Materials.Flat())
            .With(new BoxCollider(), new Touchable(), new RoundedBlueSquare { iconGO = icon, iconSize = new(2.3f), futureChildren = [icon, text] });
        // The text quad was given no picture, so its renderer is handed over along with the
        // message.
        root.Add(new MessageGeneric { message = Terms.Text(InGameTerms.MusicEnabled), messageText = text.Get<Renderer>() });
        return holder;
    });

    public static void BuildCamera() => new SceneObject("UIDialogueCamera") { Tag = Tags.UIDialogueCamera, Layer = Layers.Dialogue }.With(
        new Camera { OrthographicSize = 5f, Order = 5, Layers = LayerSet.Of(Layers.Dialogue), Enabled = false },
        new TapAndSwipeController { Enabled = false },
        new DialogueCamera());
}
