namespace Quorbly.Caterpillar;

/// <summary>One kind of satisfaction particle, and how many of it the pool holds. A tile narrower than 1 makes its texture a strip of pictures.</summary>
public sealed record MyParticle(Template particlePrefab, float scale, int frequency, float textureTileScale);
