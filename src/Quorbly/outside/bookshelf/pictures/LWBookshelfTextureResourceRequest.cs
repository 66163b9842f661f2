namespace Quorbly.Outside;

/// <summary>One of the app's own pictures: the first, or else the default one.</summary>
public sealed class LWBookshelfTextureResourceRequest(string resourcePath, string? defaultResourcePath = null)
    : LWBookshelfTextureRequest(() => FirstResource(resourcePath, defaultResourcePath));
