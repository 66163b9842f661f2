/*
 * Runs the bookshelf's download against a loopback web server and checks what is fetched, what
 * ends up on disk and which ETags are remembered. The server answers from the web dictionary,
 * which tests alter between runs to stand for changed, missing or spoiled files. Sync plays one
 * run of the app: it relaunches the bench, starts the manager and waits for a line of the log.
 * Files and preferences outlive a relaunch, so a second Sync shows what was learnt from the first.
 */
using System.Collections.Concurrent;
using LWBookshelf;
using static Hostcore.Testing.LoopbackServer;

namespace Quorbly.Tests;

public sealed class BookshelfSyncTests : ShelfBench
{
    const string ItemList = "/app.production/zephra/crosssell/items.xml", Folder = "/global.production/zephra/products/";
    const string ProductList = Folder + "products.xml", Brick = Folder + "A/brick_en@2x.jpg", Icon = Folder + "A/icon@2x.jpg";
    const string Updated = "Bookshelf updated!", GaveUp = "Reached download retry limit, using local bookshelf items.";
    const string NoProducts = "Remote items xml has no valid products!", BrickKey = "bookshelf.A.Brick.etag";

    /// <summary>
    /// The product list also holds B, which no item names, so no picture of B belongs among the
    /// expected downloads.
    /// </summary>
    readonly ConcurrentDictionary<string, Reply> web = new()
    {
        [ItemList] = Reply.Text(Items("A"), "items1"),
        [ProductList] = Reply.Text(Products("A", "B"), "products1"),
        [Brick] = new(Body: Picture(10), ETag: "brick1"),
        [Icon] = new(Body: Picture(11), ETag: "icon1"),
    };

    readonly LoopbackServer server;

    public BookshelfSyncTests() => server = new(request => web.GetValueOrDefault(request.Path) ?? new(404));

    /// <summary>
    /// GET requests alone count as downloads. The HEAD requests that ask whether a file has changed
    /// are left out, so an empty result does not mean a silent client.
    /// </summary>
    IEnumerable<string> Downloads => server.Requests.Where(request => request.Method == "GET").Select(request => request.Path);

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void FetchesEverythingOnceAndThenOnlyWhatHasChanged()
    {
        Sync();
        Assert.Equal([ItemList, ProductList, Brick, Icon], Downloads);
        Assert.Equal(["A"], Shelf);
        Assert.Empty(Directory.GetFileSystemEntries($"{bench.Folder}/Bookshelf_TEMP"));

        Sync();
        Assert.Empty(Downloads);
        Assert.Contains("Skipping A Brick, already up to date.", bench.Lines);

        // Two reasons to fetch again are tried together: the brick has a new ETag, while the icon
        // keeps its old one but its file is gone.
        web[Brick] = new(Body: Picture(12), ETag: "brick2");
        File.Delete(OnDisk("A/icon@2x.jpg"));
        Sync();
        Assert.Equal([Brick, Icon], Downloads);
        Assert.Equal((12, "brick2"), (PictureOf("A"), Preferences.GetString(BrickKey)));
    }

    [Fact]
    public void APictureMissingInTheLanguageComesInTheDefaultOne()
    {
        // The web holds brick_en but no German brick, so that request gets a 404. The English
        // picture is then recorded under the same key, which has no language in it.
        LWBookshelfDeviceDetails.implementation = new Details(Locale._de, AssetSize.x2);
        Sync();
        Assert.Contains("Texture not found for locale \"_de\", using default locale", bench.Lines);
        Assert.Equal((10, "brick1"), (PictureOf("A"), Preferences.GetString(BrickKey)));
    }

    /// <summary>
    /// The first three faults are tried again up to the limit, which makes five HEAD requests. The
    /// last two arrive but cannot be used, and one HEAD is enough. Either way the list on disk and
    /// its tag must stay a matching pair: Items("A") with "items1".
    /// </summary>
    [Theory]
    [InlineData("refused", GaveUp)]
    [InlineData("untagged", GaveUp)]
    [InlineData("cut", GaveUp)]
    [InlineData("truncated", NoProducts)]
    [InlineData("garbage", NoProducts)]
    public void ABadListLeavesTheLastGoodShelf(string fault, string outcome)
    {
        Sync();
        var good = web[ItemList];
        web[ItemList] = Spoiled(Reply.Text(Items("B"), "items2"), fault);
        Sync(until: outcome);
        Assert.Equal(outcome == GaveUp ? 5 : 1, server.Requests.Count(request => request is { Method: "HEAD", Path: ItemList }));
        Assert.Equal(["A"], Shelf);
        Assert.Equal((Items("A"), "items1"), (File.ReadAllText(OnDisk("items.xml")), Preferences.GetString("bookshelf.items_xml")));
        bench.Errors.Clear();

        // Once the web folder is put back, nothing of the bad list is left to get in the way.
        web[ItemList] = good;
        Sync();
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("cut")]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("vast")]
    [InlineData("another format")]
    public void ABadPictureLeavesTheLastGoodOneAndIsAskedForAgain(string fault)
    {
        // A good first run gives the shelf a picture to fall back on. The second run still ends
        // with the updated line, so one bad picture does not stop the rest.
        Sync();
        var next = new Reply(Body: Picture(12), ETag: "brick2");
        web[Brick] = Spoiled(next, fault);
        Sync();
        bench.TakeError("A Brick, skipping.");
        Assert.Equal(10, PictureOf("A"));
        bench.Errors.Clear();

        web[Brick] = next;
        // The tag on offer is the same "brick2" as with the bad picture. Had that run recorded it,
        // this one would skip the file and the width would stay 10.
        Sync();
        Assert.Equal(12, PictureOf("A"));
    }

    [Fact]
    public void WithoutItsIconAPictureIsUsedButNotRecorded()
    {
        // The brick itself arrives and is shown, but its tag stays unrecorded while the icon that
        // goes with it is missing.
        web[Icon] = new(404);
        Sync();
        bench.TakeError("Could not download icon for item A");
        Assert.Equal((10, ""), (PictureOf("A"), Preferences.GetString(BrickKey)));
    }

    [Fact]
    public void AFileThatCouldNotBeMovedDoesNotCountAsCurrent()
    {
        // A folder standing where the picture should go makes the move fail. The updated line
        // never comes here, so the test waits for the product list's tag and the released lock
        // instead of calling Sync.
        Directory.CreateDirectory(OnDisk("A/brick_en@2x.jpg"));
        StartManager(server.Address + "/");
        bench.Until(() => Preferences.GetString("bookshelf.products_xml") == "products1" && !LWBookshelfResourcesLock.IsLockOwnedBy(Manager));
        bench.TakeError("Exception");
        Assert.Equal(("", "icon1"), (Preferences.GetString(BrickKey), Preferences.GetString("bookshelf.A.icon.etag")));
        Assert.DoesNotContain(Updated, bench.Lines);
    }

    [Fact]
    public void ASilentServerIsGivenUpOnWhileTheShelfStaysUsable()
    {
        server.Answer = _ => Reply.Silence;
        StartManager(server.Address + "/");
        // A step of 31 seconds outlasts one silent attempt, and the next request then follows. The
        // shelf is read while each attempt is pending, so waiting must not lock it.
        for (var attempt = 1; attempt <= 5; attempt++)
        {
            bench.Until(() => server.Requests.Count == attempt);
            Assert.Equal(["Local"], Shelf);
            bench.Host.Step(31f);
        }
        bench.Until(() => bench.Lines.Contains(GaveUp));
    }

    [Fact]
    public void WaitsForTheNetworkAndThenForWhoeverIsReading()
    {
        online = false;
        StartManager(server.Address + "/");
        var reader = new SceneObject("Reader").Add(new CanvasGroup());
        Assert.True(LWBookshelfResourcesLock.RequestLock(reader));
        online = true;
        // The client is still waiting 29 seconds after it found no network, although that is back
        // by now. It looks again before 31 seconds have passed.
        bench.Seconds(29f);
        Assert.DoesNotContain("Getting remote items.", bench.Lines);

        bench.Seconds(2f);
        bench.Until(() => bench.Lines.Contains("New bookshelf items finished downloading."));
        // The reader owns the lock, so a release in the manager's name must change nothing, and
        // the new files have to wait.
        LWBookshelfResourcesLock.ReleaseLock(Manager);
        bench.Frames(3);
        Assert.Equal(["Local"], Shelf);

        LWBookshelfResourcesLock.ReleaseLock(reader);
        bench.Frames();
        // With the reader gone the manager takes the lock to put the new files in place. During
        // that time a caller gets null and an error, not a half-changed list.
        Assert.Null(Manager.GetBookshelfItemDescriptors());
        bench.TakeError("currently locked");
        bench.Until(() => bench.Lines.Contains(Updated));
        Assert.Equal(["A"], Shelf);
    }

    /// <summary>
    /// Either a full address comes with the local-only flag, or the address is empty without it.
    /// The 31 seconds cover the wait after which a client without a network looks again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StaysOffTheWebWhenToldToOrWithoutAnAddress(bool told)
    {
        StartManager(told ? server.Address + "/" : "", localOnly: told);
        bench.Seconds(31f);
        Assert.DoesNotContain("Getting remote items.", bench.Lines);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void ADamagedListOnDiskGivesWayToTheAppsOwnAndIsFetchedAgain()
    {
        Sync();
        File.WriteAllText(OnDisk("items.xml"), "<Shel");
        Sync();
        bench.TakeError("XmlException");
        // Both lists are fetched again, but the pictures on disk still count as current.
        Assert.Equal([ItemList, ProductList], Downloads);
        Assert.Equal(["A"], Shelf);
    }

    /// <summary>
    /// "truncated" sends half the body as a whole reply with its tag, so the fault shows only when
    /// the content is read. The records are copied, so the caller's good reply can be served later.
    /// A word not listed falls through to the garbage bytes.
    /// </summary>
    static Reply Spoiled(Reply reply, string fault) => fault switch
    {
        "refused" => reply with { Status = 500 },
        "untagged" => reply with { ETag = null },
        "cut" => reply with { IsCutShort = true },
        "truncated" => reply with { Body = reply.Body![..(reply.Body.Length / 2)] },
        "vast" => reply with { Body = Pictures.EncodePng(new(2049, 1)) },
        "another format" => reply with { Body = Convert.FromBase64String("R0lGODlhAQABAIAAAAAAAP///yH5BAEAAAAALAAAAAABAAEAAAIBRAA7") },
        _ => reply with { Body = [0xff, 0xd8, 0, 1, 2, 0xfe] },
    };

    /// <summary>A new run of the app, up to a line of its log.</summary>
    void Sync(string until = Updated)
    {
        bench.Relaunch();
        // The old lines must go before the manager starts, or an earlier run's line would end the
        // wait at once. Clearing the requests limits Downloads to this run.
        bench.Lines.Clear();
        server.Requests.Clear();
        StartManager(server.Address + "/");
        bench.Until(() => bench.Lines.Contains(until));
    }
}
