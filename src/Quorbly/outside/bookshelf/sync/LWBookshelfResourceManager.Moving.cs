/*
 * Moves each item's picture and icon out of staging, then the two lists, then swaps in the new
 * items for the shelf and deletes the staged product folders. The caller holds the resources lock
 * throughout. A move that reports failure doesn't stop the rest: it only keeps its ETag from being
 * stored and holds back the closing log message.
 */
using LWBookshelf;
using static Quorbly.Outside.LWBookshelfHelper;

namespace Quorbly.Outside;

// Moves what was fetched to where the shelf reads it. An ETag is stored only once its file is in place.
public sealed partial class LWBookshelfResourceManager
{
    IEnumerable<Wait> MoveTempToLocal(List<BookshelfItemDesc> remoteItems, ETagPair[] eTags, string itemsETag, string productsETag)
    {
        var allInPlace = true;
        foreach (var (item, (pictureETag, iconETag)) in remoteItems.Zip(eTags))
        {
            var (from, to) = ($"{_bookshelfTempDataPath}{item.product}/", $"{_bookshelfDataPath}{item.product}/");
            var (picture, defaultPicture, icon) = (GetItemTextureFileName(item.type), DefaultFileName(item.type), GetItemTextureFileName(TextureType.Icon));
            yield return Move(() => MoveFile(picture, defaultPicture, from, to), PictureKey(item), pictureETag);
            yield return Move(() => MoveFileIfExists(from + icon, to + icon, to), IconKey(item), iconETag);
        }
        // The lists go after the pictures, so a run cut short before this leaves their old ETags
        // stored, and changed lists are fetched again.
        yield return MoveList(Items, itemsETag);
        yield return MoveList(Products, productsETag);

        _localItems = remoteItems;
        yield return Worker.Do(() => remoteItems.ForEach(item => DeleteDir($"{_bookshelfTempDataPath}{item.product}/")));
        if (allInPlace) Log.Info("Bookshelf updated!");

        Wait MoveList(ListFile list, string eTag) =>
            Move(() => MoveFileIfExists(_bookshelfTempDataPath + list.Name, _bookshelfDataPath + list.Name, _bookshelfDataPath), list.ETagKey, eTag);

        Wait Move(Func<bool> move, string eTagKey, string eTag) => Worker.Do(move, inPlace =>
        {
            // The ETag can be empty here; no successful HEAD yields an empty one, so the next
            // comparison is bound to differ.
            if (inPlace) Preferences.SetString(eTagKey, eTag);
            allInPlace &= inPlace;
        });
    }
}
