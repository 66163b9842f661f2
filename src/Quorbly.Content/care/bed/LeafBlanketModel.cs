namespace Quorbly.Content;

/// <summary>The leaf that is the blanket. Its midrib runs along x at the top, and its sides hang down.</summary>
public static class LeafBlanketModel
{
    const float Length = 3.3f, FloorHeight = 0.5f;

    public static readonly Sound Rustle = Synth.Effect("LeafBlanketRustle", 0.45f, peak: 0.25f, recipe: tape => tape
        .Add(0f, Tones.Noise(0.22f, 1500f, 3200f, Tones.Swelling)).Add(0.13f, Tones.Noise(0.25f, 2800f, 1400f, Tones.Swelling, seed: 2), 0.7f));

    static readonly Texture Veins = Art.Drawing(512, 256, $"""
        <linearGradient id="green" x2="0" y2="1">
          <stop stop-color="#5cbb4e"/><stop offset=".5" stop-color="#9be063"/><stop offset="1" stop-color="#5cbb4e"/>
        </linearGradient>
        <rect width="512" height="256" fill="url(#green)"/>
        <g fill="none" stroke="#dcf7a4" stroke-linecap="round">
          <path d="M0 128H512" stroke-width="11"/>
          <path d="{string.Concat(Enumerable.Range(0, 5).Select(i => $"M{52 + i * 82} 28q26 66 78 100q-52 34-78 100"))}" stroke-width="6"/>
        </g>
        <path d="M0 0H512M0 256H512" stroke="#c6f08a" stroke-width="16"/>
        """);

    static readonly Mesh Blade = (Shapes.Sheet(20, 14, PointAt)
        + Shapes.Sweep([new(-0.2f, 0f, 0f), default, new(0.3f, -0.1f, 0.15f), new(0.5f, -0.35f, 0.45f)], 0.06f, sides: 6, steps: 6).At(PointAt(1f, 0.5f))
            .Map(vertex => vertex with { UV = new(0.5f) })).ToMesh();

    /// <summary>A marker for how it lies on the ground, tipped towards the child.</summary>
    public static SceneObject OnFloor(float x, float z) => Make.Object("LeafOnFloor", new(x, FloorHeight, z), turned: new(-9f, 0f, 0f));

    /// <summary>Without its behaviour, which differs from scene to scene.</summary>
    public static SceneObject Build(SceneObject pose)
    {
        var leaf = Make.Object(LeafBlanket.ObjectName, pose.Position, turned: pose.Euler);
        var material = Materials.Clay(Veins);
        material.DoubleSided = true;
        leaf.AddChild("Blade").Showing(Blade, material).Add(new LeafDrape { floorHeight = FloorHeight, drapedHeight = 1.7f });
        leaf.AddShadow(4.2f, FloorHeight, fadeOffHeight: 5f);
        return leaf.With(new BoxCollider { Centre = new(0f, -0.25f, 0f), Size = new(Length + 0.3f, 1.1f, 3f) }, new SoundSource());
    }

    /// <summary>From the tip at the left to the stalk, and from the front edge over the top to the back one.</summary>
    static Vector3 PointAt(float u, float v)
    {
        var along = 0.5f - 0.5f * float.CosPi(u * 0.75f + 0.25f * u * u);
        var breadth = MathF.Pow(MathF.Max(0f, float.SinPi(MathF.Pow(along, 1.25f))), 0.5f) * (1f + 0.035f * Keys.Wave(5f * u));
        var (sin, cos) = float.SinCosPi((2f * v - 1f) * breadth * 0.52f);
        return new(Length * (along - 0.5f), 1.05f * (cos - 1f) - 0.6f * MathF.Pow(1f - along, 3f), 0.98f * sin);
    }
}
