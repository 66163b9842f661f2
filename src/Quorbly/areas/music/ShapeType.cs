namespace Quorbly.Areas;

/// <summary>One kind of music shape: the templates of its two twins.</summary>
public sealed record ShapeType(params Template[] shapeTemplates);
