namespace Quorbly.Care;

/// <summary>One saved planting. The records are numbered from 0, and the first without a day ends the list.</summary>
public readonly record struct PlantingRecord(int DayWhenPlanted, string Type, int PotIndex)
{
    public static List<PlantingRecord> ReadAll()
    {
        var records = new List<PlantingRecord>();
        for (var n = 0; Preferences.GetInt(Key(n, nameof(DayWhenPlanted)), -1) is >= 0 and var day; n++)
            records.Add(new(day, Preferences.GetString(Key(n, nameof(Type)), "Flower-Sunflower"), Preferences.GetInt(Key(n, nameof(PotIndex)))));
        return records;
    }

    public static void DeleteAll()
    {
        for (var n = ReadAll().Count - 1; n >= 0; n--) Preferences.Delete(Key(n, nameof(DayWhenPlanted)));
    }

    /// <summary>Saves it at the end of the list, and returns its number.</summary>
    public int Append()
    {
        var n = ReadAll().Count;
        Preferences.SetInt(Key(n, nameof(DayWhenPlanted)), DayWhenPlanted);
        Preferences.SetString(Key(n, nameof(Type)), Type);
        Preferences.SetInt(Key(n, nameof(PotIndex)), PotIndex);
        return n;
    }

    static string Key(int n, string name) => $"Flower-{n}-{name}";
}
