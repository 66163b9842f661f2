/*
 * Poses the caterpillar for the egg with its agent off, then hatches it by fixed waits while it
 * moves to the origin and grows to full size.
 */
namespace Quorbly.Caterpillar;

// Coming out of the egg.
public sealed partial class CaterpillarAI
{
    public void getReadyToHatch()
    {
        animator.Trigger(Poses.ReadyToHatch);
        Send(nameof(CaterpillarBody.switchShadows), true);
        navMeshAgent.Enabled = false;
        (Owner.Position, Owner.LocalScale, Owner.Yaw) = (new(0f, 0.18f, 0.3f), new(0.84f), 168f);
    }

    public IEnumerable<Wait> hatch()
    {
        animator.Play(Poses.Hatch);
        Owner.MoveTo(Vector3.Zero, 0.66f);
        Owner.ScaleTo(Vector3.One, 0.66f);
        yield return Wait.Seconds(1.1f);
        animator.CrossFade(Poses.ArchIdle, 0.5f);
        yield return Wait.Seconds(0.45f);
        animator.CrossFade(Poses.Sit, 0.8f);
        yield return Wait.Seconds(0.4f);
        // By now 1.95 seconds have passed, so the 0.66 second move no longer competes with the
        // agent.
        navMeshAgent.Enabled = true;
        sit();
    }
}
