using System.Buffers.Binary;
using System.Text;

namespace Hostcore;

/// <summary>What an MP4 file is made of: bytes that hold numbers, or further boxes each led by its size and its name.</summary>
readonly struct Mp4Box(ReadOnlyMemory<byte> content)
{
    public ReadOnlyMemory<byte> Bytes(long offset, long count) => offset >= 0 && count >= 0 && offset + count <= content.Length
        ? content.Slice((int)offset, (int)count)
        : throw new InvalidDataException("It is cut short.");

    public int Length => content.Length;

    public byte Byte(long offset) => Bytes(offset, 1).Span[0];

    public int Short(long offset) => BinaryPrimitives.ReadUInt16BigEndian(Bytes(offset, 2).Span);

    /// <summary>The boxes that follow so many bytes of numbers.</summary>
    public Mp4Box After(long offset) => new(Bytes(offset, content.Length - offset));

    /// <summary>Counted in words of four bytes.</summary>
    public int Number(long word) => BinaryPrimitives.ReadInt32BigEndian(Bytes(word * 4, 4).Span);

    public string Name(long word) => Encoding.ASCII.GetString(Bytes(word * 4, 4).Span);

    public Mp4Box Child(string name) => Children(name) is [var first, ..] ? first : throw new InvalidDataException($"It has no '{name}' box.");

    public List<Mp4Box> Children(string name)
    {
        const int header = 8;
        List<Mp4Box> found = [];
        for (var at = 0; at < content.Length;)
        {
            var head = new Mp4Box(Bytes(at, header));
            var body = Bytes(at + header, (long)head.Number(0) - header);
            if (head.Name(1) == name) found.Add(new(body));
            at += header + body.Length;
        }
        return found;
    }
}
