#:project ../../src/Quorbly.Content/Quorbly.Content.csproj
// Paints the game's icon as a square PNG picture of the size given, such as the one that a Linux desktop shows in its menu:
//   paint-icon OUT.png SIZE
using Quorbly.Content;

if (args is not [var output, var given] || !int.TryParse(given, out var size) || size is < 16 or > 1024)
{
    Console.Error.WriteLine("paint-icon OUT.png SIZE, where SIZE is 16 to 1024");
    return 2;
}
File.WriteAllBytes(output, IconPictures.Png(size).Single().Png);
return 0;
