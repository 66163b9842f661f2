namespace Quorbly.Care;

/// <summary>Bears one strawberry at a time. Once that is plucked, another watering grows the next.</summary>
public sealed class StrawberryPlant : BedPlant
{
    /// <summary>The animator's states. The first is held at the plant's growth; the second plays on the layer above it.</summary>
    public const string Growing = "StrawberryGrow", Pluck = "Pluck";

    public required SceneObject progressBar;
    public required SceneObject strawberry;
    public required Template strawberryTemplate;
    public required Sound pluckSound;

    bool fullyGrown;

    Animator animator => Owner.Get<Animator>();

    bool CanBePlucked { set => strawberry.Get<Collider>().Enabled = value; }

    public override void initGrow(float progress)
    {
        if (fullyGrown) return;
        Show(progress);
        if (progress == 1f) CanBePlucked = fullyGrown = true;
    }

    public override void grow()
    {
        if (!fullyGrown) Start(refill());
    }

    public IEnumerable<Wait> refill()
    {
        if (!Drinks(soundVolume: 0.5f)) yield break;

        Log.Info($"targetValue: {DueToday}");
        foreach (var t in Frames(1f))
        {
            // A strawberry that found no room may have come back in the meantime.
            if (!fullyGrown) Show(float.Lerp(DueYesterday(onFirstDay: 0f), DueToday, t));
            yield return Wait.NextFrame;
        }
        Show(DueToday);
        CanBePlucked = true;
        World.GameData.Send(nameof(GameData.caterpillarHadFun));
    }

    public void strawberryPlucked(ArgumentTouch finger)
    {
        CanBePlucked = fullyWateredToday = fullyGrown = false;
        Show(dailyGrow[^2]);
        animator.Layers[1].Play(Pluck);
        var loose = strawberryTemplate.Instantiate();
        loose.Send(nameof(Strawberry.fillParentPlantVar), Owner);
        loose.Send(nameof(Strawberry.pickUp), finger);
        Owner.Get<SoundSource>().PlayOnce(pluckSound);
    }

    public void strawberrySnappedBack()
    {
        Show(1f);
        CanBePlucked = fullyWateredToday = fullyGrown = true;
    }

    protected override void OnCreate() => progressBar.Send(nameof(ProgressBarPointer.SetPlant), Owner);

    protected override void OnFirstFrame()
    {
        ReportTo(progressBar, nameof(ProgressBarPointer.strawberryInitGrow));
        initGrow(0f);
    }

    void Show(float growth)
    {
        animator.Play(Growing, growth);
        animator.Sample();
    }
}
