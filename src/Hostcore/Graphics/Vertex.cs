namespace Hostcore;

/// <summary>
/// A corner of a mesh, packed to 40 bytes since the game keeps every model's vertices to touch them: the position and the
/// texture coordinates as they are given, the normal's direction in 16-bit steps, the colour in half floats (which keep
/// the brighter-than-white tints of some paints) and the bones as bytes.
/// </summary>
public struct Vertex
{
    const float Steps = short.MaxValue;

    public Vector3 Position;

    // The graphics card reads these as numbers from -1 to 1; the share of the second bone sits with them.
    short normalX, normalY, normalZ, share;

    public Vector2 UV;

    Half red, green, blue, alpha;
    byte bone, secondBone;

    public Vertex(Vector3 position, Vector2 uv = default, Color? color = null)
    {
        (Position, UV) = (position, uv);
        Normal = -Vector3.Forward;
        Color = color ?? Color.White;
    }

    /// <summary>Kept as a direction: the length that it is given is not.</summary>
    public Vector3 Normal
    {
        readonly get => new(normalX / Steps, normalY / Steps, normalZ / Steps);
        set
        {
            var length = value.Length();
            var unit = length > 0f ? value / length : Vector3.Zero;
            (normalX, normalY, normalZ) = (Step(unit.X), Step(unit.Y), Step(unit.Z));
        }
    }

    public Color Color
    {
        readonly get => new((float)red, (float)green, (float)blue, (float)alpha);
        set => (red, green, blue, alpha) = ((Half)value.R, (Half)value.G, (Half)value.B, (Half)value.A);
    }

    /// <summary>For a skinned mesh: the indices of two bones, and how much the second one counts.</summary>
    public Vector3 Bones
    {
        readonly get => new(bone, secondBone, share / Steps);
        set => (bone, secondBone, share) = ((byte)value.X, (byte)value.Y, Step(Maths.Clamp01(value.Z)));
    }

    static short Step(float value) => (short)MathF.Round(Math.Clamp(value, -1f, 1f) * Steps);

    /// <summary>For the graphics card: each part's field, how many numbers it holds, of which kind, and whether they are steps of -1 to 1.</summary>
    public static readonly (string Field, int Count, Type Kind, bool Steps)[] Layout =
    [
        (nameof(Position), 3, typeof(float), false),
        (nameof(normalX), 3, typeof(short), true),
        (nameof(UV), 2, typeof(float), false),
        (nameof(red), 4, typeof(Half), false),
        (nameof(bone), 2, typeof(byte), false),
        (nameof(share), 1, typeof(short), true),
    ];
}
