namespace Quorbly.Areas;

/// <summary>Keeps surfacing to look at the caterpillar, and leaps when it is touched.</summary>
public sealed class Fish : Component
{
    const float Glide = 2f, Leap = 3f;

    /// <summary>How far a fish keeps from the leaf boat's sides: a rising or diving fish reaches about this far from where it
    /// breaks the surface. One that is up ducks only when the boat comes nearer than that, and not as the boat rocks.</summary>
    const float BoatClearance = 2f, DuckingClearance = 1f;

    public required Renderer fishRenderer;
    public required SceneObject splash;
    public required Sound splashOutSound;
    public required Sound[] juggleSounds;

    /// <summary>Surfacing and leaping replace each other.</summary>
    readonly Sequence moveID = new();

    Animator anim = null!;

    /// <summary>Where it comes up, from the start of its rise to the start of its dive.</summary>
    Vector3? upAt;

    public void OnFingerDown() => Start(jump());

    public void OnFingerUp() { }

    public IEnumerable<Wait> peekOut()
    {
        var run = moveID.Restart();
        while (run.IsCurrent && OpenWater.RandomSpot() is { } spot)
        {
            // Where the boat is, it stays down for a round, which takes as long as coming up and going down again.
            var stayDown = IsByTheBoat(spot);
            var yaw = spot.X > World.Caterpillar.X ? -90f : 90f;
            var rise = Rise(yaw);
            (anim.Speed, upAt) = (2f, stayDown ? null : spot);
            foreach (var t in Frames(Glide, run))
            {
                if (!stayDown) Show(Tween.QuadOut(t, spot - rise, rise, Glide), new(Tween.Linear(t, -80f, 50f, Glide), yaw, 0f), t / Glide);
                yield return Wait.NextFrame;
            }
            if (!run.IsCurrent) yield break;

            anim.Speed = 0.5f;
            yield return Wait.Seconds(1.5f);
            upAt = null;
            foreach (var t in Frames(Glide, run))
            {
                anim.Speed = 2f;
                if (!stayDown) Show(Tween.QuadIn(t, spot, rise.WithY(-rise.Y), Glide), new(Tween.QuadOut(t, -30f, 100f, Glide), yaw, 0f), 1f - t / Glide);
                yield return Wait.NextFrame;
            }
            if (run.IsCurrent) fishRenderer.Material.Alpha = 0f;
            yield return Wait.Seconds(Dice.Between(0.5f, 1.5f));
        }
    }

    /// <summary>Down at once from wherever it is, when the boat comes over it, and then up somewhere else.</summary>
    public IEnumerable<Wait> duck()
    {
        var (run, from, pitch, presence) = (moveID.Restart(), Owner.Position, Geometry.EulerAngleToHumanAngle(Owner.Euler.X), fishRenderer.Material.Alpha);
        var (yaw, sink) = (Owner.Yaw, Rise(Owner.Yaw));
        (anim.Speed, upAt) = (2f, null);
        foreach (var t in Frames(Glide, run))
        {
            Show(Tween.QuadOut(t, from, sink.WithY(-sink.Y), Glide), new(Tween.QuadOut(t, pitch, 70f - pitch, Glide), yaw, 0f), presence * (1f - t / Glide));
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) Start(peekOut());
    }

    public IEnumerable<Wait> jump()
    {
        upAt = null;
        var (run, start, yaw) = (moveID.Restart(), Owner.Position, Owner.Yaw);
        Owner.Get<SoundSource>().PlayOnce(start.Y < 0.5f ? splashOutSound : Dice.Pick(juggleSounds));
        anim.Speed = 0.5f;
        foreach (var t in Frames(float.PositiveInfinity, run))
        {
            if (t > 0.5f && Owner.Y <= -1f) break;
            // Past its duration the easing comes back down the same parabola.
            Show(Tween.QuadOut(2f * t, start, Vector3.Up * Leap, 1f), new(Maths.Lerp(-85f, 85f, t), yaw, 0f), 1f);
            yield return Wait.NextFrame;
        }
        if (!run.IsCurrent) yield break;

        splash.Send(nameof(WaterSplash.splash), Owner.Position);
        var (entry, pitch) = (Owner.Position, Geometry.EulerAngleToHumanAngle(Owner.Euler.X));
        var dive = (entry + Rotations.FromEuler(0f, yaw, 0f).Turn(Vector3.Forward) * 3f).WithY(-3f) - entry;
        var duration = MathF.Sqrt(1f / (1.5f * MathF.Max(1f, start.Y + Leap)));
        anim.Speed = 2f;
        foreach (var t in Frames(duration, run))
        {
            var share = t / duration;
            Show(Tween.QuadIn(t, entry, dive, duration).WithY(entry.Y + dive.Y * share), new(pitch * (1f - share), yaw, 0f), 1f - share);
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) Start(peekOut());
    }

    protected override void OnCreate() => anim = Owner.Get<Animator>();

    protected override void OnFirstFrame() => Start(peekOut());

    protected override void OnUpdate()
    {
        if (upAt is { } spot && IsByTheBoat(spot, DuckingClearance)) Start(duck());
    }

    static Vector3 Rise(float yaw) => Rotations.FromEuler(-30f, yaw, 0f).Turn(Vector3.Forward) * 3f + Vector3.Up * 3f;

    /// <summary>In winter the skate has the boat's tag, but then the fish are away.</summary>
    static bool IsByTheBoat(Vector3 point, float clearance = BoatClearance) =>
        Scene.FindByTag(Tags.LeafBoat)?.Find<Collider>()?.Bounds.Grown(clearance) is { } berth
        && point.X > berth.Min.X && point.X < berth.Max.X && point.Z > berth.Min.Z && point.Z < berth.Max.Z;

    void Show(Vector3 position, Vector3 angles, float presence) =>
        (Owner.Position, Owner.Euler, fishRenderer.Material.Alpha) = (position, angles, MathF.Min(1f, 1.1f * presence));
}
