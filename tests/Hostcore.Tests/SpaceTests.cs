/*
 * Pins down the signs, orders and origins used by scene objects, cameras, rays and textures,
 * mostly with cases that can be worked out by hand. Forward is +z, up is +y and right is +x;
 * screen points and texture rows count from the bottom. The tests build a few objects, turn or
 * move them and read the results at once, without running a frame in between.
 */
namespace Hostcore.Tests;

/// <summary>The conventions that every number in the game assumes. A sign wrong here mirrors everything.</summary>
public sealed class SpaceTests : BenchTest
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0, 0, 1, 0)]
    [InlineData(90, 0, 0, 0, -1, 0, 0, 0, 1)]
    [InlineData(0, 0, 90, 0, 0, 1, -1, 0, 0)]
    [InlineData(90, 90, 90, 0, -1, 0, 0, 0, 1)]
    public void AnglesApplyZThenXThenY(float x, float y, float z, float fx, float fy, float fz, float ux, float uy, float uz)
    {
        // With 90 on all three axes, up goes by Z to -x, stays there under X, and goes by Y to +z;
        // forward goes by X to -y and stays. Another order would give other directions, which the
        // cases with a single angle can't show.
        var turned = new SceneObject("Turned") { Euler = new(x, y, z) };
        AssertNear(new(fx, fy, fz), turned.Forward);
        AssertNear(new(ux, uy, uz), turned.Up);
    }

    [Fact]
    public void AnglesReadBackInOneTurnAndZeroIsPositive()
    {
        AssertNear(new(340f, 270f, 5f), new SceneObject("Turned") { Euler = new(-20f, -90f, 365f) }.Euler);
        AssertNear(new(0f, 123f, 0f), new SceneObject("Level") { Euler = new(0f, 123f, 0f) }.Euler);
        // The usual sign functions give 0 for 0, so code that multiplies by this one relies on the
        // difference.
        Assert.Equal(1f, Maths.Sign(0f));
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenItLeaves()
    {
        var parent = new SceneObject("Parent") { Position = new(1f, 0f, 0f), LocalScale = new(2f) };
        var child = new SceneObject("Child", parent) { LocalPosition = Vector3.Forward };
        AssertNear(new(1f, 0f, 2f), child.Position);
        // The child's offset of 2 swings from +z to +x, from (1, 0, 2) to (3, 0, 0). On leaving,
        // it takes over the parent's scale and turn as its own.
        parent.Yaw = 90f;
        child.SetParent(null);
        AssertNear(new(3f, 0f, 0f), child.Position);
        AssertNear(new(2f), child.LocalScale);
        Assert.Equal(90f, child.Yaw, 0.01f);
    }

    [Fact]
    public void ScreenPointsCountFromTheBottomLeftAtADepthAlongTheViewAxis()
    {
        var camera = new SceneObject("Camera") { Position = new(0f, 0f, -10f) }.Add(new Camera { FieldOfView = 90f });
        // A view of 90 degrees reaches 10 units up at depth 10, which is half the height of 720,
        // or 360 pixels. So 5 units to the right are 180 pixels from the middle at 640, and 10
        // units up is the top edge.
        AssertNear(new(640f + 180f, 720f, 10f), camera.WorldToScreen(new(5f, 10f, 0f)));
        AssertNear(new(-10f * 16f / 9f, -10f, 0f), camera.ScreenToWorld(Vector2.Zero, 10f));

        // What is drawn agrees with what is computed.
        camera.Owner.Euler = new(20f, 30f, 0f);
        var clip = Vector4.Transform(new Vector3(3f, -2f, 1f), camera.ViewProjection);
        // Dividing by W gives -1 to 1 across the view, which is brought to 0 to 1 and then to
        // pixels; W itself is the depth.
        AssertNear(camera.WorldToScreen(new(3f, -2f, 1f)), new((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2f * Screen.Size, clip.W), 0.1f);
    }

    [Fact]
    public void RaysHitTheNearestEnabledColliderWhereItIsNow()
    {
        var ray = new Ray(new(0.25f, 0f, -10f), Vector3.Forward);
        var ball = new SceneObject("Ball") { Z = -2f, LocalScale = new(2f) }.Add(new SphereCollider());
        var box = new SceneObject("Box") { Layer = 3 }.Add(new BoxCollider());
        new SceneObject("Card") { Z = 5f }.Add(new MeshCollider { Mesh = Mesh.Quad });
        // Scaled by 2, the ball has a radius of 1. At x = 0.25 its front lies √(1 - 0.0625) ≈ 0.97
        // before its middle at z = -2, so 8 - 0.97 = 7.03 from the start.
        Assert.Equal(7.03f, Rays.Cast(ray)!.Value.Distance, 0.01f);
        Assert.Equal(box, Rays.Cast(ray, layers: LayerSet.Of(3))?.Collider);
        Assert.Null(Rays.Cast(ray, reach: 7f));

        (ball.Owner.X, box.Enabled) = (5f, false);
        // The ray now passes on to the card, where x = 0.25 on a unit square around the middle is
        // 0.75 of its width.
        Assert.Equal(new Vector2(0.75f, 0.5f), Rays.Cast(ray)?.TextureCoordinate);
        // Coming from behind, the ray meets the back of the card, which doesn't count as a hit.
        Assert.Null(Rays.Cast(new(new(0f, 0f, 10f), -Vector3.Forward)));
    }

    [Fact]
    public void TexturesHaveTheirFirstRowAtTheBottomAndSurviveAFile()
    {
        var painted = new Texture(2, 2, Pictures.Paint(2, 2, canvas => canvas.DrawRect(0f, 0f, 2f, 1f, new() { Color = SkiaSharp.SKColors.Red })));
        // The canvas counts down from the top, so the red strip at its y = 0 ends up in row 1 and
        // the clear row below it is row 0.
        Assert.Equal((0, 255), (painted[0, 0].A, painted[0, 1].R));

        var file = Pictures.EncodePng(painted);
        Assert.Equal(painted.Pixels, Pictures.Decode(file)?.Pixels);
        Assert.Null(Pictures.Decode(file.AsSpan(0, 45)));
    }

    /// <summary>The triangle (0,0,0), (2,0,0), (0,2,0): nearest a corner, along an edge, or straight above its face.</summary>
    [Theory]
    [InlineData(-1, -1, 1, 0, 0, 0)]
    [InlineData(3, -0.5f, 0, 2, 0, 0)]
    [InlineData(1, -1, 2, 1, 0, 0)]
    [InlineData(2, 2, 0, 1, 1, 0)]
    [InlineData(0.5f, 0.5f, -3, 0.5f, 0.5f, 0)]
    public void TheNearestPointOfATriangleIsFoundByItsRegions(float x, float y, float z, float nx, float ny, float nz) =>
        AssertNear(new(nx, ny, nz), Triangle.Nearest(new(x, y, z), Vector3.Zero, new(2f, 0f, 0f), new(0f, 2f, 0f)));
}
