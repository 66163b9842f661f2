namespace Quorbly.Shell;

/// <summary>Asks for one introduction a day: that of the first area whose day has come and that the child hasn't been shown.</summary>
public sealed class IntroductionSchedule : Component
{
    public required (int Day, string Key, Action Request)[] areas;

    /// <summary>A moment in, when the areas' own things have set themselves up.</summary>
    protected override void OnFirstFrame() =>
        After(0.5f, () => Array.Find(areas, area => area.Day <= GameData.day && !Preferences.GetFlag(area.Key)).Request?.Invoke());
}
