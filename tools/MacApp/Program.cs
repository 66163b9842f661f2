// Turns a folder published for a Mac into FOLDER/Quorbly.app, and then reads the bundle back:
//     mac-app FOLDER RID
// Only reads a made bundle back:
//     mac-app --check BUNDLE RID
// RID is osx-arm64 or osx-x64. Reading back parses Info.plist and holds it against the configuration built into the game, decodes
// every picture of the icon, and reads every piece of code in the bundle: it must be Mach-O for that architecture, or a fat
// file holding it, and signed, with its signature's hashes still matching its bytes. Whatever is wrong is printed, and the
// exit code is 1; 2 is a wrong command.
using Quorbly.MacApp;

var (checkOnly, given) = args is ["--check", .. var rest] ? (true, rest) : (false, args);
if (given is not [var folder, var rid] || rid is not ("osx-arm64" or "osx-x64"))
{
    Console.Error.WriteLine("mac-app FOLDER RID | mac-app --check BUNDLE RID, where RID is osx-arm64 or osx-x64");
    return 2;
}
var facts = GameFacts.Built;
var cpuType = MachO.CpuTypeOf(rid);
string bundle;
try
{
    bundle = checkOnly ? folder : AppBundle.Make(folder, cpuType, facts);
}
catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
if (new BundleCheck(bundle, rid).Faults(facts) is [_, ..] faults)
{
    Console.Error.WriteLine($"{bundle} is not a working Mac application for {rid}:");
    foreach (var fault in faults) Console.Error.WriteLine($"  {fault}");
    return 1;
}
Console.WriteLine($"{bundle}: {facts.BundleId} {facts.Version} ({facts.BuildNumber}) for {MachO.NameOf(cpuType)}, its signed code unchanged; the bundle itself is not sealed");
return 0;
