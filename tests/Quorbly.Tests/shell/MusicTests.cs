/*
 * Follows the game's music through fades, muting and changes of area by stepping simulated time to
 * just before or just after a fade should end. Most checks go through GameMusic, whose Current is
 * the source that was asked for last; the last test uses the separate AmbientMusicController with
 * its two sources.
 */
namespace Quorbly.Tests;

public sealed class MusicTests : BenchTest
{
    readonly GameMusic music;

    /// <summary>
    /// Mute and activity are static and could carry over from another test, so they are set before
    /// the music is made.
    /// </summary>
    public MusicTests()
    {
        (GameData.muteMusic, CaterpillarAI.currentActivity) = (false, Activity.Sitting);
        music = Make.Object("Music").Add(new GameMusic { genericAudioClip = Musics.Garden, sleepAudioClip = Musics.Sleep, waterAudioClip = Musics.Water });
    }

    [Fact]
    public void AskingForTheMusicThatPlaysLetsItsFadeGoOnAndAnotherCrossFades()
    {
        music.musicSettingsChanged();
        music.playGenericMusic(3f);
        bench.Seconds(0.5f);
        music.playGenericMusic(3f);
        // This makes 3.1 s since the first request and 2.6 s since the second. Full volume is
        // reached only if the second left the running 3 s fade alone.
        bench.Seconds(2.6f);
        var garden = music.Current!;
        Assert.Equal(GameMusic.FullVolume, garden.Volume);

        music.playWaterMusic(2f);
        bench.Seconds(1f);
        // Half way through the 2 s both stand at half volume. The vectors only serve to compare
        // two numbers at once.
        AssertNear(new(GameMusic.FullVolume / 2f, GameMusic.FullVolume / 2f, 0f), new(garden.Volume, music.Current!.Volume, 0f));
        bench.Seconds(1.1f);
        // The faded source must be gone, not merely silent.
        Assert.False(garden.Exists);
    }

    [Fact]
    public void ItIsSilentWhileMutedAndInTheMusicArea()
    {
        GameData.muteMusic = true;
        music.playWaterMusic(1f);
        // A request while muted still chooses the current music, which then starts at full volume
        // once unmuted.
        Assert.False(music.Current!.IsPlaying);
        GameData.muteMusic = false;
        music.musicSettingsChanged();
        Assert.Equal((true, GameMusic.FullVolume), (music.Current.IsPlaying, music.Current.Volume));

        // From full to silence and back takes 2.4 s each way.
        music.cameraAndMusicArea(true);
        bench.Seconds(2.3f);
        Assert.True(music.Current.IsPlaying);
        bench.Seconds(0.2f);
        // At 2.5 s, just past the fade, the music must have stopped and not only be at volume 0.
        Assert.False(music.Current.IsPlaying);
        music.cameraAndMusicArea(false);
        bench.Seconds(2.5f);
        Assert.Equal((true, GameMusic.FullVolume), (music.Current.IsPlaying, music.Current.Volume));
    }

    [Fact]
    public void TheLullabyCarriesOnFromWhereItFadedOut()
    {
        music.playSleepMusic(0f);
        music.Current!.Time = 10f;
        music.fadeOutMusic(1f);
        bench.Seconds(1.1f);
        music.playSleepMusic(0f);
        // 10 s plus the 1 s of fading gives 11; the 0.1 s of silence after it must not count.
        Assert.Equal(11f, music.Current.Time, 0.05f);
    }

    [Fact]
    public void TheAmbientLoopChangesOnceCameraAndCaterpillarAreBothInAnotherArea()
    {
        var (points, caterpillar) = (new CameraSnapPoints(), Make.Object("Caterpillar").Tagged(Tags.Caterpillar));
        var camera = WorldCamera.Build();
        var ambient = camera.Add(new AmbientMusicController
        {
            audioSource1 = camera.Add(new SoundSource { Loops = true }),
            audioSource2 = camera.Add(new SoundSource { Loops = true }),
            paintMusic = Musics.Garden,
            waterMusic = Musics.Water,
            sleepMusic = Musics.Sleep,
        });
        bench.Frames();
        ambient.updateMusicClipNames();
        camera.Send(nameof(ambient.dj));
        caterpillar.X = Map.Sleeping;
        bench.Seconds(3f);
        // Only the caterpillar has moved so far, so the old loop stays.
        Assert.Equal(Musics.Garden, ambient.Playing.Sound);

        camera.Send(nameof(CameraScript.startFrom), points.Sleeping);
        bench.Seconds(1f);
        // The second source must stand at the same time as the first, so the loops change over in
        // step.
        Assert.Equal((Musics.Sleep, ambient.audioSource1.Time), (ambient.Playing.Sound, ambient.audioSource2.Time));
    }
}
