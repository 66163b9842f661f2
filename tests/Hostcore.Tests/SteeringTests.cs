/*
 * Lets SteeringAgents move over a square lake with a square island in the middle and checks where
 * they come to rest. The constructor lays the surface at height -1, and the agents find it by its
 * object's name, "Lake". The tests then give a target, a push or a neighbour that overlaps, and
 * run frames until the agent settles.
 */
namespace Hostcore.Tests;

public sealed class SteeringTests : BenchTest
{
    public SteeringTests() => new SceneObject("Lake").Add(new NavigationSurface { Outlines = [Square(10f)], Holes = [Square(2f)], Height = -1f });

    [Theory]
    [InlineData(-6f, 6f, 6f)] // round the island
    [InlineData(-6f, -1f, -2f)] // to its shore, when the target is on it
    [InlineData(-11f, -5f, -5f)] // from off the surface
    public void ComesToRestAsNearAsItCanWithoutCrossingAHole(float from, float to, float end)
    {
        var agent = Agent(from);
        agent.GoTo(Vector3.Right * to);
        for (var frame = 0; frame < 600 && !agent.HasArrived; frame++)
        {
            bench.Frames();
            // The island reaches 2 units from the middle; the 0.05 less leaves room for an agent
            // that skirts its shore.
            Assert.False(MathF.Abs(agent.Owner.X) < 1.95f && MathF.Abs(agent.Owner.Z) < 1.95f, $"It ran aground at {agent.Owner.Position}.");
            Assert.InRange(agent.Velocity.Length(), 0f, 4.001f);
        }
        // The loop also ends after 600 frames, so this tells an arrival from running out of time.
        Assert.True(agent.HasArrived);
        AssertNear(new(end, -1f, 0f), agent.Owner.Position, within: 0.2f);
    }

    [Fact]
    public void APushDiesAwayAndCannotCarryItAshore()
    {
        var agent = Agent(9f);
        // Braking at 3 from a speed of 4 takes 16 / 6 ≈ 2.7 units, which would end at about 11.7,
        // beyond the lake's edge at 10.
        agent.Velocity = Vector3.Right * 4f;
        bench.Seconds(2f);
        Assert.True(agent.HasArrived);
        Assert.InRange(agent.Owner.X, 9.9f, 10f);
    }

    [Fact]
    public void TheSmallerGivesWay()
    {
        var (boat, duck) = (Agent(5f, radius: 2f), Agent(6f, radius: 0.5f));
        bench.Seconds(2f);
        Assert.Equal(5f, boat.Owner.X);
        // The radii add up to 2.5, so the duck has to be at 5 + 2.5 while the boat hasn't moved at
        // all.
        Assert.Equal(7.5f, duck.Owner.X, 0.05f);
    }

    static SteeringAgent Agent(float x, float radius = 0f) =>
        new SceneObject("Agent") { Position = new(x, -1f, 0f) }.Add(new SteeringAgent { Surface = "Lake", Speed = 4f, Acceleration = 3f, Radius = radius });

    static Vector2[] Square(float half) => [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];
}
