using Quorbly.Content;

namespace Quorbly.MacApp;

/// <summary>
/// Turns the folder that publishing for a Mac gives into Quorbly.app, in which a parent finds one thing to double-click.
///
/// Everything that .NET publishes goes into Contents/MacOS as it is. A self-contained program looks for the .NET host beside
/// itself, the host finds the assemblies and native libraries by the paths in the deps.json, relative to the same folder, and the
/// place it looks is built into the program, whose signature covers it. Only the game's own files, the video, go into
/// Contents/Resources, where <see cref="Device.ShippedFolderFor"/> looks when the program runs inside a bundle, together with the
/// icon.
///
/// Every file is moved, not copied or rewritten: the program and the libraries keep the signatures they were published with
/// (publishing signs the program ad hoc, and Apple silicon starts no code without a signature). The bundle as a whole is not
/// sealed: that needs Apple's codesign, or a signer of the same standing, and none can be had on Linux here. On a Mac it is
/// sealed ad hoc with `codesign --force --deep -s - Quorbly.app`, or with a Developer ID and notarised for others to download;
/// unsealed and downloaded, macOS asks to have it opened the first time from Finder's right-click Open, or from "Open Anyway" in
/// the Privacy &amp; Security settings.
/// </summary>
public static class AppBundle
{
    public const string Folder = GameFacts.Name + ".app", IconFile = GameFacts.Name + ".icns", PkgInfo = "APPL????";

    /// <summary>The published program: the file beside the one runtime configuration, named as it is less ".runtimeconfig.json".</summary>
    public static string ProgramIn(string folder)
    {
        const string suffix = ".runtimeconfig.json";
        var configs = Directory.GetFiles(folder, "*" + suffix);
        if (configs is not [var config]) throw new InvalidOperationException($"'{folder}' holds {configs.Length} runtime configurations; a published program has one.");
        var program = config[..^suffix.Length];
        return File.Exists(program) ? program : throw new InvalidOperationException($"'{folder}' has no program beside {Path.GetFileName(config)}.");
    }

    /// <summary>Makes FOLDER/Quorbly.app from what was published into FOLDER, anew if there is one, and leaves nothing else there.</summary>
    public static string Make(string published, uint cpuType, GameFacts facts)
    {
        var program = Path.GetFileName(ProgramIn(published));
        var bundle = Path.Combine(published, Folder);
        if (Directory.Exists(bundle)) Directory.Delete(bundle, recursive: true);
        // Made under another name and renamed at the end: where case is not told apart, as on a Mac, the program Quorbly.App
        // and the bundle Quorbly.app can't both stand in the folder.
        var making = Path.Combine(published, ".making-" + Folder);
        if (Directory.Exists(making)) Directory.Delete(making, recursive: true);
        var contents = Path.Combine(making, "Contents");
        var (code, resources) = (Path.Combine(contents, "MacOS"), Path.Combine(contents, "Resources"));
        Directory.CreateDirectory(code);
        Directory.CreateDirectory(resources);

        var shipped = Device.ShippedFolderFor(published);
        if (Directory.Exists(shipped)) Directory.Move(shipped, Device.ShippedFolderFor(code));
        foreach (var entry in Directory.GetFileSystemEntries(published).Where(entry => entry != making))
        {
            var moved = Path.Combine(code, Path.GetFileName(entry));
            if (Directory.Exists(entry)) Directory.Move(entry, moved);
            else File.Move(entry, moved);
        }

        var icons = MacIcon.Sizes(QuorblyIcon.Catalog.icons.Single());
        File.WriteAllBytes(Path.Combine(resources, IconFile), IcnsFile.Write(size => Pictures.EncodePng(icons[size])));
        File.WriteAllText(Path.Combine(contents, "PkgInfo"), PkgInfo);
        PropertyList.Write(Path.Combine(contents, "Info.plist"), InfoPlist(facts, program, OldestSystem(code, cpuType)));
        Directory.Move(making, bundle);
        return bundle;
    }

    static Dictionary<string, object> InfoPlist(GameFacts facts, string program, Version oldestSystem) => new()
    {
        ["CFBundleDevelopmentRegion"] = "en",
        ["CFBundleDisplayName"] = GameFacts.Name,
        ["CFBundleExecutable"] = program,
        ["CFBundleIconFile"] = IconFile,
        ["CFBundleIdentifier"] = facts.BundleId,
        ["CFBundleInfoDictionaryVersion"] = "6.0",
        ["CFBundleName"] = GameFacts.Name,
        ["CFBundlePackageType"] = PkgInfo[..4],
        ["CFBundleShortVersionString"] = facts.Version,
        ["CFBundleSignature"] = PkgInfo[4..],
        ["CFBundleVersion"] = facts.BuildNumber,
        ["LSApplicationCategoryType"] = "public.app-category.kids-games",
        ["LSMinimumSystemVersion"] = oldestSystem.ToString(2),
        ["NSHighResolutionCapable"] = true,
    };

    /// <summary>The newest of the oldest macOS versions that the program and its libraries are built for: the bundle starts on none older.</summary>
    public static Version OldestSystem(string code, uint cpuType) => CodeFiles(code)
        .SelectMany(file => MachO.Read(File.ReadAllBytes(file)))
        .Where(slice => slice.CpuType == cpuType)
        .Select(slice => slice.MinimumSystem)
        .OfType<Version>()
        .DefaultIfEmpty(new(11, 0))
        .Max()!;

    /// <summary>The files whose first bytes say that they are Mach-O code, thin or fat.</summary>
    public static IEnumerable<string> CodeFiles(string folder) => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(MachO.IsCode);
}
