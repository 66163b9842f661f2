namespace Hostcore;

/// <summary>A shader and its properties. Renderers that are given the same material change together.</summary>
public sealed class Material(Shader shader)
{
    public Shader Shader { get; set; } = shader;
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Blend Blend { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>Drawn over whatever was drawn before it, however near that is.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>Strength of the highlight on a lit surface.</summary>
    public float Gloss { get; set; } = 0.12f;

    /// <summary>The shader's own uniforms, by name. A material sets every one that its shader declares.</summary>
    public Dictionary<string, float> Floats { get; } = [];

    public Dictionary<string, Vector4> Vectors { get; } = [];
    public Dictionary<string, Texture> Textures { get; } = [];

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public bool IsSeeThrough => Blend != Blend.Opaque || Alpha < 1f;
}
