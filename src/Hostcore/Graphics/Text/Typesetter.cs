/*
 * Lays out text and paints it into a new texture. Set wraps the runs from TextRun.Split into
 * measured lines, then draws them top to bottom on the canvas that Pictures.Paint provides.
 * Wrapping, drawing and Measure take their fonts from one helper, so that measured widths match
 * what is drawn.
 */
using SkiaSharp;

namespace Hostcore;

/// <summary>Sets text in Quicksand where it is installed, else in the system's sans-serif.</summary>
public static class Typesetter
{
    const float LineHeight = 1.25f;

    static readonly SKTypeface regular = Face(SKFontStyleWeight.Medium), bold = Face(SKFontStyleWeight.Bold);

    /// <summary>A texture of that size holding the text, wrapped between words.</summary>
    public static Texture Set(string text, TextStyle style, int width, int height) => new(width, height, Pictures.Paint(width, height, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        var lines = Wrap(text, style, width);
        var step = style.Size * LineHeight;
        // The canvas counts down from the top, so the spare height is scaled by one minus the
        // upward alignment: for a height of 100, two lines of size 20 and alignment 0.5, that is
        // 50 * 0.5 + 19.4 = 44.4.
        var baseline = (height - lines.Count * step) * (1f - style.Alignment.Y) + style.Size * 0.97f;
        foreach (var line in lines)
        {
            var x = (width - line.Sum(run => run.Width)) * style.Alignment.X;
            foreach (var (run, runWidth) in line)
            {
                using var font = Font(run.Bold, style.Size);
                paint.ColorF = new(run.Color.R, run.Color.G, run.Color.B, run.Color.A);
                canvas.DrawText(run.Text, x, baseline, SKTextAlign.Left, font, paint);
                x += runWidth;
            }
            baseline += step;
        }
    }));

    /// <summary>The width of plain text on one line.</summary>
    public static float Measure(string text, float size, bool isBold)
    {
        using var font = Font(isBold, size);
        return font.MeasureText(text);
    }

    static List<List<(TextRun Run, float Width)>> Wrap(string text, TextStyle style, int width)
    {
        List<List<(TextRun Run, float Width)>> lines = [[]];
        foreach (var run in TextRun.Split(text, style))
        {
            var (line, runWidth) = (lines[^1], Measure(run.Text, style.Size, run.Bold));
            // Only a run straight after a blank may wrap, so a word that markup cuts into several
            // runs stays together, and a first word that is too wide overflows. The blank is
            // dropped, and a line break here adds its one new line further down.
            if (run.Text != " " && line is [.., { Run.Text: " " }] && line.Sum(placed => placed.Width) + runWidth > width)
            {
                line.RemoveAt(line.Count - 1);
                if (run.Text != "\n") lines.Add([]);
            }
            if (run.Text == "\n") lines.Add([]);
            else lines[^1].Add((run, runWidth));
        }
        return lines;
    }

    static SKFont Font(bool isBold, float size) => new(isBold ? bold : regular, size) { Subpixel = true, Hinting = SKFontHinting.None };

    static SKTypeface Face(SKFontStyleWeight weight)
    {
        var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return SKFontManager.Default.MatchFamily("Quicksand", style) ?? SKTypeface.FromFamilyName("sans-serif", style) ?? SKTypeface.Default;
    }
}
