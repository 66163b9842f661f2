namespace Hostcore;

/// <summary>Who moves a rigid body.</summary>
public enum Motion
{
    /// <summary>It falls, bounces and rolls.</summary>
    Free,

    /// <summary>The game moves it over the ground; what it runs into only pushes it aside.</summary>
    Steered,

    /// <summary>It is wherever its object is, and nothing pushes it.</summary>
    Kinematic,
}
