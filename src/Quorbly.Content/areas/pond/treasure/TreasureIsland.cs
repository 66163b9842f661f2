/*
 * Sets out the digging place: a cross on the ground, a spade standing in it and a chest buried
 * beneath, all children of one root. The spade carries the behaviour and is handed the hole, its
 * shadow, the chest, the two sprays and the sounds, so these have to exist before it is filled in.
 * The cross and the holes share one renderer, the holes being meshes to swap in for the cross.
 */
namespace Quorbly.Content;

/// <summary>The spade, standing where a cross marks the spot, and the chest below it.</summary>
public static class TreasureIsland
{
    public const string Name = "TreasureIsland";

    static readonly Color Earth = Color.Hex(0xb98650);

    static readonly Mesh Spade = SpadeShape().ToMesh();

    static readonly Mesh Cross = Shape.Many(2, i => Shapes.Flat(Outlines.RoundedRect(2.7f, 0.46f, 0.22f)).Turn(0f, 0f, 45f + 90f * i))
        .LaidFlat().Paint(Palette.Red.Lighter(0.12f)).ToMesh();

    /// <summary>
    /// Both sets are made when the class is set up; which one is used is decided by the season at
    /// the time the template's function runs. Earth is read while they are made, so it must be
    /// declared above them.
    /// </summary>
    static readonly Mesh[] InSand = Holes(LandPalette.Of(Season.Summer).Sand.Deeper(0.08f)), InSnow = Holes(Color.Hex(0xe6effc));

    [Resource("IAPObjects/" + Name)]
    public static readonly Template Template = new(() =>
    {
        var island = Make.Object(Name);
        var hole = island.AddChild("Hole", TreasureIslandSpade.Buried.WithY(-0.005f)).Showing(Cross);
        // The blade's point is 2.24 below the spade's origin, so at a height of 2 about 0.24 of it
        // is in the ground.
        var spade = island.AddChild("Spade", TreasureIslandSpade.Buried.WithY(2f), new(0f, 10f, -5f)).Showing(Spade, Materials.Clay(gloss: 0.3f));
        var shadow = hole.AddStillShadow(1.7f, 1f).Owner;
        shadow.LocalPosition = new(-0.1f, 0.01f, 0f);
        // The box runs from y = -2.6 to 1.4, past both the blade's point and the grip, and is
        // about twice as wide as the blade, which makes the spade easy to hit.
        spade.With(new BoxCollider { Centre = new(0f, -0.6f, 0f), Size = new(2.4f, 4f, 1.6f) }, new SoundSource(), new TreasureIslandSpade
        {
            holeRenderer = hole.Get<Renderer>(),
            holeMeshes = AtomaticSeasonSwitcher.GetSeason() == Season.Winter ? InSnow : InSand,
            shadow = shadow,
            treasureChestTransform = TreasureChestObject.Build(island),
            whiteParticleSystem = hole.AddChild("Dust").Add(Specks.Thrown(0.42f, upwards: 3.5f, Color.White, Palette.Cream)),
            brownParticleSystem = hole.AddChild("Dirt").Add(Specks.Thrown(0.27f, upwards: 6f, Earth, Earth.Deeper(0.4f))),
            digSounds = TreasureSounds.Digs,
            chestPopSound = TreasureSounds.Pop,
            chestThudSound = TreasureSounds.Thud,
        });
        return island;
    });

    /// <summary>Its origin is just under the grip.</summary>
    static Shape SpadeShape()
    {
        // The blade's outline starts at its point and goes once round; the last argument closes
        // it, so the first point isn't repeated.
        var outline = Curves.Rounded([new(0f, -0.62f), new(0.42f, -0.36f), new(0.56f, 0.1f), new(0.52f, 0.55f), new(0f, 0.6f), new(-0.52f, 0.55f),
            new(-0.56f, 0.1f), new(-0.42f, -0.36f)], 3, true);
        var blue = Color.Hex(0x4f9cf0);
        return Shape.Join(
            Shapes.Extrude(outline, 0.13f, 0.05f).Paint(blue.Deeper(0.15f), blue.Lighter(0.2f)).At(0f, -1.62f, 0f),
            Shapes.Sweep([new(0f, -1.6f, -0.03f), new(0f, -0.85f, 0f)], t => 0.07f + 0.08f * t, steps: 1).Paint(blue.Deeper(0.12f)),
            Shapes.Sweep([new(0f, -0.9f, 0f), new(0f, 0.45f, 0f)], 0.1f, steps: 1).Paint(Palette.Yellow),
            Shapes.Sweep([new(0f, 0.42f, 0f), new(0.3f, 0.64f, 0f), new(0.37f, 1.04f, 0f)], 0.095f, steps: 5).Pair().Paint(Palette.Red),
            Shapes.Sweep([new(-0.37f, 1.06f, 0f), new(0.37f, 1.06f, 0f)], 0.12f, steps: 1).Paint(Palette.Red));
    }

    /// <summary>The ground is never cut: a hole is a ring of spoil round a patch that darkens towards its front.</summary>
    static Mesh[] Holes(Color spoil) => [.. Enumerable.Range(0, 3).Select(depth =>
    {
        // The three depths give radii of 0.7, 0.9 and 1.1 with heaps of 0.12, 0.18 and 0.24, so a
        // deeper hole is shown as a wider one with more spoil.
        var (radius, heap) = (0.7f + 0.2f * depth, 0.12f + 0.06f * depth);
        // The warp makes the heap 0.7 to 1.3 times its height in seven lumps. Seven must stay a
        // whole number, or the ring would show a step where the angle jumps from pi to -pi.
        var ring = Shapes.Lathe(
            [new(radius + 0.55f, -0.02f), new(radius + 0.35f, 0.8f * heap), new(radius + 0.15f, heap), new(radius, 0.6f * heap), new(radius - 0.15f, 0f)], 24)
            .Warp(point => point.WithY(point.Y * (1f + 0.3f * MathF.Sin(7f * MathF.Atan2(point.X, point.Z)))))
            .Paint(point => Color.Lerp(Earth, spoil, Maths.Fraction(radius - 0.1f, radius + 0.15f, point.XZ.Length())));
        // The shade starts at z = radius and is full at z = -0.1. Its strength is 0.35, 0.67 and
        // 0.99 for the three depths, which is what makes them look deeper.
        var pit = Shapes.Disc(radius, 20, rings: 2).LaidFlat().At(0f, 0.005f, 0f)
            .Paint(point => Earth.Deeper((0.35f + 0.32f * depth) * Maths.Fraction(radius, -0.1f, point.Z)));
        return (ring + pit).ToMesh();
    })];
}
