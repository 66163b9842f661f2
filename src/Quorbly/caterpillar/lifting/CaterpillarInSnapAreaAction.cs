namespace Quorbly.Caterpillar;

/// <summary>On the vine's snap point: takes the vine along when the hanging caterpillar is pulled.</summary>
public sealed class CaterpillarInSnapAreaAction : Component
{
    public required HingedChain swing;

    public void draggingCaterpillar(Vector3 point)
    {
        swing.Hold(Owner.Parent!, (point - Owner.LocalPosition).XY);
        World.Caterpillar.Rotation = Owner.Rotation;
    }

    public void caterpillarReleased()
    {
        swing.LetGo();
        Log.Info("Caterpillar released!!!!");
    }

    public void caterpillarIsOutOfSnapArea()
    {
        swing.LetGo();
        World.Caterpillar.Euler = new(0f, World.Caterpillar.Yaw, 0f);
    }
}
