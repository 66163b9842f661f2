namespace Hostcore;

/// <summary>What one camera or canvas draws: a stretch of the frame's draws, on a fresh depth buffer.</summary>
public readonly record struct Pass(Matrix4x4 ViewProjection, Vector3 Eye, Color? Background, int FirstDraw, int DrawCount);
