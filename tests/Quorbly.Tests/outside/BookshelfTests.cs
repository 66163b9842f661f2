/*
 * Checks how the shelf reads its lists, picks products and finds pictures, with no web address
 * given. Tests put lists and textures into the resources dictionary or files into the bench's
 * folder, then start the manager and read its descriptors. The dictionary is read at that point,
 * so lists must be in place before StartManager. The last test sets the visible shelf on top and
 * measures its layout.
 */
using System.Text;
using LWBookshelf;
using LWBookshelfXml;

namespace Quorbly.Tests;

public sealed class BookshelfTests : ShelfBench
{
    /// <summary>
    /// One fault costs the whole list: a type in the wrong case or as a number, an empty strap,
    /// another root element, a document type or no content. The parser leaves items null and logs
    /// the error without throwing.
    /// </summary>
    [Theory]
    [InlineData("""<Shelf><Item Product="A" Type="brick" /></Shelf>""")]
    [InlineData("""<Shelf><Item Product="A" Type="1" /></Shelf>""")]
    [InlineData("""<Shelf><Item Product="A" Strap="" /></Shelf>""")]
    [InlineData("""<Products><Item Product="A" /></Products>""")]
    [InlineData("""<!DOCTYPE Shelf [<!ENTITY a "A">]><Shelf><Item Product="&a;" /></Shelf>""")]
    [InlineData("")]
    public void AListWithAnyFaultIsUnreadable(string document)
    {
        LWBookshelfXmlParser.DeserialezeXML(out ItemsXml list, Encoding.UTF8.GetBytes(document));
        Assert.Null(list.items);
        bench.TakeError("XmlException");
    }

    /// <summary>
    /// B is live under Amazon and listed twice, so it shows twice. C is live in the other store,
    /// and its "1" for Amazon does not count. D has no product, and an item or product without a
    /// name is passed over, as is a second entry for A.
    /// </summary>
    [Fact]
    public void ShowsWhatIsLiveInTheBuildsStoreInTheOrderOfTheItems()
    {
        resources["LWBookshelf/config"] = """<LWBookshelf BundleID="app" ActiveStore="Amazon" />""";
        resources["LWBookshelf/items"] = """
            <Shelf>
              <Item Product="B" Type="Book" Strap="Sale" /><Item Product="A" /><Item /><Item Product="C" /><Item Product="D" /><Item Product="B" />
            </Shelf>
            """;
        resources["LWBookshelf/products"] = """
            <Products>
              <Product Name="A"><StoreURL><Android.Amazon IsLive="TRUE" /></StoreURL></Product>
              <Product Name="A"><StoreURL><Android.Amazon IsLive="true" /></StoreURL></Product>
              <Product Name="B">
                <StoreURL><Android.GooglePlay URL="other" IsLive="true" /><Android.Amazon URL="page" IsLive="true" /></StoreURL>
                <URLScheme><Android.Amazon Scheme="b" /></URLScheme>
              </Product>
              <Product Name="C"><StoreURL><Android.GooglePlay IsLive="true" /><Android.Amazon IsLive="1" /></StoreURL></Product>
              <Product />
            </Products>
            """;
        StartManager();
        Assert.Equal(["B", "A", "B"], Shelf);
        // The whole descriptor is compared, so the address must come from the Amazon element and
        // not from the Google one that precedes it.
        Assert.Equal(new("B", "page", "b", TextureType.Book, Promo.Sale), Manager.GetBookshelfItemDescriptors()![0]);
    }

    [Fact]
    public void ANameThatIsNoPlainFolderNameIsSkipped()
    {
        // The names stand in both lists, so a missing product cannot be why they go. "&#10;"
        // becomes a line break when the XML is read, and "items.xml" would collide with the list
        // stored in the same folder. Accents, an apostrophe and inner spaces are allowed.
        string[] names = ["..", ".", "../up", "a/b", @"a\b", "/root", "C:", ".. ", "line&#10;", "items.xml", "", "Bär's day 2"];
        (resources["LWBookshelf/items"], resources["LWBookshelf/products"]) = (Items(names), Products(names));
        StartManager();
        Assert.Equal(["Bär's day 2"], Shelf);
    }

    [Fact]
    public void APictureIsLookedForOnDiskAndThenInTheAppBySizeAndLanguage()
    {
        LWBookshelfDeviceDetails.implementation = new Details(Locale._pt, AssetSize.x4);
        StartManager();
        Assert.Null(PictureOf("A", TextureType.Icon));

        // Names run from worst to best and each gets the next width, 11 to 16, so the width tells
        // which one was chosen. Size goes before language: icon_en@2x beats iconpt-BR. A file on
        // disk beats them all.
        var size = 10;
        foreach (var better in new[] { "icon_en", "iconpt-BR", "icon_en@2x", "iconpt-BR@2x", "icon_en@4x", "iconpt-BR@4x" })
        {
            resources[$"LWBookshelf/Products/A/{better}"] = new Texture(++size, 1);
            Assert.Equal(size, PictureOf("A", TextureType.Icon));
        }
        SafeFile.Replace(OnDisk("A/icon@4x.jpg"), Picture(30));
        Assert.Equal(30, PictureOf("A", TextureType.Icon));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABadFileIsNoPictureAndOnlyAStandInIsDeleted(bool standIn)
    {
        StartManager();
        SafeFile.Replace(OnDisk("A/brick_en@2x.jpg"), standIn ? Picture(8) : [1, 2, 3]);
        Assert.Null(PictureOf("A"));
        Assert.Equal(!standIn, File.Exists(OnDisk("A/brick_en@2x.jpg")));
    }

    [Fact]
    public void AFileWhereItsFolderBelongsLeavesTheShelfWithTheAppsOwnLists()
    {
        // OnDisk("") ends in a slash; cutting it off gives the folder's own path, where a file now
        // blocks the folder.
        File.WriteAllText(OnDisk("")[..^1], "");
        StartManager();
        Assert.Equal(["Local"], Shelf);
        Assert.Contains(bench.Lines, line => line.Contains("the app's own lists"));
    }

    [Fact]
    public void TheShelfWaitsForTheManagerAndLeavesNoGapForAMissingPicture()
    {
        (resources["LWBookshelf/items"], resources["LWBookshelf/products"]) = (Items("A", "Lost", "B"), Products("A", "Lost", "B"));
        // "Lost" gets no texture although it is a live product, so two of three items should
        // appear.
        resources["LWBookshelf/Products/A/brick_en"] = resources["LWBookshelf/Products/B/brick_en"] = Texture.White;
        // The shelf exists for a second before there is any manager, and has to pick it up later
        // without help.
        var shelf = ShelfScreen.Template.Instantiate(Widgets.Canvas("Canvas")).Get<LWBookshelfUI>();
        bench.Seconds(1f);
        StartManager();
        bench.Until(() =>
        {
            bench.Frames();
            return Scene.FindAll<LWBookshelfUIItem>().Count() == 2;
        });
        bench.Seconds(0.2f);

        var row = shelf.scrollContentRect.Owner.Get<RowLayout>();
        // A and B must be one item width, 328, plus one spacing apart, as if "Lost" had never been
        // between them. The content's width is likewise that of two items.
        Assert.Equal(328f + row.Spacing, Scene.Named("B").X - Scene.Named("A").X, tolerance: 0.01f);
        Assert.Equal(row.Left + 2f * 328f + row.Spacing + row.Right, shelf.scrollContentRect.Size.X, tolerance: 0.01f);
        Assert.False(LWBookshelfResourcesLock.IsLockOwnedBy(shelf));
    }
}
