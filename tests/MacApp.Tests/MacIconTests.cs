using Quorbly.Content;

namespace Quorbly.MacApp.Tests;

public sealed class MacIconTests
{
    [Fact]
    public void TheIconIsARoundedSquareInAClearMarginWhoseEdgeStaysItsOwnColourAsItShrinks()
    {
        var sizes = MacIcon.Sizes(QuorblyIcon.Catalog.icons.Single());
        Assert.Equal([1024, 512, 256, 128, 64, 32, 16], sizes.Keys);
        Assert.All(sizes, size => Assert.Equal((size.Key, size.Key), (size.Value.Width, size.Value.Height)));

        var large = sizes[1024];
        // Clear in the margin and in the rounded corners, opaque from the straight edge inwards.
        Assert.Equal((0, 0, 0, 255, 255), (large[0, 0].A, large[99, 512].A, large[110, 110].A, large[100, 512].A, large[512, 512].A));

        // Where shrinking blends the edge with the margin, the colour is that of the picture just inside it, not darkened.
        var half = sizes[512];
        var blended = Enumerable.Range(0, 512).Where(x => half[x, 256].A is > 0 and < 255).ToList();
        Assert.NotEmpty(blended);
        Assert.All(blended, x =>
        {
            var (edge, inside) = (half[x, 256], half[x < 256 ? x + 3 : x - 3, 256]);
            Assert.InRange(Math.Abs(edge.R - inside.R) + Math.Abs(edge.G - inside.G) + Math.Abs(edge.B - inside.B), 0, 12);
        });
    }
}
