/*
 * Parses Mach-O bytes by hand to learn, for each architecture, the CPU type, the oldest macOS and
 * the state of the signature. Read goes by the first four bytes: a fat file passes through
 * ReadFat, which hands each slice to ReadThin, and a thin one goes there directly. ReadThin walks
 * the load commands and, where one points to a signature, has Signature find the code directory
 * and Directory compare the page hashes. Damage to the structure throws InvalidDataException,
 * whereas a signature that doesn't hold is returned as a Fault, so the rest of the slice stays
 * usable. Fat headers and signatures are big-endian, thin headers and load commands little-endian.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Quorbly.MacApp;

/// <summary>One architecture's code in a Mac program or library: what it runs on, the oldest macOS it is built for, and its signature.</summary>
public sealed record MachOSlice(uint CpuType, Version? MinimumSystem, CodeSignature? Signature);

/// <summary>Who signed the code (nobody, for an ad hoc signature), and whether the hashes in it still match the bytes.</summary>
public sealed record CodeSignature(string Identifier, bool AdHoc, string? Fault);

/// <summary>Reads the headers of Mach-O files, thin or fat, far enough to tell their architectures and check their signatures.</summary>
public static class MachO
{
    public const uint Arm64 = 0x0100000C, X64 = 0x01000007;

    /// <summary>
    /// Thin64 is compared with a little-endian reading, so such a file begins with the bytes CF FA
    /// ED FE. The two fat numbers are compared with a big-endian reading and stand in the file as
    /// written here.
    /// </summary>
    const uint Thin64 = 0xFEEDFACF, Fat = 0xCAFEBABE, Fat64 = 0xCAFEBABF;
    const uint CodeSignatureCommand = 0x1D, VersionMinMacCommand = 0x24, BuildVersionCommand = 0x32;
    const uint SuperBlob = 0xFADE0CC0, CodeDirectory = 0xFADE0C02;
    const uint AdHocFlag = 0x2, PlatformMacOS = 1;

    public static uint CpuTypeOf(string rid) => rid switch
    {
        "osx-arm64" => Arm64,
        "osx-x64" => X64,
        _ => throw new ArgumentException($"'{rid}' is not a Mac runtime identifier (osx-arm64 or osx-x64)."),
    };

    public static string NameOf(uint cpuType) => cpuType switch { Arm64 => "arm64", X64 => "x86-64", _ => $"CPU type 0x{cpuType:X8}" };

    /// <summary>Whether the file starts as Mach-O code does, thin or fat.</summary>
    public static bool IsCode(string path)
    {
        // Only four bytes are read, so that a whole bundle can be searched without loading each
        // file. A shorter file counts as not being code.
        Span<byte> start = stackalloc byte[4];
        using (var file = File.OpenRead(path))
        {
            if (file.ReadAtLeast(start, 4, throwOnEndOfStream: false) < 4) return false;
        }
        return BinaryPrimitives.ReadUInt32BigEndian(start) is Fat or Fat64 || BinaryPrimitives.ReadUInt32LittleEndian(start) == Thin64;
    }

    /// <summary>Every architecture in the file. A file that is not Mach-O is refused with what it seems to be instead.</summary>
    public static IReadOnlyList<MachOSlice> Read(ReadOnlySpan<byte> file)
    {
        // 32 bytes is the size of a 64-bit Mach-O header, and the load commands follow it.
        if (file.Length < 32) throw new InvalidDataException("it is too short to be a Mac program");
        var magic = BinaryPrimitives.ReadUInt32BigEndian(file);
        if (magic is Fat or Fat64) return ReadFat(file, magic == Fat64);
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) == Thin64) return [ReadThin(file)];
        throw new InvalidDataException(file switch
        {
            [0x7F, (byte)'E', (byte)'L', (byte)'F', ..] => "it is an ELF program, for Linux, not a Mac one",
            [(byte)'M', (byte)'Z', ..] => "it is a Windows program, not a Mac one",
            _ => "it is not a 64-bit Mach-O file",
        });
    }

    /// <summary>
    /// Offsets and sizes take 8 bytes each in the wide form and 4 in the other, hence entries of 32
    /// or 20 bytes.
    /// </summary>
    static List<MachOSlice> ReadFat(ReadOnlySpan<byte> file, bool wide)
    {
        var count = BinaryPrimitives.ReadUInt32BigEndian(file[4..]);
        var entrySize = wide ? 32 : 20;
        // The list must fit in the file: two narrow entries need 8 + 2 × 20 = 48 bytes. The limit
        // of 16 also turns away Java class files, which begin with the same four bytes as a fat
        // file but have their version, 45 or more, where the count stands.
        if (count is 0 or > 16 || 8 + count * entrySize > file.Length) throw new InvalidDataException("its list of architectures is damaged");
        var slices = new List<MachOSlice>();
        for (var i = 0; i < count; i++)
        {
            var entry = file[(8 + i * entrySize)..];
            var (offset, size) = wide
                ? (BinaryPrimitives.ReadUInt64BigEndian(entry[8..]), BinaryPrimitives.ReadUInt64BigEndian(entry[16..]))
                : (BinaryPrimitives.ReadUInt32BigEndian(entry[8..]), BinaryPrimitives.ReadUInt32BigEndian(entry[12..]));
            if (offset + size > (ulong)file.Length) throw new InvalidDataException("an architecture lies past its end");
            var slice = ReadThin(file.Slice((int)offset, (int)size));
            // The CPU type stands both in the list and in the slice's own header, and callers
            // choose a slice by it, so the two must agree.
            if (slice.CpuType != BinaryPrimitives.ReadUInt32BigEndian(entry)) throw new InvalidDataException("its list of architectures disagrees with its code");
            slices.Add(slice);
        }
        return slices;
    }

    /// <summary>
    /// The span must begin at the slice's own header, because offsets inside a slice, the
    /// signature's among them, count from there and not from the start of a fat file.
    /// </summary>
    static MachOSlice ReadThin(ReadOnlySpan<byte> code)
    {
        if (BinaryPrimitives.ReadUInt32LittleEndian(code) != Thin64) throw new InvalidDataException("an architecture in it is not 64-bit Mach-O");
        var cpuType = BinaryPrimitives.ReadUInt32LittleEndian(code[4..]);
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(code[16..]);
        var (minimum, signature) = ((Version?)null, (CodeSignature?)null);
        var at = 32;
        for (var i = 0; i < commands; i++)
        {
            if (at + 8 > code.Length) throw new InvalidDataException("its load commands run past its end");
            var command = BinaryPrimitives.ReadUInt32LittleEndian(code[at..]);
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(code[(at + 4)..]);
            // A command's size includes its own 8 bytes of type and size. A size of 0 would leave
            // the walk standing at the same command.
            if (size < 8 || at + size > code.Length) throw new InvalidDataException("a load command in it is damaged");
            var body = code.Slice(at, size);
            // The newer command names a platform first, so its version stands at byte 12, against
            // byte 8 in the older one. A build command for another platform leaves the minimum as
            // it was. As an example, 0x000C0301 unpacks to 12.3.1.
            if (command == BuildVersionCommand && BinaryPrimitives.ReadUInt32LittleEndian(body[8..]) == PlatformMacOS)
                minimum = Packed(BinaryPrimitives.ReadUInt32LittleEndian(body[12..]));
            else if (command == VersionMinMacCommand)
                minimum = Packed(BinaryPrimitives.ReadUInt32LittleEndian(body[8..]));
            else if (command == CodeSignatureCommand)
                signature = Signature(code, (int)BinaryPrimitives.ReadUInt32LittleEndian(body[8..]), (int)BinaryPrimitives.ReadUInt32LittleEndian(body[12..]));
            at += size;
        }
        return new(cpuType, minimum, signature);
    }

    /// <summary>Versions are kept as xxxx.yy.zz in one number.</summary>
    static Version Packed(uint version) => new((int)(version >> 16), (int)(version >> 8) & 0xFF, (int)version & 0xFF);

    /// <summary>
    /// Finds the code directory and hashes every page it covers. The pages run from the start of the code up to the signature
    /// itself, so a byte edited anywhere before it, or code added after signing, shows as a mismatch.
    /// </summary>
    static CodeSignature Signature(ReadOnlySpan<byte> code, int offset, int size)
    {
        if (offset < 0 || size < 12 || offset + size > code.Length) return new("", false, "its signature lies outside the file");
        var blob = code.Slice(offset, size);
        if (BinaryPrimitives.ReadUInt32BigEndian(blob) != SuperBlob) return new("", false, "its signature is not a signature blob");
        // After the 12 bytes of magic, length and count come index entries of 8 bytes, a type and
        // an offset from the blob's start. The loop also ends where the blob does, whatever the
        // count says.
        var count = BinaryPrimitives.ReadUInt32BigEndian(blob[8..]);
        for (var i = 0; i < count && 12 + i * 8 + 8 <= blob.Length; i++)
        {
            // Takes the offset and passes over the entry's type: the code directory is recognised
            // by its own magic number, and the first one found decides the result.
            var at = (int)BinaryPrimitives.ReadUInt32BigEndian(blob[(12 + i * 8 + 4)..]);
            // Directory reads fixed fields as far as byte 39 without checking again, so the room
            // for them is made sure of here.
            if (at + 44 <= blob.Length && BinaryPrimitives.ReadUInt32BigEndian(blob[at..]) == CodeDirectory)
                return Directory(code[..offset], blob[at..]);
        }
        return new("", false, "its signature holds no code directory");
    }

    /// <summary>
    /// Takes the code up to the signature, and the blob from the code directory to the blob's end.
    /// The offsets read below count from the start of the directory. A null Fault means that every
    /// page's hash matched.
    /// </summary>
    static CodeSignature Directory(ReadOnlySpan<byte> signed, ReadOnlySpan<byte> directory)
    {
        var flags = BinaryPrimitives.ReadUInt32BigEndian(directory[12..]);
        var hashes = (int)BinaryPrimitives.ReadUInt32BigEndian(directory[16..]);
        var name = (int)BinaryPrimitives.ReadUInt32BigEndian(directory[20..]);
        var pages = (int)BinaryPrimitives.ReadUInt32BigEndian(directory[28..]);
        var limit = (int)BinaryPrimitives.ReadUInt32BigEndian(directory[32..]);
        var (hashSize, hashType, pageShift) = (directory[36], directory[37], directory[39]);
        // The identifier ends at a zero byte. Without one, or with an offset past the end, it is
        // left empty, which is not a fault in itself.
        var identifier = name < directory.Length ? System.Text.Encoding.UTF8.GetString(directory[name..].IndexOf((byte)0) is var end and >= 0 ? directory.Slice(name, end) : []) : "";
        var adHoc = (flags & AdHocFlag) != 0;

        // Bytes between the covered part and the signature would be hashed by no page, so the two
        // lengths must be equal.
        if (limit != signed.Length) return new(identifier, adHoc, $"its signature covers {limit} bytes, but the code before it is {signed.Length}");
        // The page size is kept as a power of two, so 12 means 4096 bytes, and 0 means one page
        // for everything. The count rounds up: 10000 bytes make (10000 + 4095) / 4096 = 3 pages,
        // the last of 1808 bytes.
        var pageSize = pageShift == 0 ? limit : 1 << pageShift;
        if (pages != (limit + pageSize - 1) / pageSize || hashes + pages * hashSize > directory.Length)
            return new(identifier, adHoc, "its signature's list of page hashes is damaged");
        Span<byte> hash = stackalloc byte[64];
        for (var page = 0; page < pages; page++)
        {
            var bytes = signed.Slice(page * pageSize, Math.Min(pageSize, limit - page * pageSize));
            var length = hashType switch
            {
                1 => SHA1.HashData(bytes, hash),
                2 or 3 => SHA256.HashData(bytes, hash),
                4 => SHA384.HashData(bytes, hash),
                _ => -1,
            };
            // Catches an unknown type through its -1, and a stored hash longer than the algorithm
            // gives. A shorter one is allowed and compared by its first bytes only, as with 20
            // stored of SHA-256's 32.
            if (length < hashSize) return new(identifier, adHoc, $"its signature uses hash type {hashType}, which this check does not know");
            if (!hash[..hashSize].SequenceEqual(directory.Slice(hashes + page * hashSize, hashSize)))
                return new(identifier, adHoc, $"its page {page} no longer matches its signature: the file was changed after signing");
        }
        return new(identifier, adHoc, null);
    }
}
