using System.Buffers.Binary;
using System.Text;

namespace Quorbly.MacApp;

/// <summary>
/// A Mac icon file: "icns" and the whole length, then entries of a four-letter type, their own length and a PNG. Each type
/// stands for one size in pixels; the "@2x" types are there for Retina screens and hold the same pictures as larger plain ones.
/// </summary>
public static class IcnsFile
{
    public static readonly IReadOnlyDictionary<string, int> Sizes = new Dictionary<string, int>
    {
        ["icp4"] = 16,
        ["icp5"] = 32,
        ["icp6"] = 64,
        ["ic07"] = 128,
        ["ic08"] = 256,
        ["ic09"] = 512,
        ["ic10"] = 1024,
        ["ic11"] = 32,
        ["ic12"] = 64,
        ["ic13"] = 256,
        ["ic14"] = 512,
    };

    const int HeaderSize = 8;

    /// <summary>Every type, each with the PNG of its size.</summary>
    public static byte[] Write(Func<int, byte[]> pngOfSize)
    {
        var entries = Sizes.Select(type => (type.Key, Png: pngOfSize(type.Value))).ToList();
        var file = new byte[HeaderSize + entries.Sum(entry => HeaderSize + entry.Png.Length)];
        var at = Header(file, "icns", file.Length);
        foreach (var (type, png) in entries)
        {
            at += Header(file.AsSpan(at), type, HeaderSize + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }
        return file;
    }

    public static List<(string Type, byte[] Data)> Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize || Encoding.ASCII.GetString(file[..4]) != "icns") throw new InvalidDataException("it does not start with \"icns\"");
        if (BinaryPrimitives.ReadUInt32BigEndian(file[4..]) != file.Length) throw new InvalidDataException("its length is not the file's length");
        var entries = new List<(string, byte[])>();
        for (var at = HeaderSize; at < file.Length;)
        {
            var length = at + HeaderSize <= file.Length ? (int)BinaryPrimitives.ReadUInt32BigEndian(file[(at + 4)..]) : 0;
            if (length < HeaderSize || at + length > file.Length) throw new InvalidDataException($"its entry at byte {at} is damaged");
            entries.Add((Encoding.ASCII.GetString(file.Slice(at, 4)), file.Slice(at + HeaderSize, length - HeaderSize).ToArray()));
            at += length;
        }
        return entries;
    }

    static int Header(Span<byte> into, string type, int length)
    {
        Encoding.ASCII.GetBytes(type, into);
        BinaryPrimitives.WriteUInt32BigEndian(into[4..], (uint)length);
        return HeaderSize;
    }
}
