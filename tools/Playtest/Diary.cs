namespace Playtest;

/// <summary>Where the toddler spent its time and what the caterpillar did meanwhile, so that a pass says how much was tried.</summary>
sealed class Diary(Values values)
{
    readonly SortedDictionary<string, float> seconds = [];

    public void Note(float elapsed)
    {
        if (Scene.Name != "Main")
        {
            Add($"@{Scene.Name}");
            return;
        }

        Add($"@{values.Read("CameraScript.currentSnapPointName")}".Replace("CameraSnapPoint-", ""));
        Add($"{values.Read("CaterpillarAI.currentActivity")}");
        if (values.Read("PaintingCanvas.clearInProcess") is true) Add("Easel");

        void Add(string entry) => seconds[entry] = seconds.GetValueOrDefault(entry) + elapsed;
    }

    public override string ToString() => string.Join(' ', seconds.Where(entry => entry.Key != "").Select(entry => $"{entry.Key}={entry.Value:F0}"));
}
