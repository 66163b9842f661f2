/*
 * Grows a jointed plant by one watering a day, or straightens it once it is full-grown.
 * OnFirstFrame hands the growth figures to the bed's ProgressBarPointer, which answers with a run
 * of initGrow calls and, if the plant was already due at full size, with wither. After that each
 * frame of watering calls grow, where the withered flag picks the animation. Both animations end
 * in FinishGrowing, while the sway works apart from them on the owner's roll.
 */
namespace Quorbly.Care;

/// <summary>A plant of joints that grow one after another, as the pumpkin does. Once grown it starts each day wilted.</summary>
public sealed class Flower : BedPlant
{
    /// <summary>How much of the first day's growth it has before it is watered.</summary>
    public const float SeedlingShare = 0.75f;

    const float Wilted = 0.9f, SoundVolume = 0.67f;

    /// <summary>From the base up.</summary>
    public required SceneObject[] jointSequence;

    readonly SwaySpring sway = new();
    Vector3[] initLocalSizes = [];
    bool withered;

    public override void initGrow(float progress)
    {
        // Growth is shared out joint by joint: with 4 joints and progress 0.625 the product is
        // 2.5, so joints 0 and 1 are whole, joint 2 is half its size and joint 3 is zero.
        for (var i = 0; i < jointSequence.Length; i++) jointSequence[i].LocalScale = initLocalSizes[i] * Maths.Clamp01(progress * jointSequence.Length - i);
        erect(progress, 1f);
    }

    public override void grow() => Start(withered ? refill() : growFurther());

    public void wither()
    {
        withered = true;
        erect(Wilted, 1f);
    }

    public void OnFingerDown() => Start(punch());

    /// <summary>Curled at time 0, and straight at the end.</summary>
    public void erect(float time, float duration)
    {
        for (var i = 0; i < jointSequence.Length; i++) Pitch(jointSequence[i], 20f * i * (1f - Ease.In(time / duration)));
    }

    public IEnumerable<Wait> growFurther()
    {
        // Every watering frame starts a run, and Drinks lets just one through, so the growth can't
        // play twice.
        if (!Drinks(SoundVolume)) yield break;

        var from = DueYesterday(onFirstDay: dailyGrow[0] * SeedlingShare);
        foreach (var t in Frames(1f))
        {
            initGrow(float.Lerp(from, DueToday, t));
            yield return Wait.NextFrame;
        }
        FinishGrowing(DueToday);
    }

    public IEnumerable<Wait> refill()
    {
        const float duration = 0.35f;
        if (!Drinks(SoundVolume)) yield break;

        foreach (var t in Frames(duration))
        {
            erect(float.Lerp(Wilted, 1f, t / duration), 1f);
            yield return Wait.NextFrame;
        }
        FinishGrowing(1f);
    }

    public IEnumerable<Wait> punch()
    {
        var root = jointSequence[0];
        root.StopTweens();
        yield return Wait.NextFrame;
        Pitch(root, 0f);
        // The punch turns the root alone; the callback copies its pitch to the other joints, so
        // the whole stem bends.
        root.PunchRotation(new(-8f, 0f, 0f), 3f, eachFrame: applyXRotationForAll);
    }

    public void applyXRotationForAll()
    {
        for (var i = 1; i < jointSequence.Length; i++) Pitch(jointSequence[i], jointSequence[0].LocalEuler.X);
    }

    protected override void OnFirstFrame()
    {
        // Must come before initGrow(0f), which shrinks the joints to nothing and would leave zero
        // as their full size.
        initLocalSizes = Array.ConvertAll(jointSequence, joint => joint.LocalScale);
        initGrow(0f);
        ReportTo(ObjectFinding.FindInChildren(Owner.Parent!, nameof(ProgressBarPointer))!, nameof(ProgressBarPointer.initGrow));
    }

    protected override void OnPhysicsStep() => sway.Pull();

    protected override void OnUpdate() => Owner.LocalEuler = Owner.LocalEuler.WithZ(sway.Swing());

    static void Pitch(SceneObject joint, float angle) => joint.LocalEuler = joint.LocalEuler.WithX(angle);

    void FinishGrowing(float progress)
    {
        initGrow(progress);
        if (progress >= 1f) Start(punch());
        World.GameData.Send(nameof(GameData.caterpillarHadFun));
    }
}
