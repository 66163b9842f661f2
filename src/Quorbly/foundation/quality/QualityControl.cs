using System.Text.RegularExpressions;

namespace Larkwheel.Core;

/// <summary>Picks a quality level for the device, moves it while the frame rate stays high or low, and locks it once that is steady.</summary>
public sealed partial class QualityControl : Component
{
    public enum QualityLevels { Low, Medium, High }

    const string LevelKey = "QualityLevel", LockKey = "LockQuality";
    const int switchThreshold = 60, highTargetFPS = 45, lowTargetFPS = 25, lockInFrameTarget = 600;

    /// <summary>The logo and the title are too easy to draw to say anything.</summary>
    const int FirstWatchedScene = 2;

    public static QualityLevels QualityLevel = QualityLevels.High;

    /// <summary>Below every level that has proved too slow, or a device between two levels would swing for ever.</summary>
    QualityLevels ceiling = QualityLevels.High;

    float deltaTime;
    int frameScore, stableFrames;
    bool lockQuality;

    public static bool CanShowParticles => QualityLevel > QualityLevels.Low;

    public static QualityControl Create() => new SceneObject(nameof(QualityControl)) { KeptAcrossScenes = true }.Add(new QualityControl());

    public void SetLowQuality() => Set(QualityLevels.Low, samples: 1, renderScale: 0.75f);

    public void SetMediumQuality() => Set(QualityLevels.Medium, samples: 2, renderScale: 0.75f);

    public void SetHighQuality() => Set(QualityLevels.High, samples: 4, renderScale: 1f);

    /// <summary>Takes note of a frame that lasted so many seconds.</summary>
    public void Watch(float frameTime)
    {
        deltaTime += (frameTime - deltaTime) * 0.1f;
        if (lockQuality) return;

        frameScore += (1f / deltaTime) switch
        {
            >= highTargetFPS when QualityLevel < ceiling => 1,
            <= lowTargetFPS when QualityLevel > QualityLevels.Low => -1,
            _ => -Math.Sign(frameScore),
        };
        stableFrames = frameScore == 0 ? stableFrames + 1 : 0;
        if (stableFrames >= lockInFrameTarget) Preferences.SetFlag(LockKey, lockQuality = true);
        if (frameScore >= switchThreshold) Set(QualityLevel + 1);
        else if (frameScore <= -switchThreshold) Set(ceiling = QualityLevel - 1);
    }

    protected override void OnCreate()
    {
        var device = App.Device;
        lockQuality = Preferences.GetInt(LockKey) > 0;
        Log.Info($"Quality Control Device information: OS {device.OperatingSystem} Device Model {device.Model} Devie Name {device.Name}");
        Set(Preferences.Has(LevelKey) ? (QualityLevels)Preferences.GetInt(LevelKey) : LevelFor(device));
        Start(CleanMemory());
    }

    protected override void OnUpdate()
    {
        // Real time, or a paused game would seem endlessly fast.
        if (Scene.Index >= FirstWatchedScene) Watch(Clock.RealDelta);
    }

    static QualityLevels LevelFor(Device device)
    {
        var model = device.Model.ToLowerInvariant();
        if (model.Contains("aftt") || model.Contains("aftrs") || model.Contains("aftm") || device.Model == "Amazon KFAUWI") return QualityLevels.Low;
        if (model.Contains("aft") || !int.TryParse(Regex.Match(device.OperatingSystem, @"API-(\d{1,3})").Groups[1].Value, out var api))
            return QualityLevels.High;
        return api switch { <= 20 => QualityLevels.Low, >= 23 => QualityLevels.High, _ => QualityLevels.Medium };
    }

    void Set(QualityLevels level)
    {
        if (level == QualityLevels.Low) SetLowQuality();
        else if (level == QualityLevels.Medium) SetMediumQuality();
        else SetHighQuality();
    }

    void Set(QualityLevels level, int samples, float renderScale)
    {
        Log.Info($"Quality Level set to {level}");
        (QualityLevel, frameScore, Screen.Samples, Screen.RenderScale) = (level, 0, samples, renderScale);
        Preferences.SetInt(LevelKey, (int)level);
        foreach (var detail in Scene.FindAll<FineDetail>()) detail.FollowQuality();
        Log.Info($"Drawing with {samples} samples to a pixel, at {renderScale} of the screen's {Screen.Width} by {Screen.Height} ({Screen.Dpi:0} to an inch)");
    }
}
