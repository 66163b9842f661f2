namespace Quorbly.Shell;

/// <summary>The one background music: it cross-fades with what the caterpillar does, and ducks in the music area.</summary>
public sealed class GameMusic : Component
{
    /// <summary>Lets the lullaby carry on in the morning from where night fell.</summary>
    static float lastSleepMusicTime;

    /// <summary>Where the music sits, about -20 LUFS: loud enough for small speakers, and under the effects by no more than they need.</summary>
    public const float FullVolume = 0.48f;

    /// <summary>The music's fades in and out of the music area take 2.4 s from full to silence.</summary>
    const float SecondsPerVolume = 2.4f / FullVolume;

    public float bgMusicVolume = FullVolume;
    public required Sound sleepAudioClip, genericAudioClip, waterAudioClip;

    readonly Sequence playMusicID = new(), fadeMusicToID = new();
    SceneObject? activeAudioSourceGO;
    float levelStartedAtTime;
    bool isInMusicArea;

    public SoundSource? Current => activeAudioSourceGO is { Exists: true } active ? active.Get<SoundSource>() : null;

    public void playGenericMusic(float fadeTime) => playMusic(AmbientMusic.Generic, fadeTime);
    public void playSleepMusic(float fadeTime) => playMusic(AmbientMusic.Sleep, fadeTime);
    public void playWaterMusic(float fadeTime) => playMusic(AmbientMusic.Water, fadeTime);

    public void swapGenericMusic(Sound clip) => genericAudioClip = clip;

    public void playMusic(AmbientMusic music, float fadeTime)
    {
        var clip = music switch { AmbientMusic.Sleep => sleepAudioClip, AmbientMusic.Water => waterAudioClip, _ => genericAudioClip };
        if (Current?.Sound?.Name == clip.Name) return;

        fadeOutMusic(fadeTime);
        activeAudioSourceGO = new("AudioSourceGO", Owner);
        var source = activeAudioSourceGO.Add(new SoundSource { Sound = clip, Loops = true, Volume = 0f });
        if (GameData.muteMusic) return;

        if (music == AmbientMusic.Sleep && Clock.Now - levelStartedAtTime < 5f)
        {
            source.Time = lastSleepMusicTime;
            Log.Info($"Starting sleep audio from: {lastSleepMusicTime}");
        }
        source.Play();
        Start(source.FadeTo(bgMusicVolume, fadeTime, playMusicID.Current));
    }

    public void fadeOutMusic(float fadeTime)
    {
        playMusicID.Cancel();
        Start(fadeOut(activeAudioSourceGO, fadeTime));
    }

    public void musicSettingsChanged()
    {
        if (Current is not { } source) return;

        if (GameData.muteMusic)
        {
            source.Stop();
        }
        else if (!isInMusicArea)
        {
            source.Play();
            source.Volume = bgMusicVolume;
        }
    }

    public void cameraAndMusicArea(bool inArea)
    {
        isInMusicArea = inArea;
        Start(fadeMusicTo(inArea ? 0f : bgMusicVolume));
    }

    public IEnumerable<Wait> fadeMusicTo(float targetVolume)
    {
        if (Current is not { } source) yield break;

        var run = fadeMusicToID.Restart();
        if (targetVolume > 0f && !source.IsPlaying && !GameData.muteMusic) source.Play();
        yield return Wait.For(source.FadeTo(targetVolume, MathF.Abs(targetVolume - source.Volume) * SecondsPerVolume, run));
        if (run.IsCurrent && targetVolume == 0f) source.Pause();
    }

    public IEnumerable<Wait> fadeOut(SceneObject? music, float fadeTime)
    {
        if (music is not { Exists: true } || music.Find<SoundSource>() is not { } source) yield break;

        music.Name = "AudioSourceGO(FadingOut)";
        yield return Wait.For(source.FadeTo(0f, fadeTime));
        if (source.Sound == sleepAudioClip)
        {
            lastSleepMusicTime = source.Time;
            Log.Info($"Setting last sleep audio time: {lastSleepMusicTime}");
        }
        source.Stop();
        music.Destroy();
    }

    protected override void OnFirstFrame() => levelStartedAtTime = Clock.Now;
}
