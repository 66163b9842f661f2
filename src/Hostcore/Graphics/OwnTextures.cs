namespace Hostcore;

/// <summary>
/// Frees textures made for its object alone when the object is destroyed, so that a large picture shown for a while doesn't
/// stay on the graphics card for the rest of the run.
/// </summary>
public sealed class OwnTextures(params Texture[] textures) : Component
{
    protected internal override void OnDestroyed()
    {
        foreach (var texture in textures) texture.Free();
    }
}
