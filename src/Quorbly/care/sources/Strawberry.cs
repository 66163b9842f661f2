/*
 * Keeps a plucked strawberry under the finger at a changing distance from the camera. pickUp
 * starts pop and the carrying together; Follow reads distFromCamera each frame while
 * animateDistFromCameraTo changes it. The moves share depthID, so the newest wins.
 */
namespace Quorbly.Care;

/// <summary>A plucked strawberry. It pops towards the child, and moves back into the garden when it is lifted high.</summary>
public sealed class Strawberry : HandedOutFood
{
    const float PluckedDistance = 12f, SnapHeight = 0.175f;

    readonly Sequence depthID = new();
    SceneObject? parentPlantGO;
    float distFromCamera = PluckedDistance;
    bool snapped;

    public void fillParentPlantVar(SceneObject plant) => parentPlantGO = plant;

    public IEnumerable<Wait> pickUp(ArgumentTouch finger)
    {
        var startHeight = finger.touch.position.Y;
        Owner.Yaw = Dice.Between(0f, 360f);
        Start(pop(10.8f));
        return Carry(finger, Follow, letGo: () => Owner.Position.WithY(0f));

        void Follow()
        {
            Owner.Position = Camera.Main.ScreenToWorld(finger.touch.position, distFromCamera) - Vector3.Up;
            // On a screen 1000 high the finger must rise more than 175 above where it went down;
            // this happens once per berry.
            if (snapped || finger.touch.position.Y - startHeight <= SnapHeight * Screen.Height) return;

            snapped = true;
            // With the camera at Z -20 the new distance is 20.9, give or take 1.15.
            Start(animateDistFromCameraTo(Dice.Between(-DepthJitter, DepthJitter) + 0.9f - World.MainCamera.Z, 0.5f));
        }
    }

    public IEnumerable<Wait> pop(float targetDist)
    {
        yield return Wait.For(animateDistFromCameraTo(targetDist, 0.1f));
        // Once the berry has snapped to the garden, going back to PluckedDistance would cancel
        // that move.
        if (!snapped) yield return Wait.For(animateDistFromCameraTo(PluckedDistance, 0.1f));
    }

    public IEnumerable<Wait> animateDistFromCameraTo(float targetDist, float d)
    {
        // Starting from the present distance keeps a move that replaces another from jumping.
        var (run, from) = (depthID.Restart(), distFromCamera);
        foreach (var t in Frames(d, run))
        {
            distFromCamera = Tween.QuadInOut(t, from, targetDist - from, d);
            yield return Wait.NextFrame;
        }
        if (run.IsCurrent) distFromCamera = targetDist;
    }

    public override void snapFruitBack()
    {
        // The berry is destroyed, not put back, so the plant has to be told.
        parentPlantGO?.Send(nameof(StrawberryPlant.strawberrySnappedBack));
        Owner.Destroy();
    }
}
