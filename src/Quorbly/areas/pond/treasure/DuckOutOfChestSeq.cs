/*
 * Keeps a duckling's floating, steering, following, ripples and touch switched off from its
 * creation until it reaches the water. It gets there by positionInBox and animateOutOfTreasureBox,
 * or directly by initialize, and both then switch it on and line the ducks up again.
 */
namespace Quorbly.Areas;

/// <summary>A duckling's way from the chest into the pond. Until it is there, it neither floats, swims nor can be touched.</summary>
public sealed class DuckOutOfChestSeq : Component, ISurprise
{
    public required Collider sphereCollider;
    public required Vector3 localPosInTreasureChest;

    public static void fillObjectsToFollow()
    {
        var ahead = World.Caterpillar;
        // The right side is read first, so each duck follows the one before it: with two ducks,
        // the first follows the caterpillar and the second the first.
        foreach (var duck in Scene.FindAllByTag(Tags.Duck)) (duck.Get<DuckInteractions>().objectToFollow, ahead) = (ahead, duck);
    }

    public void positionInBox(SceneObject treasureBoxTransfrom) =>
        (Owner.Position, Owner.LocalEuler) = (treasureBoxTransfrom.PointToWorld(localPosInTreasureChest), new(0f, 271f, 0f));

    public IEnumerable<Wait> animateOutOfTreasureBox()
    {
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Presentation.ShowAndDrop(Owner, -50f, new(66.77f, Owner.Get<FloatOnWater>().waterLevel, -7.11f)));
        // Only after the drop, since bobbing or steering would move the duckling during its show.
        SetAfloat(true);
        Scene.Named(WaterSplash.Name).Send(nameof(WaterSplash.splash), Owner.Position);
        fillObjectsToFollow();
    }

    /// <summary>For a duckling found on an earlier day.</summary>
    public void initialize()
    {
        Owner.Position = OpenWater.RandomSpot() ?? Owner.Position;
        SetAfloat(true);
        fillObjectsToFollow();
    }

    protected override void OnCreate() => SetAfloat(false);

    void SetAfloat(bool afloat) => sphereCollider.Enabled = Owner.Get<FloatOnWater>().Enabled = Owner.Get<DuckInteractions>().Enabled
        = Owner.Get<SteeringAgent>().Enabled = Owner.Get<RippleGenerator>().Enabled = afloat;
}
