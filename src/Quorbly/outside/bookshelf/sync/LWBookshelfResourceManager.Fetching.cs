/*
 * Compares the two lists on the web with the stored ETags, stages those that changed, and then
 * does the same for each listed item's picture and icon. GetRemoteChanges drives it:
 * DownloadIfETagIsNewer for each list, then TakeRemoteLists, which parses the result, fetches the
 * content and calls MoveTempToLocal under the resources lock. The requests go one after another
 * through the one Downloader, and each step judges the one before by its WasDownloadError. A
 * failed list restarts the attempt, while a failed item is logged and passed over.
 */
using LWBookshelf;
using static Quorbly.Outside.LWBookshelfHelper;

namespace Quorbly.Outside;

// Fetches whatever has changed in the web folder into the staging folder.
public sealed partial class LWBookshelfResourceManager
{
    const string _sItemsUrlBundleIdSuffix = ".production/zephra/crosssell/items.xml";
    const int _maxRetries = 5;

    /// <summary>Both are empty unless both pictures were had, so that the next run asks again.</summary>
    readonly record struct ETagPair(string itemETag, string iconETag);

    string ProductsUrl => productsBase + "global.production/zephra/products/";

    LWBookshelfResourceDownloader Downloader => Owner.Get<LWBookshelfResourceDownloader>();

    /// <summary>
    /// The key names neither locale nor resolution, so StageIfChanged looks for the file itself as
    /// well.
    /// </summary>
    static string PictureKey(BookshelfItemDesc item) => $"bookshelf.{item.product}.{item.type}.etag";

    static string IconKey(BookshelfItemDesc item) => $"bookshelf.{item.product}.icon.etag";

    static string DefaultFileName(TextureType type) => GetItemTextureFileName(type, GetCurrentResolution(), Locale.DefaultLocale);

    IEnumerable<Wait> GetRemoteChanges(string itemsUrl)
    {
        // Only a failure on the lists leads to another attempt, five in all; once TakeRemoteLists
        // has run, the loop ends whatever became of the items.
        for (var attempt = 0; attempt < _maxRetries; attempt++)
        {
            // What an earlier attempt or run left behind must not pass for something just fetched.
            yield return Worker.Do(() => DeleteDir(_bookshelfTempDataPath));
            CreateDir(_bookshelfTempDataPath);

            yield return Wait.For(DownloadIfETagIsNewer(itemsUrl, Items));
            // Copied now, because the HEAD for the products list writes over it.
            var itemsETag = Downloader.LastETagRequested;
            if (Downloader.WasDownloadError) continue;

            yield return Wait.For(DownloadIfETagIsNewer(ProductsUrl + Products.Name, Products));
            if (Downloader.WasDownloadError) continue;

            yield return Wait.For(TakeRemoteLists(itemsETag, productsETag: Downloader.LastETagRequested));
            yield break;
        }
        Log.Warning("Reached download retry limit, using local bookshelf items.");
    }

    IEnumerable<Wait> DownloadIfETagIsNewer(string url, ListFile list)
    {
        yield return Head(url);
        // With a matching ETag nothing is staged and no error is set, so the caller goes on as
        // after a download.
        if (!Downloader.WasDownloadError && Downloader.LastETagRequested != Preferences.GetString(list.ETagKey))
            yield return Get(url, _bookshelfTempDataPath + list.Name);
    }

    IEnumerable<Wait> TakeRemoteLists(string itemsETag, string productsETag)
    {
        List<BookshelfItemDesc> remoteItems = [];
        yield return Wait.For(InitItems(remoteItems, Newest));
        if (remoteItems.Count == 0)
        {
            Log.Error("Remote items xml has no valid products!");
            yield break;
        }

        // Slots follow the order of remoteItems, which MoveTempToLocal relies on when it zips the
        // two.
        var eTags = Enumerable.Repeat(new ETagPair("", ""), remoteItems.Count).ToArray();
        foreach (var (i, item) in remoteItems.Index()) yield return Wait.For(DownloadRemoteContent(item, pair => eTags[i] = pair));
        Log.Info("New bookshelf items finished downloading.");

        // Taken only after the downloads, so the shelf is locked just for the moves.
        yield return Wait.Until(() => LWBookshelfResourcesLock.RequestLock(this));
        yield return Wait.For(MoveTempToLocal(remoteItems, eTags, itemsETag, productsETag));
        LWBookshelfResourcesLock.ReleaseLock(this);

        // A list whose ETag matched was not staged, so it is read from the live folder; new items
        // can thus be joined with unchanged products.
        string Newest(ListFile list) => (File.Exists(_bookshelfTempDataPath + list.Name) ? _bookshelfTempDataPath : _bookshelfDataPath) + list.Name;
    }

    IEnumerable<Wait> DownloadRemoteContent(BookshelfItemDesc item, Action<ETagPair> hadBoth)
    {
        var (picture, icon) = (GetItemTextureFileName(item.type), GetItemTextureFileName(TextureType.Icon));
        var what = $"{item.product} {item.type}";
        yield return Head(UrlOf(item, picture));
        if (Downloader.WasDownloadError)
        {
            Log.Warning($"Texture not found for locale \"{GetCurrentLocale()}\", using default locale");
            // The assignment inside the call makes the later steps stage the default file under
            // its own name.
            yield return Head(UrlOf(item, picture = DefaultFileName(item.type)));
        }
        if (Failed($"ETag error for {what}, skipping.")) yield break;

        var pictureETag = Downloader.LastETagRequested;
        yield return Wait.For(StageIfChanged(item, picture, PictureKey(item), what));
        if (Failed($"error downloading {what}, skipping.")) yield break;

        yield return Head(UrlOf(item, icon));
        // If the icon's HEAD fails, the GET is left out and Failed below reports that same error;
        // the staged picture stays, but with an empty ETag.
        if (!Downloader.WasDownloadError) yield return Wait.For(StageIfChanged(item, icon, IconKey(item), $"{item.product} icon"));
        if (!Failed($"Could not download icon for item {item.product}")) hadBoth(new(pictureETag, Downloader.LastETagRequested));

        bool Failed(string complaint)
        {
            if (Downloader.WasDownloadError) Log.Error(complaint);
            return Downloader.WasDownloadError;
        }
    }

    /// <summary>To follow the HEAD for the same file. Bytes that are no picture never get to replace a good one.</summary>
    IEnumerable<Wait> StageIfChanged(BookshelfItemDesc item, string file, string eTagKey, string what)
    {
        if (Downloader.LastETagRequested == Preferences.GetString(eTagKey) && File.Exists($"{_bookshelfDataPath}{item.product}/{file}"))
        {
            Log.Info($"Skipping {what}, already up to date.");
            yield break;
        }
        yield return Get(UrlOf(item, file), $"{_bookshelfTempDataPath}{item.product}/{file}", LWBookshelfDiskTextureRequest.IsPicture);
        if (!Downloader.WasDownloadError) Log.Info($"{what} downloaded.");
    }

    /// <summary>
    /// The product is escaped as one path segment, so 'a b' is asked for as 'a%20b' while its
    /// folder on disk keeps the plain name.
    /// </summary>
    string UrlOf(BookshelfItemDesc item, string file) => $"{ProductsUrl}{Uri.EscapeDataString(item.product)}/{file}";

    Wait Head(string url)
    {
        Downloader.RequestETag(url);
        return Downloader.UntilIdle;
    }

    Wait Get(string url, string destination, Predicate<byte[]>? isSound = null)
    {
        Downloader.StartDownload(url, destination, isSound);
        return Downloader.UntilIdle;
    }
}
