namespace Hostcore;

/// <summary>Visible texts by term, such as "InGame/ig_yes". A category is the text resource "Terms/" + its name, of "term = text" lines.</summary>
public static class Terms
{
    /// <summary>The text of a term. An unknown term logs an error and stands for itself.</summary>
    public static string Text(string term)
    {
        var slash = term.IndexOf('/');
        var category = slash < 0 ? null : Resources.Find<string>("Terms/" + term[..slash]);
        foreach (var line in category?.Split('\n') ?? [])
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text] && key == term[(slash + 1)..])
                return text.Replace("\\n", "\n");
        }
        Log.Error($"Terms::Text - There is no text for '{term}'.");
        return term;
    }
}
