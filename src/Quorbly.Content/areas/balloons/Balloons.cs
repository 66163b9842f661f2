/*
 * Makes the balloons that are held or dragged, and the shapes, colours and rubber that the stall's
 * bunch shares. Build assembles one as a string that carries a body, which carries a hidden burst;
 * Held uses it as it is, and Dragged hangs it from a holder.
 */
namespace Quorbly.Content;

/// <summary>The balloons that leave the stall.</summary>
public static class Balloons
{
    public static readonly Texture[] Colours = [.. new[] { "f23d46", "ffc21f", "2f86ee", "ee4fb0", "2fbd62", "ff852a" }.Select(Spotted)];

    /// <summary>Its knot is at the origin.</summary>
    public static readonly Shape Body = Shapes.Lathe(
        [new(0f, -0.04f), new(0.12f, -0.04f),
         .. Curves.Rounded([new(0.05f, 0.1f), new(0.42f, 0.42f), new(0.66f, 0.98f), new(0.48f, 1.48f), new(0f, 1.68f)])], 18);

    /// <summary>One unit long, standing on the origin.</summary>
    public static readonly Shape Cord = Shapes.Lathe([new(0.022f, 0f), new(0.022f, 1f)], 4);

    /// <summary>
    /// This function and the next use meshes declared further down, so neither may run before the
    /// static fields are filled.
    /// </summary>
    public static readonly Template Held = new(() => Build().Owner);

    /// <summary>
    /// The holder is the balloon's parent and its anchor, and the balloon's own collider is
    /// switched off.
    /// </summary>
    public static readonly Template Dragged = new(() =>
    {
        var (holder, balloon) = (Make.Object("DraggedBalloon"), Build());
        balloon.Owner.SetParent(holder);
        (balloon.anchorTransform, balloon.Collider.Enabled) = (holder, false);
        return holder.With(new DraggedBalloon { dragZPos = 1f, balloon = balloon, flyUpSpeed = 2f });
    });

    static readonly Mesh BodyMesh = Body.ToMesh(), CordMesh = Cord.Paint(Palette.Violet).ToMesh();

    /// <summary>
    /// One splinter, from 0.35 to 0.85 out, repeated seven times around an empty middle.
    /// </summary>
    static readonly Mesh Shreds = Shapes.Flat([new(0f, 0.35f), new(0.24f, 0.62f), new(0.08f, 0.66f), new(0.02f, 0.85f), new(-0.2f, 0.6f)])
        .Around(Vector3.Forward, 7).ToMesh();

    /// <summary>
    /// Finds its target by name, so "Shreds" must match the child that Build adds.
    /// </summary>
    static readonly Clip Bursting = new(0.08f, Loops: false, Keys.Size("Shreds", (0f, 0.9f), (1f, 1.7f)));

    public static Material Rubber(Texture? colour = null) => Materials.Clay(colour, gloss: 0.45f);

    /// <summary>
    /// Whole-number division puts the spots' centres from 9 to 246, so with a radius of 7 none is
    /// cut by the picture's sides. They alternate between heights 40 and 64.
    /// </summary>
    static Texture Spotted(string paint) => Art.Drawing(256, 128, $"""<rect width="256" height="128" fill="#{paint}"/>""" + string.Concat(
        Enumerable.Range(0, 14).Select(i => $"""<ellipse cx="{9 + i * 128 / 7}" cy="{40 + i % 2 * 24}" rx="7" ry="6" fill="#ffffff90"/>""")));

    static Baloon Build()
    {
        var root = Make.Object("Baloon");
        var line = root.AddChild("String");
        var body = line.AddChild("BaloonBody", Vector3.Up * 1.4f).Showing(BodyMesh, Rubber()).With(new BaloonTapArea());
        var pops = body.AddChild("Pops", Vector3.Up * 0.9f);
        pops.AddChild("Shreds").Showing(Shreds, Materials.Flat());
        // Inactive from the start, so the shreds stay out of sight until the burst is switched on.
        pops.With(new Animator(new AnimatorState("Pop", Bursting) { Trigger = "Pop", FadeIn = 0f })).Active = false;
        return root.Add(new Baloon
        {
            stringTransform = line,
            cord = line.AddChild("Cord").Showing(CordMesh),
            baloonTransform = body,
            baloonRenderer = body.Get<Renderer>(),
            popsTopParent = pops,
            Collider = body.Add(new SphereCollider { Centre = Vector3.Up * 0.9f, Radius = 0.9f }),
        });
    }
}
