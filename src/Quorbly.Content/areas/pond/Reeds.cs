/*
 * Plants the reed clumps, each a leaf part and a stalk part swaying on its own animator. Model
 * makes one pair of meshes per season when the class is initialised, and the clumps of a scene
 * share the pair that Build picks. Size is applied to the model objects alone, so anything else
 * placed on a reed has to be scaled by hand.
 */
namespace Quorbly.Content;

/// <summary>Clumps of bulrushes in the shallows. The tallest of each is a perch. Their leaves lean out over the bank, and the caterpillar goes round them.</summary>
public static class Reeds
{
    static readonly (float X, float Z, float Size)[] Clumps =
    [
        (45.4f, 4.2f, 1f), (50.2f, 6.6f, 0.85f), (57.2f, 5.6f, 1.05f), (64.5f, 7.2f, 0.85f), (77.5f, 6.3f, 1f),
        (84f, 6.8f, 0.9f), (88.8f, 6.2f, 1.15f), (91.9f, 3.4f, 0.95f),
    ];

    /// <summary>
    /// Model reads these while BySeason is being initialised, so they must be declared above it.
    /// The first is the tallest and carries the perch.
    /// </summary>
    static readonly Vector3[] Tips = [new(0.1f, 3.1f, 0f), new(-0.55f, 2.45f, -0.15f), new(0.7f, 2.1f, -0.2f)];

    /// <summary>
    /// Indexed by the number of the Season value, so the order must match that enum; a value beyond
    /// the third entry would throw.
    /// </summary>
    static readonly (Mesh Leaves, Mesh Stalks)[] BySeason =
        [Model(Color.Hex(0x5dbb5f), false), Model(Color.Hex(0xb5b04a), false), Model(Color.Hex(0xcdb98a), true)];

    public static void Build(SceneObject pond, Season season)
    {
        var (leaves, stalks) = BySeason[(int)season];
        foreach (var (x, z, size) in Clumps)
        {
            var reed = pond.AddChild("Reed", new(x, PondBasin.WaterLevel - 0.05f, z));
            var (plant, rushes) = (reed.AddChild("WaterPlant_1"), reed.AddChild(Reed.Stalks));
            Dress(plant, leaves, sway: 1.5f);
            Dress(rushes, stalks, sway: 2.2f);
            // Scaled here because the rushes object itself isn't. As its child, the perch sways
            // with the stalks. At size 0.85 it sits 2.975 up.
            rushes.AddChild("Perch", (Tips[0] + Vector3.Up * 0.4f) * size).Tagged(Tags.DragonflySnap);
            reed.FittedObstacles(Obstacles.BodyMargin, Vector3.Zero).Add(new Reed());

            void Dress(SceneObject part, Mesh mesh, float sway)
            {
                part.AddChild("Model").Showing(mesh).LocalScale = new(size);
                // Bigger clumps sway more slowly, and x / 9 staggers them so that they don't move
                // in step.
                var breeze = new Clip(3.4f * size, Loops: true, new Track(part.Name, Channel.Turn, t => new(0f, 0f, sway * Keys.Wave(t + x / 9f))));
                part.Add(new Animator(new AnimatorState("Breeze", breeze)));
            }
        }
    }

    static (Mesh, Mesh) Model(Color green, bool snowy)
    {
        var leaves = Shape.Many(8, i =>
        {
            // Lean runs from -1 to 1 across the eight leaves, 3.5 being the middle index, so it
            // must change along with the count. Middle leaves are tallest, and odd ones are 0.35
            // shorter.
            var (lean, height) = ((i - 3.5f) / 3.5f, 2.1f - 0.22f * MathF.Abs(i - 3.5f) - i % 2 * 0.35f);
            return Shapes.Sheet(2, 5, (u, v) => new(
                0.35f * lean + 0.85f * lean * v * v
                    + (u - 0.5f) * 0.3f * float.SinPi(0.22f + 0.78f * v), height * Ease.Out(0.7f * v) / 0.91f, i % 3 * 0.15f - 0.4f - 0.05f * float.SinPi(u)))
                .Paint(green.Deeper(0.4f), green.Lighter(0.15f));
        });
        var stalks = Shape.Join(Tips.Select(tip =>
        {
            var head = Shapes.Sweep([tip - tip.Normalized * 0.6f, tip], 0.15f, steps: 1).Paint(Color.Hex(0x8a5638), Palette.Bark);
            // The foot is drawn in to 0.3 of the tip's x, so the stalks rise close together and
            // spread. The last point carries the stalk 0.25 beyond the head as a spike.
            var stalk = Shapes.Sweep([tip * new Vector3(0.3f, 0f, 1f), tip * new Vector3(0.55f, 0.5f, 1f), tip + tip.Normalized * 0.25f], 0.04f, 5, 4)
                .Paint(green.Deeper(0.15f));
            return stalk + head + (snowy ? Shapes.Blob(0.2f, 0.15f, 0.2f, 8).Paint(Palette.Snow).At(tip + Vector3.Up * 0.09f) : Shape.None);
        }));
        return (leaves.ToMesh(), stalks.ToMesh());
    }
}
