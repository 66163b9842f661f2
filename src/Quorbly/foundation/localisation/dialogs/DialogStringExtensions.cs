/*
 * Turns a DialogString into its key in the localisation table, and through Terms into the text
 * itself.
 */
using static Larkwheel.UI.DialogString;

namespace Larkwheel.UI;

public static class DialogStringExtensions
{
    public static string GetLocalisedString(this DialogString type) => Terms.Text(type.GetLocalisedKey());

    /// <summary>
    /// The switch binds tighter than the +, so each result gets the prefix: Yes gives
    /// "Messages/ms_yes". ErrorUnspecified and numbers without a name take the last arm. Keys can't
    /// be derived from the names, as WifiWarning maps to "error_wifi_warning".
    /// </summary>
    public static string GetLocalisedKey(this DialogString type) => "Messages/ms_" + type switch
    {
        InfoProcessing => "info_processing",
        ErrorDownloading => "error_downloading",
        ErrorNoInternetConnection => "error_no_internet_connection",
        ErrorNoWifi => "error_no_wifi",
        ErrorInsufficientDiskSpace_Download => "error_insufficient_disk_space_download",
        ErrorInsufficientDiskSpace_Save => "error_insufficient_disk_space_save",
        ErrorConnectionTimeout => "error_connection_timeout",
        ErrorGenericDownload => "error_generic_download",
        ErrorParentsOnly => "error_parents_only",
        WifiWarning => "error_wifi_warning",
        AreYouEnjoyingThisApp => "are_you_enjoying_this_app",
        WarningAppOutOfDate => "warning_app_out_of_date",
        Yes => "yes",
        No => "no",
        WritePermissionRequired => "write_permission_required",
        PleaseEmailSupport => "please_email_support",
        SupportEmailAddress => "support_email_address",
        _ => "error_unspecified",
    };
}
