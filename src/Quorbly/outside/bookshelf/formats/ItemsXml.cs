/*
 * Turns each Item directly under the root into an ItemElement, in document order. A missing
 * attribute gives null, InvalidType or None, but an unknown Type or Strap throws, and the parser
 * then gives up the whole document.
 */
using System.Xml.Linq;
using LWBookshelf;

namespace LWBookshelfXml;

/// <summary>The shelf's entries, from left to right.</summary>
public readonly record struct ItemsXml(ItemElement[]? items) : IBookshelfDocument<ItemsXml>
{
    public static string RootName => "Shelf";

    public static ItemsXml Read(XElement root) =>
        new([.. root.Elements("Item").Select(item => new ItemElement(item.Text("Product"), item.Member<TextureType>("Type"), item.Member<Promo>("Strap")))]);
}

public readonly record struct ItemElement(string? Product, TextureType type, Promo promo);
