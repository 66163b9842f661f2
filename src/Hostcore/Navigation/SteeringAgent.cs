namespace Hostcore;

/// <summary>An agent that also moves its object: it gathers speed, swings round the corners of its way and brakes for the end.</summary>
public sealed class SteeringAgent : NavigationAgent
{
    /// <summary>It heads for the next corner once it is this near the present one.</summary>
    const float CornerCut = 0.8f;

    /// <summary>Braking never takes it below this speed before it has arrived.</summary>
    const float Creep = 0.25f;

    readonly Queue<Vector3> way = new();

    public required float Speed { get; set; }
    public required float Acceleration { get; init; }
    public float StoppingDistance { get; init; }

    /// <summary>How fast it turns to face where it is going, in degrees a second.</summary>
    public float TurnSpeed { get; init; }

    /// <summary>Of two agents that touch, the smaller gives way; equals both do.</summary>
    public float Radius { get; init; }

    public Vector3 Velocity { get; set; }

    public bool HasPath => way.Count > 0;

    /// <summary>At the end of its way, and standing still.</summary>
    public bool HasArrived => !HasPath && Velocity == Vector3.Zero;

    /// <summary>Sets off for the reachable point nearest the target.</summary>
    public void GoTo(Vector3 target)
    {
        way.Clear();
        foreach (var corner in FindPath(target).Corners) way.Enqueue(corner);
    }

    /// <summary>Gives up its way and stands still at once.</summary>
    public void Stop()
    {
        way.Clear();
        Velocity = Vector3.Zero;
    }

    protected internal override void OnUpdate()
    {
        var shove = Shove();
        if (HasArrived && shove == Vector3.Zero) return;

        var wanted = WantedVelocity();
        Velocity = Towards(Velocity, wanted, Acceleration * Clock.Delta);
        var next = Owner.Position + (Velocity + shove) * Clock.Delta;
        // Carried wide by its speed, it slides along the edge; set down beyond it, it drifts back.
        Owner.Position = Towards(next, Ground?.Nearest(next) ?? next, MathF.Max(Speed, (Velocity + shove).Length()) * Clock.Delta);
        if (wanted == Vector3.Zero) return;

        var turn = Maths.TurnBetween(Owner.Yaw, Rotations.Facing(wanted).Euler.Y);
        Owner.Yaw += Math.Clamp(turn * 4f, -TurnSpeed, TurnSpeed) * Clock.Delta;
    }

    static Vector3 Towards(Vector3 from, Vector3 to, float most) => Vector3.Distance(from, to) <= most ? to : from + (to - from).Normalized * most;

    Vector3 Shove()
    {
        var shove = Vector3.Zero;
        foreach (var other in Roster<SteeringAgent>.Members)
        {
            var away = (Owner.Position - other.Owner.Position).WithY(0f);
            var overlap = Radius + other.Radius - away.Length();
            if (other.IsRunning && other.Radius >= Radius && overlap > 0.01f) shove += away.Normalized * overlap * 7f;
        }
        return shove;
    }

    Vector3 WantedVelocity()
    {
        while (way.Count > 1 && Vector3.Distance(way.Peek(), Owner.Position) < CornerCut) way.Dequeue();

        var (remaining, previous) = (-StoppingDistance, Owner.Position);
        foreach (var corner in way) (remaining, previous) = (remaining + Vector3.Distance(previous, corner), corner);
        if (remaining <= 0.02f) way.Clear();
        return HasPath ? (way.Peek() - Owner.Position).Normalized * Math.Clamp(MathF.Sqrt(1.8f * Acceleration * remaining), Creep, Speed) : Vector3.Zero;
    }
}
