using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using LWBookshelf;
using LWBookshelfXml;

namespace Quorbly.Outside;

// Which of the listed items get onto the shelf.
public sealed partial class LWBookshelfResourceManager
{
    readonly record struct ProductAttributes(string? urlScheme, string? storeUrl);

    /// <summary>Appends every item whose product is live in this build's store. Of two products of one name, the first counts.</summary>
    public void PopulateItemDescriptors(List<BookshelfItemDesc> target, ItemsXml items, ProductsXml products)
    {
        var live = new Dictionary<string, ProductAttributes>();
        foreach (var (name, _, pages, schemes) in products.products ?? [])
        {
            var (page, scheme) = _androidStore == AndroidStore.GooglePlay ? (pages.googlePlay, schemes.googlePlay) : (pages.amazon, schemes.amazon);
            if (page.isLive && IsFolderName(name)) live.TryAdd(name, new(scheme.scheme, page.url));
        }
        foreach (var (name, type, strap) in items.items ?? [])
            if (name != null && live.TryGetValue(name, out var product)) target.Add(new(name, product.storeUrl, product.urlScheme, type, strap));
    }

    /// <summary>The name comes from the network, and a folder of that name is written and deleted beside the lists.</summary>
    static bool IsFolderName([NotNullWhen(true)] string? name) => name != null && PlainSegment().IsMatch(name)
        && !name.StartsWith(_sItemsFileName, StringComparison.OrdinalIgnoreCase) && !name.StartsWith(_sProductsFileName, StringComparison.OrdinalIgnoreCase);

    [GeneratedRegex("""^[^/\\:*?"<>|\p{C}]{1,80}(?<![. ])\z""")]
    private static partial Regex PlainSegment();
}
