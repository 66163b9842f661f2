/*
 * Drives taps, swipes and input switching through a simulated input feed and compares the messages
 * that objects hear with an expected list. A toy writes down what it is sent, and a second toy on
 * the camera writes down the swipe messages. Press puts a toy in front of the camera and lays a
 * contact on it; Act then plays a story, a string of words such as "off lift on", with two frames
 * after each word. The constructor must run first, because the router sits on the camera object
 * and its input switch is static.
 */
namespace Quorbly.Tests;

public sealed class TouchRouterTests : BenchTest
{
    const long Finger = 0, Mouse = InputFeed.Mouse;

    static readonly Vector2 OnToy = new(640f, 360f), OnNothing = new(50f, 50f);

    class Toy : Component
    {
        /// <summary>
        /// Messages in the order of arrival; joined with spaces they make the string that the
        /// theories expect.
        /// </summary>
        public readonly List<string> Heard = [];
        public string? SwitchesInputOffAt;
        /// <summary>
        /// Kept from the press so that a test can look at the same record after the contact has
        /// gone: its phase must by then read Ended.
        /// </summary>
        public ArgumentTouch Record = null!;

        public void OnFingerDown(ArgumentTouch finger)
        {
            Record = finger;
            Hear("down");
        }

        public void OnFingerUp() => Hear("up");
        public void OnFingerUpAsButton() => Hear("button");
        public void TouchGestureStart() => Hear("swipe");
        public void TouchGestureEnd() => Hear("swiped");

        protected void Hear(string message)
        {
            // The message is noted before input goes off, so whatever the switching itself causes
            // lands behind it in the list.
            Heard.Add(message);
            if (message == SwitchesInputOffAt) World.EnableInput(false);
        }
    }

    /// <summary>
    /// Having inputDisabled changes how a press ends: when input goes off, this toy hears
    /// "disabled" where a plain Toy hears "up".
    /// </summary>
    sealed class CarefulToy : Toy
    {
        public void inputDisabled() => Hear("disabled");
    }

    readonly Toy camera = new();

    public TouchRouterTests()
    {
        // The switch is static and other tests here turn it off, so it is set again before the
        // camera comes up.
        TapAndSwipeController.inputEnabled = true;
        Make.Object("Camera", new(0f, 0f, -10f)).Tagged(Camera.MainTag).With(new Camera(), new TapAndSwipeController(), camera);
    }

    /// <summary>
    /// Lifting on the toy gives "up button", while leaving it, a cancel or input going off gives
    /// "up" alone. In "off on lift" the press has ended at "off", so the later lift of the same
    /// contact must add nothing.
    /// </summary>
    [Theory]
    [InlineData(Finger, "lift", "down up button")]
    [InlineData(Mouse, "lift", "down up button")]
    [InlineData(Finger, "leave lift", "down up")]
    [InlineData(Finger, "cancel", "down up")]
    [InlineData(Finger, "off lift on", "down up")]
    [InlineData(Mouse, "off on lift", "down up")]
    [InlineData(Mouse, "off off lift", "down up")]
    public void EveryPressEndsExactlyOnce(long contact, string story, string heard)
    {
        var toy = Press(new Toy(), contact);
        Act(contact, story);
        Assert.Equal(heard, string.Join(' ', toy.Heard));
        Assert.Equal(TouchPhase.Ended, toy.Record.touch.phase);
        Assert.Empty(camera.Heard);
    }

    /// <summary>
    /// With null the test switches input off, and the toy is told. With "down" the toy does it
    /// inside its own handler and hears nothing of it; a later lift still brings "up" but no
    /// "button". Switched off during "up", the "button" of the same lift still follows.
    /// </summary>
    [Theory]
    [InlineData(null, "off lift", "down disabled")]
    [InlineData("down", "", "down")]
    [InlineData("down", "lift", "down up")]
    [InlineData("up", "lift", "down up button")]
    public void AnObjectIsNotCalledAgainForSwitchingInputOffItself(string? switchesOffAt, string story, string heard)
    {
        var toy = Press(new CarefulToy { SwitchesInputOffAt = switchesOffAt }, Finger);
        Act(Finger, story);
        Assert.Equal(heard, string.Join(' ', toy.Heard));
    }

    /// <summary>
    /// The second contact swipes over nothing while the first holds the toy. "wait" matches no act
    /// and so just lets two frames pass. Once the toy is an exception the same contact starts a
    /// swipe, "off" ends it, and the lift afterwards must not end it again.
    /// </summary>
    [Fact]
    public void AHeldToyStopsSwipesUnlessItIsAnExceptionAndASwipeEndsWhenInputGoesOff()
    {
        var toy = Press(new Toy(), Finger);
        Input.Feed.Down(1, OnNothing);
        Act(1, "wait lift");
        Assert.Empty(camera.Heard);

        camera.Send(nameof(TapAndSwipeController.addGOToTouchGestureExceptions), toy.Owner);
        Input.Feed.Down(1, OnNothing);
        Act(1, "wait off lift");
        Assert.Equal(["swipe", "swiped"], camera.Heard);
    }

    [Fact]
    public void AFourthFingerAndAMouseAmongFingersAreIgnored()
    {
        // Three fingers are down before finger 0 touches the toy, which makes that one the fourth.
        // The mouse then presses on the same toy, so an empty list proves both were ignored.
        for (var finger = 1; finger <= 3; finger++) Input.Feed.Down(finger, OnNothing);
        var toy = Press(new Toy(), Finger);
        Input.Feed.Down(Mouse, OnToy);
        bench.Frames(2);
        Assert.Empty(toy.Heard);
    }

    /// <summary>
    /// A ball whose collider is much bigger than what it draws stands in front of a bug, over a floor that draws nothing.
    /// The finger goes to what it is on; beside both drawings, to the nearest collider; and a touch area that draws nothing
    /// takes whatever is behind it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 2f, true, "Bug")]
    [InlineData(-1f, 0f, 0f, true, "Ball")]
    [InlineData(0f, 1.2f, 0f, true, "Ball")]
    [InlineData(0.5f, 0f, 2f, false, "Ball")]
    public void AFingerGoesToTheObjectThatItIsOnWhereCollidersOverlap(float x, float y, float z, bool ballIsDrawn, string answers)
    {
        // In the first row the ray enters the ball's wide collider before it reaches the bug, but
        // misses the ball's quad around x = -1 and meets the bug's. In the last row the ball's
        // renderer is off, so the same ray stops at the ball.
        var quad = new Material(Shader.Unlit);
        var ball = Make.Object("Ball").With(new SphereCollider { Radius = 2f }, new Toy());
        ball.AddChild("Drawn", new(-1f, 0f, 0f)).With(new Renderer { Mesh = Mesh.Quad, Material = quad, Enabled = ballIsDrawn });
        var bug = Make.Object("Bug", new(0.5f, 0f, 2f)).With(new SphereCollider { Radius = 1f }, new Renderer { Mesh = Mesh.Quad, Material = quad }, new Toy());
        var floor = Make.Object("Floor", new(0f, 0f, 10f)).With(new BoxCollider { Size = new(40f, 40f, 1f) }, new Toy());
        Input.Feed.Down(Finger, Camera.Main.WorldToScreen(new(x, y, z)).XY);
        bench.Frames(2);
        // Comparing with a list of one name also proves that neither of the other two heard the
        // press.
        Assert.Equal([answers], new[] { ball, bug, floor }.Where(thing => thing.Get<Toy>().Heard.Contains("down")).Select(thing => thing.Name));
    }

    /// <summary>
    /// The toy stands at the origin, straight ahead of the camera, which is what OnToy points at.
    /// The two frames let the press arrive before the story begins.
    /// </summary>
    Toy Press(Toy toy, long contact)
    {
        Make.Object("Toy").With(new SphereCollider(), toy);
        Input.Feed.Down(contact, OnToy);
        bench.Frames(2);
        return toy;
    }

    /// <summary>
    /// Words without a branch, the empty story included, do nothing but run two frames.
    /// </summary>
    void Act(long contact, string story)
    {
        foreach (var act in story.Split(' '))
        {
            if (act == "lift") Input.Feed.Up(contact);
            if (act == "cancel") Input.Feed.Cancel(contact);
            if (act == "leave") Input.Feed.Move(contact, OnNothing);
            if (act is "off" or "on") World.EnableInput(act == "on");
            bench.Frames(2);
        }
    }
}
