namespace Hostcore;

/// <summary>Runs a game frame by frame. It needs no window; a process has one host at a time.</summary>
public sealed class Host : IDisposable
{
    // Long enough for any file that a job has begun to write, and short enough that a logout isn't held up by it.
    static readonly TimeSpan WritingPatience = TimeSpan.FromSeconds(5);

    double physicsDue;
    bool stopped;

    /// <summary>Launches the game at its first scene.</summary>
    public Host(IGame game, Device device, Log.Listener? listener = null)
    {
        Log.Reset(listener);
        App.Reset(game, device);
        Screen.Reset(device);
        Clock.Reset();
        Dice.Reset(device.Seed);
        Input.Reset();
        Scene.Reset();
        Lifecycle.Reset();
        Scheduler.Reset();
        Mixer.Reset();
        WebCall.Reset();
        DataFolder.Check(device.DataFolder);
        if (DataFolder.IsWritable) SafeFile.SettleLeftovers(device.DataFolder);
        Preferences.Open(device.DataFolder);
        Scene.Open(0, game.BeforeFirstScene);
        game.AfterFirstScene();
    }

    /// <summary>In the background the game is silent and its frames don't run.</summary>
    public bool InBackground { get; private set; }

    /// <summary>One frame, lasting so many real seconds.</summary>
    public void Step(float seconds, Action? draw = null)
    {
        if (InBackground) return;

        Log.Deliver();
        Clock.Advance(seconds);
        Mixer.BeginFrame(seconds);
        Input.BeginFrame();
        Lifecycle.RunFirstFrames();
        for (physicsDue += Clock.Delta; physicsDue >= Clock.PhysicsStep; physicsDue -= Clock.PhysicsStep)
            Lifecycle.Run(Phase.PhysicsStep);
        Clock.PhysicsShare = (float)physicsDue / Clock.PhysicsStep;
        Lifecycle.Run(Phase.Update);
        Scheduler.Resume(endOfFrame: false);
        Lifecycle.Run(Phase.Animate);
        Lifecycle.Run(Phase.LateUpdate);
        Lifecycle.Run(Phase.Present);
        draw?.Invoke();
        Scheduler.Resume(endOfFrame: true);
        Scene.EndFrame();
        Preferences.SaveIfDue();
    }

    /// <summary>A new size for the picture, as when its window has been resized: every component hears of it before the next frame.</summary>
    public void Resize(int width, int height)
    {
        if (!Screen.Resize(width, height)) return;
        Log.Info($"The screen is now {width} by {height}");
        Lifecycle.TellAll(static component => component.OnScreenResized(), inactiveToo: true);
    }

    public void SetBackground(bool background)
    {
        if (background == InBackground) return;

        InBackground = Mixer.Silenced = background;
        if (background) Input.CancelPointers();
        Lifecycle.TellAll(component => component.OnAppPause(background));
        if (background) Preferences.Flush();
    }

    /// <summary>Pauses, then quits properly: what the game keeps and what is being written are on disk when this returns.</summary>
    public void Dispose()
    {
        if (stopped) return;

        stopped = true;
        SetBackground(true);
        Lifecycle.TellAll(component => component.OnAppQuit());
        if (!Worker.Finish(WritingPatience)) Log.Warning("Host::Dispose - Some work was still going on when the game ended.");
        Preferences.Flush();
    }
}
