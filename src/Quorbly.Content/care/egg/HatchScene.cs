/*
 * Builds the hatching close-up and hands its pieces to the Egg component, which gets them as
 * fields. The whole egg carries a hidden crack layer; the two halves wait in the same place under
 * an animator whose Pop clip flings them apart. The backdrop and the veil both start transparent.
 * Textures made for one egg are given to OwnTextures on the object that shows them, while meshes,
 * clip and sounds are shared by all eggs.
 */
namespace Quorbly.Content;

/// <summary>The egg, its two halves and the backdrop of its close-up.</summary>
public static class HatchScene
{
    /// <summary>
    /// Only hands Build over. It must not run before the static fields below, such as Backdrop and
    /// Pop, have been set.
    /// </summary>
    public static readonly Template Template = new(Build);

    /// <summary>The picture seems to stand upright through the egg, whichever part of the backdrop it is seen on.</summary>
    static readonly Shader Projected = new(IsLit: false, """
        vec4 surface() {
            vec3 ray = world - _Eye;
            vec2 atEgg = (_Eye - ray * _Eye.z / ray.z).xy;
            return tint * texel(_MainTex, (atEgg + vec2(6.0, 2.2)) / vec2(12.0, 6.0));
        }
        """);

    /// <summary>
    /// Painted for each egg, in the season it hatches in, and let go with its scene: kept, it would fill the graphics card for the
    /// rest of the run.
    /// </summary>
    static Texture Picture() => Art.File("Nest.svg", 2048, 1024, edit: Art.InSeason(AtomaticSeasonSwitcher.GetSeason()));

    /// <summary>A wall, a floor just under the shadows, and an apron that hides the flowers in front.</summary>
    static readonly Mesh Backdrop = (Strip(new(0f, -0.006f, 2f), new(0f, 20f, 2f)) + Strip(new(0f, -0.006f, -10f), new(0f, -0.006f, 2f))
        + Strip(new(0f, -0.1f, -10f), new(0f, 2.15f, -10f))).ToMesh();

    /// <summary>
    /// Drawn almost white, so that the confetti's Colors can tint it.
    /// </summary>
    static readonly Texture Sparkle = Art.Drawing(100, 100, Icons.Star("#ffffff", "#f0f0f0"));

    /// <summary>
    /// The names must match those Build gives the two halves, as the tracks find their objects by
    /// name.
    /// </summary>
    static readonly Clip Pop = new(1.8f, Loops: false, [.. FallApart("Half1", -1f), .. FallApart("Half2", 1f)]);

    static SceneObject Build()
    {
        var scene = Make.Object("HatchScene");
        var egg = scene.AddChild("Egg").Showing(EggModel.Whole, Shell());
        egg.AddShadow(2.2f);
        var cracks = EggModel.Cracks();
        // Hidden at first. It is a child of the egg, so it follows the egg's movements.
        var crack = egg.AddChild("Crack").Add(new Renderer { Mesh = EggModel.CrackLayer, Material = Materials.Sticker(cracks), Enabled = false });
        crack.Owner.Add(new OwnTextures(cracks));
        // The picture holds three stages side by side, so a third of its width shows one. Offsets
        // of 0, 1/3 and 2/3 would pick the first, second and third.
        crack.Material.TextureScale = new(1f / 3f, 1f);

        var halves = scene.AddChild("Halves");
        var (left, right) = (Half("Half1", EggModel.LeftHalf), Half("Half2", EggModel.RightHalf));
        var veil = Widgets.Canvas("EggVeil", order: 4).AddImage("Veil", UIRect.Filling(), color: Color.White.WithAlpha(0f));
        // It fills the screen, and would otherwise catch the taps meant for the egg below.
        veil.TakesTouches = false;

        // The collider's radius is twice the shell's half width, so a near miss still counts. In
        // the animator, Closed moves nothing and loops until PopTrigger; Pop then starts without a
        // fade, since a blend would blur its quick first keys.
        egg.With(new SphereCollider { Centre = Vector3.Up * EggModel.HalfHeight, Radius = 1.6f }, new SoundSource(), new Egg
        {
            half1 = left,
            half2 = right,
            halfShadows = [Shadow(left, "ShadowHalfEgg1"), Shadow(right, "ShadowHalfEgg2")],
            crack = crack,
            eggPopAnimator = halves.Add(new Animator(
                new AnimatorState("Closed", new(1f, Loops: true)),
                new("Pop", Pop) { Trigger = Egg.PopTrigger, FadeIn = 0f })),
            confetti = Confetti(halves),
            whiteBG = Backdropped(scene.AddChild("WhiteBG"), Picture()),
            fadeGO = veil.Owner,
            wiggleAudioClip = EggSounds.Wiggle,
            tapEggAudioClipSequence = EggSounds.Taps,
            eggCrackAudioClip = EggSounds.Crack,
            eggPopAudioClip = EggSounds.Pop,
            transitionAudioClip = EggSounds.Fanfare,
        });
        return scene;

        // The half meshes are centred on the origin, unlike Whole, so they are raised here to
        // coincide with the unbroken egg.
        SceneObject Half(string name, Mesh mesh) => halves.AddChild(name, Vector3.Up * EggModel.HalfHeight).Showing(mesh, Shell());
    }

    /// <summary>
    /// Sorted just below the shadows, so that they fall on its floor instead of being painted over.
    /// </summary>
    static SceneObject Backdropped(SceneObject backdrop, Texture picture) =>
        backdrop.Showing(Backdrop, new(Projected) { Texture = picture, Alpha = 0f }, Shadows.SortingOrder - 1).With(new OwnTextures(picture));

    static Material Shell() => Materials.Clay(EggModel.Skin, gloss: 0.1f);

    static ShadowGeneric Shadow(SceneObject half, string name)
    {
        var shadow = half.AddShadow(2f, EggModel.HalfWidth, strength: 0.22f).Owner;
        shadow.Name = name;
        return shadow.Get<ShadowGeneric>();
    }

    /// <summary>
    /// Placed at a positive z, behind the shell, whose front is at negative z, so the pieces burst
    /// out from behind it.
    /// </summary>
    static ParticleEmitter Confetti(SceneObject parent) => parent.AddChild("Confetti", new(0f, 1.3f, 0.9f)).Add(new ParticleEmitter
    {
        Material = Materials.Sticker(Sparkle),
        Capacity = 44,
        Colors = [Palette.Yellow, Palette.Pink, Palette.Lilac, Palette.Orange, Palette.Sky],
        Life = (1.2f, 1.9f),
        Size = (0.2f, 0.42f),
        Scatter = (4f, 8f),
        Velocity = new(0f, 2.5f, 0f),
        Gravity = new(0f, -1.8f, 0f),
        Drag = 2.6f,
        Spin = 200f,
    });

    /// <summary>A half gapes, is flung aside, lands on its back and rocks to rest.</summary>
    static Track[] FallApart(string half, float side)
    {
        // How far the middle sinks as a half tips over: from 1.02 to 0.8 above the floor, one half
        // width, so that it rests on the floor.
        const float down = EggModel.HalfWidth - EggModel.HalfHeight;
        // Key times are fractions of the clip, so landing at 0.32 comes 0.58 seconds into its 1.8.
        // Moves are offsets from the half's place. After one small bounce the tilt swings 98, 72,
        // 86, 81, less each time; both tracks share their main keys so that contact and tilt
        // agree.
        return
        [
            Keys.Move(half, (0f, default), (0.05f, new(0.3f * side, 0f, 0f)), (0.19f, new(1.5f * side, 0.5f, 0.3f)), (0.32f, new(2.05f * side, down, 0.6f)),
                (0.4f, new(2.15f * side, down + 0.14f, 0.6f)), (0.48f, new(2.2f * side, down, 0.6f)),
                (0.66f, new(2.05f * side, down, 0.6f)), (1f, new(2.1f * side, down, 0.6f))),
            Keys.Turn(half, (0f, default), (0.05f, Tipped(14f, 0f)), (0.32f, Tipped(88f, 22f)), (0.48f, Tipped(98f, 22f)), (0.66f, Tipped(72f, 22f)),
                (0.84f, Tipped(86f, 22f)), (1f, Tipped(81f, 22f))),
        ];

        // Side mirrors the turns about y and z but not x: Tipped(88, 22) is (-22, -22, -88) for
        // the right half and (-22, 22, 88) for the left.
        Vector3 Tipped(float outwards, float toChild) => new(-toChild, -toChild * side, -outwards * side);
    }

    /// <summary>
    /// A strip 60 wide, centred on x = 0. Swapping from and to would turn its face the other way.
    /// </summary>
    static Shape Strip(Vector3 from, Vector3 to) => Shapes.Sheet(1, 1, (u, v) => Vector3.Lerp(from, to, v).WithX(60f * (u - 0.5f)));
}
