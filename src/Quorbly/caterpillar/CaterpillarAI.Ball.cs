/*
 * Runs the caterpillar after the ball and kicks it when the head comes near. chaseBall aims afresh
 * at the ball about five times a second, for as long as its run of chaseBallID is current; picking
 * the ball up or boxing it cancels that run.
 */
using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

// Chasing the ball. The chase has no end of its own.
public sealed partial class CaterpillarAI
{
    public void ballPickedUp()
    {
        chaseBallID.Cancel();
        toyPickedUp(Scene.Tagged(Tags.Ball));
        if (CanPlay) sit();
    }

    public void ballPutToBox()
    {
        chaseBallID.Cancel();
        toyPutToBox();
    }

    public void ballOffScreen()
    {
        if (currentActivity != ChasingBall) return;
        sit();
        cameraDragged();
    }

    public IEnumerable<Wait> chaseBall()
    {
        if (!CanPlay) yield break;

        activityChange(ChasingBall);
        var (run, ball, lastKickTime) = (chaseBallID.Restart(), Scene.Tagged(Tags.Ball), Clock.Now);
        for (var step = 1; run.IsCurrent; step++)
        {
            runToPoint(ball.Position.WithY(0f));
            if (Vector3.Distance(headTransform.Position, ball.Position) < 2f)
            {
                animator.CrossFade(Poses.HitTheBall, 0.1f);
                yield return Wait.Seconds(0.1f);
                // The ball may have been picked up during the wait, and must not be kicked then.
                if (!run.IsCurrent) yield break;

                // Each kick resets the time, so those in quick succession earn no sound or fun
                // until more than a second has passed between two.
                Kick(ball, counts: Clock.Now - lastKickTime > 1f);
                lastKickTime = Clock.Now;
            }
            if (step % 10 == 0) World.GameData.Send(nameof(GameData.gainWeight), -0.05f);
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <summary>A ball in front flies the way the caterpillar faces; one behind it is only pushed off.</summary>
    void Kick(SceneObject ball, bool counts)
    {
        var kick = (2f * (ball.Position - Owner.Position).Normalized).WithY(0.9f);
        // For a ball level and straight ahead, kick is 2 forward and 0.9 up, 2.19 long; it becomes
        // 2.19 forward and 1.25 up.
        if (Owner.Forward.AngleTo(kick) < 90f) kick = Owner.Forward * kick.Length() + Vector3.Up * 1.25f;
        ball.Get<RigidBody>().AddForce(kick * 300f);
        if (!counts) return;

        ball.Send(nameof(Ball.doKickSound));
        HaveFun();
    }
}
