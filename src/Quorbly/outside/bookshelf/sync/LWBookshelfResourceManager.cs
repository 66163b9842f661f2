using System.Text;
using LWBookshelf;
using LWBookshelfXml;

namespace Quorbly.Outside;

/// <summary>Owns what the shelf shows: first the lists on disk, which begin as the app's own, and then what the web folder has.</summary>
public sealed partial class LWBookshelfResourceManager : Component
{
    public const string _sResourcesPath = "LWBookshelf/";

    const string _sItemsFileName = "items.xml", _sProductsFileName = "products.xml";
    const float NetworkCheckInterval = 30f;

    /// <summary>One of the two lists: its file, the app's own copy, and the preference that holds its ETag.</summary>
    sealed record ListFile(string Name, string Resource, string ETagKey);

    static readonly ListFile Items = new(_sItemsFileName, "items", "bookshelf.items_xml");
    static readonly ListFile Products = new(_sProductsFileName, "products", "bookshelf.products_xml");

    static LWBookshelfResourceManager? _instance;

    public bool _useLocalItemsOnly;

    /// <summary>The roots of the web folder, each ending in a slash. Without both, nothing is ever requested.</summary>
    public string itemsBase = "", productsBase = "";

    readonly string _bookshelfDataPath = App.DataFolder + "/Bookshelf/", _bookshelfTempDataPath = App.DataFolder + "/Bookshelf_TEMP/";
    AndroidStore _androidStore;
    List<BookshelfItemDesc> _localItems = [];

    public static LWBookshelfResourceManager? Instance => _instance is { Exists: true } ? _instance : null;

    public bool IsReady { get; private set; }

    public BookshelfItemDesc[]? GetBookshelfItemDescriptors()
    {
        if (!IsReady) Log.Warning("LWBookshelfResourceManager is not ready.");
        else if (LWBookshelfResourcesLock.IsLockOwnedBy(this)) Log.Error("The boookshelf resources are currently locked!");
        else return [.. _localItems];
        return null;
    }

    /// <summary>A fetched picture goes before the app's own.</summary>
    public LWBookshelfTextureRequest LoadItemTextureAsync(BookshelfItemDesc itemDesc)
    {
        var (size, locale) = (LWBookshelfHelper.GetCurrentResolution(), LWBookshelfHelper.GetCurrentLocale());
        var (file, defaultFile) = (OnDisk(locale), OnDisk(Locale.DefaultLocale));
        return File.Exists(file) || File.Exists(defaultFile)
            ? new LWBookshelfDiskTextureRequest(file, defaultFile)
            : new LWBookshelfTextureResourceRequestWithFallback(InApp(locale), InApp(Locale.DefaultLocale), size);

        string OnDisk(Locale language) => $"{_bookshelfDataPath}{itemDesc.product}/{LWBookshelfHelper.GetItemTextureFileName(itemDesc.type, size, language)}";

        string InApp(Locale language) => $"{_sResourcesPath}Products/{itemDesc.product}/"
            + LWBookshelfHelper.GetFileTypePrefix(itemDesc.type) + LWBookshelfHelper.GetLocaleFileSuffix(language);
    }

    /// <summary>Where there is nowhere to keep a download, or a file stands where a folder of the shelf belongs.</summary>
    bool KeepsNothing => !DataFolder.IsWritable || File.Exists(_bookshelfDataPath[..^1]) || File.Exists(_bookshelfTempDataPath[..^1]);

    protected override void OnCreate()
    {
        _instance = this;
        if (KeepsNothing) return;
        LWBookshelfHelper.CreateDir(_bookshelfDataPath);
        LWBookshelfHelper.CreateDir(_bookshelfTempDataPath);
    }

    protected override void OnFirstFrame() => Start(StartUp());

    protected override void OnDestroyed() => LWBookshelfResourcesLock.ReleaseLock(this);

    static byte[] ResourceBytes(string name) => Encoding.UTF8.GetBytes(Resources.Find<string>(_sResourcesPath + name) ?? "");

    IEnumerable<Wait> StartUp()
    {
        ConfigXml config = default;
        yield return Worker.Do(() => LWBookshelfXmlParser.DeserialezeXML(out config, ResourceBytes("config")));
        _androidStore = config.androidStore;

        // With nowhere to keep a download, the shelf shows the app's own lists and asks for nothing.
        if (KeepsNothing)
        {
            if (DataFolder.IsWritable) Log.Warning($"A file stands where the shelf keeps its folder '{_bookshelfDataPath}', so the shelf shows the app's own lists.");
            yield return Wait.For(InitItems(_localItems, pathOf: null));
            IsReady = true;
            yield break;
        }

        yield return Wait.For(PopulateLocalXml(force: false));
        if (_localItems.Count == 0) yield return Wait.For(PopulateLocalXml(force: true));
        if (_localItems.Count == 0) Log.Error("Configuration error in default bookshelf!");
        IsReady = true;
        if (_useLocalItemsOnly || itemsBase.Length == 0 || productsBase.Length == 0) yield break;

        while (!App.Device.IsOnline()) yield return Wait.Seconds(NetworkCheckInterval);
        Log.Info("Getting remote items.");
        yield return Wait.For(GetRemoteChanges(itemsBase + config.bundleID + _sItemsUrlBundleIdSuffix));
    }

    /// <summary>Writes the app's own lists where there are none, or over those that are there, and reads the shelf from disk.</summary>
    IEnumerable<Wait> PopulateLocalXml(bool force)
    {
        foreach (var list in new[] { Items, Products }.Where(list => force || !File.Exists(_bookshelfDataPath + list.Name)))
        {
            yield return Worker.Do(() => SafeFile.Replace(_bookshelfDataPath + list.Name, ResourceBytes(list.Resource)));
            Preferences.SetString(list.ETagKey, "");
        }
        yield return Wait.For(InitItems(_localItems, list => _bookshelfDataPath + list.Name));
    }

    /// <summary>Reads the two lists from where <paramref name="pathOf"/> says, or without it the app's own.</summary>
    IEnumerable<Wait> InitItems(List<BookshelfItemDesc> target, Func<ListFile, string>? pathOf)
    {
        (ItemsXml items, ProductsXml products) = (default, default);
        yield return Worker.Do(() => Read(out items, Items));
        yield return Worker.Do(() => Read(out products, Products));
        PopulateItemDescriptors(target, items, products);

        void Read<T>(out T list, ListFile file) where T : struct, IBookshelfDocument<T>
        {
            if (pathOf == null) LWBookshelfXmlParser.DeserialezeXML(out list, ResourceBytes(file.Resource));
            else LWBookshelfXmlParser.DeserialiseXml(out list, pathOf(file));
        }
    }
}
