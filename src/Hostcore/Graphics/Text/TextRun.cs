/*
 * Splits text into runs for wrapping and drawing. Split walks the regex matches in order: with
 * markup on, tags only change its colour stack and bold count, and the rest is yielded in the
 * colour and weight then in force.
 */
using System.Text.RegularExpressions;

namespace Hostcore;

/// <summary>A word, a blank or a line break, in one colour and weight.</summary>
readonly partial record struct TextRun(string Text, Color Color, bool Bold)
{
    /// <summary>Markup is &lt;b&gt; and &lt;color=#RGB&gt;, with three, four, six or eight digits.</summary>
    public static IEnumerable<TextRun> Split(string text, TextStyle style)
    {
        var colors = new Stack<Color>([style.Color]);
        var bold = style.Bold ? 1 : 0;
        foreach (Match piece in Pieces().Matches(text))
        {
            if (style.Markup && piece.Value is "<b>" or "</b>") bold += piece.Value == "<b>" ? 1 : -1;
            else if (style.Markup && piece.Groups[1].Success) colors.Push(Parse(piece.Groups[1].Value));
            else if (style.Markup && piece.Value == "</color>" && colors.Count > 1) colors.Pop();
            else yield return new(piece.Value, colors.Peek(), bold > 0);
        }
    }

    static Color Parse(string digits)
    {
        // Short forms double each digit, so f80 reads as ff8800.
        var bytes = Convert.FromHexString(digits.Length > 4 ? digits : string.Concat(digits.Select(digit => $"{digit}{digit}")));
        return new Pixel(bytes[0], bytes[1], bytes[2], bytes.Length > 3 ? bytes[3] : byte.MaxValue);
    }

    /// <summary>
    /// The last branch keeps a bracket that opens no tag as text of its own; other white space,
    /// such as a tab, is skipped.
    /// </summary>
    [GeneratedRegex(@"</?b>|<color=#([0-9a-fA-F]{3,4}|[0-9a-fA-F]{6}|[0-9a-fA-F]{8})>|</color>|[^\s<]+|[ \n<]")]
    private static partial Regex Pieces();
}
