namespace Quorbly.Content;

/// <summary>Chance for modelling and synthesis. It comes out the same in every run, and leaves the game's dice alone.</summary>
public sealed class Scatter(int seed)
{
    readonly Random random = new(seed);

    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    public T Pick<T>(params IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
