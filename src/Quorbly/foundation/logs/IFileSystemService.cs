namespace Larkwheel.Logs;

/// <summary>Sends the log file to the support server.</summary>
public interface IFileSystemService
{
    string Uuid { get; }

    /// <summary>For whoever offers the upload; the upload itself doesn't ask.</summary>
    bool IsEnabled { get; set; }

    bool IsSandbox { get; set; }

    /// <summary>The server's host, without a scheme: the upload is always HTTPS.</summary>
    string baseUri { get; set; }

    /// <summary>Uploads once for each subscriber, who hears either true and completion, or one error.</summary>
    IObservable<bool> UploadBugReport();
}
