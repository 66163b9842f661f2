namespace Hostcore;

/// <summary>Saved keys. A key of another type reads as missing. Changes reach the disk within a second, off the frame's thread.</summary>
public static class Preferences
{
    const double SaveDelay = 0.5;

    static Dictionary<string, object> values = [];
    static PreferenceFile file = null!;
    static Task writing = Task.CompletedTask;
    static double? saveAt;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int missing = 0) => values.GetValueOrDefault(key) as int? ?? missing;
    public static float GetFloat(string key, float missing = 0f) => values.GetValueOrDefault(key) as float? ?? missing;
    public static string GetString(string key, string missing = "") => values.GetValueOrDefault(key) as string ?? missing;

    /// <summary>A flag counts as set only when it is exactly 1.</summary>
    public static bool GetFlag(string key) => GetInt(key) == 1;

    /// <summary>The value whatever its type, or null.</summary>
    public static object? Peek(string key) => values.GetValueOrDefault(key);

    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetFloat(string key, float value) => Set(key, value);
    public static void SetString(string key, string value) => Set(key, value);
    public static void SetFlag(string key, bool value) => Set(key, value ? 1 : 0);

    public static void Delete(string key)
    {
        if (values.Remove(key)) Changed();
    }

    /// <summary>Starts writing now.</summary>
    public static void Save()
    {
        saveAt = null;
        // The launch has said that nothing can be kept; play goes on from memory.
        if (!DataFolder.IsWritable || !file.Keeps) return;

        var (target, snapshot) = (file, new Dictionary<string, object>(values));
        writing = writing.ContinueWith(_ => target.Write(snapshot), TaskScheduler.Default);
    }

    internal static void Open(string folder)
    {
        writing.Wait();
        file = new(folder);
        values = file.Read();
        saveAt = null;
    }

    internal static void SaveIfDue()
    {
        if (Clock.RealSeconds >= saveAt) Save();
    }

    /// <summary>Returns once every change is on disk.</summary>
    internal static void Flush()
    {
        if (saveAt != null) Save();
        writing.Wait();
        Log.Deliver();
    }

    static void Set(string key, object value)
    {
        if (value.Equals(Peek(key))) return;
        values[key] = value;
        Changed();
    }

    static void Changed() => saveAt ??= Clock.RealSeconds + SaveDelay;
}
