namespace Hostcore;

/// <summary>Templates, textures, sounds and texts by path. A path is only ever a key, never a file.</summary>
public static class Resources
{
    public static T? Find<T>(string path) where T : class =>
        App.Device.ReplacedTexts.GetValueOrDefault(path) as T ?? App.Game.FindResource(path) as T;

    /// <summary>For a resource that the game is known to ship.</summary>
    public static T Get<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} resource '{path}'.");
}
