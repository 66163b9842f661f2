/*
 * Moves the caterpillar over the ice as a child of a steered agent. After
 * caterpillarStartedSkating has attached it, each skateToPoint starts a Glide that wiggles until
 * the path ends, then either spins out or boards off. Glide and the spin-out share skateToPointID,
 * so a new glide or LetGo ends both, while animationControl picks poses in a loop of its own until
 * LetGo cancels it.
 */
namespace Quorbly.Areas;

/// <summary>Glides over the ice with the caterpillar, which wiggles as it steers and spins out when it stops.</summary>
public sealed class SkateAgent : Component
{
    /// <summary>The share of a spin that is left after a frame.</summary>
    const float SpinKept = 0.99f;

    public required SteeringAgent navMeshAgent;
    public required SceneObject caterpillarTransform;
    public required Animator cAnimation;

    /// <summary>Both follow the speed.</summary>
    public required ParticleEmitter spray;

    public required SoundSource hiss;

    /// <summary>
    /// The spin-out borrows the current run of skateToPointID and does not restart it, so the next
    /// glide stops the spin.
    /// </summary>
    readonly Sequence skateToPointID = new(), animationControlID = new();
    bool forceWalkAnim, boardingOff;
    Vector3 target;

    /// <summary>Goes to the edge of the ice nearest the caterpillar. With no way there, it stays.</summary>
    public void resetPosition()
    {
        if (navMeshAgent.FindPath(caterpillarTransform.Position).Corners is [.., var nearest]) Owner.Position = nearest;
    }

    public void caterpillarStartedSkating(bool applyInitVelocity)
    {
        caterpillarTransform.SetParent(Owner);
        caterpillarTransform.LocalPosition = Vector3.Zero;
        navMeshAgent.Stop();
        if (applyInitVelocity)
        {
            navMeshAgent.Velocity = Vector3.Right * 4f;
            Start(rotationFollowThrough(30f));
        }
        World.MainCamera.Send(nameof(CameraScript.focusOn), Owner.Position + Vector3.Right * 5f);
        caterpillarTransform.Send(nameof(CaterpillarAI.makeObjOfInterestNull));
        Start(animationControl());
    }

    public void skateToPoint(Vector3 worldPoint) => Start(Glide(worldPoint));

    public void leadOn(Vector3 point)
    {
        // Compared with the target of the latest glide: less than 2 away along X, and not when
        // that glide is bound for the shore.
        if (!boardingOff && RideCamera.MayLeadOn(target, point)) skateToPoint(point);
    }

    public void caterpilarLiftOff()
    {
        LetGo();
        Log.Info("caterpilarLiftOff");
    }

    public void boardOff(Vector3 shoreTarget)
    {
        LetGo();
        Log.Info("Boarding off");
        // The drop-off lies 4 units from the skater towards the shore, level with the skater,
        // however far away the shore point is.
        caterpillarTransform.Send(nameof(CaterpillarAI.boardOff), Owner.Position + 4f * (shoreTarget - Owner.Position).WithY(0f).Normalized);
    }

    public IEnumerable<Wait> rotationFollowThrough(float delta)
    {
        var run = skateToPointID.Current;
        World.GameData.Send(nameof(GameData.caterpillarHadFun));
        // The rate shrinks by a hundredth a frame, to about 37% after 100 frames, but does not
        // reach zero by itself, so the loop lasts until the run is overtaken or cancelled.
        while (run.IsCurrent)
        {
            delta = Spin(delta);
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> animationControl()
    {
        var (run, previous) = (animationControlID.Restart(), navMeshAgent.Velocity.LengthSquared());
        cAnimation.SetParameter(CaterpillarAI.WalkSpeedParameter, 4f);
        while (run.IsCurrent)
        {
            var speed = navMeshAgent.Velocity.LengthSquared();
            // Walks while gliding to a point or gaining speed since the last frame. Otherwise the
            // squared speed decides: slowing from 9 to 4 gives SnapToFloor, from 0.8 to 0.5 gives
            // Sit.
            cAnimation.CrossFade(previous < speed || forceWalkAnim ? Poses.Walk : speed > 1f ? Poses.SnapToFloor : Poses.Sit, 0.2f);
            previous = speed;
            yield return Wait.NextFrame;
        }
    }

    protected override void OnUpdate()
    {
        // The share of top speed, so half speed gives a rate of 22.5 and a volume of 0.5. The
        // clock's scale silences both when time stands still.
        var pace = navMeshAgent.Velocity.Length() / navMeshAgent.Speed * Clock.Scale;
        (spray.Rate, hiss.Volume) = (45f * pace, pace);
    }

    void LetGo()
    {
        skateToPointID.Cancel();
        animationControlID.Cancel();
        navMeshAgent.Stop();
        RideCamera.Rest();
        // A cancelled glide leaves without clearing this, so it has to be done here.
        forceWalkAnim = false;
    }

    IEnumerable<Wait> Glide(Vector3 point)
    {
        var (run, spin) = (skateToPointID.Restart(), 0f);
        (target, boardingOff) = (point, LeafBoat.isDestinationOnShore(point));
        Log.Info($"skateToPoint: {point}");
        Start(RideCamera.Follow(point, run));
        navMeshAgent.GoTo(point);
        forceWalkAnim = true;
        while (run.IsCurrent && navMeshAgent.HasPath)
        {
            // Always pushed towards the way it is going, it overshoots: a skater's wiggle.
            var side = Maths.Sign(Vector3.Cross(point - Owner.Position, caterpillarTransform.Forward).Y);
            // With side at 1 and a frame of 0.02 seconds, a spin of 0 becomes -2 degrees a second,
            // of which -1.98 is kept for the next frame.
            spin = Spin(spin - 100f * side * Clock.Delta);
            yield return Wait.NextFrame;
        }
        // Whoever overtook this glide has already set forceWalkAnim and the camera its own way.
        if (!run.IsCurrent) yield break;

        if (boardingOff)
        {
            boardOff(point);
            yield break;
        }
        forceWalkAnim = false;
        RideCamera.Rest();
        // The run is still current here, so the spin-out can take it over. A leftover rate of 20
        // starts it at 40 degrees a second.
        Start(rotationFollowThrough(2f * spin));
    }

    /// <summary>One frame of turning, in degrees a second. Returns the rate that is left.</summary>
    float Spin(float rate)
    {
        caterpillarTransform.Rotate(Vector3.Up * rate * Clock.Delta);
        // In a frame without time nothing turns, so nothing is lost from the rate either.
        return Clock.Delta > 0f ? rate * SpinKept : rate;
    }
}
