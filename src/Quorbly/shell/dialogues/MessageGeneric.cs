namespace Quorbly.Shell;

/// <summary>The root of a dialogue made of meshes. A tap anywhere destroys its holder.</summary>
public sealed class MessageGeneric : Component
{
    public required string message;

    /// <summary>A quad four times as wide as it is high.</summary>
    public required Renderer messageText;

    public void fadeTapped() => Owner.Parent!.Destroy();

    public void blueBGTapped() => fadeTapped();

    protected override void OnFirstFrame() => messageText.Material.Texture = Typesetter.Set(message, new(46f, Color.White, new(0.5f), Bold: true), 768, 192);
}
