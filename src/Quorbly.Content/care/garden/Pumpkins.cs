namespace Quorbly.Content;

/// <summary>First its leaves, then the pumpkin, then a curly stalk with a flower.</summary>
public static class Pumpkins
{
    const float Foot = 0.02f, Top = 0.88f, StalkJoint = 0.2f;

    /// <summary>A young plant curls each joint 20 degrees more than the one below it; a fifth joint would pass 90 and turn over.</summary>
    const int StalkJoints = 3;

    /// <summary>The stalk bends at several joints, each more than the one below, so that a wilted plant plainly hangs its flower.</summary>
    static readonly Mesh Plant = (Foliage().OnBone(0) + Pumpkin().At(0f, Foot, 0f).OnBone(1)
        + Stalk().At(0f, Top, 0f)).ToMesh();

    static readonly float[] JointHeights = [0f, Foot, .. Enumerable.Range(0, StalkJoints).Select(i => Top + i * StalkJoint)];

    /// <summary>Hidden until autumn.</summary>
    public static SceneObject Build(SceneObject bed, float height)
    {
        var plant = bed.AddChild("PumpkinPlant", Vector3.Up * height);
        var joints = Flowers.AddJoints(plant, Plant, margin: 1.3f, JointHeights);
        plant.With(
            new SphereCollider { Centre = Vector3.Up * 0.6f, Radius = 0.6f }, new SoundSource(), new Touchable(),
            new Flower { jointSequence = joints, dailyGrow = [0.3f, 0.5f, 0.75f, 1f], growSound = GardenSounds.BedGrows });
        plant.Active = false;
        return plant;
    }

    static Shape Foliage() => Shape.Many(5, i => Leaves.Green(1f, 0.62f, Color.Hex(0x62ae4e)).Turn(i % 2 * 10f + 18f, 0f, 34f * i - 68f).At(0f, 0f, 0.25f));

    static Shape Pumpkin()
    {
        static float Rib(Vector3 point) => MathF.Abs(MathF.Cos(4f * MathF.Atan2(point.X, point.Z)));
        var orange = Color.Hex(0xff9a2e);
        var body = Shapes.Lathe(Curves.Rounded([new(0f, 0.06f), new(0.42f, 0.02f), new(0.7f, 0.45f), new(0.44f, 0.92f), new(0f, 0.84f)]), 32)
            .Paint(point => Color.Lerp(orange.Deeper(0.45f), orange, Rib(point) * 1.3f))
            .Warp(point => (point * (0.9f + 0.1f * Rib(point))).WithY(point.Y));
        return body + Shapes.Sweep([new(0f, 0.82f, 0f), new(0.01f, 1f, 0f), new(0.08f, 1.12f, 0f)], t => 0.11f - 0.04f * t, 6, 3).Paint(Palette.DeepLeaf);
    }

    /// <summary>The stem runs up the stalk's joints; the tendril, which curls back on itself, rides on one of them whole.</summary>
    static Shape Stalk()
    {
        const int first = 2, last = first + StalkJoints - 1;
        Vector3[] curl =
            [.. Enumerable.Range(0, 9).Select(i => new Vector3(new Vector2(0.38f, 0.25f) + Outlines.Direction(200f - i * 70f) * (0.38f - 0.036f * i), 0f))];
        var flower = Leaves.Plump(0.34f, 0.24f, Palette.Orange, Palette.Butter, curl: -0.3f, sides: 6).Around(Vector3.Forward, 5)
            + Shapes.Ball(0.07f, 6).Paint(Palette.Orange);
        return Shapes.Sweep(curl, t => 0.045f - 0.02f * t, 5, 24).Paint(Palette.Leaf).OnBone(first, first + 1, 0.8f)
            + Leaves.Green(0.55f, 0.36f).Turn(-25f, 0f, 70f).At(0f, 0.08f, -0.05f).OnBone(first)
            + Shapes.Sweep([default, new(-0.08f, 0.35f, 0f), new(-0.25f, 0.55f, -0.05f)], 0.035f, 5, 8).Paint(Palette.Leaf)
                .OnBones(point => first + Math.Clamp(point.Y / StalkJoint, 0f, StalkJoints - 1f))
            + flower.Turn(15f, 0f, 0f).At(-0.25f, 0.56f, -0.1f).OnBone(last);
    }
}
