using LWBookshelf;

namespace Quorbly.Outside;

/// <summary>One entry of the shelf. The product's name is also that of its picture folder.</summary>
public readonly record struct BookshelfItemDesc(string product, string? storeUrl, string? schemeUrl, TextureType type, Promo strap);
