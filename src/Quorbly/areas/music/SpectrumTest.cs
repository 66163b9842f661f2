namespace Quorbly.Areas;

/// <summary>Shows how loud its object's sound is, by the object's height.</summary>
public sealed class SpectrumTest : Component
{
    LevelMeter meter = null!;

    public IEnumerable<Wait> animateToMusic()
    {
        for (var own = meter = new(Owner.Get<SoundSource>(), 0f, 10f); meter == own;)
        {
            Owner.Y = own.Move(Owner.Y);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnFirstFrame() => Start(animateToMusic());

    protected override void OnPhysicsStep() => meter.Pull();
}
