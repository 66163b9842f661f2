/*
 * Moves one bubble of the pool through its short life. spawnAtPosition shows it, pops it up to a
 * random size and starts addForce, whose fading push is kept in tweenedValue; OnUpdate adds that
 * push to a steady sinking. A touch bursts it, which also pushes its neighbours away, and sinking
 * too low hides it. Either way it ends in hide, ready to be spawned again.
 */
namespace Quorbly.Areas;

/// <summary>A soap bubble: it pops up, drifts and sinks. While it is hidden, behind the camera, it is switched off.</summary>
public sealed class Bubble : Component
{
    const float DriftTime = 5f, PopUpTime = 0.2f;

    public float initForce = 3f, gravityMultiplier = 1.5f;

    readonly Sequence addForceID = new();
    Vector3 tweenedValue, initScale = Vector3.One;

    /// <summary>
    /// The component and its collider switch together, so a hidden bubble neither moves nor catches
    /// a finger. BubbleSheet skips it by the same flag.
    /// </summary>
    public bool hidden { get => !Enabled; private set => Enabled = Owner.Get<Collider>().Enabled = !value; }

    public IEnumerable<Wait> spawnAtPosition(Vector3 spawnPos)
    {
        (hidden, Owner.Position, initScale) = (false, spawnPos, new(Dice.Between(1f, 2f)));
        // A punch still running would write the scale against the pop-up below.
        Owner.StopTweens();
        Start(addForce(Dice.InUnitSphere() * new Vector3(1f, 1f, 0.67f) * initForce));
        foreach (var t in Frames(PopUpTime))
        {
            Owner.LocalScale = Tween.BounceOut(t, Vector3.Zero, initScale, PopUpTime);
            yield return Wait.NextFrame;
        }
        Owner.LocalScale = initScale;
    }

    public IEnumerable<Wait> addForce(Vector3 force)
    {
        Log.Info($"addingForce: {force.Length()}");
        foreach (var t in Frames(DriftTime, addForceID.Restart()))
        {
            // Falls from the full force to nothing, fast at first: after 2.5 of the 5 seconds a
            // quarter is left. A new force restarts the sequence and replaces the old one.
            tweenedValue = force * Tween.QuadOut(t, 1f, -1f, DriftTime);
            yield return Wait.NextFrame;
        }
    }

    public void burst()
    {
        if (Scene.FindByTag(Tags.BubbleBurst) is { } effect)
        {
            effect.Position = Owner.Position;
            effect.Find<ParticleEmitter>()?.Emit(5);
            effect.Get<SoundSource>().Play();
        }
        foreach (var other in Scene.FindAllByTag(Tags.Bubble))
        {
            var away = other.Position - Owner.Position;
            if (other == Owner || other.Get<Bubble>().hidden || away.LengthSquared() >= 10f) continue;
            Log.Info($"tapped: {Owner.Name}, affecting: {other.Name}");
            // Weakens with the square of the distance: 0.625 at 2 units. The floor of 0.5 caps it
            // at 5 for bubbles that nearly touch.
            other.Send(nameof(addForce), away.Normalized * 2.5f / MathF.Max(away.LengthSquared(), 0.5f));
        }
        hide();
    }

    public void hide()
    {
        (Owner.Z, hidden) = (World.MainCamera.Z - 10f, true);
        addForceID.Cancel();
    }

    public IEnumerable<Wait> punchScale()
    {
        Owner.StopTweens();
        Owner.LocalScale = initScale;
        yield return Wait.NextFrame;
        Owner.PunchScale(new Vector3(0.35f, -0.35f, 0f) * Dice.Pick([-1f, 1f]), 3f);
    }

    public void OnFingerDown() => burst();

    public void OnFingerUp() { }

    protected override void OnCreate() => hidden = true;

    /// <summary>
    /// With the default multiplier a bubble of size 1 sinks 1.2 units a second, one of size 2 only
    /// 0.6.
    /// </summary>
    protected override void OnUpdate()
    {
        // Big ones sink more slowly.
        Owner.Position += (tweenedValue - Vector3.Up * 0.8f * gravityMultiplier / initScale.X) * Clock.Delta;
        if (Owner.Y < 0.5f) hide();
    }
}
