namespace Hostcore;

/// <summary>A touch between two bodies. The normal points away from the other one; the speed is that of one past the other, just before.</summary>
public readonly record struct Contact(RigidBody Other, Vector3 Point, Vector3 Normal, float Speed);
