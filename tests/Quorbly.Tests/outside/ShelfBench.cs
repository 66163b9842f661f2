/*
 * Gives the bookshelf tests a bench with a small catalogue, a fixed language and picture size, and
 * a network they can switch. Tests change the resources first, call StartManager and then read
 * Shelf or PictureOf, which both go through the manager's static instance.
 */
using LWBookshelf;

namespace Quorbly.Tests;

/// <summary>The catalogue on a bench. Its own lists hold one product, "Local".</summary>
public abstract class ShelfBench : IDisposable
{
    protected sealed class Details(Locale locale, AssetSize size) : LWBookshelfDeviceDetails
    {
        public override Locale GetCurrentLocale() => locale;
        public override AssetSize GetCurrentAssetSize() => size;
    }

    /// <summary>
    /// Looked up when the app asks for a resource, so a test can replace entries after the bench
    /// exists.
    /// </summary>
    protected readonly Dictionary<string, object> resources = new()
    {
        ["LWBookshelf/config"] = """<LWBookshelf BundleID="app" />""",
        ["LWBookshelf/items"] = Items("Local"),
        ["LWBookshelf/products"] = Products("Local"),
    };

    protected readonly Bench bench;
    /// <summary>
    /// Read anew through a delegate at each question, so a change takes effect in the middle of a
    /// test.
    /// </summary>
    protected bool online = true;

    protected ShelfBench()
    {
        // The test's own entries come first. Of the app's real resources only those under "Terms/"
        // get through; everything else is missing, so no real catalogue can mix with the test's.
        bench = new(folder => new() { DataFolder = folder, IsOnline = () => online },
            path => resources.GetValueOrDefault(path) ?? (path.StartsWith("Terms/") ? ResourceAttribute.Find(path) : null));
        LWBookshelfDeviceDetails.implementation = new Details(Locale._en, AssetSize.x2);
    }

    protected static LWBookshelfResourceManager Manager => LWBookshelfResourceManager.Instance!;

    protected static string[] Shelf => [.. Manager.GetBookshelfItemDescriptors()!.Select(item => item.product)];

    public virtual void Dispose() => bench.Dispose();

    /// <summary>
    /// Names go into the XML unescaped, so a test can pass a character reference such as
    /// "&amp;#10;" and have the parser turn it into the character.
    /// </summary>
    protected static string Items(params string[] products) =>
        $"<Shelf>{string.Concat(products.Select(name => $"""<Item Product="{name}" Type="Brick" />"""))}</Shelf>";

    protected static string Products(params string[] names) => $"<Products>{string.Concat(names.Select(name =>
        $"""<Product Name="{name}"><StoreURL><Android.GooglePlay URL="https://example.com/" IsLive="true" /></StoreURL></Product>"""))}</Products>";

    /// <summary>Tests tell pictures apart by their size.</summary>
    protected static byte[] Picture(int size) => Pictures.EncodePng(new(size, size));

    protected string OnDisk(string file) => $"{bench.Folder}/Bookshelf/{file}";

    /// <summary>
    /// Returns as soon as the manager is ready, which is before a download from the given address
    /// has ended; tests that need the result wait for it themselves.
    /// </summary>
    protected void StartManager(string address = "", bool localOnly = false)
    {
        new SceneObject("Bookshelf").With(new LWBookshelfResourceDownloader(),
            new LWBookshelfResourceManager { itemsBase = address, productsBase = address, _useLocalItemsOnly = localOnly });
        bench.Until(() => Manager.IsReady);
    }

    /// <summary>
    /// Runs frames until the load is done. Null means that no picture was found or that the file
    /// could not be used.
    /// </summary>
    protected int? PictureOf(string product, TextureType type = TextureType.Brick)
    {
        var request = Manager.LoadItemTextureAsync(new() { product = product, type = type });
        bench.Until(() => request.IsDone);
        return request.GetTexture()?.Width;
    }
}
