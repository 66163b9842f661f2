namespace Quorbly.Shell;

/// <summary>How a strip wants its pictures drawn: crisp at rest, smooth while it moves.</summary>
public enum FilterMode { Point, Bilinear }
