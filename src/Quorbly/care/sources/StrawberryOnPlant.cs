/*
 * Passes the finger that goes down on it to its plant's strawberryPlucked.
 */
namespace Quorbly.Care;

public sealed class StrawberryOnPlant : Component
{
    public required SceneObject parentPlant;

    public void OnFingerDown(ArgumentTouch finger) => parentPlant.Send(nameof(StrawberryPlant.strawberryPlucked), finger);
}
