namespace Quorbly.Areas;

/// <summary>A treat that comes out of the chest and drops on the island, for the caterpillar to eat.</summary>
public sealed class TreasureChestFood : Component, ISurprise
{
    static readonly Vector3 Landing = new(66.25f, 0f, -3.15f);

    public required Food foodScript;
    public required Vector3 localPosInTreasureChest;

    public void positionInBox(SceneObject treasureBoxTransfrom) => Owner.Position = treasureBoxTransfrom.PointToWorld(localPosInTreasureChest);

    public IEnumerable<Wait> animateOutOfTreasureBox()
    {
        yield return Wait.For(Presentation.ShowAndDrop(Owner, 50f, Landing));
        // Turned a little from the child, as food on the ground is: its face shows, and a caterpillar that comes from the
        // dock eats it from the front, where it is seen.
        Owner.Yaw = 35f;
        yield return Wait.For(foodScript.Settle());
    }

    protected override void OnCreate() =>
        foodScript.restrictions = [Scene.Named("FoodDropRestriction-Island1"), Scene.Named("FoodDropRestriction-Island2")];
}
