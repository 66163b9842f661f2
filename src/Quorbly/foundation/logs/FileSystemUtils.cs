namespace Larkwheel.Utils;

public static class FileSystemUtils
{
    /// <summary>On the data folder's disk. When that can't be told, there is taken to be room for anything.</summary>
    public static ulong GetFreeDiskSpaceBytes()
    {
        try
        {
            return (ulong)new DriveInfo(App.DataFolder).AvailableFreeSpace;
        }
        catch (Exception e) when (SafeFile.IsRefusal(e) || e is ArgumentException)
        {
            Log.Error("GetFreeDiskSpaceBytes - Failed to init StatFs");
            return ulong.MaxValue;
        }
    }

    /// <summary>A desktop has no one page of storage settings to send the user to.</summary>
    public static bool CanOpenSettings() => false;

    public static void OpenSettings() { }
}
