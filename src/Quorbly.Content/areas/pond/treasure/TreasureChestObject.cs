/*
 * Models the chest and its lid and sets them up, still buried, under a parent. The shapes are
 * worked out in dug-up sizes and then multiplied by Unit, which undoes the scale the chest has
 * once it is up. The lid is a child object with its origin on the hinge, so turning that object
 * opens it. What goes into the chest is placed by Inside, which is in the chest's own scaled
 * space.
 */
namespace Quorbly.Content;

/// <summary>A wooden chest with golden bands, modelled at the size it has once dug up. Its front is at +z.</summary>
public static class TreasureChestObject
{
    const float Width = 2.4f, Depth = 1.7f, Height = 1f, Dome = 0.72f, Wall = 0.14f;
    /// <summary>
    /// Lengths in the chest's own space need this factor. Were ChestScale 2, Unit would be 0.5 and
    /// the width of 2.4 would be stored as 1.2, to show as 2.4 again when scaled up.
    /// </summary>
    const float Unit = 1f / TreasureIslandSpade.ChestScale;

    /// <summary>Where a surprise stands.</summary>
    public static readonly Vector3 Inside = new(0f, 0.3f * Unit, 0f);

    static readonly Color Timber = Color.Hex(0xc2773f), Gold = Color.Hex(0xffcf3f), Velvet = Color.Hex(0xc8456a);

    /// <summary>
    /// The lid is moved forward by half the depth so that its back edge lies on its origin. Build
    /// puts that origin at -Depth / 2, which brings the lid back over the box; the two shifts must
    /// match.
    /// </summary>
    static readonly Mesh Box = BoxShape().Scale(Unit).ToMesh(), Lid = LidShape().At(0f, 0f, Depth / 2f).Scale(Unit).ToMesh();

    /// <summary>Buried too deep to be drawn, and turned so that the lid is seen to swing.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        var chest = parent.AddChild("TreasureChest", TreasureIslandSpade.Buried.WithY(-30f), new(0f, 218f, 0f)).Showing(Box, Materials.Clay(gloss: 0.2f));
        // The chest starts at its buried scale, not at the size modelled here, and its children
        // shrink with it.
        chest.LocalScale = TreasureIslandSpade.BuriedScale;
        chest.AddStillShadow(1.55f * Width * Unit, 1.7f * Depth * Unit).Owner.LocalPosition = Vector3.Up * 0.03f * Unit;
        // Measured from the hinge, the lid's middle is Depth / 2 forward, hence the collider's
        // centre. The collider starts disabled, so the lid takes no touch while buried.
        chest.AddChild("Lid", new Vector3(0f, Height, -Depth / 2f) * Unit).Showing(Lid, Materials.Clay(gloss: 0.2f)).With(
            new BoxCollider
            {
                Centre = new Vector3(0f, 0.05f, Depth / 2f) * Unit, Size = new Vector3(Width + 0.4f, 1.7f, Depth + 0.4f) * Unit,
                Enabled = false
            },
            new SoundSource(),
            new TreasureChestLid { openSound = TreasureSounds.Open, closeSound = TreasureSounds.Close });
        return chest.With(new NavigationObstacle { Radius = 1.2f }, new TreasureChest());
    }

    static Shape Bar(float x, float y, float z, Color color) =>
        Shapes.RoundedBox(new(x, y, z), 0.045f, detail: 1).Paint(color.Deeper(0.18f), color.Lighter(0.08f));

    static Shape BoxShape()
    {
        const float course = Height / 3f;
        // Only the front and one side wall are built here; the half turn at the end supplies the
        // other two. Each course is a third of the height, centred at 1/6, 1/2 and 5/6.
        var planks = Shape.Many(3, i =>
            (Bar(Width, course, Wall, Timber).At(0f, 0f, (Depth - Wall) / 2f) + Bar(Wall, course, Depth, Timber).At((Width - Wall) / 2f, 0f, 0f))
            .At(0f, (i + 0.5f) * course, 0f));
        var trim = Bar(Width + 0.1f, 0.14f, Wall + 0.1f, Gold).At(0f, Height - 0.06f, (Depth - Wall) / 2f)
            + Bar(Wall + 0.1f, 0.14f, Depth + 0.1f, Gold).At((Width - Wall) / 2f, Height - 0.06f, 0f)
            + Bar(0.26f, Height - 0.04f, 0.26f, Gold).At(Width / 2f - 0.09f, Height / 2f - 0.02f, Depth / 2f - 0.09f).Pair();
        // The box spans y = 0.2 to 1.8. Its top is cut away at 1.6, and what still rises above
        // 0.96 is pressed down to there, so the velvet ends just below the rim. Turned inside out,
        // it faces whoever looks in.
        var lining = Shapes.RoundedBox(new(Width - 2.4f * Wall, 1.6f, Depth - 2.4f * Wall), 0.05f, detail: 1).InsideOut().At(0f, 1f, 0f)
            .Keep(point => point.Y < 1.6f).Map(vertex => vertex with { Position = vertex.Position.WithY(MathF.Min(vertex.Position.Y, Height - 0.04f)) });
        var keyhole = (Shapes.Disc(0.07f, 10) + Shapes.Flat([new(0f, 0.03f), new(-0.06f, -0.17f), new(0.06f, -0.17f)])).Paint(Palette.Ink)
            .At(0f, 0.04f, -0.065f);
        // The keyhole lies on the plate's -z face, so the half turn brings both round to the
        // chest's front.
        var plate = (Shapes.Extrude(Outlines.RoundedRect(0.48f, 0.54f, 0.18f, 3), 0.12f, 0.04f, 1).Paint(Gold) + keyhole).Turn(0f, 180f, 0f)
            .At(0f, 0.66f, Depth / 2f + 0.04f);
        var handle = Shapes.Torus(0.19f, 0.045f, 12, 5).Turn(0f, 0f, 90f).Paint(Gold).At(Width / 2f + 0.04f, 0.5f, 0f);
        // The lining and the plate stay out of the half turn: the lining is already whole, and the
        // plate belongs on the front alone.
        return (planks + trim + handle).Around(Vector3.Up, 2) + lining.Paint(Velvet.Deeper(0.5f), Velvet) + plate;
    }

    static Shape LidShape()
    {
        const int staves = 5;
        // Each stave covers a fifth of the arch. Its two long edges are sunk by 0.035 and painted
        // darker, which draws the grooves between boards. Here u runs from +x to -x and in the
        // lining the other way, so that the two sheets face opposite ways.
        var roof = Shape.Many(staves, i => Shapes.Sheet(1, 4, (u, v) => Arch((0.5f - u) * Width, (i + v) / staves, v is 0f or 1f ? -0.035f : 0f))
            .Map(vertex => vertex with { Color = vertex.UV.Y is 0f or 1f ? Timber.Deeper(0.3f) : Timber.Lighter(0.06f) }));
        var end = Shapes.Flat([.. Enumerable.Range(0, 13).Select(i => Arch(0f, i / 12f, 0f)).Select(point => new Vector2(point.Z, point.Y))])
            .Turn(0f, -90f, 0f);
        var hoop = Shapes.Sweep([.. Enumerable.Range(0, 13).Select(i => Arch(0f, i / 12f, -0.02f))], 0.08f, 6, 14).Scale(1.8f, 1f, 1f).Paint(Gold);
        var lining = Shapes.Sheet(1, 10, (u, v) => Arch((u - 0.5f) * (Width - 0.1f), v, -0.08f)) + end.InsideOut().At(Width / 2f - 0.06f, 0f, 0f).Pair();
        return Shape.Join(
            roof,
            (end.Paint(Timber).At(Width / 2f - 0.02f, 0f, 0f) + hoop.At(Width / 2f - 0.09f, 0f, 0f)).Pair(),
            hoop,
            lining.Paint(Velvet.Lighter(0.1f)),
            (Bar(Width + 0.1f, 0.13f, Wall + 0.06f, Gold).At(0f, 0.07f, (Depth - Wall) / 2f + 0.02f)
                + Bar(Wall + 0.06f, 0.13f, Depth, Gold).At(Width / 2f - 0.05f, 0.07f, 0f))
                .Around(Vector3.Up, 2),
            Shapes.Blob(0.15f, 0.15f, 0.09f, 8).Paint(Palette.Red).At(0f, 0.2f, Depth / 2f + 0.05f));

        // Half an ellipse from front to back: 0 gives the front edge at z = 0.85, 0.5 the top at y
        // = 0.72, and 1 the back edge. A positive proud swells it both ways, a negative one sinks
        // it.
        static Vector3 Arch(float x, float fromFront, float proud) =>
            new(x, (Dome + proud) * float.SinPi(fromFront), (Depth / 2f + proud) * float.CosPi(fromFront));
    }
}
