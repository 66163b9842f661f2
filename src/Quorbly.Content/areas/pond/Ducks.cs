/*
 * Builds the mother duck and the duckling template from one model and one assembly method, which
 * differ in colours, size, calls, leader and following distance. Model shapes the duck at size
 * one, and the two scaled meshes are made once and shared. Duck then puts steering, floating,
 * sound, ripples and behaviour on a root object, with the visible body two levels below it. The
 * callers add what is special: the chest sequence for the duckling, a starting place for the
 * mother.
 */
namespace Quorbly.Content;

/// <summary>The white duck who has always lived here, and the ducklings that come out of the chest.</summary>
public static class Ducks
{
    /// <summary>
    /// Each size is used twice, to scale the mesh and as Duck's size argument for steering radius,
    /// floating and ripples. The two must agree, or the body won't match its place in the water.
    /// </summary>
    const float MotherSize = 1.15f, DucklingSize = 0.85f;

    static readonly Mesh Mother = Model(Palette.Snow, Color.Hex(0xe4e2f2)).Scale(MotherSize).ToMesh();
    static readonly Mesh Duckling = Model(Color.Hex(0xffe25c), Color.Hex(0xffc53c)).Scale(DucklingSize).ToMesh();

    [Resource("IAPObjects/Duck")]
    public static readonly Template FromTheChest = new(() =>
    {
        var duck = Duck(Duckling, DucklingSize, PondSounds.Cheeps, World.Caterpillar, keepsBack: 1.8f);
        // Single throws unless exactly one sphere collider lies below the duck, so a second one
        // added in Duck would break this template.
        return duck.With(
            new DuckOutOfChestSeq { sphereCollider = duck.FindBelow<SphereCollider>().Single(), localPosInTreasureChest = TreasureChestObject.Inside });
    });

    public static void BuildMother(SceneObject caterpillar)
    {
        var duck = Duck(Mother, MotherSize, PondSounds.Quacks, caterpillar, keepsBack: 3.3f);
        (duck.Position, duck.Yaw) = (new(53f, PondBasin.WaterLevel, 2.5f), 240f);
    }

    static SceneObject Duck(Mesh mesh, float size, Sound[] calls, SceneObject leader, float keepsBack)
    {
        var duck = Make.Object("Duck").Tagged(Tags.Duck);
        // Body and the hit area both hang from this, so both follow its movement. Body's own
        // turning leaves the hit area alone.
        var bob = duck.AddChild("Bob", Vector3.Up * 0.25f * size);
        bob.AddChild("DuckHitArea").With(new SphereCollider { Centre = Vector3.Up * 0.3f, Radius = 1.1f }, new DuckHitArea());
        return duck.With(
            new SteeringAgent
            {
                Surface = PondArea.Navigable, Speed = 1.75f, Acceleration = 3f, StoppingDistance = keepsBack, TurnSpeed = 200f,
                Radius = 0.75f * size
            },
            new SoundSource { RollOff = PondSounds.Nearby },
            new FloatOnWater
            {
                yGimbal = bob,
                zGimbal = bob.AddChild("Body").Showing(mesh),
                waterLevel = PondBasin.WaterLevel,
                sinkLevel = 0.2f * size,
                waterGravity = 0.02f,
                maxVertVelocity = 0.3f,
                zSpinGravity = 4f,
                maxZSpinVelocity = 52f,
                onTouchBlubs = PondSounds.Blubs,
            },
            Ripples.Around(halfWidth: 0.55f * size, wakeLength: 3),
            new DuckInteractions { objectToFollow = leader, duckSounds = calls });
    }

    /// <summary>About the middle of its body. Its feet are for when it rolls over.</summary>
    static Shape Model(Color down, Color wing)
    {
        var head = new Vector3(0.4f, 0.39f, 0.4f);
        // Pulls the rear into a raised tail. Nothing moves in front of z = -0.15; halfway to the
        // end the square gives 0.25 and a lift of about 0.1, and at the very end the lift is 0.42
        // and the width 65%.
        var body = Shapes.Blob(0.56f, 0.45f, 0.74f, 16).Warp(point =>
        {
            var tail = MathF.Pow(Maths.Fraction(-0.15f, -0.74f, point.Z), 2f);
            return new(point.X * (1f - 0.35f * tail), point.Y * (1f - 0.3f * tail) + 0.42f * tail, point.Z - 0.12f * tail);
        });
        // The features are placed about the middle of the head and pressed onto its radii, and
        // only then is the whole face moved onto the body.
        var face = Shape.Join(
            Shapes.Blob(head.X, head.Y, head.Z, 16).Paint(down),
            Eyes.On(head, 0.115f, 42f, 14f),
            Shapes.Disc(0.075f, 10).Paint(Palette.Pink).PressedOnto(head, 66f, -16f, 0.012f).Pair(),
            Shapes.Blob(0.21f, 0.07f, 0.25f, 10).Turn(-8f, 0f, 0f).At(0f, -0.06f, 0.43f).Paint(Palette.Orange),
            Shapes.Blob(0.16f, 0.05f, 0.2f, 8).Turn(12f, 0f, 0f).At(0f, -0.15f, 0.39f).Paint(Palette.Orange.Deeper(0.25f)),
            Shape.Many(2, i => Shapes.Blob(0.045f, 0.13f, 0.055f, 6).At(0f, 0.44f, 0f).Turn(8f - 20f * i, 0f, 0f)).Paint(down));
        var side = Shapes.Blob(0.13f, 0.23f, 0.42f, 10).Turn(20f, 8f, 0f).At(0.5f, 0.12f, -0.08f).Paint(wing)
            + Shapes.Blob(0.15f, 0.05f, 0.21f, 8).Turn(35f, 0f, 0f).At(0.22f, -0.56f, 0f).Paint(Palette.Orange);
        return body.Paint(wing, down) + face.At(0f, 0.66f, 0.36f) + side.Pair();
    }
}
