namespace Quorbly.Areas;

/// <summary>A balloon on a string, which trails behind whatever it is tied to.</summary>
public sealed class Baloon : Component
{
    const float PopTime = 0.08f;

    /// <summary>The string turns about its lower end and carries the body; the cord is its picture, one unit long.</summary>
    public required SceneObject stringTransform, cord, baloonTransform;

    public SceneObject? anchorTransform;
    public float smoothTime = 0.3f, airResistance = 10f, limitAngle = 60f;
    public required Renderer baloonRenderer;

    /// <summary>The shreds, hidden until it pops.</summary>
    public required SceneObject popsTopParent;

    public required Collider Collider;

    readonly Sequence placeID = new(), rotationID = new();
    float yVelocity, tailXPos, floatSpeed;
    bool attached, isSpeedingUp;

    public bool IsPopping { get; private set; }

    public void attachToAnchor() => (attached, tailXPos) = (true, anchorTransform!.X);

    /// <summary>Eases to a lean and a length of string.</summary>
    public IEnumerable<Wait> TakePlace(float lean, float stringLength, float duration)
    {
        Start(animateRotationTo(Owner, Vector3.Forward * lean, duration));
        return EaseIn(baloonTransform.LocalPosition, Vector3.Up * stringLength, duration, placeID.Restart(), at => baloonTransform.LocalPosition = at);
    }

    /// <summary>A newer turn replaces the one under way.</summary>
    public IEnumerable<Wait> animateRotationTo(SceneObject refTransform, Vector3 targetEulerAngles, float duration) => EaseIn(
        Geometry.EulerAnglesToHumanAngles(refTransform.LocalEuler), Geometry.EulerAnglesToHumanAngles(targetEulerAngles),
        duration, rotationID.Restart(), angles => refTransform.LocalEuler = angles);

    public IEnumerable<Wait> release()
    {
        attached = false;
        accelerateFloatSpeed();
        Start(animateRotationTo(Owner, Vector3.Zero, duration: 2f));
        while (Owner.Y < 20f)
        {
            Owner.Position += Owner.Up * floatSpeed * Clock.Delta;
            yield return Wait.NextFrame;
        }
        Owner.Destroy();
    }

    public void accelerateFloatSpeed() => isSpeedingUp = true;

    public IEnumerable<Wait> pop()
    {
        IsPopping = true;
        popsTopParent.SetParent(null);
        popsTopParent.Active = true;
        popsTopParent.Get<Animator>().Trigger("Pop");
        foreach (var shreds in popsTopParent.FindBelow<Renderer>()) shreds.Material.Texture = baloonRenderer.Material.Texture;
        Collider.Enabled = baloonRenderer.Enabled = cord.Active = false;
        Scene.Tagged(Tags.BaloonStall).Send(nameof(BaloonStall.baloonPopped), Owner);
        yield return Wait.Seconds(PopTime);
        IsPopping = false;
        popsTopParent.Destroy();
    }

    /// <summary>The object stays for as long as the finger that popped it is down.</summary>
    public void popFingerUp() => After(PopTime, Owner.Destroy);

    protected override void OnFirstFrame() => attachToAnchor();

    protected override void OnPhysicsStep()
    {
        if (isSpeedingUp && floatSpeed < 5f) floatSpeed += 0.075f;
    }

    // After the animation, so that the string never slips out of a moving hand.
    protected override void OnLateUpdate()
    {
        cord.LocalScale = new(1f, baloonTransform.LocalPosition.Y, 1f);
        if (!attached) return;

        Owner.Position = anchorTransform!.Position - Vector3.Forward * 0.3f;
        var lean = (Owner.X - Smoothing.Damp(tailXPos, Owner.X, ref yVelocity, smoothTime)) * airResistance;
        lean = Math.Clamp(lean, -limitAngle, limitAngle);
        tailXPos = Owner.X - lean / airResistance;
        (stringTransform.LocalEuler, baloonTransform.LocalEuler) = (Vector3.Forward * lean, Vector3.Forward * -0.5f * lean);
    }

    IEnumerable<Wait> EaseIn(Vector3 from, Vector3 to, float duration, Run run, Action<Vector3> show)
    {
        foreach (var t in Frames(duration, run))
        {
            show(Tween.QuadIn(t, from, to - from, duration));
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) show(to);
    }
}
