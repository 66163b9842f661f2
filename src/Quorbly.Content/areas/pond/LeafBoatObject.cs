/*
 * Models the leaf boat's hull and sail once, as static meshes, and defines the template that hangs
 * them on a tree of scene objects with the components for steering, floating and seating. The
 * faces, rim, veins and midrib take their points from Leaf, so reshaping that function moves them
 * together, while the mast and sail depend on MastAt and MastHeight. PondBasin.WaterLevel sets
 * both the starting height and the level given to FloatOnWater, so the two agree.
 */
namespace Quorbly.Content;

/// <summary>A big curled leaf with a twig for a mast and a striped sail. Its bow is at +z.</summary>
public static class LeafBoatObject
{
    const float Stern = -1.85f, Bow = 2.75f, MastAt = 1.35f, MastHeight = 3.3f;

    static readonly Color Green = Color.Hex(0x7fd35a);

    /// <summary>
    /// These initialisers run in textual order and HullShape reads Green, so Green has to stay
    /// above them.
    /// </summary>
    static readonly Mesh Hull = HullShape().ToMesh(), Sail = SailShape().ToMesh();

    public const string Name = "Leaf-Boat-Master";

    [Resource("IAPObjects/" + Name)]
    public static readonly Template Template = new(() =>
    {
        var boat = Make.Object(Name, new(45.8f, PondBasin.WaterLevel, -1f), turned: new(0f, 90f, 0f)).Tagged(Tags.LeafBoat);
        // Bob and Hull are nested because FloatOnWater takes them as separate gimbals. The seat
        // and sail hang under both and share their movement, while the collider and shadow belong
        // to the root and stay out of it.
        var bob = boat.AddChild("Bob", Vector3.Up * 0.16f);
        var hull = bob.AddChild("Hull").Showing(Hull);
        var seat = hull.AddChild("SnapToPoint", new(-0.25f, 0.36f, -0.1f))
            .With(new SnapToObjectActions { messageToSend = nameof(CaterpillarAI.caterpillarDraggedOnBoat) });
        boat.AddChild("UnderTheBoat", new(0f, 0.015f, 0.3f)).AddStillShadow(3.4f, 5.6f);
        return boat.With(
            new BoxCollider { Centre = new(0f, 1f, 0.5f), Size = new(2.8f, 2.4f, 4.8f) },
            new SteeringAgent { Surface = PondArea.Navigable, Speed = 3.6f, Acceleration = 2.4f, StoppingDistance = 0.1f, TurnSpeed = 130f, Radius = 2f },
            new SoundSource(),
            new SnapToObject { snapAnimationName = Poses.Sit },
            new FloatOnWater
            {
                yGimbal = bob,
                zGimbal = hull,
                waterLevel = PondBasin.WaterLevel,
                sinkLevel = 0.16f,
                waterGravity = 0.008f,
                maxVertVelocity = 0.14f,
                zSpinGravity = 0.5f,
                maxZSpinVelocity = 13f,
                onTouchBlubs = PondSounds.Blubs,
            },
            Ripples.Around(halfWidth: 1.3f, wakeLength: 6),
            new LeafBoat
            {
                snapPosition = seat,
                sale = hull.AddChild("Sail", Vector3.Forward * MastAt).Showing(Sail),
                swooshInWaterSounds = PondSounds.Swooshes,
            });
    });

    /// <summary>A point of the leaf's upper side: across from -1 to 1, and along from 0 at the stalk to 1 at the tip.</summary>
    static Vector3 Leaf(float across, float along)
    {
        // The leaf is widest where along^0.72 is 0.5, at about 0.38 of its length. Max keeps a
        // negative sine from reaching the fractional power, which would give NaN; Abs does the
        // same for across below.
        var width = MathF.Pow(MathF.Max(0f, float.SinPi(MathF.Pow(along, 0.72f))), 0.8f);
        var sheer = 1.05f * MathF.Pow(Maths.Fraction(0.5f, 1f, along), 2.4f) + 0.35f * MathF.Pow(Maths.Fraction(0.25f, 0f, along), 2f);
        return new(1.45f * width * MathF.Sin(1.2f * across), sheer + 0.52f * width * MathF.Pow(MathF.Abs(across), 2.4f), float.Lerp(Stern, Bow, along));
    }

    static Shape HullShape()
    {
        var inside = Shapes.Sheet(10, 18, (u, v) => Leaf(2f * u - 1f, v));
        // Running u backwards turns the faces to look outwards. The skin hangs 0.05 below the
        // inside at the edges and 0.35 at the very middle, and the rim, 0.07 in radius, covers the
        // gap at the edge.
        var outside = Shapes.Sheet(8, 18, (u, v) => Leaf(1f - 2f * u, v) - Vector3.Up * (0.05f + 0.3f * float.SinPi(u) * float.SinPi(v)));
        var rim = Shapes.Sweep([.. Enumerable.Range(0, 19).Select(i => Leaf(1f, i / 18f))], 0.07f, sides: 6, steps: 18).Paint(Green.Deeper(0.1f));
        // Made for one side only, like the rim; Pair supplies the other. Each vein runs forward by
        // 0.12 as it goes out, and k / 4.2 ends it at 0.95, just short of the rim.
        var veins = Shape.Many(5, i => Shapes.Sweep([.. Enumerable.Range(0, 5).Select(k => Leaf(k / 4.2f, 0.08f + 0.15f * i + 0.03f * k))], 0.03f, 4, 5));
        var midrib = Shapes.Sweep([.. Enumerable.Range(0, 10).Select(i => Leaf(0f, i / 9f))], t => 0.06f - 0.03f * t, 5, 12);
        var stalk = Shapes.Sweep([Leaf(0f, 0.02f), new(0f, 0.55f, Stern - 0.2f), new(0f, 0.8f, Stern - 0.22f)], t => 0.09f + 0.02f * t, 6, 5);
        // The foot at height 0 is buried in the hull, whose upper side is about 0.11 high here.
        var mast = Shapes.Sweep([new(0f, 0f, MastAt), new(0f, MastHeight, MastAt)], t => 0.09f - 0.03f * t, steps: 2).Paint(Palette.Bark, Palette.Wood);
        return Shape.Join(
            inside.Paint(point => Color.Lerp(Green.Lighter(0.22f), Green, MathF.Abs(point.X))),
            outside.Paint(Palette.DeepLeaf, Green),
            (rim + veins.Paint(Color.Hex(0xd6f2a0))).Pair(),
            midrib.Paint(Color.Hex(0xd6f2a0)),
            stalk.Paint(Green.Deeper(0.25f)),
            mast,
            Shapes.Ball(0.16f, 10).Paint(Palette.Yellow).At(0f, MastHeight + 0.05f, MastAt));
    }

    /// <summary>It bellies out ahead of the mast, where it never brushes the caterpillar.</summary>
    static Shape SailShape()
    {
        const int stripes = 5;
        var cloth = Shape.Many(stripes, i =>
            Shapes.Sheet(5, 2, (u, v) => Cloth(u, (i + v) / stripes)).Paint(i % 2 == 0 ? Palette.Red.Lighter(0.1f) : Palette.Cream)).Smooth();
        var boom = Shapes.Sweep([Cloth(0f, 0f), Cloth(1.04f, 0f)], 0.045f, 6, 1).Paint(Palette.Wood);
        // The second copy, turned inside out, lets the sail be seen from both sides.
        return cloth + cloth.InsideOut() + boom;

        // Measured from the mast, since the Sail object already stands at MastAt. The power of 1 -
        // up is 0 at the top, so the cloth narrows to a corner there, while the foot reaches 1.7
        // forward.
        static Vector3 Cloth(float outwards, float up) => new(
            0.3f * float.SinPi(outwards) * float.SinPi(0.8f * up + 0.05f),
            float.Lerp(1.15f + 0.15f * outwards, MastHeight - 0.15f, up),
            0.05f + 1.65f * outwards * MathF.Pow(1f - up, 0.62f));
    }
}
