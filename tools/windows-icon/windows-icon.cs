#:project ../../src/Quorbly.Content/Quorbly.Content.csproj
// Paints the game's icon into the Windows icon file that the program carries: windows-icon OUT
using Quorbly.Content;

if (args is not [var output])
{
    Console.Error.WriteLine("windows-icon OUT");
    return 2;
}
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
File.WriteAllBytes(output, WindowsIcon.Write(IconPictures.Png(WindowsIcon.Sizes)));
return 0;
