/*
 * Brings in the values in two steps: first from the disk copy, then from the server if its ETag
 * differs from the stored one or the copy is unusable. Fetch runs the whole course once, and
 * AskUntilAnswered repeats each request until it succeeds. Both steps publish through
 * TryParseRemoteConfig, so listeners may be called twice in a run.
 */
using Larkwheel.Utils;

namespace Larkwheel.Configuration.Remote;

// Keeping the disk copy current. The ETag is stored only once its file is in place.
public partial class S3RemoteConfig
{
    public const string remoteConfigETagKey = "Larkwheel.RemoteConfigETag";

    const float downloadTimeout = 60f, downloadRetryWaitTime = 60f;

    bool isOnDisk;

    protected IEnumerable<Wait> ReadDiskCopy()
    {
        var (path, text) = (remoteConfigPath, "");
        // Only the reading is done on the thread. Parsing waits for it, since it calls the
        // listeners.
        yield return ThreadWrapper.CreateThread(() => text = File.Exists(path) ? File.ReadAllText(path) : "");

        // An empty copy holds no values, so it must not pass for a current one.
        isOnDisk = text != "" && TryParseRemoteConfig(text);
        if (text != "" && !isOnDisk) Report(LogLevel.Error, "Local remoteconfig.xml is invalid!");
    }

    IEnumerable<Wait> Fetch()
    {
        yield return Wait.For(ReadDiskCopy());

        WebAnswer answer = null!;
        yield return Wait.For(AskUntilAnswered(HttpMethod.Head, LogLevel.Warning, head => answer = head));
        // A matching ETag isn't enough: if the copy was deleted or damaged, the file must be
        // fetched again.
        if (ETagOf(answer) == Preferences.GetString(remoteConfigETagKey) && isOnDisk) yield break;

        yield return Wait.For(AskUntilAnswered(HttpMethod.Get, LogLevel.Error, whole => answer = whole));
        // StreamReader drops a byte order mark, which the XML reader would reject at the start of
        // a string. The disk gets the bytes as they came.
        var (path, text) = (remoteConfigPath, new StreamReader(new MemoryStream(answer.Body)).ReadToEnd());
        if (ETagOf(answer) is not { } remoteETag || text == "" || !TryParseRemoteConfig(text)) yield break;

        var writing = ThreadWrapper.CreateThread(() => SafeFile.Replace(path, answer.Body));
        yield return writing;
        // The new values are already in use. With the old ETag still stored, the next run compares
        // against that and can download again.
        if (writing.Failed) yield break;

        // Stored before the file, a failed write would leave a new ETag beside an old copy, which
        // would then pass for current.
        Preferences.SetString(remoteConfigETagKey, remoteETag);
        isOnDisk = true;
    }

    IEnumerable<Wait> AskUntilAnswered(HttpMethod method, LogLevel failureLevel, Action<WebAnswer> answered)
    {
        while (true)
        {
            var call = new WebCall(method, remoteConfigUrl, downloadTimeout);
            yield return Wait.Until(() => call.IsDone);
            if (!NetworkingUtils.IsError(call))
            {
                answered(call.Answer!);
                yield break;
            }
            Report(failureLevel, $"Error downloading remote config:{call.Answer!.Error}, trying again in {downloadRetryWaitTime} seconds");
            // An offline device first waits for its connection, then the full 60 seconds as well.
            yield return Wait.Until(App.Device.IsOnline);
            yield return Wait.RealSeconds(downloadRetryWaitTime);
        }
    }

    string? ETagOf(WebAnswer answer)
    {
        if (!answer.Headers.TryGetValue("ETag", out var etag)) Report(LogLevel.Error, $"ETag not found for url: {remoteConfigUrl}");
        return etag;
    }
}
