/*
 * Reads the product list, with a page address and a URL scheme for each of three stores. Read
 * makes one Product per element, and ReadProduct's local functions look up the child named after
 * the store. Absent elements and attributes give null or false instead of throwing, so an
 * incomplete product doesn't cost the rest of the document.
 */
using System.Xml.Linq;

namespace LWBookshelfXml;

/// <summary>Everything the maker sells, with its addresses in each store.</summary>
public readonly record struct ProductsXml(Product[]? products) : IBookshelfDocument<ProductsXml>
{
    /// <summary>
    /// Element names, used alike under StoreURL and URLScheme.
    /// </summary>
    const string Ios = "iOS", Amazon = "Android.Amazon", GooglePlay = "Android.GooglePlay";

    public static string RootName => "Products";

    public static ProductsXml Read(XElement root) => new([.. root.Elements("Product").Select(ReadProduct)]);

    static Product ReadProduct(XElement product)
    {
        return new(product.Text("Name"), product.Text("QualifiedID"),
            new(Page(Ios), Page(Amazon), Page(GooglePlay)), new(Scheme(Ios), Scheme(Amazon), Scheme(GooglePlay)));

        // For Ios this reads URL and IsLive from StoreURL/iOS; without that element the address is
        // null and isLive false.
        StoreUrl Page(string store) => product.Element("StoreURL")?.Element(store) is { } page
            ? new() { url = page.Text("URL"), _isLiveAsString = page.Text("IsLive") }
            : default;

        UrlScheme Scheme(string store) => new(product.Element("URLScheme")?.Element(store)?.Text("Scheme"));
    }
}

public readonly record struct Product(string? name, string? qualifiedID, StoreUrlCollection storeUrls, UrlSchemeCollection schemes);

public readonly record struct StoreUrlCollection(StoreUrl ios, StoreUrl amazon, StoreUrl googlePlay);

public readonly record struct StoreUrl(string? url, bool isLive)
{
    public string? _isLiveAsString { get => isLive ? "true" : "false"; init => isLive = value.ToBoolean(); }
}

public readonly record struct UrlSchemeCollection(UrlScheme ios, UrlScheme amazon, UrlScheme googlePlay);

public readonly record struct UrlScheme(string? scheme);
