/*
 * Runs HEAD and GET requests as coroutines and leaves their outcome in properties, because the
 * coroutines themselves yield only waits. A caller starts a request, yields UntilIdle, and then
 * reads WasDownloadError, plus LastETagRequested after a HEAD. Both kinds of request write the
 * same flags, so an outcome has to be read before the next request starts.
 */
namespace Quorbly.Outside;

/// <summary>One web request at a time. Start it, wait while this is busy, and then read how it went.</summary>
public sealed class LWBookshelfResourceDownloader : Component
{
    string? lastDownloadUrl;

    public bool IsDownloaderBusy { get; private set; }
    public bool WasDownloadError { get; private set; }

    /// <summary>Of the last HEAD that went well.</summary>
    public string LastETagRequested { get; private set; } = "";

    public Wait UntilIdle => Wait.Until(() => !IsDownloaderBusy);

    public void RequestETag(string url) => Start(Head(url));

    /// <summary>A download that fails, or whose body is not found sound, leaves the destination as it was.</summary>
    public void StartDownload(string url, string dst, Predicate<byte[]>? isSound = null)
    {
        // A download asked for while another one runs is only logged; the flags stay those of the
        // running one.
        if (lastDownloadUrl != null && IsDownloaderBusy)
            Log.Error($"Download already in progress!\ncurrent download:{lastDownloadUrl}\nrequested download:{url}");
        else Start(Get(lastDownloadUrl = url, dst, isSound));
    }

    protected override void OnCreate() => Owner.KeptAcrossScenes = true;

    static bool Save(byte[] body, string dst, Predicate<byte[]>? isSound)
    {
        // Without a check the comparison is null == false, which is false, so the body goes on to
        // be saved.
        if (isSound?.Invoke(body) == false) return false;
        SafeFile.Replace(dst, body);
        return true;
    }

    IEnumerable<Wait> Head(string url)
    {
        IsDownloaderBusy = true;
        var call = new WebCall(HttpMethod.Head, url);
        yield return Wait.Until(() => call.IsDone);

        var eTag = call.Answer!.Error == null ? call.Answer.Headers.GetValueOrDefault("ETag") : null;
        // An answer without an ETag counts as an error too, and LastETagRequested then keeps its
        // earlier value.
        WasDownloadError = string.IsNullOrEmpty(eTag);
        if (!WasDownloadError) LastETagRequested = eTag!;
        IsDownloaderBusy = false;
    }

    IEnumerable<Wait> Get(string url, string dst, Predicate<byte[]>? isSound)
    {
        IsDownloaderBusy = true;
        var call = new WebCall(HttpMethod.Get, url);
        yield return Wait.Until(() => call.IsDone);

        var answer = call.Answer!;
        if (answer.Error == null)
        {
            yield return Worker.Do(() => Save(answer.Body, dst, isSound), saved => WasDownloadError = !saved);
        }
        else
        {
            Log.Error($"Errror downloading: {url}");
            Log.Error(answer.Error);
            WasDownloadError = true;
        }
        // Cleared last, since UntilIdle lets the caller read the outcome from here on.
        IsDownloaderBusy = false;
    }
}
