/*
 * Builds the two bars from the same parts: a track, a fill and a badge as quads under one root on
 * the overlay camera, and an emitter of particles that runs when the bar pops. Food and Fun differ
 * only in name, place and textures. The textures are static and drawn once, while Build needs a
 * scene whose overlay camera and caterpillar are already made.
 */
namespace Quorbly.Content;

/// <summary>The food bar and the fun bar, each with the particles that fly to it.</summary>
public static class ProgressBars
{
    /// <summary>The drawings' pixels to a unit of the overlay.</summary>
    const float Pixels = 100f;

    static readonly Texture Track = Art.Drawing(600, 140, """
        <rect x="8" y="24" width="584" height="108" rx="54" fill="#175070" opacity=".16"/>
        <rect x="8" y="16" width="584" height="108" rx="54" fill="#fff8ea"/>
        <rect x="24" y="36" width="548" height="68" rx="34" fill="#f3e5cd"/>
        """);

    static readonly Texture FoodFill = Fill("#ff9248"), FunFill = Fill("#a284e6");
    static readonly Texture FoodBadge = Badge(Icons.Apple), FunBadge = Badge(Icons.Star("#ffe27a", "#ffb62e"));

    /// <summary>
    /// Four icons in a row, as in Starry: the tile scale of 0.25 in Kind counts on that number.
    /// </summary>
    static readonly Texture Yummy =
        Icons.Strip(Icons.Heart("#ff8c9a", "#f2555a"), Icons.Apple, Icons.Heart("#ffb066", "#ff8236"), Icons.Heart("#ffc4da", "#ff86b0"));

    static readonly Texture Starry =
        Icons.Strip(Icons.Star("#ffe27a", "#ffb62e"), Icons.Star("#c4aef8", "#9270e0"), Icons.Star("#ffe27a", "#ffb62e"), Icons.Star("#ffc4da", "#ff86b0"));

    public static UIProgressBar Food(MainScene scene) => Build(scene, "Food", 1.65f, FoodFill, FoodBadge, Yummy);

    public static UIProgressBar Fun(MainScene scene) => Build(scene, "Fun", 8.95f, FunFill, FunBadge, Starry);

    static UIProgressBar Build(MainScene scene, string name, float fromLeft, Texture fill, Texture badge, Texture particles)
    {
        // The overlay's view reaches 10 units up from its middle, so 8.8 puts the root 1.2 below
        // the top edge.
        var root = scene.OverlayCamera.AddChild(name + "ProgressBar", new(0f, 8.8f, 10f));
        Layer("Track", Track, 2.8f, 0);
        // The bar is given the fill's renderer alone; the track under it and the badge over it are
        // left as they are.
        var bar = root.Add(new UIProgressBar { xPos = fromLeft, progressBarRenderer = Layer("Fill", fill, 3.13f, 1) });
        Layer("Badge", badge, 0f, 2);

        var particle = new Template(() =>
        {
            var material = Materials.Sticker(particles);
            // Sorting order 20 puts the particles over the bar's layers, which use 0 to 2, and
            // without depth nothing nearer hides them.
            material.IgnoresDepth = true;
            return Make.Object(name + "Particle").Showing(Mesh.Quad, material, sortingOrder: 20);
        });
        // The burst starts from a point 1.7 above the caterpillar's head and, as a child of it,
        // moves along with it. The head must be found by this name, since the result is used
        // unchecked.
        bar.Popped += Make.Object(name + "Satisfaction").Add(new SatisfactionParticles
        {
            particleTypes = [Kind(scale: 0.66f), Kind(scale: 0.46f)],
            targetProgressBar = root,
            catHeadTransform = ObjectFinding.FindInChildren(scene.Caterpillar, "HeadHead")!.AddChild(name + "BurstPoint", Vector3.Up * 1.7f),
        }).burst;
        return bar;

        MyParticle Kind(float scale) => new(particle, scale, frequency: 4, textureTileScale: 0.25f);

        Renderer Layer(string part, Texture picture, float x, int order)
        {
            var layer = root.AddChild(part, Vector3.Right * x).Showing(Mesh.Quad, Materials.Sticker(picture), order);
            // The scale follows from the picture's own size, so the track of 600 by 140 pixels
            // becomes 6 by 1.4 units.
            layer.LocalScale = new(picture.Width / Pixels, picture.Height / Pixels, 1f);
            return layer.Get<Renderer>();
        }
    }

    /// <summary>Its last columns are clear, and are what shows beyond its round end.</summary>
    static Texture Fill(string color) => Art.Drawing(500, 80, $"""
        <rect x="-60" y="5" width="550" height="70" rx="35" fill="{color}"/>
        <rect x="-60" y="16" width="520" height="14" rx="7" fill="#fff" opacity=".35"/>
        """);

    static Texture Badge(string icon) => Art.Drawing(190, 190, $"""
        <circle cx="95" cy="102" r="84" fill="#175070" opacity=".16"/><circle cx="95" cy="95" r="84" fill="#fff8ea"/>
        <g transform="translate(28 26) scale(1.34)">{icon}</g>
        """);
}
