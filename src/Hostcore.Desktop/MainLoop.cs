using System.Diagnostics;
using static SDL.SDL3;

namespace Hostcore.Desktop;

public static class MainLoop
{
    /// <summary>Plays in real time until the game quits or the window is closed.</summary>
    public static void Run(Host host, Window window)
    {
        using var sessionEnding = window.OnSessionEnd(() =>
        {
            window.CloseRequested = true;
            host.Dispose();
        });
        var watch = Stopwatch.StartNew();
        var (lastFrame, nextFrame) = (0d, 0d);
        Action draw = window.Draw;
        while (!App.QuitRequested && !window.CloseRequested)
        {
            // Several motions count frames, so a fast monitor must not bring more of them.
            var period = host.InBackground ? 0.1 : 1d / Math.Clamp(App.TargetFrameRate, 1, App.HighestFrameRate);
            var early = nextFrame - watch.Elapsed.TotalSeconds;
            if (early > 0d) SDL_DelayNS((ulong)(early * 1e9));
            var now = watch.Elapsed.TotalSeconds;
            nextFrame = Math.Max(nextFrame + period, now);

            window.Poll();
            if (window.CloseRequested) break;
            host.SetBackground(window.Minimised);
            var (width, height) = window.PixelSize;
            host.Resize(width, height);
            host.Step((float)Math.Max(now - lastFrame, 0.001), draw);
            lastFrame = now;
        }
    }
}
