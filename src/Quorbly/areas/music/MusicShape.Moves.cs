/*
 * Each coroutine moves the shape once a frame and ends when inTheHole turns false. The two that
 * follow the music share the meter field: a LevelMeter works out the position in each frame, while
 * OnPhysicsStep adds the pull that makes it fall.
 */
namespace Quorbly.Areas;

// How a shape moves while it stands in its hole.
public sealed partial class MusicShape
{
    public AnimType animType;

    /// <summary>For the plain movements, which don't listen to the music.</summary>
    public float animSpeed = 2f;

    LevelMeter? meter;

    (float Bottom, float Top) Travel => (hole.Y - HoleDepth - 1.15f * HalfHeight, hole.Y - HoleDepth);

    public IEnumerable<Wait> animateToMusic()
    {
        // A later start replaces meter, so an older loop ends even if the shape was lifted and put
        // back between two frames.
        for (var own = meter = new(audioSource, Travel.Bottom, Travel.Top); inTheHole && meter == own;)
        {
            Owner.Y = own.Move(Owner.Y);
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> rotateToMusic()
    {
        for (var own = meter = new(audioSource, 0f, 45f, pull: 0.025f); inTheHole && meter == own;)
        {
            Owner.LocalYaw = own.Move(Geometry.EulerAngleToHumanAngle(Owner.LocalYaw));
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> animateRotate()
    {
        while (inTheHole)
        {
            Owner.Rotate(Vector3.Up * animSpeed * Clock.Delta * 25f);
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> animateUpAndDown()
    {
        for (var t = 0f; inTheHole; t += Clock.Delta)
        {
            // A triangle wave: with animSpeed 2 it is at the top at 0 seconds, the bottom at 2 and
            // the top again at 4.
            Owner.Y = float.Lerp(Travel.Bottom, Travel.Top, MathF.Abs(t / animSpeed % 2f - 1f));
            yield return Wait.NextFrame;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (inTheHole) meter?.Pull();
    }
}
