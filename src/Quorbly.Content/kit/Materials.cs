namespace Quorbly.Content;

/// <summary>Each call makes a new material, so that fading one thing leaves the others alone.</summary>
public static class Materials
{
    /// <summary>What nearly everything is made of.</summary>
    public static Material Clay(Texture? texture = null, float gloss = 0.12f) => new(Shader.Lit) { Texture = texture, Gloss = gloss };

    /// <summary>Solid, and shown exactly as painted.</summary>
    public static Material Flat(Texture? texture = null) => new(Shader.Unlit) { Texture = texture };

    /// <summary>Unlit and see-through, from both sides.</summary>
    public static Material Sticker(Texture? texture = null) => new(Shader.Unlit) { Texture = texture, Blend = Blend.Alpha, DoubleSided = true };

    public static Material Glow(Texture? texture = null) => new(Shader.Unlit) { Texture = texture, Blend = Blend.Additive, DoubleSided = true };
}
