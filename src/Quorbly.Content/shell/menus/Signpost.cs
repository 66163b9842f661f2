/*
 * Builds the signpost from static meshes and textures, with two round buttons hung on it as
 * children. Build picks the snowy or the bare post by the season at that moment, and Button sets a
 * dome with its own collider before each board. Static initialisers run from top to bottom, so
 * Board must stay above Post, and Post above the two meshes made from it.
 */
namespace Quorbly.Content;

/// <summary>
/// The wooden signpost by the bed, with the video button on its upper board and the mute button on its lower. Both boards hang
/// out well beyond the post, so they are held above the caterpillar's head: it can walk and sit under their ends, and walks go
/// round no more than the foot of the post. Nor does its head, sitting before the post, hide the mute button.
/// </summary>
public static class Signpost
{
    /// <summary>
    /// The boards' middles are 1.9 apart and a button's collider is 1.85 high, which leaves 0.05
    /// between the two touch areas; bring the heights closer and they overlap.
    /// </summary>
    const float ButtonRadius = 0.74f, Upper = 5.5f, Lower = 3.6f;

    /// <summary>
    /// The triangle has the same orange as the ground that Video passes to Faces, so it looks cut
    /// out of the white screen. Change both together.
    /// </summary>
    const string Television = """
        <path d="M40 20l10 11l10-11" fill="none" stroke="#fff" stroke-width="4"/><rect x="22" y="31" width="56" height="43" rx="11" fill="#fff"/>
        <path d="M44 43l16 9.5l-16 9.5z" fill="#ff9248" stroke="#ff9248" stroke-width="5"/>
        """;

    static readonly Shape Board = Shapes.Extrude(
        Curves.Rounded([new(-1.25f, -0.88f), new(-1f, -0.88f), new(0.8f, -0.88f), new(1.05f, -0.85f), new(1.85f, 0f), new(1.05f, 0.85f), new(0.8f, 0.88f),
            new(-1f, 0.88f), new(-1.25f, 0.88f), new(-1.25f, 0.6f), new(-1.25f, -0.6f)], closed: true), 0.3f, 0.1f)
        .Paint(Palette.Wood.Deeper(0.25f), Palette.Wood.Lighter(0.2f))
        + Shapes.Torus(ButtonRadius + 0.02f, 0.08f, around: 6).Turn(90f, 0f, 0f).At(0f, 0f, -0.17f).Paint(Palette.Cream)
        + Shape.Many(2, i => Shapes.Ball(0.07f, 8).At(-1.02f, i * 1.1f - 0.55f, -0.14f)).Paint(Palette.Bark);

    static readonly Shape Post = Shape.Join(
        Shapes.Drum(0.24f, Upper + 1.2f, 0.1f, sides: 12).Paint(Palette.Bark.Deeper(0.3f), Palette.Bark.Lighter(0.15f)),
        Shapes.Ball(0.3f, 12).At(0f, Upper + 1.3f, 0f).Paint(Palette.Yellow, Palette.Butter),
        Board.Turn(0f, 0f, 5f).At(0f, Upper, -0.35f),
        Board.Scale(-1f, 1f, 1f).Turn(0f, 0f, 4f).At(0f, Lower, -0.35f),
        Plants.Pebble(Palette.Stone).Scale(0.7f).At(0.45f, 0f, -0.3f));

    static readonly Mesh Bare = (Post + Sprigs.Tuft(Palette.DeepLeaf).Scale(1.3f).At(-0.3f, 0f, -0.35f)).ToMesh();

    /// <summary>
    /// The sweep follows the upper board's top edge, which the turn of 5 degrees puts at about 0.78
    /// where x is -1.1 and 0.96 where x is 0.9. Another tilt needs other points.
    /// </summary>
    static readonly Mesh Snowy = (Post + Shape.Join(
        Shapes.Sweep([new(-1.1f, 0.8f, 0f), new(0f, 0.93f, 0f), new(0.9f, 0.96f, 0f)], 0.17f).At(0f, Upper, -0.35f),
        Shapes.Blob(0.6f, 0.22f, 0.5f, 10)).Paint(Palette.Snow)).ToMesh();

    static readonly Mesh Dome = Shapes.Mapped(Shapes.Blob(ButtonRadius, ButtonRadius, 0.2f, 24)).ToMesh();

    static readonly (Texture Up, Texture Down) Video = Faces(0xff9248, Television);
    static readonly (Texture Up, Texture Down) Playing = Faces(0xa284e6, MenuIcons.Note), Muted = Faces(0xa284e6, MenuIcons.StruckNote);

    public static void Build(MainScene scene)
    {
        WorldDialogues.BuildCamera();
        var post = Make.Object("Signpost", new(Map.Sleeping + 6.2f, 0f, 4f), turned: new(0f, 12f, 0f))
            .Showing(scene.Season == Season.Winter ? Snowy : Bare).FittedObstacles(Obstacles.BodyMargin, Vector3.Zero);
        post.AddStillShadow(3f, 1.6f);
        Button(post, "VideoButton", Upper, Video.Up).Add(new VideoButton { normalTexture = Video.Up, downTexture = Video.Down, screen = VideoPlayer.Build() });
        Button(post, "MuteButton", Lower, Playing.Up).Add(new MuteButton
        {
            muteOffTexture = Playing.Up,
            muteOffTextureDown = Playing.Down,
            muteOnTexture = Muted.Up,
            muteOnTextureDown = Muted.Down,
            dialogue = WorldDialogues.MusicEnabled,
        });
    }

    /// <summary>
    /// At z -0.52 the dome's middle lies in the plane of the ring, which stands 0.17 before a board
    /// at -0.35.
    /// </summary>
    static SceneObject Button(SceneObject post, string name, float height, Texture face) =>
        post.AddChild(name, new(0f, height, -0.52f)).Showing(Dome, Materials.Clay(face)).With(new BoxCollider { Size = new(2.4f, 1.85f, 0.5f) });

    static (Texture, Texture) Faces(int color, string sign)
    {
        var ground = $"""<rect width="100" height="100" fill="#{color:x6}"/>""";
        const string shade = """<rect width="100" height="100" fill="#3a2b55" opacity="0.3"/>""";
        // When pressed, only the ground darkens, as the sign is drawn after the shade. Scaling by
        // 0.86 and shifting by (7, 9) takes the sign's middle from (50, 50) to (50, 52), so it
        // shrinks in place and sinks a little.
        return (MenuIcons.Icon(ground + sign), MenuIcons.Icon($"""{ground}{shade}<g transform="translate(7 9) scale(0.86)">{sign}</g>"""));
    }
}
