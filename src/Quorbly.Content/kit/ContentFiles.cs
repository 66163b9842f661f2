namespace Quorbly.Content;

/// <summary>The SVG, XML, GLSL and term files that lie beside the code, by file name alone.</summary>
public static class ContentFiles
{
    public static string Text(string file) => Find(file) ?? throw new FileNotFoundException($"There is no content file '{file}'.");

    public static string? Find(string file)
    {
        using var stream = typeof(ContentFiles).Assembly.GetManifestResourceStream(file);
        return stream == null ? null : new StreamReader(stream).ReadToEnd();
    }
}
