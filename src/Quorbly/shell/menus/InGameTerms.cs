namespace Quorbly.Shell;

/// <summary>The terms of the menus and dialogues.</summary>
public static class InGameTerms
{
    public const string Language = "InGame/language";
    public const string MoreFrom = "InGame/ig_more_from";
    public const string NoInternet = "InGame/ig_no_internet";
    public const string ParentsOnly = "InGame/ig_parents_only";
    public const string MusicEnabled = "InGame/ig_music_enabled";
    public const string ExitConfirm = "InGame/ig_exit_confirm";
    public const string Yes = "InGame/ig_yes";
    public const string No = "InGame/ig_no";
}
