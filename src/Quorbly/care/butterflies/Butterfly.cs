namespace Quorbly.Care;

/// <summary>The new butterfly: it unfolds its wings, and then flutters.</summary>
public sealed class Butterfly : Component
{
    public const string Hatch = nameof(Hatch), FlyLoop = nameof(FlyLoop);
    public const float HatchTime = 9.3f;

    /// <summary>What each wing sheds, from the second at which it begins to open.</summary>
    public required (float From, ParticleEmitter Dust)[] wingDust;

    readonly Sequence musicFadeID = new();

    public IEnumerable<Wait> hatch()
    {
        var animator = Owner.Get<Animator>();
        animator.Play(Hatch);
        Owner.Get<SoundSource>().Play();
        foreach (var (from, dust) in wingDust) After(from, () => Shed(dust));
        yield return Wait.Seconds(HatchTime);
        animator.CrossFade(FlyLoop, 0.3f);

        // From here on its sound is a tune, and a tune obeys the music switch.
        yield return Wait.Until(() => GameData.muteMusic);
        Start(fadeOutAudio(0.4f));
    }

    public IEnumerable<Wait> fadeOutAudio(float duration)
    {
        var (run, aSource) = (musicFadeID.Restart(), Owner.Get<SoundSource>());
        yield return Wait.Seconds(duration / 2f);
        yield return Wait.For(aSource.FadeTo(0f, duration / 2f, run));
        if (run.IsCurrent) aSource.Stop();
    }

    static void Shed(ParticleEmitter dust)
    {
        dust.Emit(dust.Capacity / 2);
        dust.Rate = dust.Capacity / 6f;
    }
}
