namespace Quorbly.Caterpillar;

/// <summary>A snap point that the caterpillar can be put on, and the pose it takes as it nears it.</summary>
sealed record Seat(SceneObject Point, string Pose);
