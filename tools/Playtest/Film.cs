namespace Playtest;

/// <summary>Pictures and sound of several takes, one after another, for an encoder to join.</summary>
sealed class Film(Rig rig, Evidence evidence)
{
    /// <summary>15 pictures a second.</summary>
    const int FramesToAPicture = 4;

    readonly List<float> heard = [];
    int frames;
    long softened;

    public void Take(Action steps)
    {
        var before = Mixer.Softened;
        (Mixer.Recording, rig.AfterFrame) = (heard, Expose);
        steps();
        (Mixer.Recording, rig.AfterFrame) = (null, null);
        softened += Mixer.Softened - before;
        evidence.KeepSound("film", heard, softened);
    }

    void Expose()
    {
        if (frames++ % FramesToAPicture == 0) evidence.Shot($"film-{frames / FramesToAPicture:D4}");
    }
}
