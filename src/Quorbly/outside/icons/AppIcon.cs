namespace Larkwheel.AppIcons;

/// <summary>One entry of an icon catalog. Its size is in points.</summary>
public sealed record AppIcon(Texture texture, Vector2 size, AppIcon.Idiom idiom, AppIcon.Scale scale, string? platform = null)
{
    public enum Idiom { IPhone, IPad, Universal, Marketing }

    public enum Scale { Original = 1, Double, Triple }

    public string fileName => texture.Name + ".png";

    public string GetIdiom() => idiom == Idiom.Marketing ? "ios-marketing" : idiom.ToString().ToLowerInvariant();

    public string GetScale() => $"{(int)scale}x";
}
