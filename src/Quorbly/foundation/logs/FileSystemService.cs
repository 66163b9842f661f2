/*
 * Packs the log file and posts it to the support server, telling the observer how it went. On the
 * first frame the service subscribes to the remote configuration, whose first values set
 * remoteConfigReady and lead to the reading of the identifier. Each subscription to
 * UploadBugReport runs Upload, which goes through Refusal, a wait for the configuration, Compress
 * and Post. Each of these steps that fails reports its own error, and the routine ends there.
 */
using Larkwheel.Configuration.Local;
using Larkwheel.Configuration.Remote;

namespace Larkwheel.Logs;

/// <summary>The bug-report upload. It takes the support identifier only once the remote configuration has allowed it.</summary>
public sealed class FileSystemService : Singleton<FileSystemService>, IFileSystemService
{
    public const string _sKey_FileSystemLogEnabled = "Common.Support.FileSystemLog.Enabled";

    /// <summary>The key of the app configuration that names the server. It ships empty.</summary>
    public const string ServerKey = "Support.BaseUri";

    /// <summary>
    /// The log's greatest size before packing, 2,097,152 bytes. A log of just that size still
    /// passes.
    /// </summary>
    const long LargestLog = 2 << 20;
    const float UploadTimeout = 120f;
    const string Preparing = "FileSystemService::PrepareFile";

    IRemoteConfig? remoteConfig;
    bool remoteConfigReady;
    /// <summary>
    /// Empty until Uuid is first read. The upload looks at this field and doesn't fetch the
    /// identifier itself.
    /// </summary>
    string mUUID = "";

    /// <summary>
    /// Asks again at each read while the answer is empty. Any other answer is kept, even "unknown",
    /// which HasIdentifier turns down.
    /// </summary>
    public string Uuid => mUUID != "" ? mUUID : mUUID = SupportIdentifierService.GetUUID();
    public bool IsEnabled { get; set; }
    public bool IsSandbox { get; set; }
    public string baseUri { get; set; } = "";

    bool HasIdentifier => mUUID is not ("" or "unknown");

    /// <summary>
    /// Shifting rounds down to whole units: 1023 gives "1023B", 1536 gives "1KB" and 1,572,864
    /// gives "1MB".
    /// </summary>
    public static string GetFileSize(long size) => size switch { < 1 << 10 => $"{size}B", < 1 << 20 => $"{size >> 10}KB", _ => $"{size >> 20}MB" };

    public IObservable<bool> UploadBugReport() => new RoutineObservable<bool>(this, Upload);

    protected override void OnInitialize() => baseUri = ConfigurationService.Instance.TryGetValue(ServerKey, out var server) ? server : "";

    protected override void OnFirstFrame()
    {
        FileSystemLog.Instance.Initialize();
        remoteConfig = ServiceContainer.GetService<IRemoteConfig>();
        // A configuration that already has values calls the handler within this line, so the field
        // must be assigned before it.
        remoteConfig?.RemoteConfigUpdatedEvent += OnRemoteConfig;
        SetUpData();
    }

    protected override void OnDestroyed()
    {
        remoteConfig?.RemoteConfigUpdatedEvent -= OnRemoteConfig;
        base.OnDestroyed();
    }

    void OnRemoteConfig(IRemoteConfig _)
    {
        remoteConfigReady = true;
        SetUpData();
    }

    void SetUpData()
    {
        // Only OnRemoteConfig sets the flag, and it is reached only through remoteConfig, which is
        // why that can't be null below.
        if (!remoteConfigReady)
        {
            Log.Warning("Unable to read FileSystemService config. Invalid Remote service.");
            return;
        }
        // A switch that is absent or isn't a bool counts as allowed. Only an explicit false turns
        // the service off.
        IsEnabled = !remoteConfig!.TryGetValue<bool>(_sKey_FileSystemLogEnabled, out var allowed) || allowed;
        // The order matters: IsEnabled comes first so that a disabled service never reads Uuid
        // here, and reading Uuid fills the field that HasIdentifier tests.
        if (IsEnabled && Uuid != "" && HasIdentifier) Log.Info($"FileSystemService::OnInitialize - initializing with UUID: {mUUID}.");
    }

    IEnumerable<Wait> Upload(IObserver<bool> fileObserver)
    {
        if (Refusal() is { } refusal)
        {
            fileObserver.OnError(new InvalidOperationException(refusal));
            yield break;
        }
        yield return Wait.Until(() => remoteConfigReady);

        var filename = $"file-{App.Game.Identifier}{Archiver.Archiver.Extension}";
        if (Compress($"{App.DataFolder}/{filename}", fileObserver) is { } archive) yield return Wait.For(Post(archive, filename, fileObserver));
    }

    /// <summary>
    /// Gives the first reason against uploading, or null when there is none. A missing log counts
    /// as 0 bytes and isn't refused here.
    /// </summary>
    string? Refusal()
    {
        if (!App.Device.IsOnline()) return "Internet Error";
        if (baseUri == "") return "Invalid URL";
        if (!HasIdentifier) return "Invalid UUID";

        var size = new FileInfo(FileSystemLog.Path) is { Exists: true } log ? log.Length : 0;
        Log.Info($"{Preparing} - GetFile from location {FileSystemLog.Path} and Size {GetFileSize(size)}");
        return size > LargestLog ? "File Size too big" : null;
    }

    /// <summary>The archive is read and deleted at once, so that uploads side by side can't take it from each other.</summary>
    static byte[]? Compress(string destpath, IObserver<bool> fileObserver)
    {
        try
        {
            // Closes the writer so that the archiver can open the file. The next logged line opens
            // it again for appending, so nothing may be logged between this and the packing.
            FileSystemLog.Instance.DisposeFileStream();
            Archiver.Archiver.Compress(FileSystemLog.Path, destpath, replaceExisting: true);
            Log.Info($"{Preparing} - Saved Compress File to location {destpath}");
            var archive = File.ReadAllBytes(destpath);
            File.Delete(destpath);
            return archive;
        }
        catch (Exception e)
        {
            // Whatever went wrong, the one who asked for the upload hears of it.
            Log.Error($"{Preparing} - An unhandled exception of type '{e.GetType().Name}' occured trying to compress log file. Message: '{e.Message}'.");
            Log.Error($"{Preparing} - Stacktrace: {e.StackTrace}");
            // The null that follows makes Upload skip Post, so the observer gets this error and
            // nothing after it.
            fileObserver.OnError(e);
            return null;
        }
    }

    IEnumerable<Wait> Post(byte[] archive, string filename, IObserver<bool> fileObserver)
    {
        var address = $"https://{baseUri}/filesys/{Uri.EscapeDataString(mUUID)}{(IsSandbox ? "&Sandbox" : "&PROD")}";
        Log.Info($"{Preparing} sending verify data to {address}");
        yield return Wait.NextFrame;
        Log.Info("Loaded file successfully");

        var file = new ByteArrayContent(archive) { Headers = { ContentType = new("application/zip") } };
        var call = new WebCall(HttpMethod.Post, address, UploadTimeout, new MultipartFormDataContent { { file, "file", filename } });
        yield return Wait.Until(() => call.IsDone);
        if (NetworkingUtils.IsError(call))
        {
            Log.Info($"{Preparing} Network Error - {call.Answer!.Error}");
            // The observer gets this general message, while the cause goes only to the log.
            fileObserver.OnError(new InvalidOperationException("Internet Error"));
            yield break;
        }
        Log.Info($"{Preparing} - Uploaded log file Successfully");
        fileObserver.OnNext(true);
        fileObserver.OnCompleted();
    }
}
