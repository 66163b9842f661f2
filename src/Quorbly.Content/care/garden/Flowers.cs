/*
 * Turns each FlowerKind into a template for a flower that can bend and grow. Model puts each
 * length of stalk on its own bone and the bloom on one more; AddJoints makes the matching chain of
 * objects and binds the mesh to it. The order of bones and joints must agree, since a part is tied
 * to its joint by index alone.
 */
namespace Quorbly.Content;

/// <summary>The flowers of the pots: four lengths of stalk, the last ending in the bud, and then the bloom.</summary>
public static class Flowers
{
    const int Lengths = 4;

    [Resource("IAPObjects/Flower-Sunflower")]
    public static readonly Template Sunflower = Of(FlowerKind.Sunflower);

    [Resource("IAPObjects/Flower-Tulip")]
    public static readonly Template Tulip = Of(FlowerKind.Tulip);

    [Resource("IAPObjects/Flower-Bluebell")]
    public static readonly Template Bluebell = Of(FlowerKind.Bluebell);

    /// <summary>A chain of joints at these heights. They bend to the right and a little forward, where a droop is plain to see.</summary>
    public static SceneObject[] AddJoints(SceneObject plant, Mesh mesh, float margin, params float[] heights)
    {
        var joints = new SceneObject[heights.Length];
        var below = plant.AddChild("Stalk", turned: new(0f, 125f, 0f));
        // Heights are measured from the ground but each joint hangs from the one below, so only
        // the difference is used. For the first, index -1 yields 0.
        for (var i = 0; i < joints.Length; i++)
            below = joints[i] = below.AddChild($"Segment{i}", Vector3.Up * (heights[i] - heights.ElementAtOrDefault(i - 1)));
        plant.Add(new SkinnedRenderer { Mesh = mesh, Material = Materials.Clay(), Margin = margin }).Bind(joints);
        return joints;
    }

    static Template Of(FlowerKind kind)
    {
        var length = kind.Height / Lengths;
        // Made once for each kind, outside the function that builds a flower, so that all flowers
        // of a kind share it.
        var mesh = Model(kind, length).ToMesh();
        return new(() =>
        {
            var flower = Make.Object(kind.Type).Tagged(Tags.Flower);
            // One joint more than there are lengths: the sunflower's stand at 0, 0.975, 1.95,
            // 2.925 and 3.9, the last carrying the bloom.
            var segments = AddJoints(flower, mesh, margin: 1.8f, [.. Enumerable.Range(0, Lengths + 1).Select(i => i * length)]);
            // The growth stops are indices into segments: 3 is the length that ends in the bud, 4
            // the bloom.
            return flower.With(
                new BoxCollider { Size = new(1.9f, 1f, 1f) }, new SoundSource(), new Touchable(),
                new Flower2 { segments = segments, dailyGrowthStopAtSegment = [3, 4], growSound = GardenSounds.FlowerGrows });
        });
    }

    static Shape Model(FlowerKind kind, float length)
    {
        var stalk = Shape.Many(Lengths, i =>
        {
            // Counting i + t thins the stalk without a step: length 0 ends at 0.114, where length
            // 1 begins.
            var stem = Shapes.Sweep([default, Vector3.Up * length], t => 0.125f - 0.011f * (i + t), steps: 1).Paint(Palette.Leaf);
            var leaf = kind.Leaf.Scale(1f - 0.1f * i).Turn(-15f, 0f, -52f).At(0.04f, length * (i == 0 ? 0.45f : 0.6f), 0f);
            var growth = i switch
            {
                0 => leaf.Scale(0.85f).Pair(),
                1 => leaf.Scale(-1f, 1f, 1f),
                2 => leaf.At(0f, -0.5f * length, 0f),
                _ => kind.Bud.At(0f, length, 0f),
            };
            return (stem + growth).At(0f, i * length, 0f).OnBone(i);
        });
        // On a bone of its own, so the bloom can be moved or scaled without the stalk and bud.
        return stalk + kind.Bloom.At(0f, kind.Height, 0f).OnBone(Lengths);
    }
}
