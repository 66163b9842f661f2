/*
 * Follows one object with a blob shadow and checks the shadow's place, strength, size and
 * lifetime. The constructor builds the pair and runs a frame. Tests then alter the object and run
 * at least one more, since the shadow adjusts itself during frames.
 */
namespace Quorbly.Tests;

public sealed class ShadowTests : BenchTest
{
    readonly SceneObject seed;
    readonly Renderer shadow;

    public ShadowTests()
    {
        seed = Make.Object("Seed").Showing(Shadows.Blob.ToMesh());
        shadow = seed.AddShadow(1f, strength: 0.5f, fadeOffHeight: 2.5f);
        bench.Frames();
    }

    /// <summary>
    /// Above 2.5 the strength stays at 0, and below the ground it stays at 0.5 instead of growing.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(1.25f, 0.25f)]
    [InlineData(2.5f, 0f)]
    [InlineData(4f, 0f)]
    [InlineData(-1f, 0.5f)]
    public void ItFadesAsItsObjectRisesAndLiesFlatUnderIt(float height, float alpha)
    {
        seed.Position = new(3f, height, -2f);
        bench.Frames();
        Assert.Equal(alpha, shadow.Material.Alpha, 0.001f);
        AssertNear(new(3f, 0f, -2f), shadow.Owner.Position);
        // Without a parent the shadow inherits neither movement nor tilt, so it has to follow by
        // itself.
        Assert.Null(shadow.Owner.Parent);
    }

    [Fact]
    public void AHiddenObjectLeavesItsShadowBehindUnseenAndAGoneOneTakesItAway()
    {
        seed.Get<Renderer>().Enabled = false;
        seed.X = 5f;
        bench.Frames();
        // The object moved to 5, but a hidden one is not followed: the shadow stays at 0,
        // invisible.
        Assert.Equal((0f, 0f), (shadow.Material.Alpha, shadow.Owner.X));

        // Gone at the end of one frame, it takes its shadow at the end of the next.
        seed.Destroy();
        bench.Frames(2);
        Assert.False(shadow.Owner.Exists);
    }

    [Fact]
    public void AFadingSeedTakesItsShadowWithIt()
    {
        shadow.Owner.Send(nameof(ShadowGeneric.makeReadParentAlpha));
        seed.Get<Renderer>().Material.Alpha = 0.2f;
        bench.Frames();
        // The object's alpha is taken as it is, not multiplied by the strength, which would give
        // 0.1.
        Assert.Equal(0.2f, shadow.Material.Alpha, 0.001f);
    }

    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(0.01f, 0.8f)]
    public void AForcedSizeHoldsUnlessItWouldSquashTheShadowAway(float forced, float size)
    {
        var other = Make.Object("Other", parent: seed).Showing(Shadows.Blob.ToMesh());
        // This is the size that remains when a forced scale of 0.01 is turned down with a logged
        // line.
        other.LocalScale = new(0.8f);
        other.Add(new ShadowGeneric { maxStrength = 0.3f, forceScale = forced });
        bench.Frames();
        Assert.Equal(size, other.LocalScale.X);
        Assert.Equal(forced < 0.02f, bench.Lines.Any(line => line.StartsWith("Shadow scale Fix")));
    }
}
