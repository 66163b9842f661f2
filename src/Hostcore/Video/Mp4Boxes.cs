using System.Buffers.Binary;
using System.Text;

namespace Hostcore;

/// <summary>Writes the boxes of an MP4 file: each led by its size and its name, numbers most significant byte first.</summary>
sealed class Mp4Boxes
{
    readonly MemoryStream bytes = new();

    public long Length => bytes.Length;

    public byte[] ToArray() => bytes.ToArray();

    public Mp4Boxes Box(string name, Action<Mp4Boxes> content)
    {
        var start = bytes.Position;
        Int(0).Name(name);
        content(this);
        var end = bytes.Position;
        bytes.Position = start;
        Int(checked((int)(end - start)));
        bytes.Position = end;
        return this;
    }

    /// <summary>A box whose content starts with a version and flags.</summary>
    public Mp4Boxes FullBox(string name, int flags, Action<Mp4Boxes> content) => Box(name, box => content(box.Int(flags)));

    public Mp4Boxes Name(string name) => Raw(Encoding.ASCII.GetBytes(name));

    public Mp4Boxes Int(int value)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, value);
        return Raw(word);
    }

    public Mp4Boxes Short(int value) => Byte(value >> 8).Byte(value);

    public Mp4Boxes Byte(int value)
    {
        bytes.WriteByte((byte)value);
        return this;
    }

    public Mp4Boxes Zeros(int count) => Raw(new byte[count]);

    public Mp4Boxes Raw(ReadOnlySpan<byte> content)
    {
        bytes.Write(content);
        return this;
    }

    /// <summary>The identity, in 16.16 and 2.30 fixed point.</summary>
    public Mp4Boxes Matrix() => Int(0x10000).Int(0).Int(0).Int(0).Int(0x10000).Int(0).Int(0).Int(0).Int(0x40000000);
}
