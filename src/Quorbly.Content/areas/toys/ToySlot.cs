namespace Quorbly.Content;

/// <summary>A toy's place in the open box, in the chest's own space; its object takes the name.</summary>
public readonly record struct ToySlot(string Name, Vector3 At, Vector3 Turned, float Sinks);
