/*
 * Builds the tap cursor, a ring and a star under one object, and an animator with a hidden state
 * and one that the Play trigger starts. The clips find the two children by name.
 */
namespace Quorbly.Content;

/// <summary>Shows where the ground was tapped: a ring spreads, and a star hops up and twirls away, unless the caterpillar catches it first.</summary>
public static class TapMarker
{
    /// <summary>
    /// Used both for the children and for the clips' tracks, which must agree.
    /// </summary>
    const string Ring = "CursorRing", Star = "CursorStar";

    static readonly Mesh RingMesh = Shapes.Torus(0.8f, 0.085f, 32, 6).Scale(1f, 0.4f, 1f).Paint(Palette.Cream).ToMesh();
    static readonly Mesh StarMesh = Shapes.Extrude(Outlines.Star(0.42f, 0.23f), 0.16f, 0.06f).Paint(Palette.Yellow, Palette.Butter).ToMesh();

    static readonly Clip Hidden = new(1f, Loops: false, Keys.Opacity(Ring, (0f, 0f)), Keys.Opacity(Star, (0f, 0f)));

    /// <summary>
    /// Key times are shares of the 0.9 seconds, so the star's peak at 0.35 comes after about 0.3
    /// seconds. The ring's first size key lies before the start, so the ring is already partly
    /// grown when it appears.
    /// </summary>
    static readonly Clip Play = new(0.9f, Loops: false,
        Keys.Size(Ring, (-0.5f, 0f), (0.7f, 1.2f)),
        Keys.Opacity(Ring, (0.4f, 1f), (0.85f, 0f)),
        Keys.Move(Star, (0f, default), (0.35f, new(0f, 0.75f, 0f)), (1f, new(0f, 0.45f, 0f))),
        Keys.Turn(Star, (0f, default), (0.8f, new(0f, 360f, 0f))),
        Keys.Size(Star, (0f, 0.2f), (0.25f, 1.15f), (0.7f, 1f), (1f, 0.1f)),
        Keys.Opacity(Star, (0.9f, 1f), (1f, 0f)));

    public static void Build()
    {
        var cursor = Make.Object("Cursor", new(0f, -5f, 0f));
        cursor.AddChild(Ring, new(0f, 0.03f, 0f)).Showing(RingMesh, Materials.Flat());
        cursor.AddChild(Star).Showing(StarMesh).With(new TapStar());
        cursor.Add(new Animator(new AnimatorState("Hidden", Hidden), new AnimatorState("Play", Play) { Trigger = "Play", FadeIn = 0f }));
    }
}
