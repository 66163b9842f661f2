namespace Quorbly.Content;

/// <summary>The pause menu's button for the app that we promote: its hero, cut from its picture on the shelf.</summary>
public static class PromotionCard
{
    static readonly Texture Picture = Art.File("DruviBrick.svg", 492, 270);
    static readonly Texture Mask = Art.Drawing(220, 190, """<rect x="1" y="1" width="218" height="188" rx="35" fill="#fff"/>""");

    public static Button Add(SceneObject panel, Vector2 at)
    {
        var card = panel.AddIconButton("PromotionButton", UIRect.At(at, new(220f, 190f)), Palette.Sky.Deeper(0.5f), Picture, cornerSize: 36f);
        var picture = card.Owner.Child("Icon")!.Get<Image>();
        (picture.Fit, picture.Material.Shader, picture.Material.Textures["_Mask"]) = (ImageFit.Stretch, ShelfScreen.Masked, Mask);
        (picture.Material.TextureOffset, picture.Material.TextureScale) = (new(0f, 0.1f), new(0.472f, 0.744f));
        return card;
    }
}
