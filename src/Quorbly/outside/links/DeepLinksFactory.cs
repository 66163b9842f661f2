namespace Larkwheel.Linking;

public static class DeepLinksFactory
{
    /// <summary>Acts on the launch link at once, so the services that links use must be there first.</summary>
    public static SceneObject Construct(string objectName) => new SceneObject(objectName) { KeptAcrossScenes = true }.Add(new DeepLinksManager()).Owner;
}
