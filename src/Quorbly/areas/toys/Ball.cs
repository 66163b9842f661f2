/*
 * Takes the ball through its states: in the box slot, held by a finger, or loose in the scene.
 * PickUp switches off its physics and its obstacle and cancels the loops of the last throw; Drag
 * moves it and samples its movement. LetGo puts it back in the slot, or throws it at the sampled
 * speed, sends the caterpillar after it and starts fallCheck and
 * checkWhenCaterpillarFinishChasing. If a loose ball goes out of view, OnVisibilityChanged brings
 * it back and tells the caterpillar.
 */
namespace Quorbly.Areas;

/// <summary>The child throws it and the caterpillar kicks it about.</summary>
public sealed class Ball : Toy, IContactHandler
{
    const float SampleTime = 0.05f;

    static readonly Vector3 ResetPoint = new(-57.3f, 5f, 5.46f);

    public required Sound hitSoundClip, kickSoundClip;
    public required float radius;

    /// <summary>The depths between which it is dragged, which keep it over the mat.</summary>
    public required (float Near, float Far) dragDepths;

    readonly Sequence checkWhenCaterpillarFinishChasingID = new(), fallCheckID = new();
    SceneObject camSnapPointTransform = null!;
    NavigationObstacle navMeshObstacle = null!;
    RigidBody rigidb = null!;
    Vector3 prevPos, deltaPos;
    float deltaMovementTime;

    public void doKickSound() => Owner.Get<SoundSource>().PlayOnce(kickSoundClip, 0.2f);

    /// <summary>From 0.15 for a knock to 1 for the hardest hit: a one-shot is never louder than its source, whatever the 0.1 on top asks.</summary>
    public void OnContact(Contact contact)
    {
        // Speed 10 gives 0.25, and 20 or more gives 1. The test below drops contacts slower than
        // about 4.5, so a ball rolling to rest stays silent.
        var loudness = MathF.Pow(MathF.Min(contact.Speed, 20f) * 0.05f, 2f);
        if (loudness > 0.05f) Owner.Get<SoundSource>().PlayOnce(hitSoundClip, loudness + 0.1f);
    }

    /// <summary>
    /// Looks every two seconds until PickUp cancels it. Restart ends the loop of an earlier throw,
    /// so two never run together.
    /// </summary>
    public IEnumerable<Wait> fallCheck()
    {
        for (var run = fallCheckID.Restart(); run.IsCurrent;)
        {
            if (Owner.Y < 0f) ResetTo(ResetPoint);
            yield return Wait.Seconds(2f);
        }
    }

    /// <summary>A ball that is no longer chased is walked round.</summary>
    public IEnumerable<Wait> checkWhenCaterpillarFinishChasing()
    {
        var run = checkWhenCaterpillarFinishChasingID.Restart();
        while (run.IsCurrent && CaterpillarAI.currentActivity == Activity.ChasingBall) yield return Wait.Seconds(0.2f);
        // The wait also ends when PickUp cancels the run. The obstacle must then stay off, since
        // the ball is in the child's hand.
        if (run.IsCurrent && isOutOfBox) navMeshObstacle.Enabled = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (navMeshObstacle, rigidb) = (Owner.Get<NavigationObstacle>(), Owner.Get<RigidBody>());
        // The play area's own point may not be open yet.
        camSnapPointTransform = Scene.Objects.Where(point => point.Tag == Tags.CameraSnapPoint).NearestTo(Owner.Position)!;
        if (AtomaticSeasonSwitcher.GetSeason() == Season.Winter) Owner.Get<Renderer>().Material.Texture = Resources.Get<Texture>("Ball_Christmas");
    }

    protected override void OnVisibilityChanged(bool visible)
    {
        // A ball in the slot or in the hand is placed by the lid or the finger, so it is left
        // where it is.
        if (visible || !isOutOfBox || IsHeld) return;

        ResetTo(new(Math.Clamp(Owner.X, camSnapPointTransform.X - 6f, camSnapPointTransform.X + 6f), 1f, 2.5f));
        caterpillar.Send(nameof(CaterpillarAI.ballOffScreen));
        navMeshObstacle.Enabled = true;
    }

    protected override bool PickUp(Vector2 finger)
    {
        fallCheckID.Cancel();
        checkWhenCaterpillarFinishChasingID.Cancel();
        // While held, the ball is placed by Drag alone. Both stay off if it goes into the slot; a
        // throw turns on the body, and the obstacle follows when the chase is over.
        rigidb.Enabled = navMeshObstacle.Enabled = false;
        caterpillar.Send(nameof(CaterpillarAI.ballPickedUp));
        (deltaPos, prevPos) = (Vector3.Zero, DragPoint(finger));
        return true;
    }

    protected override void Drag(ArgumentTouch finger)
    {
        var point = DragPoint(finger.touch.position);
        if (!EaseIntoSlot(finger.touch.position, point)) Owner.Position = point;
        // LetGo divides this movement by SampleTime to get the throw: 0.5 units in the last sample
        // gives a velocity of 10. A finger that rests before letting go therefore drops the ball.
        if ((deltaMovementTime += Clock.Delta) > SampleTime) (deltaMovementTime, deltaPos, prevPos) = (0f, Owner.Position - prevPos, Owner.Position);
    }

    protected override void LetGo(Vector2 finger)
    {
        Log.Info("----Ball Finger Up-------");
        if (IsInZone(finger))
        {
            PutInSlot();
            caterpillar.Send(nameof(CaterpillarAI.ballPutToBox));
            return;
        }

        // The caterpillar moves the ball only by kicking it.
        rigidb.Ignores = caterpillar.FindBelow<RigidBody>().FirstOrDefault();
        (isOutOfBox, rigidb.Enabled, rigidb.Velocity) = (true, true, deltaPos / SampleTime);
        // Must come before the watch started below, which takes any activity but ChasingBall for
        // the end of the chase.
        caterpillar.Send(nameof(CaterpillarAI.chaseBall));
        Start(fallCheck());
        Start(checkWhenCaterpillarFinishChasing());
    }

    Vector3 DragPoint(Vector2 finger) =>
        NoLowerThan(radius, Camera.Main.ScreenToWorld(finger, Math.Clamp(SlantedDepth(finger), dragDepths.Near, dragDepths.Far)));

    void ResetTo(Vector3 point)
    {
        Log.Info("Reseting ball position!");
        rigidb.Stop();
        Owner.Position = point;
    }
}
