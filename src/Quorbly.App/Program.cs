using System.CommandLine;
using System.Globalization;
using Hostcore.Desktop;
using Quorbly.Content;

const int BadOption = 2, CannotRun = 1;

NativeHeap.MapLargeBlocksApart();
Terminal.BorrowParentConsole();

var size = new Option<(int Width, int Height)?>("--size")
{
    Description = "The size of the window. [default: 1280x720]",
    HelpName = "WxH",
    Arity = ArgumentArity.ExactlyOne,
    CustomParser = given =>
    {
        if (PictureSize.TryParse(given.Tokens[0].Value, out var parsed)) return parsed;
        given.AddError($"--size takes {PictureSize.Form}.");
        return null;
    },
};
var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where progress and paintings are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(ApplicationData(), "Quorbly"),
};
var link = new Argument<string?>("link") { Description = "A link to follow, such as quorbly://showproduct/ID.", Arity = ArgumentArity.ZeroOrOne };
link.Validators.Add(given =>
{
    if (given.Tokens is [{ Value: var text }] && !text.StartsWith("quorbly:", StringComparison.OrdinalIgnoreCase))
        given.AddError($"'{text}' is neither an option nor a quorbly:// link.");
});
var command = new RootCommand("Quorbly: hatch a caterpillar and look after it.") { size, fullscreen, dataFolder, link };
command.SetAction(Play);

// Finder may hand a game it starts for the first time after a download its process number, which is no option of ours.
var options = command.Parse([.. args.Where(given => !given.StartsWith("-psn_", StringComparison.Ordinal))]);
return options.Errors is [var error, ..] ? RefuseOption(error.Message) : options.Invoke();

int Play(ParseResult given)
{
    if (given.GetValue(dataFolder) is not { Length: > 0 } named) return RefuseOption("--data-dir takes a folder.");
    // A window can't be larger than the screen that shows it.
    if (given.GetValue(size) is var (wide, high) && PictureSize.Screen() is var (widest, highest) && (wide > widest || high > highest))
        return RefuseOption($"--size {wide}x{high} is larger than the screen, which is {widest}x{highest}.");
    var folder = Path.GetFullPath(named);
    DataFolderLock? taken;
    try
    {
        taken = DataFolderLock.Take(folder);
    }
    catch (DataFolderLock.Blocked e)
    {
        return Refuse($"{e.Message} Remove it, and start Quorbly again.",
            $"Quorbly didn't start, because something is in the way in the folder where it keeps its progress:\n{e.Message}\n\nRemove it, and start Quorbly again.", CannotRun);
    }
    using var folderLock = taken;
    if (folderLock == null)
    {
        return Refuse($"Quorbly is already running on '{folder}'.",
            $"Quorbly is already open.\n\n{WhereToLook()}\nIf you have only just closed it, wait a moment and start it again.", CannotRun);
    }

    // Drawings and scores are written with decimal points, whatever the language.
    var locale = CultureInfo.CurrentCulture;
    CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
    try
    {
        var game = new QuorblyGame();
        using var window = new Window(game.Name, given.GetValue(size));
        window.SetIcon(QuorblyIcon.ForWindow);
        using var speaker = new Speaker();
        var (width, height) = window.PixelSize;
        var device = new Device
        {
            DataFolder = folder,
            Width = width,
            Height = height,
            Dpi = window.Dpi,
            Locale = locale,
            OpenAddress = Window.OpenInBrowser,
            LaunchLink = given.GetValue(link),
        };
        using var host = new Host(game, device, ShowErrors);
        // The options win over the choice that the player last made by the keys.
        window.Show(given.GetValue(fullscreen) ? true : given.GetValue(size) != null ? false : null);
        QuorblyGame.PrepareContent();
        MainLoop.Run(host, window);
        return 0;
    }
    catch (DesktopException e)
    {
        // A box left open for a while must not keep the next try out of the folder.
        folderLock.Dispose();
        return Refuse(e.Message, $"Quorbly can't start on this computer.\n\n{e.Plainly}", CannotRun);
    }
}

static void ShowErrors(string message, string stackTrace, LogLevel level)
{
    if (level is not (LogLevel.Info or LogLevel.Warning)) Console.Error.WriteLine($"{Log.OneLine(message)}\n{stackTrace}".TrimEnd());
}

static int RefuseOption(string reason) => Refuse($"{reason} Try --help.",
    $"Quorbly didn't start, because it was given something it doesn't understand:\n{reason}\n\nStart it from its own icon, with nothing added.", BadOption);

static int Refuse(string line, string plainly, int status) => Refusal.Tell("Quorbly", line, plainly, status);

static string WhereToLook() =>
    OperatingSystem.IsWindows() ? "Look for it on the taskbar at the bottom of the screen."
    : OperatingSystem.IsMacOS() ? "Look for it in the Dock."
    : "Look for its window among the open windows.";

// Where a program keeps its user's files: the roaming folder on Windows, ~/.config on Linux, and on a Mac
// Library/Application Support, since .NET's roaming folder there is a hidden ~/.config that no Mac program uses.
static string ApplicationData() => OperatingSystem.IsMacOS()
    ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support")
    : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
