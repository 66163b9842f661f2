// Checks a published folder before it is handed out: every program and native library in it is made for the system
// named, the game's program is there and starts as that system expects, and no debug symbols came along.
//   check-published FOLDER RID
// It says what it found in one line, or names what is wrong and fails. Mac code and bundles are read as the Mac
// application's own check reads them.
#:project ../MacApp/MacApp.csproj
using System.Buffers.Binary;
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
long bytes = 0;

foreach (var path in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
{
    var name = Path.GetRelativePath(folder, path);
    if (Path.GetExtension(path) is ".pdb" or ".dbg" or ".dSYM") problems.Add($"{name} is debug symbols");
    if (!File.Exists(path)) continue;
    bytes += new FileInfo(path).Length;
    if (Binary.Read(path) is not { } binary) continue;
    if (!target.Runs(binary)) (binary.Managed ? foreignAssemblies : problems).Add($"{name} is {binary}");
    else if (!binary.Managed) natives.Add(Path.GetFileName(path));
}
foreach (var needed in new[] { "coreclr", "SDL3", "SkiaSharp", "HarfBuzzSharp" })
{
    if (!natives.Any(native => native.Contains(needed, StringComparison.Ordinal))) problems.Add($"the native {needed} library is missing");
}

var (program, howItStarts) = target.Program(folder, problems);
problems.AddRange(foreignAssemblies);
if (problems.Count > 0)
{
    foreach (var problem in problems.Take(5)) Console.Error.WriteLine($"{folder}: {problem}");
    if (problems.Count > 5) Console.Error.WriteLine($"{folder}: and {problems.Count - 5} more");
    return 1;
}
Console.WriteLine($"{rid}: {program} ({howItStarts}) and {natives.Count - 1} other native files, all for {target.Cpu}; " +
    $"no debug symbols; {bytes / 1e6:0} MB");
return 0;

/// <summary>What a file of machine code says it is for.</summary>
sealed record Binary(string Format, string System, string Cpu, bool Managed, int WindowsSubsystem = 0, IReadOnlySet<int>? WindowsResources = null)
{
    // A .NET assembly compiled ahead for one system says so by mixing that system's mark into the PE machine.
    static readonly Dictionary<ushort, string> Machines = new() { [0x8664] = "x86-64", [0xAA64] = "arm64", [0x014C] = "any" };
    static readonly Dictionary<ushort, string> ManagedSystems = new() { [0] = "win", [0x7B79] = "linux", [0x4644] = "osx" };

    public static Binary? Read(string path)
    {
        var head = new byte[4096];
        int length;
        using (var file = File.OpenRead(path)) length = file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        var bytes = head.AsSpan(0, length);
        return bytes switch
        {
            [0x7F, (byte)'E', (byte)'L', (byte)'F', ..] when length > 20 => Elf(bytes),
            _ when MachO.IsCode(path) => Mac(path),
            [(byte)'M', (byte)'Z', ..] when length > 64 => Pe(File.ReadAllBytes(path)),
            _ => null,
        };
    }

    static readonly Dictionary<string, string> SystemNames = new() { ["linux"] = "Linux", ["win"] = "Windows", ["osx"] = "macOS" };

    public override string ToString() => Managed
        ? $"a .NET assembly compiled ahead for {SystemNames.GetValueOrDefault(System, System)} {Cpu}"
        : $"{Format} for {SystemNames[System]} {Cpu}";

    static Binary Elf(ReadOnlySpan<byte> bytes) => new("ELF", "linux", bytes[4] != 2 ? "32-bit" :
        BinaryPrimitives.ReadUInt16LittleEndian(bytes[18..]) switch { 62 => "x86-64", 183 => "arm64", var other => $"machine {other}" }, false);

    /// <summary>A universal Mac library holds one copy for each processor; the loader takes its own.</summary>
    static Binary Mac(string path)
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
                BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(optional + 68)), table.ResourceTypes(directories + (2 * 8)));
        }
        foreach (var (mark, system) in ManagedSystems)
        {
            if (Machines.TryGetValue((ushort)(machine ^ mark), out var cpu) && (cpu != "any" || mark == 0)) return new("PE", cpu == "any" ? "any" : system, cpu, true);
        }
        return new("PE", "unknown", $"machine {machine:x}", true);
    }

    sealed record Sections(byte[] File, int Start, int Count)
    {
        /// <summary>The kinds of resource that the top of the resource tree lists, by number: 14 an icon, 16 a version.</summary>
        public HashSet<int> ResourceTypes(int directory)
        {
            var found = new HashSet<int>();
            if (Offset(BinaryPrimitives.ReadUInt32LittleEndian(File.AsSpan(directory))) is not { } tree) return found;
            var named = BinaryPrimitives.ReadUInt16LittleEndian(File.AsSpan(tree + 12));
            var numbered = BinaryPrimitives.ReadUInt16LittleEndian(File.AsSpan(tree + 14));
            for (var i = named; i < named + numbered; i++) found.Add(BinaryPrimitives.ReadInt32LittleEndian(File.AsSpan(tree + 16 + (8 * i))));
            return found;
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

/// <summary>The system that the folder is for, and where its program is.</summary>
sealed record Target(string System, string CpuName)
{
    const int WindowedSubsystem = 2, IconGroup = 14, VersionResource = 16;

    public string Cpu => CpuName == "x64" ? "x86-64" : "arm64";

    public bool Runs(Binary binary) => binary.Managed
        ? binary.System == "any" || (binary.System == System && binary.Cpu == Cpu)
        : binary.System == System && binary.Cpu.Split('+').Contains(Cpu);

    /// <summary>The program, and how it starts; a problem if it would not start as a double click expects.</summary>
    public (string Name, string HowItStarts) Program(string folder, List<string> problems)
    {
        var bundle = Path.Combine(folder, "Quorbly.app", "Contents");
        var name = System switch
        {
            "win" => "Quorbly.exe",
            "osx" when Directory.Exists(bundle) => Path.Combine("Quorbly.app", "Contents", "MacOS", BundleExecutable(bundle) ?? "(no CFBundleExecutable)"),
            _ => "Quorbly.App",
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
        if (program.WindowsSubsystem != WindowedSubsystem) problems.Add($"{name} opens a console window");
        if (program.WindowsResources?.Contains(IconGroup) != true) problems.Add($"{name} carries no icon");
        if (program.WindowsResources?.Contains(VersionResource) != true) problems.Add($"{name} carries no version");
        return (name, "windowed, with its icon and version");
    }

    static string? BundleExecutable(string contents)
    {
        var list = Path.Combine(contents, "Info.plist");
        return File.Exists(list) ? PropertyList.Read(list).GetValueOrDefault("CFBundleExecutable") as string : null;
    }
}
