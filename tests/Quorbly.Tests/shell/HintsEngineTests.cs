/*
 * Plays drag and tap hints and looks at the hand and its dots at chosen moments of their run. The
 * hint is given in the world that one camera sees, while the hand is seen by the overlay camera,
 * so positions are compared on screen. A hand with Z below 0 counts as hidden.
 */
namespace Quorbly.Tests;

public class HintsEngineTests : BenchTest
{
    readonly Camera world, overlay;
    readonly HintsEngine engine;
    readonly SceneObject thing = Make.Object("Thing");

    public HintsEngineTests()
    {
        world = Make.Object("Main Camera", new(0f, 0f, -20f)).Tagged(Camera.MainTag).Add(new Camera { FieldOfView = 50f });
        overlay = WorldCamera.BuildOverlay().Get<Camera>();
        engine = HintLayer.Build(overlay.Owner, new());
    }

    SceneObject Hand => engine.handIconRenderer.Owner;

    int DotsShown => engine.dotPool.Count(dot => dot.Z > 0f && dot.Get<Renderer>().Material.Alpha > 0f);

    [Theory]
    [InlineData(-4f, 5f)]
    [InlineData(4f, 5f)]
    [InlineData(-4f, -5f)]
    [InlineData(4f, -5f)]
    [InlineData(-6f, 0f)]
    [InlineData(6f, 0f)]
    [InlineData(0f, 5f)]
    [InlineData(0f, -5f)]
    public void TheHandGoesFromStartToTargetAlongItsDotsWhileTheCameraMoves(float x, float y)
    {
        var from = new Vector3(x, y, 0f);
        engine.drawDragHint(from, Vector3.Zero, thing);
        bench.Seconds(1.4f);
        AssertHandOn(from);

        // The camera moves in mid-drag, and the hand must still end on the target's new place on
        // the screen.
        world.Owner.X = 3f;
        bench.Seconds(1.1f);
        Assert.InRange(DotsShown, 2, engine.dotPool.Length);
        Assert.InRange(engine.dotPool.Min(dot => Vector3.Distance(dot.Position, Hand.Position)), 0f, 0.7f);
        // The lower of start and target: with y = 5 that is the target's height 0, with y = -5 the
        // start's. No shown dot may lie more than 1 below it.
        var lowerEnd = world.WorldToScreen(from.WithY(MathF.Min(y, 0f))).Y;
        Assert.DoesNotContain(engine.dotPool, dot => dot.Z > 0f && overlay.WorldToScreen(dot.Position).Y < lowerEnd - 1f);
        bench.Seconds(1.1f);
        // A straight vertical drag ends 0.25 to the side of its target, the others right on it.
        AssertHandOn(new(x == 0f ? 0.25f : 0f, 0f, 0f));
        bench.Seconds(1.5f);
        Assert.True(Hand.Z < 0f && DotsShown == 0);
    }

    [Fact]
    public void AHintGoesWhenItsObjectIsPressedOrAnotherHintComes()
    {
        ShowHalfADrag();
        engine.goTapped(thing);
        bench.Frames();
        // The press is cleared again a frame later, and the hint must stay gone.
        engine.goTapped(null);
        bench.Frames();
        Assert.True(Hand.Z < 0f && DotsShown == 0);

        ShowHalfADrag();
        engine.drawTapHint(thing, 3, thing);
        // No frame has run since the call, so drawTapHint itself must have cleared the dots.
        Assert.Equal(0, DotsShown);
        bench.Seconds(0.6f);
        AssertHandOn(thing.Position);

        engine.goTapped(thing);
        engine.drawDragHint(Vector3.One, Vector3.Zero, thing);
        // Again no frame has run: the new drag must not leave the old hand in view.
        Assert.True(Hand.Z < 0f);
    }

    void ShowHalfADrag()
    {
        engine.drawDragHint(new(-4f, 5f, 0f), Vector3.Zero, thing);
        bench.Seconds(2.5f);
        Assert.NotEqual(0, DotsShown);
    }

    /// <summary>
    /// Z is flattened because only the place on the screen counts.
    /// </summary>
    void AssertHandOn(Vector3 point) => AssertNear(world.WorldToScreen(point).WithZ(0f), overlay.WorldToScreen(Hand.Position).WithZ(0f), within: 1f);
}
