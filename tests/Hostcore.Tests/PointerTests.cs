/*
 * Feeds raw touches into Input and checks which pointer events the objects under them hear, and in
 * what order. The constructor places a camera ten units back, so that a sphere at the origin lies
 * in the middle of the screen, and an event system with a drag threshold of 10. Press plays a
 * whole gesture frame by frame, and each Listener writes down what reaches it.
 */
namespace Hostcore.Tests;

/// <summary>Presses, clicks and drags on things in the world, behind any canvas.</summary>
public sealed class PointerTests : BenchTest
{
    sealed class Listener : Component, IPressHandler, IDragHandler
    {
        public List<string> Heard { get; } = [];

        /// <summary>Takes the rest of a drag that begins here.</summary>
        public SceneObject? HandsOverTo { get; init; }

        public void OnPointerDown(Pointer pointer) => Heard.Add("down");
        public void OnPointerUp(Pointer pointer) => Heard.Add("up");
        /// <summary>
        /// A click can still follow a drag, so the handler has to ask the pointer, which counts as
        /// dragging until the end of the drag is reported.
        /// </summary>
        public void OnPointerClick(Pointer pointer) => Heard.Add(pointer.IsDragging ? "click after a drag" : "click");
        public void OnDrag(Pointer pointer) => Heard.Add("drag");
        public void OnEndDrag(Pointer pointer) => Heard.Add("end");

        public void OnBeginDrag(Pointer pointer)
        {
            Heard.Add("begin");
            // The hand-over happens inside the begin event, so the first drag of the same frame
            // already goes to the new object.
            if (HandsOverTo != null) pointer.HandOver(HandsOverTo);
        }
    }

    static Vector2 Middle => Screen.Size / 2f;

    public PointerTests()
    {
        new SceneObject("Camera") { Position = -Vector3.Forward * 10f, Tag = Camera.MainTag }.Add(new Camera());
        new SceneObject("Events").Add(new EventSystem { DragThreshold = 10 });
    }

    [Theory]
    [InlineData(0f, "down, up, click")]
    [InlineData(8f, "down, up, click")]
    [InlineData(40f, "down, begin, drag, drag, up, click after a drag, end")]
    public void AShortMoveIsStillATapAndALongerOneADrag(float moved, string heard)
    {
        var listener = Thing("Stall", Vector3.Zero).Add(new Listener());
        // The move comes in two halves. With 40 the first half, 20, is past the threshold of 10
        // and brings both begin and drag; with 8 neither half gets there.
        Press(Middle, Middle + new Vector2(moved / 2f, 0f), Middle + new Vector2(moved, 0f));
        Assert.Equal(heard, string.Join(", ", listener.Heard));
    }

    [Fact]
    public void AHandedOverDragGoesOnWithTheNewObjectAndNoClickComesOfIt()
    {
        // The taker has no collider, so it gets the drag through the hand-over alone and not by
        // lying under the pointer.
        var taker = new SceneObject("Balloon").Add(new Listener());
        var giver = Thing("Stall", Vector3.Zero).Add(new Listener { HandsOverTo = taker.Owner });
        Press(Middle, Middle + new Vector2(30f, 0f), Middle + new Vector2(60f, 0f));
        Assert.Equal(("down, begin", "drag, drag, up, end"), (string.Join(", ", giver.Heard), string.Join(", ", taker.Heard)));
    }

    [Fact]
    public void APressOnNothingOrLetGoElsewhereClicksNothing()
    {
        var listener = Thing("Stall", Vector3.Zero).Add(new Listener());
        Press(Vector2.One, Vector2.One);
        // The press begins on the sphere and ends near the screen's corner, so the drag is
        // finished properly but no click follows.
        Press(Middle, Vector2.One * 5f);
        Assert.Equal("down, begin, drag, up, end", string.Join(", ", listener.Heard));
    }

    static SceneObject Thing(string name, Vector3 at)
    {
        var thing = new SceneObject(name) { Position = at };
        thing.Add(new SphereCollider { Radius = 1f });
        return thing;
    }

    /// <summary>
    /// Each change gets a frame of its own, so that the event system sees the press, the moves and
    /// the release one after another.
    /// </summary>
    void Press(Vector2 at, params Vector2[] then)
    {
        Input.Feed.Down(1, at);
        bench.Frames();
        foreach (var point in then)
        {
            Input.Feed.Move(1, point);
            bench.Frames();
        }
        Input.Feed.Up(1);
        bench.Frames(2);
    }
}
