namespace Quorbly.Care;

/// <summary>The leaf over the cocoon. It never lands on the bed again.</summary>
public sealed class BedLeafCocconScene : LeafBlanket
{
    const float BedX = -0.5f, Aside = 4.5f;

    protected override void PickedUp() => Scene.Named(nameof(Cocoon)).Send(nameof(Cocoon.leafPutOff));

    protected override void LetGo() => DropToFloor(MathF.Abs(Owner.X - BedX) < Aside ? Aside * Maths.Sign(Owner.X - BedX) : Owner.X);
}
