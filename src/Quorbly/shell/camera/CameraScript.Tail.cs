namespace Quorbly.Shell;

// Twenty springs that lag behind the camera, for whatever sways when it moves.
public sealed partial class CameraScript
{
    const int TailLength = 20;

    /// <summary>How far each spring is stretched. The first always rings alike; the others differ from day to day.</summary>
    public static float[] diffs = new float[TailLength];

    readonly float[] tailPositions = new float[TailLength];
    readonly float[] tailVelocities = new float[TailLength];
    readonly float[] frictions = new float[TailLength];

    protected override void OnPhysicsStep()
    {
        for (var k = 0; k < TailLength; k++)
        {
            diffs[k] = pivotalPosition.X - tailPositions[k];
            tailVelocities[k] = (tailVelocities[k] + diffs[k]) * frictions[k];
        }
    }

    void initGForces()
    {
        Log.Info("initGForces()");
        diffs = new float[TailLength];
        for (var k = 0; k < TailLength; k++) frictions[k] = k == 0 ? 0.95f : Dice.Between(0.92f, 0.96f);
    }

    void MoveTail()
    {
        for (var k = 0; k < TailLength; k++) tailPositions[k] += tailVelocities[k] * Clock.Delta;
    }
}
