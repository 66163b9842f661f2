namespace Playtest;

/// <summary>
/// How alike two pictures of one size are: the peak signal to noise ratio of their colours, in decibels. A sharp copy of a
/// picture is much more like it than like it moved by a pixel; a blurred one is about as like either.
/// </summary>
static class Likeness
{
    /// <summary>With the copy compared a pixel to the side of where it belongs, or in place.</summary>
    public static double Of(Texture copy, Texture original, bool shifted = false)
    {
        if ((copy.Width, copy.Height) != (original.Width, original.Height))
            throw new StepFailure($"a picture of {copy.Width} x {copy.Height} is compared with one of {original.Width} x {original.Height}");

        var (step, squares, count) = (shifted ? 1 : 0, 0d, 0L);
        for (var y = 0; y < copy.Height; y++)
        {
            for (var x = step; x < copy.Width; x++, count += 3)
            {
                var (a, b) = (copy[x, y], original[x - step, y]);
                squares += Square(a.R - b.R) + Square(a.G - b.G) + Square(a.B - b.B);
            }
        }
        return Math.Round(10d * Math.Log10(255d * 255d * count / Math.Max(squares, 1d)), 2);

        static double Square(int difference) => difference * difference;
    }
}
