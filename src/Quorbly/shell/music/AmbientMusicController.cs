namespace Quorbly.Shell;

/// <summary>Another scheme than <see cref="GameMusic"/>: a loop for each area, changing when camera and caterpillar are both there.</summary>
public sealed class AmbientMusicController : Component
{
    const float Volume = GameMusic.FullVolume, FadeTime = 2f;

    public required SoundSource audioSource1, audioSource2;
    public required Sound paintMusic, waterMusic, sleepMusic;

    string[] musicClipNames = [];
    string currentAudioClipName = "";
    int playingASNumber = 1;
    CameraScript cameraScript = null!;
    SceneObject caterpillarTransform = null!;

    public SoundSource Playing => playingASNumber == 1 ? audioSource1 : audioSource2;

    int CaterpillarsArea => (int)MathF.Round(cameraScript.FieldPosition(caterpillarTransform.X));

    public void updateMusicClipNames() =>
        musicClipNames = Array.ConvertAll(cameraScript.snapPoints, point => point.Get<MusicClipNameHolder>().musicClipName);

    public IEnumerable<Wait> dj()
    {
        Begin(musicClipNames[CaterpillarsArea]);
        while (true)
        {
            yield return Wait.Seconds(0.95f);
            var awake = CaterpillarAI.currentActivity is not (Activity.Sleeping or Activity.LayingInBed);
            var wanted = musicClipNames[CaterpillarsArea];
            if (awake && CaterpillarsArea == (int)MathF.Round(cameraScript.cameraFieldPos) && wanted != currentAudioClipName) CrossFadeTo(wanted);
        }
    }

    public void sleepyMusic() => CrossFadeTo(MusicNames.Sleep);

    public void fadeOutMusic(float delay) => After(delay, () =>
    {
        Start(fadeAudioSourceTo(audioSource1, 0f));
        Start(fadeAudioSourceTo(audioSource2, 0f));
    });

    public IEnumerable<Wait> fadeAudioSourceTo(SoundSource source, float target)
    {
        if (target != 0f) source.Play();
        yield return Wait.For(source.FadeTo(target, FadeTime));
        if (target <= 0f) source.Stop();
    }

    protected override void OnCreate() => (cameraScript, caterpillarTransform) = (Owner.Get<CameraScript>(), World.Caterpillar);

    void CrossFadeTo(string name)
    {
        var old = Playing;
        playingASNumber = 3 - playingASNumber;
        Begin(name);
        Playing.Time = old.Time;
        Start(fadeAudioSourceTo(old, 0f));
    }

    void Begin(string name)
    {
        currentAudioClipName = name;
        Playing.Sound = name switch { MusicNames.Water => waterMusic, MusicNames.Sleep => sleepMusic, _ => paintMusic };
        Start(fadeAudioSourceTo(Playing, Volume));
    }
}
