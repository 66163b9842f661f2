namespace Hostcore;

public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its shape and shows whole.</summary>
    Contain,

    /// <summary>Keeps its shape and fills the rectangle, losing its edges.</summary>
    Cover,
}
