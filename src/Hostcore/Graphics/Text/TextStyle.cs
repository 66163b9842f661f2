namespace Hostcore;

/// <summary>How a text is set. The alignment runs from (0, 0), bottom left, to (1, 1), top right.</summary>
public readonly record struct TextStyle(float Size, Color Color, Vector2 Alignment, bool Bold = false, bool Markup = false);
