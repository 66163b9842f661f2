/*
 * Names the messages that DialogStringExtensions turns into text keys.
 */
namespace Larkwheel.UI;

public enum DialogString
{
    InfoProcessing = 0,
    ErrorDownloading = 3,
    ErrorUnspecified,
    ErrorNoInternetConnection,
    ErrorNoWifi,
    ErrorInsufficientDiskSpace_Download,
    ErrorInsufficientDiskSpace_Save,
    ErrorConnectionTimeout,
    ErrorGenericDownload,
    ErrorParentsOnly,
    /// <summary>
    /// Counting goes on from 13, so Yes is 16, and 12 has no name.
    /// </summary>
    WifiWarning = 13,
    AreYouEnjoyingThisApp,
    WarningAppOutOfDate,
    Yes,
    No,
    WritePermissionRequired,
    PleaseEmailSupport,
    SupportEmailAddress,
}
