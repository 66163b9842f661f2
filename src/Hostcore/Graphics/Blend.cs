namespace Hostcore;

public enum Blend
{
    /// <summary>Solid, but fading as one body while the material's alpha is below 1.</summary>
    Opaque,

    /// <summary>See-through; drawn after everything solid and hiding nothing.</summary>
    Alpha,

    /// <summary>Adds light.</summary>
    Additive,
}
