/*
 * Models the picnic basket from code and offers it as a template with its collider, sounds and
 * spawner settings. The body, lid and cloth meshes are made once and shared by the baskets built
 * from the template. The lids are children of the body, so they follow when the Throw clip
 * squashes it. The body's parts take their outline from Rim or from the same half width and depth,
 * which keeps them fitting together.
 */
namespace Quorbly.Content;

/// <summary>The picnic basket on its checked cloth. Its two lids stand ajar over the treats, and fly open at a tap.</summary>
public static class Basket
{
    /// <summary>
    /// These names label the child objects and also tell the tracks of Throw what to move, so both
    /// uses must agree.
    /// </summary>
    const string Body = "BasketBody", LeftLid = "BasketLeftLid", RightLid = "BasketRightLid";
    const float HalfWidth = 1.5f, HalfDepth = 1f, Height = 1.4f, Ajar = 24f;

    /// <summary>
    /// Has to come before the meshes, whose shapes are painted with it during initialisation.
    /// </summary>
    static readonly Color Wicker = Color.Hex(0xe6ad62);
    static readonly Mesh BodyMesh = BodyShape().FromTheFront().ToMesh(), LidMesh = LidShape().ToMesh(), ClothMesh = ClothShape().ToMesh();

    /// <summary>
    /// Key times are fractions of the 0.7 s. The body ducks first, at 0.12, and the lids are widest
    /// at 0.22, so the squash reads as the push that flings them open.
    /// </summary>
    static readonly Clip Throw = new(0.7f, Loops: false,
        Keys.Scale(Body, (0f, Vector3.One), (0.12f, Keys.Squash(0.18f)), (0.3f, Keys.Squash(-0.16f)), (0.6f, Keys.Squash(0.05f)), (1f, Vector3.One)),
        Flap(LeftLid, -1f), Flap(RightLid, 1f));

    [Resource("IAPObjects/PicnicBasket")]
    public static readonly Template Template = new(() =>
    {
        var basket = Make.Object(nameof(PicnicBasket), Places.Basket.At);
        basket.AddChild("Cloth").Showing(ClothMesh, Materials.Flat());
        // Raised above the cloth, which lies just below the ground's zero, so that the shadow
        // shows on top of it.
        basket.AddStillShadow(3.8f, 2.8f).Owner.Y = 0.03f;
        var body = basket.AddChild(Body).Showing(BodyMesh);
        // One mesh serves for both lids: turning it half round for the left one puts the two
        // hinges together along the middle.
        body.AddChild(RightLid, Vector3.Up * (Height + 0.08f), new(0f, 0f, Ajar)).Showing(LidMesh);
        body.AddChild(LeftLid, Vector3.Up * (Height + 0.08f), new(0f, 180f, Ajar)).Showing(LidMesh);
        // The collider reaches from -0.1 to 2.9 in height and beyond the body at the sides, so a
        // tap on the handle or near the edge counts too. The Still state has no tracks, and Throw
        // waits for the trigger named Play.
        return basket.With(
            new BoxCollider { Centre = Vector3.Up * 1.4f, Size = new(3.6f, 3f, 2.2f) }, new NavigationObstacle { Radius = 1.4f },
            new SoundSource(), new Touchable(), new Food(),
            new PicnicBasket
            {
                basketAnimation = basket.Add(new Animator(
                    new AnimatorState("Still", new(1f, Loops: false)), new AnimatorState("Throw", Throw) { Trigger = "Play", FadeIn = 0.05f })),
                junkFoodSpawner = basket.AddChild("JunkFoodSpawner", new(0.8f, 0.8f, -0.2f)),
                junkFoodNames = Treats.Names,
                noRoomForSpawnSound = HarvestSounds.NoRoom,
                picnicBasketSpawnSounds = HarvestSounds.Throws,
            });
    });

    /// <summary>
    /// The side's sign mirrors the swing: the right lid goes to 56 degrees, eases to 48, dips to -6
    /// past its rest and settles, and the left does the same with the signs reversed.
    /// </summary>
    static Track Flap(string lid, float side) =>
        Keys.Turn(lid, (0f, default), (0.22f, new(0f, 0f, 56f * side)), (0.55f, new(0f, 0f, 48f * side)), (0.8f, new(0f, 0f, -6f * side)), (1f, default));

    /// <summary>
    /// A point on the basket's oval, with the turn counted in whole rounds from the front: 0 gives
    /// the middle of the front edge, and 0.25 the right-hand end.
    /// </summary>
    static Vector3 Rim(float turn, float size, float y) => new(HalfWidth * size * float.SinPi(2f * turn), y, -HalfDepth * size * float.CosPi(2f * turn));

    static Shape BodyShape()
    {
        const int courses = 6;
        var weave = Shape.Many(courses, row =>
        {
            // The courses widen from the foot up to full size at the top. The path below spans a
            // third of a round to either side of the front, in steps of 20 degrees, and shifts by
            // 0.045 in or out at each.
            var (y, size) = ((row + 0.5f) * Height / courses, 0.8f + 0.2f * Ease.Out((row + 1f) / courses));
            // Each withy goes in and out, opposite to the one below. Only the front is ever seen.
            Vector3[] path = [.. Enumerable.Range(0, 13).Select(i => Rim(i / 18f - 1f / 3f, size + ((i + row) % 2 - 0.5f) * 0.09f, y))];
            // Shaded by distance from the middle, so that the stretches that dip inwards are
            // darker and the weave stands out.
            return Shapes.Sweep(path, 0.125f, 5, 24).Paint(point => Color.Lerp(Wicker.Deeper(0.45f), Wicker.Lighter(0.2f),
                Maths.Fraction(size - 0.05f, size + 0.1f, (point.XZ / new Vector2(HalfWidth, HalfDepth)).Length())));
        });
        // The profile climbs the inside and then closes to the axis 0.1 below the rim, so the
        // basket looks dark and deep without a modelled interior.
        var lining = Shapes.Lathe([new(0.8f, 0f), new(0.97f, Height), new(0f, Height - 0.1f)], 16).Scale(HalfWidth, 1f, HalfDepth).Paint(Wicker.Deeper(0.7f));
        // Starts and ends at half a round, which hides the join at the back.
        var rim = Shapes.Sweep([.. Enumerable.Range(0, 13).Select(i => Rim(i / 12f + 0.5f, 1.02f, Height))], 0.14f, 6, 24).Paint(Palette.Red);
        var handle = Shapes.Sweep([.. Enumerable.Range(0, 7).Select(i => Outlines.Direction(i * 30f))
            .Select(at => new Vector3(at.X * 0.9f, Height + at.Y * 1.55f, 0f))], 0.12f, 6, 16);
        // Turning the handle sets it diagonally, and the stretch in depth then brings its feet out
        // to the oval rim: an end at 0.9 lands near 0.69 across and 0.90 deep, about 1.01 of the
        // oval's size.
        return weave + lining + rim + handle.Turn(0f, 40f, 0f).Scale(1f, 1f, 1.55f).Paint(Wicker.Deeper(0.2f), Wicker)
            + Peeking(Shapes.Torus(0.28f, 0.16f, 12, 6).LaidFlat().Paint(Treats.Icing), 0.98f)
            + Peeking(Shapes.Blob(0.42f, 0.42f, 0.12f, 10).Paint(Treats.Dough), -0.98f);

        static Shape Peeking(Shape treat, float x) => treat.At(x, Height + 0.1f, -0.4f);
    }

    /// <summary>Half of the top, hinged at the origin.</summary>
    static Shape LidShape()
    {
        // Runs from -90 to 90 degrees, which gives half an oval whose straight side passes through
        // the origin, the hinge.
        Vector2[] outline = [.. Enumerable.Range(0, 13).Select(i => Outlines.Direction(i * 15f - 90f) * new Vector2(HalfWidth, HalfDepth))];
        // The ribs shorten with the square of their number, to half lengths of 0.88, 0.845, 0.74
        // and 0.565, and so stay within the curved edge.
        return Shapes.Extrude(outline, 0.18f, 0.07f).LaidFlat().Paint(Wicker.Deeper(0.15f), Wicker.Lighter(0.15f))
            + Shape.Many(4, i => Shapes.Sweep([new(0f, 0f, -1f), new(0f, 0f, 1f)], 0.06f, 5, 1).Scale(1f, 1f, 0.88f - 0.035f * i * i)
            .At(0.25f + 0.3f * i, 0.09f, 0f)).Paint(Wicker);
    }

    static Shape ClothShape()
    {
        const int columns = 7, rows = 7;
        var check = Shapes.Sheet(1, 1, (u, v) => new(u - 0.5f, v - 0.5f, 0f));
        // Even columns and even rows each add 0.42 of red, as crossing stripes do in woven
        // gingham: 0.84 where both are even, 0.42 where one is, and plain cream where neither is.
        // Subtracting 3 centres the seven by seven squares before they are scaled and laid flat.
        return Shape.Many(columns * rows, i => check.At(i % columns - 3f, i / columns - 3f, 0f)
            .Paint(Color.Lerp(Palette.Cream, Palette.Red, 0.42f * (2 - i % columns % 2 - i / columns % 2))))
            .Scale(0.62f, 0.55f, 1f).LaidFlat().Turn(0f, 12f, 0f).At(0f, -0.01f, -0.3f);
    }
}
