/*
 * Animates a pool of paint balls and a point under the finger, and tells the canvas where the
 * finger lets go. dragPaintBlob starts one Follow for the finger and a Bubble for each ball;
 * Follow moves targetLocalPosition, and Bubble keeps giving birth to its ball there. Both hold a
 * Run, so a newer drag takes over the target and the balls. The camera stays on until ballsMoving
 * is back at zero, which lets the last drips finish after the release.
 */
namespace Quorbly.Areas;

/// <summary>The paint on its way from a bucket: balls that keep bubbling out of the finger and dripping down. <see cref="Goo"/> draws them.</summary>
public sealed class PaintBlobDrag : Component
{
    /// <summary>
    /// Goo leaves out a ball whose Z is below zero, so one parked here isn't drawn.
    /// </summary>
    static readonly Vector3 BehindTheCamera = new(0f, 0f, -2f);

    public required Camera paintDragFXCamera;
    public int poolSize = 20;
    /// <summary>
    /// animLength must be above zero: with no lifetime, Bubble would go round its outer loop
    /// without ever waiting.
    /// </summary>
    public float spread = 1f, ballSize = 1f, animLength = 1f;
    public Color paintColor = new(1f, 0f, 0f);

    public SceneObject[] balls = [];

    /// <summary>Under the finger while it drags.</summary>
    public Vector3 targetLocalPosition = BehindTheCamera;

    readonly Sequence dragPaintBlobID = new();
    Sequence[] ballIDs = [];
    bool dragging, allHidden;
    int ballsMoving;

    public static PaintBlobDrag InScene => Scene.Named(PaintNames.BlobEffect).Get<PaintBlobDrag>();

    public void dragPaintBlob(Color color, ArgumentTouch finger)
    {
        (paintDragFXCamera.Enabled, allHidden, paintColor, dragging) = (true, false, color, true);
        var run = dragPaintBlobID.Restart();
        Start(Follow(finger, run));
        for (var i = 0; i < balls.Length; i++) Start(Bubble(i, run));
    }

    /// <summary>
    /// Cuts the drips short, though Follow still reports the release. The next drag clears the
    /// flag.
    /// </summary>
    public void hideAll() => allHidden = true;

    public void changeColor(Color color) => paintColor = color;

    protected override void OnCreate()
    {
        balls = [.. Enumerable.Range(0, poolSize).Select(_ => new SceneObject("PaintBall", Owner) { LocalPosition = BehindTheCamera })];
        ballIDs = Array.ConvertAll(balls, _ => new Sequence());
    }

    /// <summary>Of two fingers the newer has the balls, but each makes its splat.</summary>
    IEnumerable<Wait> Follow(ArgumentTouch finger, Run drag)
    {
        while (finger.IsDown)
        {
            // In screen heights from the middle: the top edge is 0.5, which becomes one
            // orthographic size below.
            var fromMiddle = (finger.touch.position - Screen.Size / 2f) / Screen.Height;
            if (drag.IsCurrent) targetLocalPosition = new(fromMiddle * 2f * paintDragFXCamera.OrthographicSize!.Value, 0f);
            yield return Wait.NextFrame;
        }
        if (drag.IsCurrent) (dragging, targetLocalPosition) = (false, BehindTheCamera);
        Scene.Tagged(Tags.Canvas).Send(nameof(PaintingCanvas.paintBlobDragged), finger.touch.position);
    }

    IEnumerable<Wait> Bubble(int index, Run drag)
    {
        // Counted before the wait, so a ball yet to start already keeps the camera on.
        ballsMoving++;
        if (index > 0) yield return Wait.Seconds(animLength * index / poolSize);
        if (dragging && drag.IsCurrent)
        {
            var (ball, run) = (balls[index], ballIDs[index].Restart());
            while (dragging && !allHidden && run.IsCurrent)
            {
                var (birth, drift) = (targetLocalPosition, new Vector3(Dice.InUnitCircle() * spread, 0f));
                // The fall ends on the other side of the birth point: a drift.X of 0.5 ends at
                // -0.5 from it.
                var (top, end) = (birth + drift, birth - new Vector3(drift.X, 4f * spread, 0f));
                var (fullSize, life) = (ballSize * Dice.Between(0.8f, 1.2f), animLength * Dice.Between(0.8f, 1.2f));
                // A release isn't checked here, so the drip runs out. During a drag, a ball 5
                // units from the finger ages a whole animLength each frame and is soon reborn
                // there.
                for (var t = 0f; t < 2.5f * life && !allHidden && run.IsCurrent; t += Ageing(ball))
                {
                    (ball.LocalPosition, var size) = t < life
                        ? (Tween.QuadOut(t, birth, drift, life), float.Lerp(0.5f * ballSize, fullSize, t / life))
                        : (Tween.QuadIn(t - life, top, end - top, 1.5f * life), Tween.QuadOut(t - life, fullSize, -fullSize, 1.5f * life));
                    ball.LocalScale = new(size);
                    yield return Wait.NextFrame;
                }
            }
            // If a newer Bubble has restarted this ball, its place is no longer this one's to set.
            if (run.IsCurrent) ball.LocalPosition = BehindTheCamera;
        }
        if (--ballsMoving == 0) paintDragFXCamera.Enabled = false;
    }

    /// <summary>A ball that the finger has left behind ages fast.</summary>
    float Ageing(SceneObject ball) => Clock.Delta + (dragging ? Vector3.DistanceSquared(ball.LocalPosition, targetLocalPosition) / 25f * animLength : 0f);
}
