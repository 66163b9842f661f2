namespace Quorbly.Care;

/// <summary>Keeps the garden: saves each planting, and each morning puts the flowers back in their pots and lays out the seeds.</summary>
public sealed class FlowersAndSeeds : Component
{
    public static bool seedPlantingFiguredOut;

    public required Template[] seedPerfabs;
    public required FlowerPot[] pots;

    /// <summary>The numbers of the records that have been dealt with today.</summary>
    readonly HashSet<int> flowerLoaded = [];

    public static void resetGarden()
    {
        Log.Info("RESETING GARDEN");
        PlantingRecord.DeleteAll();
    }

    public void loadGarden() => After(0.2f, Load);

    public void flowerPlanted(SceneObject seedTarget, string flowerType)
    {
        NoteThatPlantingIsKnown();
        flowerLoaded.Add(new PlantingRecord(GameData.day, flowerType, Array.IndexOf(pots, seedTarget.FindAbove<FlowerPot>())).Append());
        Plant(FlowerNamed(flowerType)!, seedTarget).Send(nameof(Flower2.initGrow));
    }

    public static void fillScriptVariable(SceneObject seedTarget, SceneObject flower) =>
        ObjectFinding.FindInChildren(seedTarget.Parent!, nameof(WateringCanTarget))!.Get<WateringCanTarget>().progressBarPointer = flower;

    protected override void OnFirstFrame()
    {
        // Only a new egg empties the pots: a child who comes back later on the first day finds the flowers still there.
        if (GameData.day == 0 && !Preferences.GetFlag(ProgressKeys.Hatched)) resetGarden();
        seedPlantingFiguredOut |= Preferences.GetFlag(ProgressKeys.SeedPlantingFiguredOut);
        loadGarden();
    }

    void Load()
    {
        Log.Info("Loading Garden");
        foreach (var pot in pots) pot.showPot();
        foreach (var (n, record) in PlantingRecord.ReadAll().Index())
        {
            if (!flowerLoaded.Add(n)) continue;

            Log.Info($"FlowerIndex: {n}");
            Log.Info($"DayWhenPlanted: {record.DayWhenPlanted}");
            NoteThatPlantingIsKnown();
            if (pots.ElementAtOrDefault(record.PotIndex) is { IsFree: true } pot && FlowerNamed(record.Type) is { } flower)
                Plant(flower, pot.SeedTarget).Send(nameof(Flower2.setPlantStateFromDay), record.DayWhenPlanted);
        }
        if (!Array.Exists(pots, pot => pot.IsFree) || Scene.Find<Seed>() != null) return;
        foreach (var seed in seedPerfabs) seed.Instantiate();
    }

    /// <summary>The type comes from the saved game, and other things than flowers lie in the same folder.</summary>
    static Template? FlowerNamed(string type) => type.StartsWith("Flower-", StringComparison.Ordinal) ? Resources.Find<Template>("IAPObjects/" + type) : null;

    static SceneObject Plant(Template template, SceneObject seedTarget)
    {
        seedTarget.Tag = Tags.Untagged;
        var flower = template.Instantiate(seedTarget);
        fillScriptVariable(seedTarget, flower);
        return flower;
    }

    static void NoteThatPlantingIsKnown()
    {
        seedPlantingFiguredOut = true;
        Preferences.SetFlag(ProgressKeys.SeedPlantingFiguredOut, true);
    }
}
