using System.Buffers.Binary;
using System.Text;

namespace Quorbly.Content;

/// <summary>
/// What the Windows program carries besides its code, as a compiled resource file for the compiler to take whole: the icon,
/// the version that the explorer's details show, and the manifest that tells Windows which of its versions the program knows
/// and that it draws sharp on every screen itself. The compiler would write a version of its own, but names the assembly in it
/// where Windows wants the name of the program that a parent double-clicks.
/// </summary>
public static class WindowsResources
{
    const ushort IconType = 3, IconGroupType = 14, VersionType = 16, ManifestType = 24;
    const ushort IconGroupName = 32512, UnicodeCodePage = 1200;

    /// <param name="strings">The version's texts, such as ProductName and OriginalFilename, in the order they are shown.</param>
    public static byte[] Write(IReadOnlyList<(int Size, byte[] Png)> icons, Version version, IReadOnlyList<(string Key, string Value)> strings, string manifest)
    {
        var file = new MemoryStream();
        // A resource file begins with an empty entry, by which the compiler knows it for one.
        Entry(file, 0, 0, []);
        for (var i = 0; i < icons.Count; i++) Entry(file, IconType, (ushort)(i + 1), icons[i].Png);
        Entry(file, IconGroupType, IconGroupName, IconGroup(icons));
        Entry(file, VersionType, 1, VersionInfo(version, strings));
        Entry(file, ManifestType, 1, [.. Encoding.UTF8.GetPreamble(), .. Encoding.UTF8.GetBytes(manifest)]);
        return file.ToArray();
    }

    static void Entry(MemoryStream file, ushort type, ushort name, byte[] data)
    {
        const int headerBytes = 32;
        Span<byte> header = stackalloc byte[headerBytes];
        header.Clear();
        BinaryPrimitives.WriteInt32LittleEndian(header, data.Length);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], headerBytes);
        // A type and a name given by number are each marked by 0xFFFF before it.
        BinaryPrimitives.WriteUInt32LittleEndian(header[8..], 0xFFFFu | ((uint)type << 16));
        BinaryPrimitives.WriteUInt32LittleEndian(header[12..], 0xFFFFu | ((uint)name << 16));
        file.Write(header);
        file.Write(data);
        Align(file);
    }

    /// <summary>The icon file's directory, in which each picture is named by its resource number instead of where it lies.</summary>
    static byte[] IconGroup(IReadOnlyList<(int Size, byte[] Png)> icons)
    {
        const int headerBytes = 6, entryBytes = 14;
        var group = new byte[headerBytes + (entryBytes * icons.Count)];
        var span = group.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)icons.Count);
        for (var i = 0; i < icons.Count; i++)
        {
            var entry = span.Slice(headerBytes + (entryBytes * i), entryBytes);
            entry[0] = entry[1] = (byte)icons[i].Size;
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], icons[i].Png.Length);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[12..], (ushort)(i + 1));
        }
        return group;
    }

    static byte[] VersionInfo(Version version, IReadOnlyList<(string Key, string Value)> strings)
    {
        var fixedInfo = new byte[52];
        var span = fixedInfo.AsSpan();
        var (major, minor, build, revision) = (version.Major, version.Minor, Math.Max(version.Build, 0), Math.Max(version.Revision, 0));
        BinaryPrimitives.WriteUInt32LittleEndian(span, 0xFEEF04BD);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], 0x10000);
        foreach (var at in new[] { 8, 16 })
        {
            BinaryPrimitives.WriteUInt32LittleEndian(span[at..], (uint)((major << 16) | minor));
            BinaryPrimitives.WriteUInt32LittleEndian(span[(at + 4)..], (uint)((build << 16) | revision));
        }
        BinaryPrimitives.WriteUInt32LittleEndian(span[24..], 0x3F);
        // For Windows NT, and an application.
        BinaryPrimitives.WriteUInt32LittleEndian(span[32..], 0x40004);
        BinaryPrimitives.WriteUInt32LittleEndian(span[36..], 1);

        // The texts are in no language in particular, in UTF-16.
        var table = $"0000{UnicodeCodePage:x4}";
        var texts = Node("StringFileInfo", [], 0, true, Node(table, [], 0, true, [.. strings.Select(text => Text(text.Key, text.Value))]));
        var translation = new byte[4];
        BinaryPrimitives.WriteUInt16LittleEndian(translation.AsSpan(2), UnicodeCodePage);
        var languages = Node("VarFileInfo", [], 0, true, Node("Translation", translation, translation.Length, false));
        return Node("VS_VERSION_INFO", fixedInfo, fixedInfo.Length, false, texts, languages);
    }

    static byte[] Text(string key, string value)
    {
        var bytes = Encoding.Unicode.GetBytes(value + '\0');
        return Node(key, bytes, value.Length + 1, true);
    }

    /// <summary>One block of the version: its length, its value's length (in characters for a text), its kind, its name, its value and the blocks in it, each on a 4-byte boundary.</summary>
    static byte[] Node(string key, byte[] value, int valueLength, bool text, params byte[][] children)
    {
        var node = new MemoryStream();
        node.Write(new byte[6]);
        node.Write(Encoding.Unicode.GetBytes(key + '\0'));
        Align(node);
        node.Write(value);
        foreach (var child in children)
        {
            Align(node);
            node.Write(child);
        }
        var bytes = node.ToArray();
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, (ushort)bytes.Length);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(2), (ushort)valueLength);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(4), (ushort)(text ? 1 : 0));
        return bytes;
    }

    static void Align(MemoryStream stream)
    {
        while (stream.Length % 4 != 0) stream.WriteByte(0);
    }
}
