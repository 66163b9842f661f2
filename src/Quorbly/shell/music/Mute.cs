namespace Quorbly.Shell;

public static class Mute
{
    /// <summary>Switches the music off or on, for good.</summary>
    public static void Toggle()
    {
        GameData.muteMusic = !GameData.muteMusic;
        Preferences.SetFlag(ProgressKeys.MuteMusic, GameData.muteMusic);
        World.MainCamera.Send(nameof(GameMusic.musicSettingsChanged));
    }
}
