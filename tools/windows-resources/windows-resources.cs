#:project ../../src/Quorbly.Content/Quorbly.Content.csproj
// Writes what the Windows program carries besides its code into a resource file for the compiler: the game's icon, painted
// here, the version and its texts, and the manifest.
//   windows-resources OUT.res MANIFEST VERSION KEY=TEXT...
using Quorbly.Content;

if (args is not [var output, var manifest, var given, .. var texts] || !Version.TryParse(given, out var version) ||
    texts.Select(text => text.Split('=', 2)).ToArray() is not { } pairs || pairs.Any(pair => pair.Length != 2))
{
    Console.Error.WriteLine("windows-resources OUT.res MANIFEST VERSION KEY=TEXT...");
    return 2;
}
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
File.WriteAllBytes(output, WindowsResources.Write(IconPictures.Png(WindowsIcon.Sizes), version,
    [.. pairs.Select(pair => (pair[0], pair[1]))], File.ReadAllText(manifest)));
return 0;
