namespace Quorbly.Caterpillar;

// Aloft: what hangs in the air, such as the vine from its branch, is passed beside and not through.
public sealed partial class Silhouette
{
    /// <summary>
    /// How far along x the body must move to keep clear of the boxes, toward the side its middle is on; 0 when it is clear.
    /// A box reaches further down, to the front and to the back by <paramref name="ahead"/>, so that a body that rises or
    /// comes back from the front moves aside before it gets there.
    /// </summary>
    public float Aside(IEnumerable<Bounds> boxes, float ahead)
    {
        var shift = 0f;
        foreach (var box in boxes)
        {
            var side = Owner.X < box.Centre.X ? -1f : 1f;
            foreach (var (middle, radius) in balls)
            {
                var (at, reach) = (middle.Position, radius + Margin);
                if (at.Y + reach < box.Min.Y - ahead || at.Y - reach > box.Max.Y || MathF.Abs(at.Z - box.Centre.Z) > box.Size.Z / 2f + reach + ahead) continue;
                var needed = side < 0f ? box.Min.X - reach - at.X : box.Max.X + reach - at.X;
                if (needed * side > shift * side) shift = needed;
            }
        }
        return shift;
    }
}
