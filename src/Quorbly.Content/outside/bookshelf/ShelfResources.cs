/*
 * Answers the bookshelf's resource paths from the game's own content: three XML texts under fixed
 * names, and pictures through FindPicture. That splits a path into name and scale, and Drawing
 * maps the name to an SVG file and its base size.
 */
namespace Quorbly.Content;

/// <summary>The catalogue that ships with the game. Its pictures are drawings, painted on request at whichever size is asked for.</summary>
public static class ShelfResources
{
    const string Folder = LWBookshelfResourceManager._sResourcesPath;

    static readonly (int Width, int Height) Brick = (328, 180), Book = (160, 180), Strap = (112, 112);

    [Resource(Folder + "config")] public static string Config => ContentFiles.Text("ShelfConfig.xml");
    [Resource(Folder + "items")] public static string Items => ContentFiles.Text("ShelfItems.xml");
    [Resource(Folder + "products")] public static string Products => ContentFiles.Text("ShelfProducts.xml");

    /// <summary>
    /// Null for a path outside Folder, a name Drawing doesn't know, or a file that isn't there.
    /// </summary>
    public static Texture? FindPicture(string path)
    {
        var (name, scale) = path.Split('@') switch { [var stem, "2x"] => (stem, 1f), [var stem, "4x"] => (stem, 2f), _ => (path, 0.5f) };
        var (file, (width, height)) = name.StartsWith(Folder) ? Drawing(name[Folder.Length..].Split('/')) : default;
        return file == null || ContentFiles.Find(file) == null ? null : Art.File(file, (int)(width * scale), (int)(height * scale));
    }

    static (string? File, (int, int) Size) Drawing(string[] path) => path switch
    {
        ["Products", var product, "brick_en"] => ($"{product}Brick.svg", Brick),
        ["Products", var product, "book_en"] => ($"{product}Book.svg", Book),
        ["Textures", "shelf"] => ("Shelf.svg", (1024, 256)),
        ["Textures", "masks", "brick"] => ("BrickMask.svg", Brick),
        ["Textures", "masks", "book"] => ("BookMask.svg", Book),
        ["Textures", "straps", "strapfree_en"] => ("StrapFree.svg", Strap),
        ["Textures", "straps", "sale_en"] => ("StrapSale.svg", Strap),
        _ => default,
    };
}
