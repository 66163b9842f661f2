namespace Quorbly.Areas;

/// <summary>The tin robot. It marches, waves and chatters until it bumps into something and falls over.</summary>
public sealed class AndroidRobot : WindUpToy, IContactHandler
{
    public const string Empty = "Empty", Pendulum = "AndroidRobotWalk-Pendulum", Legs = "AndroidRobotWalk-Legs";
    public const string LegSpeed = "legSpeed", Wave = "Wave", Talk = "Talk";

    const float FullLegSpeed = 1.5f;

    /// <summary>Stood up against what it fell over, it has this long to get clear.</summary>
    const float Grace = 0.6f;

    /// <summary>
    /// How far ahead of a hand as drawn it feels for what it would meet: in a frame a swinging arm carries the hand about
    /// this far on, and the bump must come before the hand goes in.
    /// </summary>
    const float HandLead = 0.05f;

    /// <summary>Its cry as it topples, and its chatter.</summary>
    public required Sound[] voices;

    public required SoundSource voicesAS;
    public required float height;

    /// <summary>The middles of its hands, which swing out beyond its solid body, and their radius.</summary>
    public required SceneObject[] hands;

    public required float handRadius;
    public float walkVolume = 1f;
    public bool isWalking;

    readonly Sequence walkID = new(), occasionalTurnID = new(), stopMovementID = new();
    float setOffAt;

    /// <summary>Fresh from the box its legs are quick; once it has run down they never are again.</summary>
    float legSpeed = FullLegSpeed;

    protected override string PickedUpMessage => CaterpillarAI.RobotPickedUp;
    protected override string PutToBoxMessage => CaterpillarAI.RobotPutToBox;

    bool IsPlaying { set => animator.Layers[1].CrossFade(value ? Legs : Empty, 0.2f); }

    public IEnumerable<Wait> walk()
    {
        var run = walkID.Restart();
        (isWalking, setOffAt) = (true, Clock.Now);
        animator.CrossFade(Pendulum, 0.2f);
        RunClockwork(1f, walkVolume, legSpeed);
        Start(doOccasionalTurn());
        while (run.IsCurrent)
        {
            Owner.Position += Owner.Forward * Clock.Delta;
            // A hand that meets something is a bump as much as the body is.
            if (HandTouch() is { } touch) Topple(touch);
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> doOccasionalTurn()
    {
        var run = occasionalTurnID.Restart();
        yield return Wait.Seconds(Dice.Between(1f, 2f));
        while (run.IsCurrent && isWalking)
        {
            if (Dice.Value < 0.5f) animator.Trigger(Wave);
            if (Dice.Value < 0.25f) Say(voices[1]);
            var direction = Dice.Pick([-1f, 1f]);
            foreach (var _ in Frames(Dice.Between(0.5f, 1.5f), run))
            {
                Owner.Yaw += 100f * direction * Clock.Delta;
                yield return Wait.NextFrame;
            }
            yield return Wait.Seconds(Dice.Between(0f, 2f));
        }
    }

    /// <summary>On its back it kicks on for a while, and then runs down.</summary>
    public IEnumerable<Wait> stopMovement()
    {
        var run = stopMovementID.Restart();
        yield return Wait.Seconds(2f);
        if (!run.IsCurrent) yield break;

        legSpeed = 1f;
        foreach (var t in Frames(1f, run, from: 0f))
        {
            RunClockwork(1f - t, (1f - t) * walkVolume, FullLegSpeed * (1f - t));
            yield return Wait.NextFrame;
        }
        if (!run.IsCurrent) yield break;

        Halt();
        animator.SetParameter(LegSpeed, legSpeed);
    }

    public IEnumerable<Wait> fallCheck() => KeepAbove(-0.3f);

    public void OnContact(Contact contact)
    {
        // The contact's normal points away from what it touches. Just stood up, it may walk clear of what it fell against,
        // but not on into what stands in front of it.
        var ahead = Vector3.Dot(contact.Normal, Owner.Forward) < -0.5f;
        if (isWalking && (ahead || Clock.Now - setOffAt >= Grace)) Topple(contact);
    }

    /// <summary>Its hands have no such grace: walking clear with a hand against a wall, it would drag the hand through it.</summary>
    void Topple(Contact contact)
    {
        StopWalking();
        rigidb.Motion = Motion.Free;
        // A push at the feet would only make it slide.
        rigidb.AddForce(contact.Normal * 100f, contact.Point.WithY(height));
        rigidb.AddTorque(Owner.Up * 2f);
        Say(voices[0]);
        Start(stopMovement());
    }

    Contact? HandTouch()
    {
        foreach (var hand in hands)
            if (rigidb.Touch(hand.Position, handRadius + HandLead) is { } touch) return touch;
        return null;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Start(fallCheck());
    }

    protected override void SetOff()
    {
        StandClear();
        Start(walk());
    }

    /// <summary>Stood up where it fell, a hand may be in what it fell against: it stands back until its hands are clear.</summary>
    void StandClear()
    {
        // Twice round, for a hand that the first step takes into something else.
        for (var round = 0; round < 2; round++)
            foreach (var hand in hands)
            {
                if (rigidb.Touch(hand.Position, handRadius + HandLead) is not { } touch) continue;
                var away = touch.Normal.WithY(0f);
                if (away.LengthSquared() < 0.01f) continue;
                var depth = handRadius + HandLead - Vector3.Dot(hand.Position - touch.Point, touch.Normal);
                Owner.Position += away / away.LengthSquared() * depth;
            }
    }

    protected override void Paddle() => RunClockwork(1f, walkVolume * 0.5f, legSpeed);

    protected override void Halt()
    {
        StopWalking();
        stopMovementID.Cancel();
        IsPlaying = false;
        aSource.Stop();
    }

    void StopWalking()
    {
        isWalking = false;
        walkID.Cancel();
        occasionalTurnID.Cancel();
        animator.CrossFade(Empty, 0.1f);
    }

    void RunClockwork(float pace, float volume, float legs)
    {
        IsPlaying = true;
        animator.SetParameter(LegSpeed, legs);
        Whirr(pace, volume);
    }

    void Say(Sound voice)
    {
        animator.Trigger(Talk);
        voicesAS.PlayOnce(voice);
    }
}
