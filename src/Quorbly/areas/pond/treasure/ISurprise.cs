namespace Quorbly.Areas;

/// <summary>What the treasure chest asks of the thing inside it.</summary>
public interface ISurprise
{
    void positionInBox(SceneObject treasureBoxTransfrom);

    IEnumerable<Wait> animateOutOfTreasureBox();
}
