namespace Quorbly.Foundation;

/// <summary>A button in the world that looks pressed: the right half of its texture is the pressed picture.</summary>
public sealed class ButtonsGeneral : Component
{
    const float Travel = 0.015f;

    public void OnFingerDown() => Show(0.5f, -Travel);

    public void OnFingerUp() => Show(0f, Travel);

    void Show(float textureOffset, float rise)
    {
        var material = Owner.Get<Renderer>().Material;
        material.TextureOffset = material.TextureOffset with { X = textureOffset };
        Owner.LocalPosition += Vector3.Up * rise;
    }
}
