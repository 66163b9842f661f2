namespace Quorbly.Shell;

/// <summary>The way into every day: saves, turns input on, and opens the garden or the metamorphosis.</summary>
public sealed class LoadingScene : Component
{
    public int daysToMetamorph = 5;

    protected override void OnFirstFrame()
    {
        // The colour carries on the fade that led here: night, or the white after a butterfly.
        var camera = Owner.Get<Camera>();
        if (GameData.daysProgressedThisSession > 0 && GameData.hatched) camera.Background = Color.Black;
        else if (!GameData.hatched && GameData.butterflyiesBred > 0) camera.Background = Color.White;

        TapAndSwipeController.inputEnabled = true;
        Preferences.Save();
        GC.Collect();
        var day = Preferences.GetInt(ProgressKeys.LastDayCompleted);
        Scene.Load(day > daysToMetamorph ? SceneNames.Metamorphosis : SceneNames.Main);
    }
}
