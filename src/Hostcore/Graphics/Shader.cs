namespace Hostcore;

/// <summary>
/// How a material colours its surface. <paramref name="Surface"/> is GLSL that declares its own properties as uniforms and
/// defines <c>vec4 surface()</c>. It may read <c>uv</c> (with the material's offset and scale), <c>meshUV</c>, <c>tint</c>
/// (vertex colour times material colour), <c>world</c>, <c>normal</c>, <c>_Time</c>, <c>_Eye</c>, and
/// <c>texel(_MainTex, uv)</c>. A lit shader has the sun and the sky applied to the result.
/// </summary>
public sealed record Shader(bool IsLit, string Surface = Shader.PlainSurface)
{
    const string PlainSurface = "vec4 surface() { return tint * mainTexel(); }";

    public static readonly Shader Lit = new(IsLit: true);
    public static readonly Shader Unlit = new(IsLit: false);
}
