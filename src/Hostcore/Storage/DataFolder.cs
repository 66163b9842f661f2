namespace Hostcore;

/// <summary>
/// Whether the game can keep files. A folder that can't be written is reported once, at launch, and the game plays on
/// from memory; whatever would only be kept on disk is then left alone without further complaint.
/// </summary>
public static class DataFolder
{
    public static bool IsWritable { get; private set; }

    internal static void Check(string folder)
    {
        var probe = Path.Combine(folder, "writable.check");
        try
        {
            SafeFile.Replace(probe, []);
            File.Delete(probe);
            IsWritable = true;
        }
        catch (Exception e) when (SafeFile.IsRefusal(e))
        {
            IsWritable = false;
            Log.Error($"The data folder '{folder}' can't be written, so progress will not be kept: {e.Message}");
        }
    }
}
