/*
 * Holds layers 0 to 31 as the bits of one int, so Of(0, 3) gives 9 and Without(3) on that leaves
 * 1.
 */
namespace Hostcore;

public readonly record struct LayerSet(int Bits)
{
    public static readonly LayerSet All = new(~0);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers) bits |= 1 << layer;
        return new(bits);
    }

    public bool Has(int layer) => (Bits & 1 << layer) != 0;

    public LayerSet Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
