/*
 * Covers small helpers: easing curves, random picks, searches through the object tree, signed
 * angles, the blob shadow and the colliders around the camera's view. Pure functions are compared
 * with worked values. The shadow and view tests build objects and run frames before measuring.
 */
namespace Quorbly.Tests;

public sealed class HelperTests : BenchTest
{
    [Theory]
    [InlineData("Linear", 0.25f)]
    [InlineData("QuadIn", 0.0625f)]
    [InlineData("QuadOut", 0.4375f)]
    [InlineData("QuadInOut", 0.125f)]
    [InlineData("CubicIn", 0.0156f)]
    [InlineData("CubicOut", 0.5781f)]
    [InlineData("QuartIn", 0.0039f)]
    [InlineData("QuartOut", 0.6836f)]
    [InlineData("SineIn", 0.0761f)]
    [InlineData("SineOut", 0.3827f)]
    [InlineData("BackOut", 0.8174f)]
    [InlineData("BounceOut", 0.4727f)]
    public void EveryEasingGoesFromItsStartToItsEndByItsOwnCurve(string name, float atAQuarter)
    {
        // Reflection finds the float and the Vector3 overloads under one name, so both are held to
        // the same curve.
        foreach (var easing in typeof(Tween).GetMethods().Where(method => method.Name == name))
        {
            float At(float t)
            {
                // Arguments are time, start 5, change -2 and duration 4. Reflection does not fill
                // in optional parameters, so those from the fifth on are given their declared
                // defaults.
                object[] given = easing.ReturnType == typeof(float) ? [t, 5f, -2f, 4f] : [t, new Vector3(5f), new Vector3(-2f), 4f];
                var value = easing.Invoke(null, [.. given, .. easing.GetParameters()[4..].Select(parameter => parameter.DefaultValue)])!;
                return value is Vector3 vector ? vector.Z : (float)value;
            }
            // Time 1 of 4 is the quarter point. QuadIn has covered 0.0625 of the way there: 5 - 2
            // * 0.0625 = 4.875.
            AssertNear(new(5f, 5f - 2f * atAQuarter, 3f), new(At(0f), At(1f), At(4f)), 0.001f);
        }
    }

    [Fact]
    public void RandomPicksStayInsideWhatTheyAreGiven()
    {
        var triangle = new Mesh([new(Vector3.Zero), new(Vector3.Up), new(Vector3.Right)], [0, 1, 2]);
        Assert.All(Enumerable.Range(0, 200).Select(_ => Geometry.RandomPointOnMesh(triangle)), p => Assert.True(p is { X: > 0f, Y: > 0f } && p.X + p.Y <= 1f));
        // The upper bound is exclusive, so three picks from 5 to 8 must be 5, 6 and 7 without
        // repeats. Three from the two values 0 and 1 cannot be had, which gives zeros and a logged
        // error.
        Assert.Equal([5, 6, 7], RandomExtras.PickNumbers(5, 8, 3).Order());
        Assert.Equal([0, 0, 0], RandomExtras.PickNumbers(0, 2, 3));
        bench.TakeError("wrong arguments");

        int[] row = [1, 2, 3];
        // The position in the array is remembered between calls and wraps after the last element.
        Assert.Equal([1, 2, 3, 1], Enumerable.Range(0, 4).Select(_ => row.Next()));
        Assert.Equal(row, row.ToList().Shuffle().Order());
    }

    [Fact]
    public void SearchesBelowAnObjectSeeActiveOnesDepthFirstAndAnglesReadSigned()
    {
        // The sleeping branch comes first and also holds a "Leaf", which must be passed over. The
        // leaf under Branch then wins over root's direct child, because the search goes deep
        // before it goes on.
        var root = new SceneObject("Root");
        var asleep = new SceneObject("Asleep", root) { Active = false };
        _ = new SceneObject("Leaf", asleep);
        var first = new SceneObject("Leaf", new SceneObject("Branch", root)) { Layer = Layers.PaintBlob };
        _ = new SceneObject("Leaf", root);
        Assert.Equal((first, null), (ObjectFinding.FindInChildren(root, "Leaf"), ObjectFinding.FindInChildren(asleep, "Leaf")));
        Assert.Equal([first], ObjectFinding.FindGameObjectsWithLayer(Layers.PaintBlob));
        // A layer without objects gives null, not an empty array.
        Assert.Null(ObjectFinding.FindGameObjectsWithLayer(Layers.Walls));
        Assert.Equal(root, ObjectFinding.FindTopParent(first));
        Assert.Equal([180f, -179.5f, -1f, 0f], new[] { 180f, 180.5f, 359f, 0f }.Select(Geometry.EulerAngleToHumanAngle));
    }

    [Theory]
    [InlineData(-1f, 0.5f)]
    [InlineData(1.25f, 0.25f)]
    [InlineData(3f, 0f)]
    public void AShadowLiesUnderItsObjectFadesAsItRisesAndGoesWithIt(float height, float alpha)
    {
        Renderer shadow = null!;
        // The shadow is made inside the template's factory, so the variable is filled only once
        // Instantiate has run.
        var ball = new Template(() =>
        {
            var made = Make.Object("Ball");
            shadow = made.AddShadow(1f, strength: 0.5f, fadeOffHeight: 2.5f);
            return made;
        }).Instantiate();
        (ball.Position, ball.Euler) = (new(2f, height, 3f), new(40f, 50f, 60f));
        bench.Frames();
        // Strength 0.5 fades linearly over 2.5 units: at 1.25 half is left, 0.25. The ball's
        // height and tilt must not carry over to the shadow.
        Assert.Equal((alpha, new Vector3(2f, 0f, 3f)), (shadow.Material.Alpha, shadow.Owner.Position));
        AssertNear(-Vector3.Up, shadow.Owner.Forward);

        ball.Destroy();
        bench.Frames(2);
        Assert.False(shadow.Exists);
    }

    [Fact]
    public void TheViewsWallsStandJustOutsideThePicture()
    {
        var camera = Make.Object("Camera").With(new CreateMeshColliderForCamera()).Add(new Camera { FieldOfView = 36.2f });
        bench.Frames();
        // The ray leaves the middle of the view sideways and hits the right wall. Projected back,
        // that point lies 7.2 pixels past the 1280 pixel edge, within half a pixel.
        Assert.Equal(1280f + 7.2f, camera.WorldToScreen(Rays.Cast(new(new(0f, 0f, 14.9f), Vector3.Right))!.Value.Point).X, 0.5f);
    }
}
