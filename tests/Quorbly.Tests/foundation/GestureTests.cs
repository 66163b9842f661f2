/*
 * Feeds raw finger input to the gesture service and checks which events come out of it and of the
 * raycast service built on it. Events are written to one shared list in the order they arrive, so
 * a test compares whole sequences and also catches repeats.
 */
using Larkwheel.Inputs.Services;

namespace Quorbly.Tests;

public sealed class GestureTests : BenchTest
{
    static readonly Vector2 Middle = new(640f, 360f);

    readonly List<string> heard = [];
    readonly InputGestureService gestures;
    readonly InputRaycastService rays;

    public GestureTests()
    {
        var input = new InputService();
        gestures = new(input, new InputGestureSettings());
        // Input is registered ahead of the gestures that are built on it.
        ServiceUpdater.Instance.Add(input);
        ServiceUpdater.Instance.Add(gestures);
        // The camera stands 10 units back from the toy at the origin, so a finger at Middle lands
        // on the toy.
        Make.Object("Camera", new(0f, 0f, -10f)).Tagged(Camera.MainTag).Add(new Camera());
        Make.Object("Toy").Add(new SphereCollider());
        rays = new(gestures);
        rays.RaycastPressed.AddListener(toy => heard.Add($"press:{toy}"));
        rays.RaycastReleased.AddListener(() => heard.Add("release"));
        rays.RaycastTapped.AddListener(toy => heard.Add($"tap:{toy}"));
        rays.RaycastLongPressed.AddListener(() => heard.Add("long"));
        rays.RaycastDragBegan.AddListener(() => heard.Add("drag"));
        gestures.PinchBegan.AddListener(() => heard.Add("pinch"));
        gestures.OnPinchEnded.AddListener(() => heard.Add("pinched"));
    }

    /// <summary>
    /// Travel of 30 still counts as holding still, 80 is a drag. Half a second is too long for a
    /// tap and too short for a long press.
    /// </summary>
    [Theory]
    [InlineData(30f, 0.1f, "press:Toy release tap:Toy")]
    [InlineData(0f, 0.5f, "press:Toy release")]
    [InlineData(30f, 2.5f, "press:Toy long release")]
    [InlineData(80f, 1.5f, "press:Toy drag release")]
    public void AGestureIsReportedOnceForTheObjectItBeganOn(float travel, float seconds, string gesture)
    {
        Input.Feed.Down(0, Middle);
        for (var step = 1; step <= 4; step++)
        {
            Input.Feed.Move(0, Middle + Vector2.UnitX * travel * step / 4f);
            bench.Frames();
        }
        bench.Seconds(seconds);
        Input.Feed.Up(0);
        bench.Frames(3);
        Assert.Equal(gesture, string.Join(' ', heard));
    }

    [Fact]
    public void APinchBeginsPastTheThresholdAndMeasuresFromThere()
    {
        // The first finger lands on the toy, so the raycast events would otherwise mix into the
        // list.
        rays.Dispose();
        Input.Feed.Down(0, Middle);
        Input.Feed.Down(1, Middle + new Vector2(100f, 0f));
        foreach (var apart in new[] { 120f, 150f, 510f })
        {
            Input.Feed.Move(1, Middle + new Vector2(apart, 0f));
            bench.Frames(2);
        }
        Assert.Equal(1.5f, gestures.GetPinchValue());
        // Lifting one of the two fingers is enough to end the pinch.
        Input.Feed.Up(0);
        bench.Frames(3);
        Assert.Equal(["pinch", "pinched"], heard);
    }
}
