// Checks a published folder before it is handed out: every program and native library in it is made for the system
// named, everything the program needs is there and nothing that only a developer needs, the game's program starts as that
// system expects (on Windows also from inside the zip), no debug symbols came along, and the folder holds a README and the
// licences of every piece of code in it; on Linux the README names a glibc no older than the code asks for.
//   check-published FOLDER RID
// It says what it found in one line, or names what is wrong and fails. Mac code and bundles are read as the Mac
// application's own check reads them.
#:project ../MacApp/MacApp.csproj
using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Quorbly.MacApp;

if (args is not [var folder, var rid] || rid.Split('-') is not [var system and ("linux" or "win" or "osx"), var cpu and ("x64" or "arm64")])
{
    Console.Error.WriteLine("check-published FOLDER RID, where RID is linux, win or osx, then x64 or arm64");
    return 2;
}
var target = new Target(system, cpu);
var problems = new List<string>();
// Assemblies compiled for another system come by the hundred, and are said after what is wrong with the rest.
var foreignAssemblies = new List<string>();
var natives = new List<string>();
var code = new List<string>();
var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
string? dependencies = null;
var needsGlibc = new Version(2, 0);
long bytes = 0;

foreach (var path in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
{
    var name = Path.GetRelativePath(folder, path);
    if (Path.GetExtension(path) == ".dSYM") problems.Add($"{name} is debug symbols");
    if (!File.Exists(path)) continue;
    bytes += new FileInfo(path).Length;
    if (name.EndsWith(".deps.json", StringComparison.Ordinal)) dependencies = File.ReadAllText(path);
    if (MachO.IsCode(path))
    {
        Look(name, Binary.Mac(path));
        continue;
    }
    var file = File.ReadAllBytes(path);
    Look(name, Binary.Of(file));
    // A Windows program of a single file holds the game in itself.
    foreach (var (inside, offset, size, kind) in Bundle.Entries(file))
    {
        if (kind == Bundle.Dependencies) dependencies = Encoding.UTF8.GetString(file, (int)offset, (int)size);
        Look($"{name}/{inside}", Binary.Of(file[(int)offset..(int)(offset + size)]));
    }
}
if (dependencies == null) problems.Add("it holds no list of the files that the program needs (a .deps.json)");
foreach (var needed in Needed.Files(dependencies ?? "{}").Where(needed => !names.Contains(needed)))
{
    problems.Add($"{needed} is missing, which the program needs");
}
foreach (var needed in new[] { "SDL3", "SkiaSharp", "HarfBuzzSharp" })
{
    if (!natives.Any(native => native.Contains(needed, StringComparison.Ordinal))) problems.Add($"the native {needed} library is missing");
}

var (program, howItStarts) = target.Program(folder, problems);
if (target.System == "win")
{
    // Started from inside the zip, the program comes out alone.
    foreach (var beside in Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Except(["Quorbly.exe", .. Documents.Beside]))
        problems.Add($"{beside} lies beside Quorbly.exe, which Windows leaves in the zip when the game is started from inside it");
}
problems.AddRange(Documents.Check(folder, code));
if (target.System == "linux") problems.AddRange(Documents.CheckGlibc(folder, needsGlibc));
problems.AddRange(foreignAssemblies);
if (problems.Count > 0)
{
    foreach (var problem in problems.Take(5)) Console.Error.WriteLine($"{folder}: {problem}");
    if (problems.Count > 5) Console.Error.WriteLine($"{folder}: and {problems.Count - 5} more");
    return 1;
}
Console.WriteLine($"{rid}: {program} ({howItStarts}) and {natives.Count} other native files, all for {target.Cpu}; " +
    $"no debug symbols, nothing only a developer needs; a README and the licences of all {code.Count} pieces of code; {bytes / 1e6:0} MB");
return 0;

void Look(string name, Binary? binary)
{
    var fileName = Path.GetFileName(name);
    names.Add(fileName);
    if (Path.GetExtension(name) is ".pdb" or ".dbg") problems.Add($"{name} is debug symbols");
    if (Needed.NotForPlayers(fileName) is { } what) problems.Add($"{name} is {what}, which no player needs");
    if (binary == null) return;
    code.Add(fileName);
    if (binary.Glibc > needsGlibc) needsGlibc = binary.Glibc;
    if (!target.Runs(binary)) (binary.Managed ? foreignAssemblies : problems).Add($"{name} is {binary}");
    else if (!binary.Managed && fileName != target.ProgramName) natives.Add(fileName);
}

/// <summary>What a file of machine code says it is for, and for a Linux one the newest glibc that it asks for.</summary>
sealed record Binary(string Format, string System, string Cpu, bool Managed, int WindowsSubsystem = 0,
    IReadOnlyDictionary<int, byte[]>? WindowsResources = null, Version? Glibc = null)
{
    // A .NET assembly compiled ahead for one system says so by mixing that system's mark into the PE machine.
    static readonly Dictionary<ushort, string> Machines = new() { [0x8664] = "x86-64", [0xAA64] = "arm64", [0x014C] = "any" };
    static readonly Dictionary<ushort, string> ManagedSystems = new() { [0] = "win", [0x7B79] = "linux", [0x4644] = "osx" };

    public static Binary? Read(string path) => MachO.IsCode(path) ? Mac(path) : Of(File.ReadAllBytes(path));

    public static Binary? Of(byte[] file) => file switch
    {
        [0x7F, (byte)'E', (byte)'L', (byte)'F', ..] when file.Length > 64 => Elf(file),
        [(byte)'M', (byte)'Z', ..] when file.Length > 64 => Pe(file),
        _ => null,
    };

    static readonly Dictionary<string, string> SystemNames = new() { ["linux"] = "Linux", ["win"] = "Windows", ["osx"] = "macOS" };

    public override string ToString() => Managed
        ? $"a .NET assembly compiled ahead for {SystemNames.GetValueOrDefault(System, System)} {Cpu}"
        : $"{Format} for {SystemNames[System]} {Cpu}";

    static Binary Elf(byte[] file) => new("ELF", "linux", file[4] != 2 ? "32-bit" :
        BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(18)) switch { 62 => "x86-64", 183 => "arm64", var other => $"machine {other}" }, false,
        Glibc: file[4] == 2 ? NewestGlibc(file) : null);

    /// <summary>The newest of the GLIBC_ versions that the file's needed symbols name: the loader refuses it on an older glibc.</summary>
    static Version? NewestGlibc(byte[] file)
    {
        const uint versionsNeeded = 0x6FFFFFFE;
        var span = file.AsSpan();
        var (start, size, count) = ((int)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]), BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]),
            BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]));
        Version? newest = null;
        for (var i = 0; i < count; i++)
        {
            var section = span[(start + (i * size))..];
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != versionsNeeded) continue;
            var at = (int)BinaryPrimitives.ReadUInt64LittleEndian(section[24..]);
            var strings = (int)BinaryPrimitives.ReadUInt64LittleEndian(span[(start + ((int)BinaryPrimitives.ReadUInt32LittleEndian(section[40..]) * size) + 24)..]);
            for (var needed = at; ;)
            {
                var aux = needed + (int)BinaryPrimitives.ReadUInt32LittleEndian(span[(needed + 8)..]);
                for (var n = BinaryPrimitives.ReadUInt16LittleEndian(span[(needed + 2)..]); n > 0; n--)
                {
                    var name = span[(strings + (int)BinaryPrimitives.ReadUInt32LittleEndian(span[(aux + 8)..]))..];
                    var text = Encoding.ASCII.GetString(name[..name.IndexOf((byte)0)]);
                    if (text.StartsWith("GLIBC_", StringComparison.Ordinal) && Version.TryParse(text[6..], out var version) && version > newest) newest = version;
                    aux += (int)BinaryPrimitives.ReadUInt32LittleEndian(span[(aux + 12)..]);
                }
                var next = BinaryPrimitives.ReadUInt32LittleEndian(span[(needed + 12)..]);
                if (next == 0) break;
                needed += (int)next;
            }
        }
        return newest;
    }

    /// <summary>A universal Mac library holds one copy for each processor; the loader takes its own.</summary>
    public static Binary Mac(string path)
    {
        try
        {
            return new("Mach-O", "osx", string.Join("+", MachO.Read(File.ReadAllBytes(path)).Select(slice => MachO.NameOf(slice.CpuType))), false);
        }
        catch (InvalidDataException damaged)
        {
            return new("Mach-O", "osx", $"nothing: {damaged.Message}", false);
        }
    }

    static Binary? Pe(byte[] file)
    {
        var pe = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(60));
        if (pe < 0 || pe + 24 > file.Length || BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(pe)) != 0x4550) return null;
        var machine = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(pe + 4));
        var sections = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(pe + 6));
        var optional = pe + 24;
        var directories = optional + (BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(optional)) == 0x20B ? 112 : 96);
        var table = new Sections(file, optional + BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(pe + 20)), sections);
        var managed = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(directories + (14 * 8))) != 0;
        if (!managed)
        {
            return new("PE", "win", Machines.GetValueOrDefault(machine, $"machine {machine:x}"), false,
                BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(optional + 68)), table.Resources(directories + (2 * 8)));
        }
        foreach (var (mark, system) in ManagedSystems)
        {
            if (Machines.TryGetValue((ushort)(machine ^ mark), out var cpu) && (cpu != "any" || mark == 0)) return new("PE", cpu == "any" ? "any" : system, cpu, true);
        }
        return new("PE", "unknown", $"machine {machine:x}", true);
    }

    sealed record Sections(byte[] File, int Start, int Count)
    {
        /// <summary>The first resource of each kind that the top of the resource tree lists by number (14 an icon, 16 a version, 24 a manifest), and its bytes.</summary>
        public Dictionary<int, byte[]> Resources(int directory)
        {
            var found = new Dictionary<int, byte[]>();
            if (Offset(BinaryPrimitives.ReadUInt32LittleEndian(File.AsSpan(directory))) is not { } tree) return found;
            var named = BinaryPrimitives.ReadUInt16LittleEndian(File.AsSpan(tree + 12));
            var numbered = BinaryPrimitives.ReadUInt16LittleEndian(File.AsSpan(tree + 14));
            for (var i = named; i < named + numbered; i++)
            {
                var entry = File.AsSpan(tree + 16 + (8 * i));
                found[BinaryPrimitives.ReadInt32LittleEndian(entry)] = First(tree, BinaryPrimitives.ReadUInt32LittleEndian(entry[4..]));
            }
            return found;
        }

        /// <summary>Down the tree by the first name and the first language to the data.</summary>
        byte[] First(int tree, uint entry)
        {
            while ((entry & 0x80000000) != 0) entry = BinaryPrimitives.ReadUInt32LittleEndian(File.AsSpan(tree + (int)(entry & 0x7FFFFFFF) + 16 + 4));
            var data = File.AsSpan(tree + (int)entry);
            var (address, size) = (BinaryPrimitives.ReadUInt32LittleEndian(data), BinaryPrimitives.ReadInt32LittleEndian(data[4..]));
            return Offset(address) is { } at ? File.AsSpan(at, size).ToArray() : [];
        }

        int? Offset(uint address)
        {
            for (var i = 0; i < Count && address != 0; i++)
            {
                var section = File.AsSpan(Start + (40 * i));
                var (virtualAddress, size) = (BinaryPrimitives.ReadUInt32LittleEndian(section[12..]), BinaryPrimitives.ReadUInt32LittleEndian(section[16..]));
                if (address >= virtualAddress && address < virtualAddress + size) return (int)(address - virtualAddress + BinaryPrimitives.ReadUInt32LittleEndian(section[20..]));
            }
            return null;
        }
    }
}

/// <summary>What a .NET program of a single file holds: the host finds the list of it at an offset written into its code.</summary>
static class Bundle
{
    public const byte Dependencies = 3;

    // The mark that the host carries after the offset, the SHA-256 of ".net core bundle".
    static readonly byte[] Mark = Convert.FromHexString("8b1202b96a612038727b930214d7a03213f5b9e6efae3318ee3b2dce24b36aae");

    public static IEnumerable<(string Path, long Offset, long Size, byte Kind)> Entries(byte[] file)
    {
        var mark = file.AsSpan().IndexOf(Mark);
        if (mark < 8 || BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(mark - 8)) is var header && header <= 0 || header >= file.Length) yield break;
        var reader = new BinaryReader(new MemoryStream(file, (int)header, file.Length - (int)header));
        var major = reader.ReadUInt32();
        reader.ReadUInt32();
        var count = reader.ReadInt32();
        reader.ReadString();
        // Where the runtime settings lie, and flags.
        if (major >= 2) reader.ReadBytes(40);
        for (var i = 0; i < count; i++)
        {
            var (offset, size) = (reader.ReadInt64(), reader.ReadInt64());
            var compressed = major >= 6 ? reader.ReadInt64() : 0;
            var kind = reader.ReadByte();
            var path = reader.ReadString();
            // A compressed file is only named.
            yield return (path, offset, compressed == 0 ? size : 0, kind);
        }
    }
}

/// <summary>What the program needs, by the list that publishing wrote beside it, and what it can do without.</summary>
static class Needed
{
    // Left out when publishing (Quorbly.App.csproj): crash dumps, debugging, tracing, other collectors and QUIC.
    static readonly (Regex Name, string What)[] ForDevelopers =
    [
        (new("^(createdump|createdump\\.exe)$"), "the tool that writes crash dumps"),
        (new("^(lib)?(mscordaccore.*|mscordbi|Microsoft\\.DiaSymReader\\.Native\\..*)\\.(dll|so|dylib)$"), "for debuggers"),
        (new("^libcoreclrtraceptprovider\\.so$"), "the runtime's tracing"),
        (new("^(lib)?(clrgc.*)\\.(dll|so|dylib)$"), "another garbage collector"),
        (new("^(lib)?msquic\\.(dll|so|dylib)$"), "QUIC, which the game doesn't speak"),
    ];

    public static string? NotForPlayers(string fileName) => ForDevelopers.FirstOrDefault(kind => kind.Name.IsMatch(fileName)).What;

    /// <summary>The file names of the assemblies and native libraries that the .deps.json names, less the symbols and what no player needs.</summary>
    public static IEnumerable<string> Files(string dependencies)
    {
        using var document = JsonDocument.Parse(dependencies);
        if (!document.RootElement.TryGetProperty("targets", out var targets)) yield break;
        foreach (var target in targets.EnumerateObject())
        {
            foreach (var library in target.Value.EnumerateObject())
            {
                foreach (var kind in new[] { "runtime", "native" })
                {
                    if (!library.Value.TryGetProperty(kind, out var assets)) continue;
                    foreach (var asset in assets.EnumerateObject().Select(asset => Path.GetFileName(asset.Name)))
                    {
                        if (Path.GetExtension(asset) is not (".pdb" or ".dbg") && NotForPlayers(asset) == null) yield return asset;
                    }
                }
            }
        }
    }
}

/// <summary>What a parent reads in the folder: how to start and remove the game, its licence and those of what it is made with.</summary>
static class Documents
{
    public static readonly string[] Beside = ["README.txt", "LICENSE.txt", "licences"];

    // The licences in licences/ that each piece of code asks for, by its file name; the game's own are under LICENSE.txt.
    static readonly (Regex Name, string[] Licences)[] Licences =
    [
        (new("^(Quorbly|Hostcore)(\\..*)?$"), []),
        (new("^(lib)?SDL3\\.(dll|so|dylib)$"), ["SDL3.txt"]),
        (new("^SDL3-CS\\.dll$"), ["SDL3-CS.txt"]),
        (new("^(lib)?(SkiaSharp|HarfBuzzSharp)\\.(dll|so|dylib)$"), ["SkiaSharp.txt", "SkiaSharp-third-party-notices.txt", "HarfBuzzSharp-third-party-notices.txt"]),
        (new("^Silk\\.NET\\..*\\.dll$"), ["Silk.NET.txt"]),
        (new("^(Svg\\.(Skia|Model|Animation|SceneGraph)|ShimSkiaSharp)\\.dll$"), ["Svg.Skia.txt"]),
        (new("^Svg\\.Custom\\.dll$"), ["Svg.Custom.txt"]),
        (new("^ExCSS\\.dll$"), ["ExCSS.txt"]),
        (new("^NetTopologySuite\\.dll$"), ["NetTopologySuite.txt"]),
        (new("^Aether\\.Physics2D\\.dll$"), ["Aether.Physics2D.txt"]),
        (new("^Jitter2\\.dll$"), ["Jitter2.txt", "Jitter2-third-party-notices.txt"]),
        (new("^(lib)?(System|(System|Microsoft)\\..*|mscorlib|netstandard|WindowsBase|coreclr|clrjit|hostfxr|hostpolicy|mscorrc|clretwrc)\\.(dll|so|dylib)$|^Quorbly\\.(exe|App)$"),
            ["dotnet.txt", "dotnet-third-party-notices.txt"]),
    ];

    public static IEnumerable<string> Check(string folder, IEnumerable<string> code)
    {
        foreach (var document in Beside.Where(document => !Path.Exists(Path.Combine(folder, document)))) yield return $"{document} is missing";
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in code.Distinct())
        {
            var licences = Licences.Where(kind => kind.Name.IsMatch(file)).SelectMany(kind => kind.Licences).ToList();
            if (!Licences.Any(kind => kind.Name.IsMatch(file))) yield return $"{file} comes with no licence that the check knows of";
            missing.UnionWith(licences.Where(licence => !File.Exists(Path.Combine(folder, "licences", licence))).Select(licence => $"licences/{licence}, for {file},"));
        }
        foreach (var licence in missing) yield return $"{licence} is missing";
    }

    /// <summary>The README names the oldest glibc that the game starts on: no older than what its code asks for.</summary>
    public static IEnumerable<string> CheckGlibc(string folder, Version needed)
    {
        var readme = Path.Combine(folder, "README.txt");
        if (!File.Exists(readme)) yield break;
        var said = Regex.Match(File.ReadAllText(readme), "glibc ([0-9]+\\.[0-9]+) or later");
        if (!said.Success) yield return "README.txt names no oldest glibc";
        else if (Version.Parse(said.Groups[1].Value) < needed) yield return $"README.txt says glibc {said.Groups[1].Value}, but the code asks for glibc {needed}";
    }
}

/// <summary>The system that the folder is for, and where its program is.</summary>
sealed record Target(string System, string CpuName)
{
    const int WindowedSubsystem = 2, IconGroup = 14, VersionResource = 16, Manifest = 24;

    public string Cpu => CpuName == "x64" ? "x86-64" : "arm64";

    public string ProgramName => System == "win" ? "Quorbly.exe" : "Quorbly.App";

    public bool Runs(Binary binary) => binary.Managed
        ? binary.System == "any" || (binary.System == System && binary.Cpu == Cpu)
        : binary.System == System && binary.Cpu.Split('+').Contains(Cpu);

    /// <summary>The program, and how it starts; a problem if it would not start as a double click expects.</summary>
    public (string Name, string HowItStarts) Program(string folder, List<string> problems)
    {
        var bundle = Path.Combine(folder, "Quorbly.app", "Contents");
        var name = System switch
        {
            "osx" when Directory.Exists(bundle) => Path.Combine("Quorbly.app", "Contents", "MacOS", BundleExecutable(bundle) ?? "(no CFBundleExecutable)"),
            _ => ProgramName,
        };
        var path = Path.Combine(folder, name);
        if (!File.Exists(path) || Binary.Read(path) is not { Managed: false } program)
        {
            problems.Add($"its program {name} is missing");
            return (name, "");
        }
        if (System != "win")
        {
            if (!OperatingSystem.IsWindows() && !File.GetUnixFileMode(path).HasFlag(UnixFileMode.UserExecute)) problems.Add($"{name} may not be run");
            return (name, Directory.Exists(bundle) ? "in an application bundle" : "executable");
        }
        var resources = program.WindowsResources ?? new Dictionary<int, byte[]>();
        if (program.WindowsSubsystem != WindowedSubsystem) problems.Add($"{name} opens a console window");
        if (!resources.ContainsKey(IconGroup)) problems.Add($"{name} carries no icon");
        if (!resources.TryGetValue(VersionResource, out var version)) problems.Add($"{name} carries no version");
        else if (VersionText(version, "OriginalFilename") is var original && original != name) problems.Add($"{name} calls itself '{original}' in its version");
        var manifest = resources.TryGetValue(Manifest, out var text) ? Encoding.UTF8.GetString(text) : "";
        if (!Regex.IsMatch(manifest, "<dpiAwareness[^>]*>\\s*PerMonitorV2")) problems.Add($"{name} declares no per-monitor DPI awareness in its manifest");
        // Windows 10 and 11 know themselves by this.
        if (!manifest.Contains("{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}", StringComparison.OrdinalIgnoreCase)) problems.Add($"{name} names no Windows that it supports in its manifest");
        return (name, "windowed, of one file, with its icon, version and manifest");
    }

    /// <summary>A text of the version: its name in UTF-16, then, on a 4-byte boundary, its value.</summary>
    static string? VersionText(byte[] version, string key)
    {
        var at = version.AsSpan().IndexOf(Encoding.Unicode.GetBytes(key + '\0'));
        if (at < 0) return null;
        var start = (at + ((key.Length + 1) * 2) + 3) & ~3;
        var text = Encoding.Unicode.GetString(version, start, version.Length - start);
        return text[..Math.Max(0, text.IndexOf('\0'))];
    }

    static string? BundleExecutable(string contents)
    {
        var list = Path.Combine(contents, "Info.plist");
        return File.Exists(list) ? PropertyList.Read(list).GetValueOrDefault("CFBundleExecutable") as string : null;
    }
}
