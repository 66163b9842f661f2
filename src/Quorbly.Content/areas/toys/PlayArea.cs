namespace Quorbly.Content;

/// <summary>What stands round the toy box: the swing's tree, the balloon stall, and the unseen walls that keep the toys in the picture.</summary>
public static class PlayArea
{
    const float Front = -3.3f, Back = 6.6f, Far = 30f;

    /// <summary>How far below its snap point the camera rests.</summary>
    const float EyeDrop = 1.485f;

    public static void Build(MainScene scene)
    {
        SwingTree.Build(scene.Season);
        BalloonCart.Build(scene.Caterpillar);

        var pen = new SceneObject("ToyPen") { Layer = Layers.Walls }.With(new PhysicsWorld());
        var view = pen.AddChild("EdgesOfTheView", scene.SnapPoints.Play.Position - Vector3.Up * EyeDrop);
        view.LookAt(scene.SnapPoints.Play.Child(SnapPointNames.LookAt)!.Position);
        view.With(new CreateMeshColliderForCamera { size = Far, fov = WorldCamera.FieldOfView }, new RigidBody { Motion = Motion.Kinematic });

        var (left, right) = (Map.Play - Far, Map.Play + Far);
        Block("Ground", new(left, -6f, -Far), new(right, 0f, Far));
        Block("Front", new(left, -1f, Front - 6f), new(right, Far, Front));
        Block("Back", new(left, -1f, Back), new(right, Far, Back + 6f));
        // Nothing can roll behind the chest or the stall, nor stay lying on top of them.
        var chest = ToyChest.Place + new Vector3(ToyChest.Width, 0f, -ToyChest.Depth) / 2f;
        Block("Chest", new(left, -6f, chest.Z), new(chest.X, ToyChest.Height, Far));
        var slope = Block("ChestSlope", new(left, -1.5f, 0f), new(chest.X, 0f, Back));
        (slope.Position, slope.Euler) = (new(0f, ToyChest.Height, chest.Z), new(-30f, 0f, 0f));
        Block("Stall", new(BalloonCart.Place.X - 1.7f, -6f, BalloonCart.Place.Z - 0.9f), new(right, Far, Far));

        var solid = scene.Caterpillar.AddChild("SolidBody");
        solid.Layer = Layers.Walls;
        // Clear of the ground, so that it steps over a wand and doesn't tread it in.
        solid.With(new BoxCollider { Centre = new(0f, 1.1f, -0.15f), Size = new(1.1f, 1.4f, 2.4f) }, new RigidBody { Motion = Motion.Kinematic });

        SceneObject Block(string name, Vector3 min, Vector3 max) =>
            pen.AddChild(name).With(new BoxCollider { Centre = (min + max) / 2f, Size = max - min }, new RigidBody { Motion = Motion.Kinematic });
    }
}
