[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Hostcore.Testing;

/// <summary>A host with two empty scenes, "First" and "Second", and a data folder of its own. An error that no test took fails it.</summary>
public sealed class Bench : IGame, IDisposable
{
    public const float FrameTime = 1f / 60f;

    readonly Func<string, object?> resources;

    /// <summary>The device is made from the data folder.</summary>
    public Bench(Func<string, Device>? device = null, Func<string, object?>? resources = null)
    {
        this.resources = resources ?? (_ => null);
        Host = new(this, device?.Invoke(Folder) ?? new() { DataFolder = Folder, Seed = 1 }, Hear);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("quorbly-test-").FullName;
    public Host Host { get; private set; }
    public List<string> Lines { get; } = [];
    public List<string> Errors { get; } = [];

    public string Name => "Bench";
    public string Identifier => "com.example.bench";
    public string Version => "1";
    public IReadOnlyList<SceneDefinition> Scenes { get; } = [new("First", () => { }), new("Second", () => { })];

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Host.Step(FrameTime);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>For work on other threads: runs frames that take no simulated time to speak of, for up to 20 real seconds.</summary>
    public void Until(Func<bool> condition)
    {
        for (var giveUpAt = DateTime.UtcNow.AddSeconds(20); !condition(); Thread.Sleep(1))
        {
            Assert.True(DateTime.UtcNow < giveUpAt, "Waited in vain.");
            Host.Step(1e-5f);
        }
    }

    /// <summary>Quits, does something to the data folder, and launches on it again.</summary>
    public void Relaunch(Action? meanwhile = null)
    {
        Host.Dispose();
        meanwhile?.Invoke();
        Host = new(this, App.Device, Hear);
    }

    /// <summary>Asserts that exactly one error holds this text, and forgives it.</summary>
    public void TakeError(string text) => Errors.Remove(Assert.Single(Errors, error => error.Contains(text)));

    public object? FindResource(string path) => resources(path);
    public void BeforeFirstScene() { }
    public void AfterFirstScene() { }

    public void Dispose()
    {
        Worker.LetGo();
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(Errors);
    }

    void Hear(string message, string stackTrace, LogLevel level)
    {
        Lines.Add(message);
        if (level is not (LogLevel.Info or LogLevel.Warning)) Errors.Add(message);
    }
}
