namespace Hostcore;

/// <summary>Small pictures that face the camera, fly through the world, shrink and fade; all in one draw.</summary>
public sealed class ParticleEmitter : Renderer
{
    record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, float Spin, float Life, Color Color, float Age);

    readonly List<Particle> particles = [];
    float owed;

    public int Capacity { get; init; } = 64;

    /// <summary>Particles a second, besides those of <see cref="Emit"/>.</summary>
    public float Rate { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.8f, 1.2f);
    public (float Min, float Max) Size { get; set; } = (0.2f, 0.3f);

    /// <summary>Speed in a random direction, on top of <see cref="Velocity"/>.</summary>
    public (float Min, float Max) Scatter { get; set; } = (1f, 2f);

    /// <summary>In the emitter's own axes.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Particles are born anywhere in a box of this size about the emitter.</summary>
    public Vector3 Region { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest turn, in degrees a second. Without it particles stay upright.</summary>
    public float Spin { get; set; }

    /// <summary>Size at death, as a share of the size at birth.</summary>
    public float EndSize { get; set; } = 0.5f;

    /// <summary>Each particle takes one at random.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public int Count => particles.Count;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty.Including(particles.Count > 0 ? particles[0].Position : Owner.Position);
            foreach (var particle in particles) bounds = bounds.Including(particle.Position);
            return bounds.Grown(Size.Max);
        }
    }

    internal override Matrix4x4 ToWorld => Matrix4x4.Identity;

    public void Emit(int count)
    {
        for (; count > 0 && particles.Count < Capacity; count--)
        {
            var place = Region * new Vector3(Dice.Value - 0.5f, Dice.Value - 0.5f, Dice.Value - 0.5f);
            var velocity = Owner.Rotation.Turn(Velocity) + Dice.InUnitSphere().Normalized * Roll(Scatter);
            var spin = Dice.Between(-Spin, Spin);
            particles.Add(new(Owner.PointToWorld(place), velocity, Roll(Size), spin * 7f, spin, Roll(Life), Dice.Pick(Colors), 0f));
        }
    }

    public void Clear() => particles.Clear();

    protected internal override void OnCreate() => Mesh = new(new Vertex[Capacity * 4], Mesh.QuadTriangles(Capacity));

    internal override void OnAnimate()
    {
        var step = Clock.Delta;
        owed += Rate * step;
        Emit((int)owed);
        owed %= 1f;
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + Gravity * step) * MathF.Max(0f, 1f - Drag * step);
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
            particle.Age += step / particle.Life;
        }
        particles.RemoveAll(static particle => particle.Age >= 1f);
    }

    internal override Matrix4x4[]? Prepare(Camera camera)
    {
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            var facing = camera.Owner.Rotation * Rotations.About(Vector3.Forward, particle.Angle);
            var size = particle.Size * Maths.Lerp(1f, EndSize, particle.Age);
            var alpha = Maths.Fraction(0f, 0.06f, particle.Age) * Maths.Fraction(1f, 0.7f, particle.Age);
            for (var corner = 0; corner < 4; corner++)
            {
                var model = Mesh.Quad.Vertices[corner];
                Mesh!.Vertices[i * 4 + corner] =
                    new(particle.Position + facing.Turn(model.Position * size), model.UV, particle.Color.WithAlpha(particle.Color.A * alpha));
            }
        }
        Mesh!.Changed(particles.Count * 6);
        return null;
    }

    static float Roll((float Min, float Max) range) => Dice.Between(range.Min, range.Max);
}
