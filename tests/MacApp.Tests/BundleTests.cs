/*
 * Publishes a miniature game into a temporary folder, has AppBundle.Make turn it into a Mac
 * bundle, and reads the result back with PropertyList and BundleCheck. The constructor lays out
 * the published files, so a test starts from an unbundled folder and calls Make itself. One test
 * expects no faults and then makes the bundle a second time. The other damages one thing per case
 * and expects the matching fault. Publish writes beside the bundle, while Patch changes files
 * inside it and so works only after Make.
 */
namespace Quorbly.MacApp.Tests;

public sealed class BundleTests : IDisposable
{
    static readonly GameFacts Facts = GameFacts.Built;

    /// <summary>What publishing for Apple silicon leaves, in small: a program whose name is only known from its runtime configuration.</summary>
    readonly string published = Directory.CreateTempSubdirectory("quorbly-mac-").FullName;

    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees the damage another has
    /// done.
    /// </summary>
    public BundleTests()
    {
        Publish("Quorbly", MachOFixture.Thin(MachO.Arm64));
        Publish("Quorbly.runtimeconfig.json", "{}"u8.ToArray());
        foreach (var host in new[] { "libhostfxr.dylib", "libhostpolicy.dylib", "libcoreclr.dylib" }) Publish(host, MachOFixture.Thin(MachO.Arm64));
        // This library holds x86-64 code first and arm64 second, so the checks also meet a file
        // with more than one architecture.
        Publish("libPictures.dylib", MachOFixture.Fat(MachOFixture.Thin(MachO.X64), MachOFixture.Thin(MachO.Arm64)));
        Publish("Game.dll", [(byte)'M', (byte)'Z']);
        Publish("Shipped/Movie.mp4", [1, 2, 3]);
    }

    public void Dispose() => Directory.Delete(published, recursive: true);

    string Contents => Path.Combine(published, AppBundle.Folder, "Contents");

    [Fact]
    public void ThePublishedFilesBecomeOneBundleThatReadsBackWhole()
    {
        AppBundle.Make(published, MachO.Arm64, Facts);
        // Make leaves nothing beside the bundle: the loose published files are gone from the
        // folder afterwards.
        Assert.Equal([AppBundle.Folder], Directory.GetFileSystemEntries(published).Select(Path.GetFileName));
        Assert.True(File.Exists(Path.Combine(Contents, "MacOS", "Game.dll")));
        // Where the game looks, from its base folder as .NET gives it, with a separator at the end.
        var programFolder = Path.Combine(Contents, "MacOS") + Path.DirectorySeparatorChar;
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(Device.ShippedFolderFor(programFolder), "Movie.mp4")));

        var plist = PropertyList.Read(Path.Combine(Contents, "Info.plist"));
        Assert.Equal(("Quorbly", "com.larkwheel.quorbly", "12.0", true), (plist["CFBundleExecutable"], plist["CFBundleIdentifier"], plist["LSMinimumSystemVersion"], plist["NSHighResolutionCapable"]));
        Assert.Empty(new BundleCheck(Path.Combine(published, AppBundle.Folder), "osx-arm64").Faults(Facts));

        // Making it again from a fresh publish replaces the bundle rather than nesting the old one in the new.
        Publish("Quorbly.runtimeconfig.json", "{}"u8.ToArray());
        Publish("Quorbly", MachOFixture.Thin(MachO.Arm64));
        AppBundle.Make(published, MachO.Arm64, Facts);
        Assert.False(Directory.Exists(Path.Combine(Contents, "MacOS", AppBundle.Folder)));
        // The second publish had no Game.dll, so finding one here would mean that the old bundle's
        // files had been merged into the new.
        Assert.False(File.Exists(Path.Combine(Contents, "MacOS", "Game.dll")));
    }

    /// <summary>The arm64 code of the universal library starts at its fourth page, after the list and the x86-64 code.</summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "linux program", "MacOS/Quorbly is no code for a Mac: it is an ELF program" },
        { "unsigned library", "MacOS/libcoreclr.dylib is not signed" },
        { "patched library", "MacOS/libPictures.dylib's signature is broken: its page 0 no longer matches" },
        { "other architecture", "MacOS/libhostfxr.dylib is for arm64, not for x86-64" },
        { "other identifier", "Info.plist gives CFBundleIdentifier as 'com.larkwheel.quorbly', not 'com.example.other'" },
        { "damaged icon", "Quorbly.icns's ic07 is no PNG picture" },
    };

    [Theory, MemberData(nameof(Faults))]
    public void WhatWouldKeepTheGameFromStartingOnAMacIsTold(string damage, string fault)
    {
        // Damage to published files has to come before Make, which takes them into the bundle. The
        // patches below need paths that exist only afterwards.
        if (damage == "linux program") Publish("Quorbly", [0x7F, (byte)'E', (byte)'L', (byte)'F', 2, 1, 1, .. new byte[60]]);
        if (damage == "unsigned library") Publish("libcoreclr.dylib", MachOFixture.Thin(MachO.Arm64, signed: false));
        AppBundle.Make(published, MachO.Arm64, Facts);
        // Page 3 of the file is page 0 of the arm64 code. Byte 200 lies beyond that code's
        // headers, so the file still parses and only the page's hash breaks.
        if (damage == "patched library") Patch("MacOS/libPictures.dylib", 3 * 4096 + 200);
        // An icon entry starts with a four-byte type and a four-byte length, so 9 bytes on is the
        // second byte of its picture, within the PNG signature.
        if (damage == "damaged icon") Patch("Resources/Quorbly.icns", Find(Path.Combine(Contents, "Resources", AppBundle.IconFile), "ic07") + 9);

        // These two cases leave the bundle as it was made and change what the check is asked to
        // expect.
        var rid = damage == "other architecture" ? "osx-x64" : "osx-arm64";
        var facts = damage == "other identifier" ? Facts with { BundleId = "com.example.other" } : Facts;
        Assert.Contains(new BundleCheck(Path.Combine(published, AppBundle.Folder), rid).Faults(facts), found => found.StartsWith(fault, StringComparison.Ordinal));
    }

    void Publish(string name, byte[] content)
    {
        var path = Path.Combine(published, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
    }

    void Patch(string file, int at)
    {
        var path = Path.Combine(Contents, file);
        var bytes = File.ReadAllBytes(path);
        // Flipping all eight bits changes the byte whatever it held, which matters because the
        // fixtures' code is random.
        bytes[at] ^= 0xFF;
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Gives the first match, or -1 if there is none, so the text must be present for an offset
    /// from it to mean anything.
    /// </summary>
    static int Find(string file, string text) => File.ReadAllBytes(file).AsSpan().IndexOf(System.Text.Encoding.ASCII.GetBytes(text));
}
