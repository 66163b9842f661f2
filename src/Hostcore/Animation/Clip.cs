namespace Hostcore;

/// <summary>A motion lasting so many seconds. One that doesn't loop holds its last pose.</summary>
public sealed record Clip(float Length, bool Loops, params Track[] Tracks);
