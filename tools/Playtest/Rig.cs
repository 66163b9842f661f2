using System.Diagnostics;
using Hostcore.Desktop;

namespace Playtest;

/// <summary>The simulated device with the game on it.</summary>
sealed class Rig(Settings settings) : IDisposable
{
    public const float FrameTime = 1f / 60f;

    readonly List<string> errors = [];
    Host? host;
    Window? window;
    string? stage, launchLink;

    public string DataFolder { get; } = settings.DataFolder ?? Directory.CreateTempSubdirectory("quorbly-playtest-").FullName;
    public DateTime Date { get; set; } = new(2026, 7, 1, 10, 0, 0);
    public (int Width, int Height) Size { get; set; } = (1280, 720);
    public int Seed { get; set; } = 1;
    public bool IsOnline { get; set; } = true;
    public Dictionary<string, string> ReplacedTexts { get; } = [];
    public List<string> AllowedErrors { get; } = [];
    public List<Uri> Opened { get; } = [];
    public Action? AfterFrame { get; set; }
    public Measurement? Measurement { get; set; }
    public FreshGame Game { get; private set; } = new();

    /// <summary>How often each line has been logged.</summary>
    public Dictionary<string, int> LogLines { get; } = [];

    public Host Host => host ?? throw new StepFailure("the game has not been started");

    /// <summary>Null when nothing is drawn.</summary>
    public Window? Window => settings.Drawing == Drawing.Nothing ? null : window ??= OpenWindow();

    Window OpenWindow()
    {
        var opened = new Window("Quorbly playtest", Size);
        opened.Show(fullscreen: false);
        return opened;
    }

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameTime);

    public void Start(string? onStage)
    {
        stage = onStage;
        var device = new Device
        {
            DataFolder = DataFolder,
            Width = Size.Width,
            Height = Size.Height,
            FirstDate = Date,
            Seed = Seed,
            OpenAddress = Opened.Add,
            IsOnline = () => IsOnline,
            LaunchLink = launchLink,
            WaitsForWorkers = true,
            ReplacedTexts = ReplacedTexts,
        };
        host = new(Game.Create(stage), device, Hear);
        launchLink = null;
    }

    /// <summary>Before the game has started, it is the link that starts it.</summary>
    public void SendLink(string link)
    {
        if (host == null) launchLink = link;
        else App.ActivateLink(link);
    }

    public void Restart()
    {
        Host.Dispose();
        Game = new();
        Start(stage);
    }

    /// <summary>One frame. A game that has quit stands still until it is restarted.</summary>
    public void Frame(bool draw = false)
    {
        if (App.QuitRequested) Host.Dispose();
        else if (Measurement != null) Measurement.Frame(this);
        else Step((draw || settings.Drawing == Drawing.EveryFrame) && Window is { } shown ? shown.Draw : null);
        AfterFrame?.Invoke();
        FailOnErrors();
    }

    /// <summary>
    /// How long the last frame's step held the game's thread, in milliseconds: less the drawing, and less the waits for jobs,
    /// which a game that doesn't wait does on another thread.
    /// </summary>
    public double LastStep { get; private set; }

    /// <summary>Steps a frame and times it, allocating nothing that a measure of the game's allocations would count.</summary>
    public void Step(Action? draw)
    {
        var (began, waited) = (Stopwatch.GetTimestamp(), Worker.Waited);
        (drawing, drawn) = (draw, 0L);
        Host.Step(FrameTime, draw == null ? null : timedDrawing ??= TimeDrawing);
        LastStep = Stopwatch.GetElapsedTime(began, Stopwatch.GetTimestamp() - (Worker.Waited - waited) - drawn).TotalMilliseconds;
    }

    Action? drawing, timedDrawing;
    long drawn;

    void TimeDrawing()
    {
        var began = Stopwatch.GetTimestamp();
        drawing?.Invoke();
        drawn += Stopwatch.GetTimestamp() - began;
    }

    public void Wait(float seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--) Frame();
    }

    public void PressKey(Key key)
    {
        Input.Feed.Key(key, down: true);
        Frame();
        Input.Feed.Key(key, down: false);
        Frame();
    }

    public void FailOnErrors()
    {
        if (errors.Count == 0) return;
        errors.RemoveAll(error => AllowedErrors.Exists(error.Contains));
        if (errors is [var first, ..]) throw new StepFailure($"the game logged: {first}");
    }

    public void Dispose()
    {
        host?.Dispose();
        window?.Dispose();
        if (settings.DataFolder == null) Directory.Delete(DataFolder, recursive: true);
    }

    void Hear(string message, string stackTrace, LogLevel level)
    {
        LogLines[message] = LogLines.GetValueOrDefault(message) + 1;
        if (settings.ShowLog) Console.WriteLine($"  {Clock.RealNow,7:F2} {level}: {message}");
        if (level is not (LogLevel.Info or LogLevel.Warning)) errors.Add($"{message}\n{stackTrace}".TrimEnd());
    }
}
