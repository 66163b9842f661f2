/*
 * Starts the dance pose while the full band plays and ends it when the song does. Dragging onto a
 * shape and JoinsTheDance both start dance(), which checks distance and activity itself before
 * changing anything. A seated caterpillar keeps SittingOnChair as its activity while it dances, so
 * stopDance recognises that case by the pose.
 */
using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

// Dancing to the full band, on the floor or on top of a shape.
public sealed partial class CaterpillarAI
{
    int funWhenPutOnMusicShape;
    SceneObject? lastShapeOn;

    bool IsNearTheBand => MathF.Abs(Owner.X - MusicArea.position.X) < 13f;

    public IEnumerable<Wait> dance()
    {
        if (!IsNearTheBand || currentActivity is DND or Sleeping or FloatingOnLeaf or IceSkating or LayingInBed
            or WalkingToFood or RotatingToFood or Eating or Lift or FloatingOnBaloons) yield break;

        var onChair = currentActivity == SittingOnChair;
        activityChange(onChair ? SittingOnChair : Dancing);
        animator.CrossFade(Poses.Dance, 0.3f);
        if (!onChair)
        {
            Log.Info("Turning Caterpillar here!!!!!!!!!!!!!");
            yield return Wait.For(TurnToTheChild(sitID.Current));
        }
        lookAtObjectOfInterest(World.MainCamera);
    }

    /// <summary>The song has ended. A caterpillar that dances in its seat stays seated, and stops dancing too.</summary>
    public void stopDance()
    {
        if (currentActivity != Dancing && !(currentActivity == SittingOnChair && animator.State == Poses.Dance)) return;

        // Having a parent means it is still on a seat, so only a caterpillar without one goes to
        // Sitting.
        activityChange(Owner.Parent == null ? Sitting : SittingOnChair);
        animator.CrossFade(Poses.Sit, 0.2f);
        lookAround();
    }

    public void caterpillarDraggedOnMusicShape(SceneObject top)
    {
        Owner.SetParent(top, keepWorldPose: false);
        (Owner.LocalPosition, Owner.LocalRotation) = (Vector3.Forward * 0.25f, Quaternion.Identity);
        activityChange(SittingOnChair);
        if (!MusicArea.fullMusicPlaying) return;

        Start(dance());
        // The count rises even for the same shape as last time. Calls one to four can give fun if
        // the shape has changed; the fifth makes it 5 and returns, as do later ones.
        if (++funWhenPutOnMusicShape > 4 || top == lastShapeOn) return;

        lastShapeOn = top;
        HaveFun();
    }

    bool JoinsTheDance()
    {
        var joins = MusicArea.fullMusicPlaying && IsNearTheBand;
        if (joins) Start(dance());
        return joins;
    }
}
