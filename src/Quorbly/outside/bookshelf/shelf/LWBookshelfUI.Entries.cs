/*
 * Fills the shelf through Load, a coroutine that OnCreate starts. It gets the shared background,
 * masks and straps, waits for a ready manager and the resource lock, reserves a place for each
 * entry, and then loads the pictures one at a time. A picture that arrives becomes an entry that
 * fades in and answers taps; a missing one gives up its place and the row shrinks. The shared
 * textures are static and outlive the shelf, while the lock is released at the end of Load, or by
 * OnDestroyed if the shelf goes earlier.
 */
using LWBookshelf;
using static Quorbly.Outside.LWBookshelfHelper;

namespace Quorbly.Outside;

// Fills the shelf, one entry after another.
public sealed partial class LWBookshelfUI
{
    public const string TexturesPath = LWBookshelfResourceManager._sResourcesPath + "Textures/";

    const float BrickShape = 1.8222222f, BookShape = 0.8888889f, FadeInTime = 0.11f, FadeInHeadStart = 0.017f;

    /// <summary>Loaded by the first shelf, and kept for the later ones.</summary>
    static Texture? _shelfBG, _bookMask, _brickMask, _strapFree, _strapSale;

    /// <summary>
    /// Set by OnCreate before Load starts; the width of each place is worked out from this height.
    /// </summary>
    float scrollContentRectHeight, strapSize;

    RowLayout Row => scrollContentRect.Owner.Get<RowLayout>();

    /// <summary>The host frees a picture once nothing holds it.</summary>
    public void ClearTexturesFromMemory()
    {
        foreach (var item in Owner.FindBelow<LWBookshelfUIItem>()) item.productImage.Texture = null;
    }

    /// <summary>
    /// Skips a picture that an earlier shelf loaded. The result goes out through keep, as an
    /// iterator can't have a ref parameter. A picture that wasn't found leaves the field null, so
    /// the next shelf tries again.
    /// </summary>
    static IEnumerable<Wait> LoadShared(Texture? loaded, string name, Action<Texture?> keep)
    {
        if (loaded != null) yield break;
        var request = new LWBookshelfTextureResourceRequest(TexturesPath + name + GetAssetSizeFileSuffix(GetCurrentResolution()));
        yield return Wait.Until(() => request.IsDone);
        keep(request.GetTexture());
    }

    static IEnumerable<Wait> FadeIn(CanvasGroup entry)
    {
        foreach (var t in RealFrames(FadeInTime - FadeInHeadStart))
        {
            // Starts partly visible: at t = 0 alpha is 0.017 / 0.11, about 0.15, and it would
            // reach 1 at t = 0.093.
            entry.Alpha = (t + FadeInHeadStart) / FadeInTime;
            yield return Wait.NextFrame;
        }
        // The last frame can fall short of the end, so full opacity is set outright.
        entry.Alpha = 1f;
    }

    IEnumerable<Wait> GetTextures()
    {
        var language = GetLocaleFileSuffix(GetCurrentLocale());
        yield return Wait.For(LoadShared(_shelfBG, "shelf", picture => _shelfBG = picture));
        shelfBGRawImage.Texture = _shelfBG;
        yield return Wait.For(LoadShared(_bookMask, "masks/book", picture => _bookMask = picture));
        yield return Wait.For(LoadShared(_brickMask, "masks/brick", picture => _brickMask = picture));
        yield return Wait.For(LoadShared(_strapFree, "straps/strapfree" + language, picture => _strapFree = picture));
        yield return Wait.For(LoadShared(_strapSale, "straps/sale" + language, picture => _strapSale = picture));
    }

    IEnumerable<Wait> Load()
    {
        yield return Wait.For(GetTextures());
        // The order matters: the lock is requested only once the manager is ready, so a shelf
        // still waiting for the manager doesn't hold it.
        yield return Wait.Until(() => LWBookshelfResourceManager.Instance is { IsReady: true } && LWBookshelfResourcesLock.RequestLock(this));

        var manager = LWBookshelfResourceManager.Instance!;
        var items = manager.GetBookshelfItemDescriptors() ?? [];
        var places = Array.ConvertAll(items, NewPlace);
        FitContent();
        // Comes after the places and FitContent, so that the remembered fraction applies to the
        // full width of the row.
        scrollRect.Position = lastScrollPos;
        foreach (var (item, place) in items.Zip(places))
        {
            var request = manager.LoadItemTextureAsync(item);
            yield return Wait.Until(() => request.IsDone);
            if (request.GetTexture() is { } picture) yield return Wait.For(FadeIn(InstantiateBookshelfItem(item, picture, place).group));
            else CloseGap(place);
        }
        LWBookshelfResourcesLock.ReleaseLock(this);
    }

    /// <summary>Holds an entry's room while its picture is on the way.</summary>
    SceneObject NewPlace(BookshelfItemDesc item)
    {
        // Icons share the brick's shape. At a height of 180, a Brick or Icon is about 328 wide and
        // a Book 160.
        var shape = item.type == TextureType.Book ? BookShape : BrickShape;
        return new SceneObject(item.product, scrollContentRect.Owner).Add(new UIRect { SizeDelta = new Vector2(shape, 1f) * scrollContentRectHeight }).Owner;
    }

    void CloseGap(SceneObject place)
    {
        // Detached first, so that FitContent, which measures the row's children, no longer counts
        // it.
        place.SetParent(null);
        place.Destroy();
        FitContent();
    }

    void FitContent() => scrollContentRect.SizeDelta = new(Row.WidthFor(Row.Owner.Children.Select(place => place.Get<UIRect>().Size.X)), 0f);

    LWBookshelfUIItem InstantiateBookshelfItem(BookshelfItemDesc item, Texture picture, SceneObject place)
    {
        var entry = itemTemplate.Instantiate(place).Get<LWBookshelfUIItem>();
        entry.productImage.Texture = picture;
        // Plain white takes the place of a mask that couldn't be loaded.
        entry.productImage.Material.Textures["_Mask"] = (item.type == TextureType.Book ? _bookMask : _brickMask) ?? Texture.White;
        entry.strapImage.Texture = item.strap switch { Promo.None => null, Promo.Free => _strapFree, _ => _strapSale };
        // Also hides the strap when its picture couldn't be loaded.
        entry.strapImage.Owner.Active = entry.strapImage.Texture != null;
        entry.strapImage.Rect.SizeDelta = new(strapSize);
        entry.button.Clicked = () => ProductTapped(item);
        return entry;
    }
}
