/*
 * Builds the catalogue's screen as two templates: Template makes the fader, the panel and its
 * scrolling row, and Entry makes one item of that row. The parts are handed to LWBookshelfUI and
 * LWBookshelfUIItem through their fields, so a part that is renamed or left out here must be
 * changed there too. The close button, the fader and the Escape key all end in the same
 * shelf.Close.
 */
namespace Quorbly.Content;

/// <summary>The catalogue's shelf, with a sign and a close button on top of it. It goes under any canvas.</summary>
public static class ShelfScreen
{
    /// <summary>Cuts a picture to the shape of the texture "_Mask", whose greys also shade it: that gives a book its spine.</summary>
    public static readonly Shader Masked = new(IsLit: false, "uniform sampler2D _Mask; vec4 surface() { return tint * mainTexel() * texel(_Mask, meshUV); }");

    static readonly Template Entry = new(() =>
    {
        var entry = Make.Object("ShelfEntry").With(UIRect.Filling());
        var shadow = entry.AddPanel("Shadow", UIRect.Filling(), Palette.Bark.WithAlpha(0.35f), cornerSize: 22f);
        shadow.Rect.AnchoredPosition = new(6f, -5f);
        // Only the fit and shader are set here. The picture and the "_Mask" texture that Masked
        // multiplies it by have to be supplied when the entry is filled.
        var picture = entry.AddImage("Picture", UIRect.Filling());
        (picture.Fit, picture.Material.Shader) = (ImageFit.Cover, Masked);
        // Pinned by its own top right corner to the entry's, then moved 5 out both ways so that it
        // overhangs. It starts inactive, and has to be switched on for an entry that carries a
        // strap.
        var strap = entry.AddImage("Strap", new() { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One, AnchoredPosition = new(5f) });
        strap.Owner.Active = false;
        return entry.With(new LWBookshelfUIItem
        {
            button = entry.Add(new Button { TargetGraphic = picture }),
            productImage = picture,
            strapImage = strap,
            group = entry.Add(new CanvasGroup()),
        });
    });

    public static readonly Template Template = new(() =>
    {
        var screen = Make.Object("Shelf").With(UIRect.Filling());
        var fader = screen.AddImage("ShelfFader", UIRect.Filling());
        // Spans the width along the bottom edge. No height is given here; shelfRect passes the
        // panel on to LWBookshelfUI.
        var panel = screen.AddRect("ShelfPanel", new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.UnitX, Pivot = new(0.5f, 0f) });
        // Fills the panel, so the sign and close button follow its edges, and one CanvasGroup
        // covers both.
        var ornaments = panel.AddRect("Ornaments", UIRect.Filling());
        AddSign(ornaments);
        var close = ornaments.AddIconButton("ShelfClose", UIRect.At(new(-84f, 84f), new(112f), Vector2.One), Palette.Orange, MenuIcons.Cross);
        var background = panel.AddImage("ShelfView", UIRect.Filling());
        // Anchored and pivoted at the left, so a wider row grows to the right and its start stays
        // put.
        var content = background.Owner.AddRect("ShelfContent", new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.UnitY, Pivot = new(0f, 0.5f) })
            .With(new RowLayout { Left = 56f, Right = 56f, Spacing = 44f }).Get<UIRect>();

        var shelf = screen.Add(new LWBookshelfUI
        {
            itemTemplate = Entry,
            parentsOnlyDialogue = Dialogues.ParentsOnly,
            noConnectionDialogue = Dialogues.NoConnection,
            scrollRect = background.Owner.Add(new ScrollView { Content = content }),
            shelfRect = panel.Get<UIRect>(),
            shelfBGRawImage = background,
            scrollContentRect = content,
            faderImage = fader,
            ornaments = ornaments.Add(new CanvasGroup()),
        });
        // Wired up afterwards because the handlers are methods of the shelf itself, which doesn't
        // exist until its initializer has run.
        shelf.scrollRect.Scrolled = shelf.ScrollPosChanged;
        close.Does(shelf.Close);
        fader.Owner.Add(new Button { PressedColor = Color.White, Clicked = shelf.Close });
        return screen.With(new BackButtonSupportElement { OnEscapeKeyUp = shelf.Close });
    });

    static void AddSign(SceneObject top)
    {
        var sign = top.AddPanel("Sign", UIRect.At(new(330f, 22f), new(560f, 140f), Vector2.UnitY)).Owner;
        // Takes no touches, so the picture doesn't catch taps meant for what lies behind it.
        sign.AddImage("Quorbly", UIRect.At(new(0f, 74f), new(190f), new(0.5f, 1f)), MenuIcons.Peeking).TakesTouches = false;
        sign.AddLabel("MoreFrom", UIRect.At(new(0f, 18f), new(540f, 64f)), $"{Terms.Text(InGameTerms.MoreFrom)} Larkwheel", 44f, Palette.Violet);
    }
}
