namespace Quorbly.Shell;

/// <summary>A playing music is recognised by its name. Every season's garden music has the same one.</summary>
public static class MusicNames
{
    public const string Sleep = "Sleep_musicLoop";
    public const string Generic = "BGMusic";
    public const string Water = "Water";
}
