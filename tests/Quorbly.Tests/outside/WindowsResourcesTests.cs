/*
 * Parses a resource file that is built once and shared by the tests. Entries cuts it into records
 * of type, name and data. One test checks the order of the records and the fields of the icon
 * group; the other takes the version record and lets Walk descend through its nested blocks to
 * collect the texts.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quorbly.Tests;

public sealed class WindowsResourcesTests
{
    static readonly byte[] File = WindowsResources.Write(IconPictures.Png(16, 256), new(1, 2, 3), [("ProductName", "Quorbly"), ("OriginalFilename", "Quorbly.exe")],
        "<assembly/>");

    /// <summary>Each resource of the file: its type and name by number, and its bytes.</summary>
    static List<(int Type, int Name, byte[] Data)> Entries()
    {
        var found = new List<(int, int, byte[])>();
        for (var at = 0; at < File.Length;)
        {
            var (size, header) = (BinaryPrimitives.ReadInt32LittleEndian(File.AsSpan(at)), BinaryPrimitives.ReadInt32LittleEndian(File.AsSpan(at + 4)));
            // Type and name lie at 10 and 14, each behind a word that marks it as a number.
            found.Add((BinaryPrimitives.ReadUInt16LittleEndian(File.AsSpan(at + 10)), BinaryPrimitives.ReadUInt16LittleEndian(File.AsSpan(at + 14)),
                File.AsSpan(at + header, size).ToArray()));
            // Records are padded to four bytes: 32 of header and 11 of data move on by (43 + 3) &
            // ~3 = 44.
            at += (header + size + 3) & ~3;
        }
        return found;
    }

    [Fact]
    public void TheFileHoldsTheIconsTheirGroupTheVersionAndTheManifestEachInPlace()
    {
        var entries = Entries();
        // The order counts, as the checks below pick records by index.
        Assert.Equal([(0, 0), (3, 1), (3, 2), (14, 32512), (16, 1), (24, 1)], entries.Select(entry => (entry.Type, entry.Name)));
        var group = entries[3].Data;
        // The group has 6 bytes of header and 14 for each entry, so the second entry starts at 20.
        // Its side of 256 is stored as 0, and its last word is the name of the icon record, 2.
        Assert.Equal((2, 16, 0, 2), (BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4)), (int)group[6], (int)group[6 + 14], BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(6 + 14 + 12))));
        Assert.Equal(entries[2].Data.Length, BinaryPrimitives.ReadInt32LittleEndian(group.AsSpan(6 + 14 + 8)));
        Assert.EndsWith("<assembly/>", Encoding.UTF8.GetString(entries[5].Data));
    }

    /// <summary>Windows walks a version by the lengths of its blocks; one length wrong and the explorer shows none of it.</summary>
    [Fact]
    public void TheVersionsBlocksAddUpAndHoldTheTextsGiven()
    {
        var version = Entries().Single(entry => entry.Type == 16).Data;
        var texts = new Dictionary<string, string>();
        Walk(version, 0, version.Length, texts);
        Assert.Equal(version.Length, BinaryPrimitives.ReadUInt16LittleEndian(version));
        Assert.Equal(("Quorbly", "Quorbly.exe"), (texts["ProductName"], texts["OriginalFilename"]));
        // The fixed part: its mark, and the version 1.2.3.0 as two words of two halves.
        var fixedPart = version.AsSpan(40);
        // 1.2 packs as 1 << 16 | 2 = 0x10002, and 3.0 as 3 << 16 = 0x30000.
        Assert.Equal((0xFEEF04BDu, 0x10002u, 0x30000u), (BinaryPrimitives.ReadUInt32LittleEndian(fixedPart), BinaryPrimitives.ReadUInt32LittleEndian(fixedPart[8..]),
            BinaryPrimitives.ReadUInt32LittleEndian(fixedPart[12..])));
    }

    static void Walk(byte[] bytes, int start, int end, Dictionary<string, string> texts)
    {
        for (var at = start; at < end; at = (at + BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at)) + 3) & ~3)
        {
            var (length, valueLength, text) = (BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at)), BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at + 2)),
                BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at + 4)) == 1);
            // This also keeps the loop moving, since a length of 0 would leave it at the same
            // block.
            Assert.InRange(at + length, at + 6, end);
            var key = Encoding.Unicode.GetString(bytes, at + 6, length - 6);
            key = key[..key.IndexOf('\0')];
            // After "ProductName" the value starts at 6 + 12 * 2 = 30 from the block's start,
            // rounded up to 32.
            var value = (at + 6 + ((key.Length + 1) * 2) + 3) & ~3;
            // A text's length counts two-byte characters, any other value's counts bytes.
            var valueBytes = text ? valueLength * 2 : valueLength;
            if (text && valueLength > 0) texts[key] = Encoding.Unicode.GetString(bytes, value, valueBytes - 2);
            // What remains of the block is its children; in a leaf the start is already at or past
            // the end.
            Walk(bytes, (value + valueBytes + 3) & ~3, at + length, texts);
        }
    }
}
