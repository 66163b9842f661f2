namespace Quorbly.Caterpillar;

/// <summary>
/// One lift of the caterpillar: it peels off the floor, then hangs from the finger and is drawn to seats nearby. It goes
/// through nothing: where it would meet something drawn, it is held nearer to the child, in front of it, so that it stays
/// under the finger; drawn to a seat, it rises over what is in the way. It lands where its body has room.
/// </summary>
sealed class Carry(SceneObject caterpillar, List<Seat> seats, ArgumentTouch finger, bool isAloft)
{
    public const int DanglingLayer = 1;

    const float fullLiftHeight = 1.5f;

    /// <summary>
    /// How far through peeling off it may go and still count as not lifted at all, as under a tap or a finger that only
    /// rests on it: let go then, it comes down where it lay, whether or not it has room to curl up there.
    /// </summary>
    const float BarelyLifted = 0.1f;

    readonly Animator animator = caterpillar.Get<Animator>();
    readonly Clearance room = new(caterpillar);
    readonly Vector2 initFingerScreenPos = finger.touch.position;
    readonly float snapSqrDistance = MathF.Pow(0.225f * Screen.Height, 2f);
    readonly Vector3 caterpillarFloorPosition = caterpillar.Position;
    float fullLiftProgress = isAloft ? 1f : 0f;
    bool lifted = isAloft;
    float smoothAngleVelocity, smoothVelocity;
    Seat? lastSeat;

    public Seat? SeatInReach { get => field != null && seats.Contains(field) ? field : null; private set; }

    /// <summary>One frame under the finger.</summary>
    public void Follow()
    {
        SeatInReach = null;
        if (LiftProjectionPlane.PointUnder(finger.touch.position) is { } underFinger)
        {
            var dangling = fullLiftProgress < 1f ? PeelOff(underFinger) : Hang(underFinger);
            animator.Layers[DanglingLayer].Weight = MathF.Pow(dangling, 4f);
        }
        caterpillar.Y = MathF.Max(caterpillar.Y, 0f);
    }

    public IEnumerable<Wait> FallTo(Vector3 target)
    {
        var (start, change) = (caterpillar.Position, target - caterpillar.Position);
        var duration = start.Y > fullLiftHeight * 0.33f ? MathF.Abs(change.Y) * 0.15f : 0f;
        foreach (var t in new FrameTimes(duration, Clock.Delta, default, real: false))
        {
            caterpillar.Position = Tween.QuadOut(t, start, change, duration).WithY(Tween.QuadInOut(t, start.Y, change.Y, duration));
            animator.Layers[DanglingLayer].Weight = Maths.Clamp01(caterpillar.Y / fullLiftHeight);
            yield return Wait.NextFrame;
        }
        caterpillar.Position = target;
    }

    float PeelOff(Vector3 underFinger)
    {
        fullLiftProgress = Maths.Clamp01(Vector2.DistanceSquared(initFingerScreenPos, finger.touch.position) / snapSqrDistance);
        lifted |= fullLiftProgress > BarelyLifted;
        caterpillar.Position = InFront(Vector3.Lerp(caterpillarFloorPosition, underFinger, fullLiftProgress * MathF.Sqrt(fullLiftProgress)), rising: false);
        return Maths.Fraction(caterpillarFloorPosition.Y, fullLiftHeight, caterpillar.Y);
    }

    float Hang(Vector3 underFinger)
    {
        // The music shapes stand within each other's reach, so it must be the nearest.
        SeatInReach = CameraScript.ScreenEdgeAt(finger.touch.position.X) == 0 ? seats.Where(seat => Nearness(seat) > 0f).MaxBy(Nearness) : null;
        CaterpillarAI.snapping = SeatInReach != null;
        return SeatInReach is { } seat ? Approach(seat, underFinger) : HangFree(underFinger);
    }

    float Approach(Seat seat, Vector3 underFinger)
    {
        var nearness = Nearness(lastSeat = seat);
        Place(Vector3.Lerp(underFinger, seat.Point.Position, MathF.Sqrt(nearness)), seat.Point.Position, seat.Point.Yaw, seat.Pose, depthTime: 0.1f, toSeat: true);
        return OnScreen(seat).Y > finger.touch.position.Y ? 0f : 1f - nearness;
    }

    float HangFree(Vector3 underFinger)
    {
        lastSeat?.Point.Offer(nameof(CaterpillarInSnapAreaAction.caterpillarIsOutOfSnapArea));
        Place(underFinger, Vector3.Zero, caterpillar.Yaw <= 180f ? 90f : 270f, Poses.SnapToFloor, depthTime: 0.2f);
        return Maths.Clamp01(underFinger.Y / fullLiftHeight);
    }

    /// <summary>The ground gives the height to stay above and the depth to drift to.</summary>
    void Place(Vector3 position, Vector3 ground, float yaw, string pose, float depthTime, bool toSeat = false)
    {
        animator.CrossFade(pose, 0.3f);
        LiftProjectionPlane.PutUp(Smoothing.Damp(LiftProjectionPlane.Plane.Z, ground.Z, ref smoothVelocity, depthTime));
        // Turned first, so that the room is looked for with the body as it will hang.
        caterpillar.Yaw = Smoothing.DampAngle(caterpillar.Yaw, yaw, ref smoothAngleVelocity, 0.3f);
        caterpillar.Position = InFront(position.WithY(MathF.Max(position.Y, ground.Y)), rising: toSeat);
    }

    /// <summary>
    /// Where it has room nearest to that place: nearer to the child on the line from the eye, which keeps it under the
    /// finger, or else higher up; drawn to a seat, higher up first, so that it is let down onto the seat when it is let go.
    /// </summary>
    Vector3 InFront(Vector3 wanted, bool rising)
    {
        var towardsTheChild = Vector3.Normalize(Camera.Main.Owner.Position - wanted);
        return room.Nearest(wanted, rising ? [Vector3.Up, towardsTheChild] : [towardsTheChild, Vector3.Up], room.AsPosed());
    }

    /// <summary>
    /// Where it lands from that point on the ground: there, or as near as its body has room to stretch out and to sit, not over
    /// what isn't allowed; where it lay, if it lay on the ground there and was never really lifted (torn off the vine, it
    /// lay in the air).
    /// </summary>
    public Vector3 Landing(Vector3 ground, Func<Vector3, bool> allowed)
    {
        if (!lifted && caterpillarFloorPosition.Y <= ground.Y + 0.05f) return caterpillarFloorPosition;
        var towardsTheChild = (Camera.Main.Owner.Position - ground).WithY(0f).Normalized;
        return room.Nearest(ground, [towardsTheChild, Vector3.Right, -Vector3.Right], room.OnTheGround(), allowed);
    }

    /// <summary>1 with the finger right on the seat, 0 at the edge of its reach.</summary>
    float Nearness(Seat seat) => 1f - Vector2.DistanceSquared(OnScreen(seat), finger.touch.position) / snapSqrDistance;

    static Vector2 OnScreen(Seat seat) => Camera.Main.WorldToScreen(seat.Point.Position).XY;
}
