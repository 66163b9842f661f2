/*
 * Swaps the button's texture as a finger goes down and up, and on a completed press has the
 * VideoScreen play the shipped file and then sends an analytics event.
 */
namespace Quorbly.Shell;

/// <summary>The button in the world that plays the tutorial video.</summary>
public sealed class VideoButton : Component
{
    public const string VideoFile = "QPXTutorialVideoAndroid.mp4";

    public required Texture normalTexture, downTexture;
    public required VideoScreen screen;

    public void OnFingerDown() => Owner.Get<Renderer>().Material.Texture = downTexture;

    public void OnFingerUp() => Owner.Get<Renderer>().Material.Texture = normalTexture;

    public void OnFingerUpAsButton()
    {
        Log.Info("Playing video");
        screen.Play(VideoFile);
        AnalyticsSender.SendEvent(new("Mainmenu.VideoWatched"));
    }
}
