namespace Quorbly.Content;

/// <summary>One fruit tree, put together.</summary>
public sealed class OrchardTree
{
    /// <summary>From the back to the front, far enough apart in depth that each shows a round edge.</summary>
    static readonly (Vector3 Centre, float Radius)[] Balls =
    [
        (new(-1.9f, 6.85f, 1.5f), 1.55f), (new(1.95f, 6.9f, 1.5f), 1.5f), (new(0f, 6.85f, 0.3f), 1.7f),
        (new(-2.4f, 5f, 0.5f), 1.5f), (new(2.45f, 5.05f, 0.5f), 1.45f), (new(-0.95f, 4.95f, -0.4f), 1.4f), (new(1f, 4.85f, -0.75f), 1.35f),
    ];

    /// <summary>The stalks are measured from the tree's foot, and each fruit moves with the ball nearest to its own.</summary>
    public OrchardTree(string name, Vector3 at, Texture crownTexture, FoodModel fruit, Mesh unripe, params Vector3[] stalks)
    {
        // Trees left and right of the clearing mirror each other.
        var mirror = new Vector3(-Maths.Sign(at.X - Map.Feeding), 1f, 1f);
        var root = Make.Object(name, at).Showing(TreeModel.Trunk, Materials.Clay(gloss: 0.03f));
        root.AddStillShadow(7f, 4.6f, 0.26f);
        var branches = root.AddChild("Branches");
        Crowns = [.. Balls.Select((ball, i) => Crown(branches.AddChild($"Koruna{i}", ball.Centre * mirror), ball.Radius, i, crownTexture))];
        Fruits = Array.ConvertAll(stalks, stalk => Hang(fruit, unripe, at + stalk));
        var leaves = FallingLeaves(name);
        LeafRenderer = leaves[0].Owner.Parent!.Get<Renderer>();
        root.With(
            new NavigationObstacle { Radius = 0.9f },
            new SoundSource(),
            new FruitTree { leafs = leaves, pickSounds = OrchardSounds.Picks, shakeSound = OrchardSounds.Rustle });
    }

    /// <summary>The balls of leaves. Each centre is an unscaled, unturned object that sways, and carries whatever is put on it.</summary>
    public (SceneObject Centre, float Radius, Renderer Renderer)[] Crowns { get; }

    public Renderer[] CrownRenderers => Array.ConvertAll(Crowns, ball => ball.Renderer);
    /// <summary>Draws all the falling leaves.</summary>
    public Renderer LeafRenderer { get; }
    public SceneObject[] Fruits { get; }

    static (SceneObject, float, Renderer) Crown(SceneObject centre, float radius, int index, Texture texture)
    {
        var ball = centre.AddChild("Leaves", turned: new(0f, 0f, index * 23 % 40 - 20f)).Showing(TreeModel.Crown, Materials.Clay(texture, gloss: 0.03f));
        ball.LocalScale = new(radius);
        return (centre, radius, ball.Get<Renderer>());
    }

    /// <summary>The leaves are drawn together, each as a bone of one mesh, so that a tree full of them costs a single draw.</summary>
    static FallingLeaf[] FallingLeaves(string tree)
    {
        var sheet = Make.Object($"{tree}Leaves");
        var pivots = Enumerable.Range(0, TreeModel.FallingLeaves).Select(_ => sheet.AddChild("FallingLeaf").AddChild("Pivot")).ToArray();
        var material = new Material(Shader.Lit) { Texture = Foliage.Leaves, Blend = Blend.Alpha, DoubleSided = true };
        sheet.Add(new SkinnedRenderer { Mesh = TreeModel.Leaves.Copy(), Material = material, Margin = 1.2f })
            .Bind([.. pivots.Select(pivot => pivot.AddChild("Leaf", TreeModel.LeafOffPivot))]);
        var leaves = Array.ConvertAll(pivots, pivot => pivot.Parent!.Add(new FallingLeaf { pivotTransform = pivot }));
        sheet.Add(new LeafSheet { leaves = leaves });
        return leaves;
    }

    SceneObject Hang(FoodModel model, Mesh unripe, Vector3 stalk)
    {
        var crown = Crowns.Select(ball => ball.Centre).NearestTo(stalk - Vector3.Up * 0.6f)!;
        // Turned side-on, so that a poked fruit swings across the picture and not into the leaves.
        var branchPoint = crown.AddChild("BranchPoint", stalk - crown.Position, turned: new(0f, 90f, 0f));
        var fruit = model.Build(-Vector3.Up * model.Whole.Bounds.Max.Y, branchPoint).Tagged(Tags.FruitOnTree);
        fruit.Yaw = (int)(stalk.X * 3f) % 2 == 0 ? 15f : 170f;
        return fruit.With(new FruitOnTree { notRipeMesh = unripe, notRipeTexture = Fruit.UnripeSkin });
    }
}
