namespace Quorbly.Areas;

/// <summary>A clockwork toy. Its legs go while it hangs from the finger; put down, or tapped, it sets off by itself.</summary>
public abstract class WindUpToy : Toy
{
    const float LongestTap = 0.15f;

    /// <summary>The z between which it is put down: in view, and clear of the chest.</summary>
    const float NearestLanding = -2.5f, FurthestLanding = 0.8f;

    protected Animator animator = null!;
    protected SoundSource aSource = null!;
    protected RigidBody rigidb = null!;

    readonly Sequence drpOnFloorID = new();
    float tapTime, whirrVolume;
    bool wasLifted;

    /// <summary>What the caterpillar is told, with the toy, when it is picked up; and when it is put back in its slot.</summary>
    protected virtual string PickedUpMessage => nameof(CaterpillarAI.toyPickedUp);

    protected virtual string PutToBoxMessage => nameof(CaterpillarAI.toyPutToBox);

    bool IsTapped => isOutOfBox && Clock.Now - tapTime < LongestTap;

    public IEnumerable<Wait> drpOnFloor()
    {
        var (run, start) = (drpOnFloorID.Restart(), Owner.Position);
        var target = new Vector3(start.X, 0f, wasLifted ? MathF.Min(start.Z, FurthestLanding) : start.Z);
        if (Vector3.Distance(target, caterpillar.Position) < 1.5f) target.Z = MathF.Max(caterpillar.Z - 2.25f, NearestLanding);
        Owner.Euler = new(0f, Owner.Yaw, 0f);
        var duration = Fall.Duration(start.Y);
        foreach (var t in Frames(duration, run))
        {
            Owner.Position = Fall.At(t, start, target, duration);
            yield return Wait.NextFrame;
        }
        if (!run.IsCurrent) yield break;

        (Owner.Position, wasLifted, rigidb.Motion, rigidb.Enabled) = (target, false, Motion.Steered, true);
        SetOff();
    }

    protected abstract void SetOff();

    /// <summary>Ends whatever it was doing, and stills its legs and its clockwork.</summary>
    protected abstract void Halt();

    /// <summary>One frame of kicking in the air.</summary>
    protected abstract void Paddle();

    protected void Whirr(float pitch, float volume)
    {
        (aSource.Pitch, whirrVolume) = (pitch, volume);
        if (!aSource.IsPlaying) aSource.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (animator, aSource, rigidb) = (Owner.Get<Animator>(), Owner.Get<SoundSource>(), Owner.Get<RigidBody>());
    }

    // Clockwork that stands still under the pause menu makes no noise.
    protected override void OnLateUpdate() => aSource.Volume = Clock.Scale > 0f ? whirrVolume : 0f;

    protected override bool PickUp(Vector2 finger)
    {
        caterpillar.Send(PickedUpMessage, Owner);
        drpOnFloorID.Cancel();
        (tapTime, rigidb.Enabled) = (Clock.Now, false);
        Halt();
        return true;
    }

    protected override void Drag(ArgumentTouch finger)
    {
        if (IsTapped) return;

        var point = Under(finger.touch.position);
        (wasLifted, isOutOfBox) = (true, !EaseIntoSlot(finger.touch.position, point));
        if (!isOutOfBox)
        {
            Halt();
            return;
        }
        Owner.Position = NoLowerThan(0f, point);
        TurnTowards(new(0f, -140f, 0f));
        Paddle();
    }

    protected override void LetGo(Vector2 finger)
    {
        if (!IsTapped && IsInZone(finger))
        {
            PutInSlot();
            Halt();
            caterpillar.Send(PutToBoxMessage);
            return;
        }
        isOutOfBox = true;
        Start(drpOnFloor());
    }
}
