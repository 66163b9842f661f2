/*
 * Pins down when the engine calls components, runs routines, delivers messages, loads scenes and
 * reports touches. Witness components write what happens to them into the shared story list, and
 * most tests compare the joined Story with an expected sequence. The bench advances the frames, so
 * nothing depends on real time passing. xUnit builds a new instance for each test, which therefore
 * starts with an empty story.
 */
namespace Hostcore.Tests;

/// <summary>The order of things: creation, the frame, routines, messages and destruction.</summary>
public sealed class FrameTests : BenchTest
{
    /// <summary>
    /// Records callbacks and messages as words. The frame callbacks go through Tell and stay silent
    /// unless TellsFrames is set, so that tests of messages and routines get a short story.
    /// </summary>
    sealed class Witness(List<string> story) : Component
    {
        public Action? AtCreation;
        public bool TellsFrames;

        public void greet() => story.Add("greeted");
        [Answers("hail")]
        public void weigh(float weight) => story.Add($"weighs {weight}");
        /// <summary>
        /// Throws on purpose, to show that one failing handler doesn't stop the delivery to the
        /// next.
        /// </summary>
        public void fail() => throw new InvalidOperationException("on purpose");

        /// <summary>
        /// Writes once on each side of the wait, so a story shows both that the routine started and
        /// when it resumed.
        /// </summary>
        public IEnumerable<Wait> linger(Wait wait)
        {
            story.Add("before");
            yield return wait;
            story.Add("after");
        }

        protected override void OnCreate() => AtCreation?.Invoke();
        protected override void OnFirstFrame() => Tell("first");
        protected override void OnPhysicsStep() => Tell("physics");
        protected override void OnUpdate() => Tell("update");
        protected override void OnLateUpdate() => Tell("late");
        protected override void OnVisibilityChanged(bool visible) => story.Add($"visible {visible}");
        protected override void OnDestroyed() => Tell("destroyed");

        void Tell(string what)
        {
            if (TellsFrames) story.Add(what);
        }
    }

    readonly List<string> story = [];

    string Story => string.Join(", ", story);

    [Fact]
    public void AFrameRunsInItsOrder()
    {
        var witness = NewWitness(tellsFrames: true);
        witness.Owner.Add(new Renderer { Material = new(Shader.Lit), Mesh = Mesh.Quad });
        witness.Start(witness.linger(Wait.EndOfFrame));
        witness.Start(witness.linger(Wait.NextFrame));
        // Destroying and loading are requested before the frame, yet the witness still gets its
        // whole frame: both take effect after the draw.
        witness.Owner.Destroy();
        Scene.Load("Second");
        Scene.Changed += (_, to) => story.Add(to);
        // Drops the two "before" entries, which the routines wrote as soon as they were started.
        story.Clear();
        bench.Host.Step(0.045f, () => story.Add("draw"));
        // The 0.045 seconds hold two physics steps. The first "after" is the routine that waited
        // for the next frame, and the second, past the draw, the one that waited for the end of
        // this frame.
        Assert.Equal("first, physics, physics, update, after, late, visible False, draw, after, destroyed, Second", Story);
    }

    [Fact]
    public void ATemplateIsWholeBeforeAnyCallbackAndAMessageBeatsTheFirstFrame()
    {
        new Template(() =>
        {
            var made = new SceneObject("Parent");
            // The child is made after this component is added, and the position comes from
            // Instantiate, so seeing both proves that OnCreate waits for the finished, placed
            // object.
            made.Add(new Witness(story) { TellsFrames = true, AtCreation = () => story.Add($"sees {made.Child("Child")} at {made.X}") });
            _ = new SceneObject("Child", made);
            return made;
        }).Instantiate(new Vector3(3f, 0f, 0f)).Send("greet");
        bench.Frames();
        Assert.StartsWith("sees Child at 3, greeted, first", Story);
    }

    [Fact]
    public void AMessageReachesDisabledComponentsMayDropItsArgumentMayGoByAnotherNameAndSurvivesAFailingHandler()
    {
        var target = NewWitness().Owner;
        // With two witnesses on the object, one of them disabled, every delivered message shows up
        // twice in the story.
        target.Add(new Witness(story) { Enabled = false });
        // The handler takes no parameter, so the 5 is dropped.
        target.Send("greet", 5);
        target.Send("weigh", 2f);
        target.Send("hail", 3f);
        target.Send("fail");
        Assert.Equal(2, bench.Errors.RemoveAll(error => error.Contains("on purpose")));
        // A string doesn't fit the float parameter, so Offer finds no taker and says so by its
        // result.
        Assert.False(target.Offer("weigh", "heavy"));
        target.Send("nonsense");
        bench.TakeError("'nonsense' has no receiver");
        Assert.Equal("greeted, greeted, weighs 2, weighs 2, weighs 3, weighs 3", Story);
    }

    [Fact]
    public void WaitsCountGameTimeWhichTheTimeScaleStopsAndOneLongFrameIsClamped()
    {
        var (game, real) = (NewWitness(), NewWitness());
        var (byGame, byReal) = (game.Start(game.linger(Wait.Seconds(0.5f))), real.Start(real.linger(Wait.RealSeconds(0.5f))));
        Clock.Scale = 0f;
        bench.Seconds(1f);
        // With the scale at 0 a second passes in real time but not in the game, so just the real
        // wait is over.
        Assert.Equal((false, true), (byGame.IsDone, byReal.IsDone));

        Clock.Scale = 1f;
        bench.Host.Step(30f);
        // The 30-second frame counts as about 0.1 seconds. With 23 frames of a sixtieth that makes
        // 0.483, short of the half second, and the next frame completes it.
        bench.Frames(23);
        Assert.False(byGame.IsDone);
        bench.Frames();
        Assert.True(byGame.IsDone);
    }

    [Fact]
    public void ARoutineDiesWithItsObjectsDeactivationButNotWithItsComponents()
    {
        var (hidden, disabled) = (NewWitness(), NewWitness());
        // Sending the name of a routine starts it, and it runs up to its first wait at once.
        hidden.Send("linger", Wait.NextFrame);
        disabled.Send("linger", Wait.NextFrame);
        Assert.Equal("before, before", Story);
        (hidden.Owner.Active, disabled.Enabled) = (false, false);
        // Activating the object again doesn't revive its routine, so the single "after" comes from
        // the disabled component.
        hidden.Owner.Active = true;
        bench.Frames(2);
        Assert.Equal("before, before, after", Story);
    }

    [Fact]
    public void SearchesSeeActiveObjectsInOrderAndOnlyKeptOnesOutliveTheScene()
    {
        // Made first, but inside an inactive parent, so neither search returns it.
        var asleep = new SceneObject("Twin", new("Cupboard") { Active = false }) { Tag = "Toy" };
        var (elder, younger) = (new SceneObject("Twin") { Tag = "Toy" }, new SceneObject("Twin") { Tag = "Toy", KeptAcrossScenes = true });
        Assert.Equal(elder, Scene.Find("Twin"));
        Assert.Equal([elder, younger], Scene.FindAllByTag("Toy"));
        Scene.LoadNext();
        bench.Frames();
        // The inactive twin goes with the old scene too, and the name now finds the kept one.
        Assert.Equal((false, false, younger), (asleep.Exists, elder.Exists, Scene.Find("Twin")));
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameAreBothSeenAndTheBackgroundCancelsWhatIsDown()
    {
        // The feed's ids 77 and 78 come out as touches 0 and 1.
        Input.Feed.Down(77, Vector2.One);
        Input.Feed.Up(77);
        Input.Feed.Down(78, Vector2.One);
        for (var frame = 0; frame < 4; frame++)
        {
            // Goes to the background just before the third frame and comes straight back, and the
            // cancellation must still be reported.
            bench.Host.SetBackground(frame == 2);
            bench.Host.SetBackground(false);
            bench.Frames();
            story.Add(string.Join('+', Input.Touches.Select(touch => $"{touch.Id}{touch.Phase}")));
        }
        // The release waits a frame so that the press is seen first, and the second press appears
        // along with it. The empty last entry is the fourth frame, with no touches left.
        Assert.Equal("0Began, 0Ended+1Began, 1Canceled, ", Story);
    }

    Witness NewWitness(bool tellsFrames = false) => new SceneObject("Witness").Add(new Witness(story) { TellsFrames = tellsFrames });
}
