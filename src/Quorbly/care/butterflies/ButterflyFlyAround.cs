/*
 * Carries a butterfly rightwards from a random start on the left and destroys it once it passes
 * rightWorldEdge. Two endless sequences swing xGimbal and yGimbal, while OnUpdate turns both into
 * a rotation and steps the butterfly along its own forward direction.
 */
namespace Quorbly.Care;

/// <summary>A butterfly of an earlier cycle, wavering across the sky from left to right.</summary>
public sealed class ButterflyFlyAround : Component
{
    public const string Fly = nameof(Fly);

    const float Heading = 90f, Speed = 4f;

    public required float rightWorldEdge;

    float xGimbal, yGimbal;

    public IEnumerable<Wait> animateXGimbal() => Waver(45f, angle => xGimbal = angle);

    public IEnumerable<Wait> animateYGimbal() => Waver(75f, angle => yGimbal = angle);

    protected override void OnCreate()
    {
        Owner.Get<Animator>().Play(Fly, Dice.Value);
        var spread = 2f * GameData.butterflyiesBred;
        // The more were bred, the wider the start: with 3, x is drawn from -26 to -14, before the
        // shift of 3 in a random direction.
        Owner.Position = new Vector3(-20f + Dice.Between(-spread, spread), 3.5f, 37f) + 3f * new Vector3(Dice.InUnitCircle(), 0f).Normalized;
        After(Dice.Between(0f, 0.5f), () =>
        {
            Start(animateXGimbal());
            Start(animateYGimbal());
        });
    }

    protected override void OnUpdate()
    {
        if (Owner.X > rightWorldEdge) Owner.Destroy();

        Owner.Euler = new(xGimbal, yGimbal + Heading, 0f);
        var next = Owner.Position + Owner.Forward * Speed * Clock.Delta;
        // Averaging x halves the progress across: heading straight right, it covers 2 units a
        // second, not 4.
        Owner.Position = new((Owner.X + next.X) / 2f, Math.Clamp(next.Y, 3.5f, 7.5f), Math.Clamp(next.Z, 32f, 42f));
    }

    static IEnumerable<Wait> Waver(float reach, Action<float> turn)
    {
        while (true)
        {
            var period = Dice.Between(1.1f, 1.7f);
            // Flipping reach starts each half where the last one ended: 45 to -45, then back over
            // the same period.
            for (var half = 0; half < 2; half++, reach = -reach)
            {
                foreach (var t in Frames(period, from: 0f))
                {
                    turn(Tween.QuadInOut(t, reach, -2f * reach, period));
                    yield return Wait.NextFrame;
                }
            }
        }
    }
}
