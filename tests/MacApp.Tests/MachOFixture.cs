/*
 * Builds Mach-O files in memory, so the tests need neither a Mac nor a compiler. Thin writes a
 * header, load commands and random code, then a signature holding a hash of each code page. Fat
 * places finished thin files behind a list of their offsets. Load commands are little-endian,
 * while the signature and the universal list are big-endian, hence the two writers.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Quorbly.MacApp.Tests;

/// <summary>Small Mach-O files: two pages of code for one processor, built for macOS 12, and signed ad hoc as a linker signs.</summary>
static class MachOFixture
{
    const int CodeSize = 6000, PageShift = 12, DirectorySize = 44;

    public static byte[] Thin(uint cpuType, bool signed = true)
    {
        var identifier = Encoding.ASCII.GetBytes("fixture\0");
        // Rounds up: 6000 bytes take two pages, of 4096 and 1904 bytes.
        var pages = (CodeSize + (1 << PageShift) - 1) >> PageShift;
        var directoryLength = DirectorySize + identifier.Length + pages * 32;
        // With the 8-byte identifier and two hashes the directory is 44 + 8 + 64 = 116 bytes, and
        // its 20-byte wrapper makes 136.
        var signature = 20 + directoryLength;
        var file = new byte[CodeSize + (signed ? signature : 0)];
        // The random bytes start at 128, clear of the header and commands, which end at byte 72
        // when signed.
        Random.Shared.NextBytes(file.AsSpan(128, CodeSize - 128));

        Span<byte> header = file;
        // The count and size of the load commands must match those written below: 24 bytes for the
        // system version and 16 more for the signature.
        LittleEndian(header, 0xFEEDFACF, cpuType, 0, 2, signed ? 2u : 1u, signed ? 40u : 24u, 0, 0);
        LittleEndian(header[32..], 0x32, 24, 1, 12 << 16, 12 << 16, 0);
        if (!signed) return file;
        LittleEndian(header[56..], 0x1D, 16, CodeSize, (uint)signature);

        var blob = header[CodeSize..];
        BigEndian(blob, 0xFADE0CC0, (uint)signature, 1, 0, 20);
        var directory = blob[20..];
        BigEndian(directory, 0xFADE0C02, (uint)directoryLength, 0x20001, 0x2, (uint)(DirectorySize + identifier.Length), DirectorySize, 0, (uint)pages, CodeSize);
        (directory[36], directory[37], directory[39]) = (32, 2, PageShift);
        identifier.CopyTo(directory[DirectorySize..]);
        // The hashes come last because page 0 includes the header and commands: a later change
        // there would break the signature.
        for (var page = 0; page < pages; page++)
        {
            var code = file.AsSpan(page << PageShift, Math.Min(1 << PageShift, CodeSize - (page << PageShift)));
            SHA256.HashData(code, directory[(DirectorySize + identifier.Length + page * 32)..]);
        }
        return file;
    }

    /// <summary>Several thin files in one, each at a page of its own, as a universal library holds them.</summary>
    public static byte[] Fat(params byte[][] slices)
    {
        var offsets = new List<int>();
        var end = 4096;
        foreach (var slice in slices)
        {
            offsets.Add(end);
            // Rounds each slice up to whole pages: two of 6136 bytes start at 4096 and 12288.
            end += (slice.Length + 4095) / 4096 * 4096;
        }
        var file = new byte[end];
        BigEndian(file, 0xCAFEBABE, (uint)slices.Length);
        for (var i = 0; i < slices.Length; i++)
        {
            // Each 20-byte entry takes its processor from the slice's own header, at byte 4. The
            // closing 12 is the alignment as a power of two.
            BigEndian(file.AsSpan(8 + i * 20), BinaryPrimitives.ReadUInt32LittleEndian(slices[i].AsSpan(4)), 0, (uint)offsets[i], (uint)slices[i].Length, 12);
            slices[i].CopyTo(file, offsets[i]);
        }
        return file;
    }

    static void LittleEndian(Span<byte> into, params uint[] words)
    {
        for (var i = 0; i < words.Length; i++) BinaryPrimitives.WriteUInt32LittleEndian(into[(i * 4)..], words[i]);
    }

    static void BigEndian(Span<byte> into, params uint[] words)
    {
        for (var i = 0; i < words.Length; i++) BinaryPrimitives.WriteUInt32BigEndian(into[(i * 4)..], words[i]);
    }
}
