/*
 * Drives the ladybird from wind-up to standstill. SetOff starts crawlAround, which starts
 * windUpLadyBug to drain the energy and then, frame by frame, moves the toy with Scuttle and picks
 * its goal with ChooseTarget. A bump reverses it for a moment by changing the fields that Scuttle
 * reads. When the energy is gone Halt stops it all, and the caterpillar may be told to come and
 * look. Each coroutine holds a Sequence run, so a newer start or a cancel ends the older one.
 */
using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Areas;

/// <summary>The clockwork ladybird. It scuttles from point to point, now and then at the caterpillar, until it runs down.</summary>
public sealed class LadyBug : WindUpToy
{
    public const string WalkSpeed = "walkSpeed";

    /// <summary>With this much energy left it slows to a stop.</summary>
    const float LastEnergy = 2f;

    static readonly TimeTracker playingWithLadyBugTime = new("PlayingWithLadyBug");

    public float crawlSpeed = 5f, maxEnergy = 20f, energy;
    public bool isCrawling;

    readonly Sequence crawlAroundID = new(), windUpLadyBugID = new(), bumpID = new();
    float crawlDirection, targetSmoothedSpeed, accSmoothTime;
    int chaseCaterpillarCounter;
    Vector3 newTargetPosition;

    protected override string PickedUpMessage => CaterpillarAI.LadyBugPickedUp;
    protected override string PutToBoxMessage => CaterpillarAI.LadyBugPutToBox;

    bool IsResting => !isCrawling && isOutOfBox && !IsHeld;

    public void caterpillarPoke()
    {
        Log.Info("Caterpillar Poke!!!!!!");
        if (IsResting) Start(drpOnFloor());
    }

    public IEnumerable<Wait> crawlAround()
    {
        var (run, speed, acceleration) = (crawlAroundID.Restart(), 0f, 0f);
        (isCrawling, crawlDirection, targetSmoothedSpeed, accSmoothTime) = (true, 1f, 1f, 0.3f);
        // Fills the energy that the loop below tests; starting from zero, the loop would otherwise
        // not run at all.
        Start(windUpLadyBug());
        // Selecting a target also counts towards the chase, so the counter is zeroed after this.
        selectNewTargetOnFloor(-4f);
        (chaseCaterpillarCounter, Owner.Get<NavigationObstacle>().Enabled) = (0, false);
        while (energy > 0f && run.IsCurrent)
        {
            speed = Smoothing.Damp(speed, targetSmoothedSpeed, ref acceleration, accSmoothTime);
            Scuttle(speed);
            ChooseTarget();
            playingWithLadyBugTime.CountFrame();
            yield return Wait.NextFrame;
        }
        // A run that was cancelled or replaced leaves here, or it would halt the newer one.
        if (!run.IsCurrent) yield break;

        Halt();
        var isWatched = caterpillar.Get<CaterpillarAI>().objectOfInterest == Owner;
        if (!isWatched || CaterpillarAI.currentActivity is DND or Sleeping or LayingInBed or HangingOnVine) yield break;
        yield return Wait.Seconds(1.5f);
        // Asked after the wait, since the child may have picked it up or set it off again
        // meanwhile. The run can't be asked: Halt has cancelled it.
        if (IsResting) caterpillar.Send(nameof(CaterpillarAI.checkUpOnladyBug));
    }

    public IEnumerable<Wait> windUpLadyBug()
    {
        var run = windUpLadyBugID.Restart();
        // Drains about 1 a second, so the default 20 lasts some 20 seconds. The second look at the
        // run keeps one that was replaced during its wait from draining the new one.
        for (energy = maxEnergy; run.IsCurrent && energy > 0f;)
        {
            yield return Wait.Seconds(0.1f);
            if (run.IsCurrent) energy -= 0.1f;
        }
    }

    /// <summary>A negative distance is behind it, which keeps it turning about.</summary>
    public void selectNewTargetOnFloor(float howFar)
    {
        chaseCaterpillarCounter++;
        newTargetPosition = (Owner.Position + Dice.InUnitSphere() * 2.5f + Owner.Forward * howFar).WithY(0f);
        Log.Info("New Target On Floor Selected");
    }

    public IEnumerable<Wait> bump(SceneObject bumpedInto)
    {
        if (!isCrawling) yield break;

        var run = bumpID.Restart();
        Log.Info("Bump!!!");
        if (bumpedInto.Parent == caterpillar) caterpillar.Send(nameof(CaterpillarAI.ladyBugBump));
        (accSmoothTime, targetSmoothedSpeed, crawlDirection) = (0.4f, 0.33f, -crawlDirection);
        // The direction is already flipped here. Crawling forwards, it now backs towards a point
        // about 5 behind; bumping while it backs, it goes forwards to one about 3 ahead.
        selectNewTargetOnFloor(crawlDirection > 0f ? 3f : -5f);
        yield return Wait.Seconds(0.4f);
        if (!run.IsCurrent) yield break;

        // Near the end Scuttle is slowing it to a stop, so the full speed is not restored.
        if (energy > LastEnergy) (accSmoothTime, targetSmoothedSpeed) = (0.3f, 1f);
        crawlDirection = 1f;
    }

    protected override void SetOff() => Start(crawlAround());

    protected override void Paddle()
    {
        animator.SetParameter(WalkSpeed, 1f);
        Whirr(0.5f, 0.25f);
    }

    /// <summary>
    /// Cancels crawlAround even when called from it. The obstacle comes back only if the body is
    /// on, so not for a toy without physics at that moment.
    /// </summary>
    protected override void Halt()
    {
        if (isCrawling) Log.Info("OutOfEnergy");
        crawlAroundID.Cancel();
        windUpLadyBugID.Cancel();
        (isCrawling, Owner.Get<NavigationObstacle>().Enabled) = (false, rigidb.Enabled);
        animator.SetParameter(WalkSpeed, 0f);
        aSource.Stop();
    }

    protected override void LetGo(Vector2 finger)
    {
        Log.Info("----LadyBug Finger Up-------");
        base.LetGo(finger);
    }

    void Scuttle(float speed)
    {
        var off = Maths.TurnBetween(Owner.Yaw, Owner.LocalEulerFacing(newTargetPosition).Y);
        var step = speed * crawlSpeed * Clock.Delta;
        // Turning goes with the distance covered: 225 degrees a second at full speed with the
        // default crawlSpeed, and none at a standstill. Within 2 degrees it holds its course,
        // which prevents jitter.
        if (MathF.Abs(off) >= 2f) Owner.Yaw += Maths.Sign(off) * step * 45f;
        Owner.Position += Owner.Forward * crawlDirection * step;
        Whirr(speed, speed * 0.5f);
        if (energy <= LastEnergy) (targetSmoothedSpeed, accSmoothTime) = (0f, 1f);
        // At full speed the legs run at 2, and from an energy of 2 downwards at the energy itself,
        // so they slow without a jump.
        animator.SetParameter(WalkSpeed, crawlDirection * (energy <= LastEnergy ? energy : 2f * Math.Clamp(speed, 0.5f, 1f)));
    }

    void ChooseTarget()
    {
        // Every selection counts, those after bumps included. After five, the goal is the spot
        // where the caterpillar is at that moment; it isn't followed.
        if (chaseCaterpillarCounter >= 5)
        {
            (newTargetPosition, chaseCaterpillarCounter) = (caterpillar.Position.WithY(0f), 0);
            Log.Info("Chasing caterpillar");
        }
        else if (Vector3.Distance(Owner.Position, newTargetPosition) < 1f)
        {
            selectNewTargetOnFloor(-4f);
        }
    }
}
