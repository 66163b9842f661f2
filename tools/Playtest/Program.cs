/*
 * Reads the command line and plays the scripts it names, one in this process through Runner or
 * several through Batch, whose result becomes the exit status. The process-wide settings are made
 * first, before any script is read.
 */
using System.CommandLine;
using System.Globalization;
using Playtest;

// As the game does, so that the memory measured is the game's.
Hostcore.Desktop.NativeHeap.MapLargeBlocksApart();
// Numbers in scripts, such as 0.5, are parsed with a point whatever the machine's locale.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var scripts = new Argument<string[]>("SCRIPT") { Arity = ArgumentArity.OneOrMore };
var window = new Option<bool>("--window") { Description = "Draw every frame in a window, and take the shots." };
var shots = new Option<bool>("--shots") { Description = "Like --window, but draw only the frames that are kept: much faster." };
var showLog = new Option<bool>("--log") { Description = "Print the game's log." };
var outFolder = new Option<string>("--out") { Description = "Where shots and recordings go.", DefaultValueFactory = _ => "out" };
var dataFolder = new Option<string?>("--data-dir") { Description = "Play on this data folder instead of an empty one." };
var command = new RootCommand("Plays scripts against the whole game.") { scripts, window, shots, showLog, outFolder, dataFolder };
command.SetAction(given =>
{
    // When both are given, --window wins over --shots.
    var drawing = given.GetValue(window) ? Drawing.EveryFrame : given.GetValue(shots) ? Drawing.KeptFrames : Drawing.Nothing;
    var settings = new Settings(drawing, given.GetRequiredValue(outFolder), given.GetValue(dataFolder), given.GetValue(showLog));
    var paths = given.GetRequiredValue(scripts);
    // Batch gets the options apart from the paths. Scripts that share a given data folder may not
    // run side by side.
    return paths is [var only] ? Runner.Play(only, settings) : Batch.Play(paths, [.. args.Except(paths)], sideBySide: settings.DataFolder == null);
});
return command.Parse(args).Invoke();
