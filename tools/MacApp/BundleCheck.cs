/*
 * Reads a finished bundle from disk and gathers its faults as sentences instead of stopping at the
 * first. Faults reads Info.plist first, because the program name, icon name and oldest system that
 * it gives steer the later checks of program, code and icon. These checks share one list of
 * faults, the CPU type and the Contents path. The code checks rest on MachO, the icon check on
 * IcnsFile and Pictures, and what the bundle should say comes from GameFacts and AppBundle.
 */
using System.Reflection;
using System.Xml;

namespace Quorbly.MacApp;

/// <summary>Reads a made Quorbly.app back as a Mac would meet it, and says everything that is wrong with it.</summary>
public sealed class BundleCheck(string bundle, string rid)
{
    /// <summary>What a self-contained program needs beside itself to start .NET at all.</summary>
    static readonly string[] Host = ["libhostfxr.dylib", "libhostpolicy.dylib", "libcoreclr.dylib"];

    /// <summary>
    /// Each check adds to this list, and Faults hands out the list itself. Nothing clears it, so an
    /// instance serves for one call of Faults; a second would add its findings to those of the
    /// first.
    /// </summary>
    readonly List<string> faults = [];
    /// <summary>
    /// An unknown runtime identifier throws an ArgumentException here, while the instance is being
    /// made, before the bundle is touched.
    /// </summary>
    readonly uint cpuType = MachO.CpuTypeOf(rid);
    readonly string contents = Path.Combine(bundle, "Contents");

    string Code => Path.Combine(contents, "MacOS");

    /// <summary>
    /// An empty list means that no check found anything. Order matters only at the start: without a
    /// readable Info.plist there are no names to look for.
    /// </summary>
    public List<string> Faults(GameFacts facts)
    {
        Dictionary<string, object> plist;
        try
        {
            plist = PropertyList.Read(Path.Combine(contents, "Info.plist"));
        }
        catch (Exception e) when (e is IOException or XmlException or InvalidDataException or UnauthorizedAccessException)
        {
            // Returns this one fault alone, since the checks below would only report the missing
            // plist again under other names.
            return [$"Info.plist can't be read: {e.Message}"];
        }

        Expect(plist, "CFBundleIdentifier", facts.BundleId);
        Expect(plist, "CFBundleShortVersionString", facts.Version);
        Expect(plist, "CFBundleVersion", facts.BuildNumber);
        Expect(plist, "CFBundleName", GameFacts.Name);
        Expect(plist, "CFBundleDisplayName", GameFacts.Name);
        Expect(plist, "CFBundlePackageType", AppBundle.PkgInfo[..4]);
        Expect(plist, "NSHighResolutionCapable", true);
        var pkgInfo = Path.Combine(contents, "PkgInfo");
        if (!File.Exists(pkgInfo) || File.ReadAllText(pkgInfo) != AppBundle.PkgInfo) faults.Add($"PkgInfo is not \"{AppBundle.PkgInfo}\"");

        // A value that is missing, or is not a text, becomes an empty name, which CheckProgram
        // reports as a program that is not there. The icon's name is treated likewise.
        CheckProgram(plist.GetValueOrDefault("CFBundleExecutable") as string ?? "", facts);
        CheckCode(plist.GetValueOrDefault("LSMinimumSystemVersion") as string);
        CheckIcon(plist.GetValueOrDefault("CFBundleIconFile") as string ?? "");
        if (!Directory.EnumerateFiles(Device.ShippedFolderFor(Code)).Any()) faults.Add("the game's shipped files are not where it looks for them in a bundle");
        return faults;
    }

    /// <summary>
    /// Compares with Equals on boxed values, so the type counts as well as the value:
    /// NSHighResolutionCapable must be the switch true, and a text "true" is a fault.
    /// </summary>
    void Expect(Dictionary<string, object> plist, string key, object value)
    {
        if (!plist.TryGetValue(key, out var found)) faults.Add($"Info.plist has no {key}");
        else if (!found.Equals(value)) faults.Add($"Info.plist gives {key} as '{found}', not '{value}'");
    }

    /// <summary>
    /// Stops early if the program is missing, because the files looked for afterwards are named
    /// after it.
    /// </summary>
    void CheckProgram(string name, GameFacts facts)
    {
        var program = Path.Combine(Code, name);
        if (name.Length == 0 || !File.Exists(program))
        {
            faults.Add($"the program '{name}' that Info.plist names is not in Contents/MacOS");
            return;
        }
        if (!File.Exists(program + ".runtimeconfig.json")) faults.Add($"{name} has no runtime configuration beside it");
        foreach (var missing in Host.Where(library => !File.Exists(Path.Combine(Code, library)))) faults.Add($"{missing}, which starts .NET, is not beside the program");
        // Code is found by its first bytes, so a program of the wrong kind altogether is named here.
        if (!MachO.IsCode(program)) CheckSlices(program);
        if (File.Exists(program + ".dll") && AssemblyName.GetAssemblyName(program + ".dll").Version is { } built && built.ToString(3) != facts.Version)
            faults.Add($"the program is built as version {built.ToString(3)}, but the configuration says {facts.Version}");
    }

    /// <summary>The program, every library and every other piece of code, each of which must hold signed code for this Mac.</summary>
    void CheckCode(string? oldestSystem)
    {
        // A version parsed from two parts has a Build of -1 and sorts below the same version with
        // a zero: 11.0 comes before 11.0.0. MachO gives three parts, so without the Math.Max a
        // library built for 11.0.0 would seem to need more than a plist's "11.0".
        var oldest = Version.TryParse(oldestSystem, out var parsed) ? new Version(parsed.Major, parsed.Minor, Math.Max(parsed.Build, 0)) : null;
        if (oldest == null) faults.Add($"Info.plist's LSMinimumSystemVersion '{oldestSystem}' is not a version");
        // The first search goes by leading bytes and the second by name, so a .dylib that holds
        // something else is still examined and reported. Both start from the same folder and spell
        // a path alike, which lets Distinct drop the doubles.
        var files = AppBundle.CodeFiles(contents).Concat(Directory.EnumerateFiles(contents, "*.dylib", SearchOption.AllDirectories)).Distinct();
        foreach (var file in files)
        {
            if (CheckSlices(file) is { MinimumSystem: { } needs } && needs > oldest)
                faults.Add($"{Name(file)} needs macOS {needs}, but Info.plist lets the game start on {oldestSystem}");
        }
    }

    /// <summary>
    /// Gives the slice for this Mac's CPU type, or null if the file can't be read as Mach-O or
    /// lacks that type. A slice with a signature fault is still returned, so that the caller can
    /// compare its oldest system too.
    /// </summary>
    MachOSlice? CheckSlices(string file)
    {
        IReadOnlyList<MachOSlice> slices;
        try
        {
            slices = MachO.Read(File.ReadAllBytes(file));
        }
        catch (InvalidDataException e)
        {
            faults.Add($"{Name(file)} is no code for a Mac: {e.Message}");
            return null;
        }
        if (slices.FirstOrDefault(slice => slice.CpuType == cpuType) is not { } slice)
        {
            faults.Add($"{Name(file)} is for {string.Join(" and ", slices.Select(s => MachO.NameOf(s.CpuType)))}, not for {MachO.NameOf(cpuType)}");
            return null;
        }
        // An Intel Mac, and Rosetta, load unsigned code; Apple silicon loads none. A signature that is there must hold on either.
        if (slice.Signature == null && cpuType == MachO.Arm64) faults.Add($"{Name(file)} is not signed, and Apple silicon starts no unsigned code");
        else if (slice.Signature?.Fault != null) faults.Add($"{Name(file)}'s signature is broken: {slice.Signature.Fault}");
        return slice;
    }

    void CheckIcon(string name)
    {
        var path = Path.Combine(contents, "Resources", name);
        if (name.Length == 0 || !File.Exists(path))
        {
            faults.Add($"the icon '{name}' that Info.plist names is not in Contents/Resources");
            return;
        }
        List<(string Type, byte[] Data)> entries;
        try
        {
            entries = IcnsFile.Read(File.ReadAllBytes(path));
        }
        catch (InvalidDataException e)
        {
            faults.Add($"{name} is no icon file: {e.Message}");
            return;
        }
        // Goes by the set of types, so the order of entries in the file does not matter.
        foreach (var missing in IcnsFile.Sizes.Keys.Except(entries.Select(entry => entry.Type))) faults.Add($"{name} has no {missing}");
        foreach (var (type, data) in entries)
        {
            // No known type has size 0, so the default of a failed lookup marks a type that is not
            // in the table.
            var size = IcnsFile.Sizes.GetValueOrDefault(type);
            var picture = Pictures.Decode(data);
            if (size == 0) faults.Add($"{name} holds an entry of type '{type}', which this check does not know");
            else if (picture == null) faults.Add($"{name}'s {type} is no PNG picture");
            else if (picture.Width != size || picture.Height != size) faults.Add($"{name}'s {type} is {picture.Width} × {picture.Height}, not {size} × {size}");
        }
    }

    /// <summary>
    /// Paths in the faults are given relative to Contents, such as MacOS/libcoreclr.dylib.
    /// </summary>
    string Name(string file) => Path.GetRelativePath(contents, file);
}
