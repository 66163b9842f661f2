/*
 * Polls the write time of the config's disk copy every two real seconds, once the config is ready.
 * When the time has moved forward, ReadDiskCopy runs to its end before the next wait begins.
 */
using Larkwheel.Utils;

namespace Larkwheel.Configuration.Remote;

/// <summary>For trying values out: reads the disk copy again whenever someone edits it.</summary>
public sealed class S3RemoteConfigEditor : S3RemoteConfig
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Start(WatchDiskCopy(remoteConfigPath));
    }

    IEnumerable<Wait> WatchDiskCopy(string path)
    {
        yield return Wait.Until(() => isReady);
        var lastModifiedTime = File.GetLastWriteTimeUtc(path);
        while (true)
        {
            yield return Wait.RealSeconds(2f);
            var modified = lastModifiedTime;
            // Preset to the old time, then overwritten on the thread; an unchanged or earlier time
            // reloads nothing.
            yield return ThreadWrapper.CreateThread(() => modified = File.GetLastWriteTimeUtc(path));
            if (modified <= lastModifiedTime) continue;

            lastModifiedTime = modified;
            Report(LogLevel.Error, "Local remote config file changed, reloading...");
            yield return Wait.For(ReadDiskCopy());
        }
    }
}
