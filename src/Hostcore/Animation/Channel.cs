namespace Hostcore;

/// <summary>What a track moves. Values are relative to the pose that the object was built in.</summary>
public enum Channel
{
    /// <summary>Added to the local position.</summary>
    Move,

    /// <summary>Euler angles, turned in the parent's axes.</summary>
    Turn,

    /// <summary>Multiplies the local scale.</summary>
    Scale,

    /// <summary>Its x is the alpha of the renderer's material.</summary>
    Opacity,
}
