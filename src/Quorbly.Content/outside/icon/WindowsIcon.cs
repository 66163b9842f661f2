using System.Buffers.Binary;

namespace Quorbly.Content;

/// <summary>
/// A Windows icon file of PNG pictures, which Windows reads in every size since Vista. The explorer picks the size
/// nearest to what it shows, from 16 pixels in a list to 256 for large icons.
/// </summary>
public static class WindowsIcon
{
    public static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 256];

    const int HeaderBytes = 6, EntryBytes = 16;

    public static byte[] Write(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        var file = new byte[HeaderBytes + (EntryBytes * pictures.Count) + pictures.Sum(picture => picture.Png.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)pictures.Count);
        var offset = HeaderBytes + (EntryBytes * pictures.Count);
        for (var i = 0; i < pictures.Count; i++)
        {
            var (size, png) = pictures[i];
            ArgumentOutOfRangeException.ThrowIfGreaterThan(size, 256);
            var entry = span.Slice(HeaderBytes + (EntryBytes * i), EntryBytes);
            // A byte holds the width and the height, and 0 stands for 256.
            entry[0] = entry[1] = (byte)size;
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            png.CopyTo(span[offset..]);
            offset += png.Length;
        }
        return file;
    }
}
