namespace Quorbly.Areas;

/// <summary>A wind-up top. Put down, it spins where it stands until its clockwork runs down.</summary>
public sealed class SpinningTop : WindUpToy
{
    public float spinTime = 5f;

    readonly Sequence spinID = new();

    public IEnumerable<Wait> spin()
    {
        var run = spinID.Restart();
        foreach (var t in Frames(spinTime, run))
        {
            Owner.Yaw += 720f * (1f - t / spinTime) * Clock.Delta;
            Whirr(1f - t / spinTime, 1f);
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) Halt();
    }

    protected override void SetOff() => Start(spin());

    protected override void Halt()
    {
        spinID.Cancel();
        aSource.Stop();
    }

    protected override void Paddle() => Owner.Yaw += 90f * Clock.Delta;
}
