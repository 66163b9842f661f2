#:project ../../src/Hostcore/Hostcore.csproj
// Joins the JPEG pictures of a folder, in the order of their names, and a file of 16-bit little-endian mono sound
// into the movie that the game plays: join-movie PICTURES PER-SECOND SOUND RATE OUT
using System.Runtime.InteropServices;
using Hostcore;

if (args is not [var folder, var perSecond, var soundFile, var rate, var output])
{
    Console.Error.WriteLine("join-movie PICTURES PER-SECOND SOUND RATE OUT");
    return 2;
}
var pictures = Directory.GetFiles(folder, "*.jpg").Order(StringComparer.Ordinal).Select(File.ReadAllBytes).ToList();
var sound = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(soundFile));
File.WriteAllBytes(output, MovieWriter.Write(pictures, int.Parse(perSecond), sound, int.Parse(rate)));
return 0;
