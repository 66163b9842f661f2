/*
 * Runs bodies, contacts and hinged chains through the bench's simulated time and checks where they
 * end up and what they felt. The constructor sets up the world, a ground whose top is at y = 0 and
 * a wall whose near face is at x = 5. Solid gives each body a Feeler, which records its contacts
 * for the tests to read.
 */
namespace Hostcore.Tests;

public sealed class PhysicsTests : BenchTest
{
    sealed class Feeler : Component, IContactHandler
    {
        /// <summary>
        /// The room is reserved up front, so that recording a contact doesn't grow the list and add
        /// to the bytes counted in the landing test.
        /// </summary>
        public List<Contact> Felt { get; } = new(capacity: 1000);

        public void OnContact(Contact contact) => Felt.Add(contact);
    }

    readonly RigidBody ground, wall;

    public PhysicsTests()
    {
        new SceneObject("Physics").Add(new PhysicsWorld());
        ground = Solid(new BoxCollider { Size = new(100f, 2f, 100f) }, new(0f, -1f, 0f), Motion.Kinematic);
        wall = Solid(new BoxCollider { Size = new(1f, 100f, 100f) }, new(5.5f, 0f, 0f), Motion.Kinematic);
    }

    [Fact]
    public void ABallReportsItsLandingBouncesAndThenRestsWithoutGarbage()
    {
        var ball = Ball(new(0f, 8f, 0f));
        var felt = ball.Owner.Get<Feeler>().Felt;
        bench.Seconds(1.4f);
        var landing = Assert.Single(felt);
        Assert.Same(ground, landing.Other);
        AssertNear(Vector3.Up, landing.Normal);
        // The ball's middle falls 7.5 units, from 8 to 0.5. A speed v after that drop means a
        // gravity of v² / 15, so about 15 here; it lands after roughly a second and is up in its
        // first bounce at 1.4 s.
        Assert.InRange(landing.Speed, 14f, 16f);
        Assert.True(ball.Owner.Y > 1.5f);

        bench.Seconds(8f);
        var (contacts, allocated) = (felt.Count, GC.GetAllocatedBytesForCurrentThread());
        bench.Seconds(1f);
        // This comes before the other checks because an assertion may itself allocate on this
        // thread, whose bytes are the ones counted.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(contacts, felt.Count);
        AssertNear(Vector3.Up * 0.5f, ball.Owner.Position, within: 0.03f);
    }

    [Fact]
    public void AForceActsForOneStep()
    {
        var ball = Ball(new(0f, 50f, 0f));
        bench.Frames(3);
        ball.AddForce(Vector3.Right * 10f);
        // The physics turns it into speed at the end of one step, and the body has it from the next.
        for (var step = 0; step < 2; step++) bench.Host.Step(Clock.PhysicsStep);
        Assert.Equal(0.2f, ball.Velocity.X, 0.005f);
        bench.Seconds(0.2f);
        // A force that lasted would have gone on adding speed through these 0.2 s.
        Assert.Equal(0.2f, ball.Velocity.X, 0.005f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoSpeedTakesABallThroughAWallUnlessItIgnoresIt(bool ignoring)
    {
        var ball = Ball(new(0f, 3f, 0f));
        (ball.Velocity, ball.Ignores) = (Vector3.Right * 5000f, ignoring ? wall : null);
        bench.Seconds(0.6f);
        Assert.Equal(ignoring, ball.Owner.X > 5f);
    }

    [Fact]
    public void ASteeredBodyFeelsTheWallButNotTheGroundAndIsHeldBack()
    {
        var walker = Ball(new(3f, 0.45f, 0f), Motion.Steered).Owner;
        // Unhindered, 200 moves of 0.03 would bring it from 3 to 9. It starts 0.05 deep in the
        // ground, so the contact list would name the ground too if steered bodies felt it.
        for (var frame = 0; frame < 200; frame++, bench.Frames()) walker.X += 0.03f;
        Assert.Equal([wall], walker.Get<Feeler>().Felt.Select(contact => contact.Other).Distinct());
        AssertNear(new(4.6f, 0.45f, 0f), walker.Position, within: 0.2f);
    }

    [Fact]
    public void ABodyFeelsWhatABallBesideItWouldTouchEvenWhenSwitchedOffButNotItselfNorWhatItIgnores()
    {
        var walker = Ball(new(4f, 0.5f, 0f), Motion.Steered);
        bench.Frames(2);
        // The ball reaches x = 4.7 + 0.2 = 4.9, just short of the wall; from 4.9, further down, it
        // reaches 5.1 and touches.
        Assert.Null(walker.Touch(new(4.7f, 3f, 0f), 0.2f));
        Assert.Null(walker.Touch(walker.Owner.Position, 0.45f));

        walker.Enabled = false;
        var touch = walker.Touch(new(4.9f, 3f, 0f), 0.2f) ?? throw new Xunit.Sdk.XunitException("the wall isn't felt");
        Assert.Same(wall, touch.Other);
        AssertNear(-Vector3.Right, touch.Normal);
        Assert.Equal(5f, touch.Point.X, 0.01f);

        walker.Ignores = wall;
        Assert.Null(walker.Touch(new(4.9f, 3f, 0f), 0.2f));
    }

    [Fact]
    public void AChainGoesNoFurtherThanItsLengthAndSettlesAlongGravity()
    {
        var top = new SceneObject("Top");
        SceneObject[] links = [.. Enumerable.Range(0, 5).Select(i => new SceneObject("Link", top) { Y = -i })];
        var chain = top.Add(new HingedChain { Links = links, LinkLength = 1f, Masses = [1f, 1f, 1f, 6f, 1f] });
        for (var frame = 0; frame < 200; frame++, bench.Frames())
        {
            chain.Hold(links[3], Dice.InUnitCircle() * 500f);
            // The last link hangs four lengths of 1 from the first, and the half unit more is the
            // stretch allowed while a link is pulled far out of reach.
            Assert.All(links, link => Assert.InRange(link.Position.Length(), 0f, 4.5f));
        }
        chain.LetGo();
        chain.Gravity = new(15f, 0f);
        bench.Seconds(40f);
        // This is one length down from the top and then three along the new gravity, which points
        // to the right.
        AssertNear(new(3f, -1f, 0f), links[4].Position, within: 0.1f);
    }

    static RigidBody Ball(Vector3 at, Motion motion = Motion.Free) => Solid(new SphereCollider(), at, motion);

    static RigidBody Solid(Collider shape, Vector3 at, Motion motion)
    {
        var solid = new SceneObject("Solid") { Position = at };
        solid.Add(shape);
        solid.Add(new Feeler());
        return solid.Add(new RigidBody { Motion = motion, Bounce = 0.6f });
    }
}
