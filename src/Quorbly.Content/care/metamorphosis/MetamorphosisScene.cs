/*
 * Assembles the scene in one pass, each step feeding the next. The glade is laid for the current
 * season, the cocoon is placed in the bed's own space and handed the touch area, and the butterfly
 * is built on the cocoon. The camera comes after the cocoon because it holds a reference to it,
 * and the hint layer takes the swipe controller that the camera has just been given. The leaf
 * follows the bed's position and yaw.
 */
namespace Quorbly.Content;

/// <summary>The end of a cycle. The cocoon lies in the bed, and is peeled high above it, against the sky.</summary>
public static class MetamorphosisScene
{
    /// <summary>
    /// Shared by the touch area, the cocoon's target, the camera's target and the point it looks
    /// at, so a change here moves the whole aerial part together.
    /// </summary>
    static readonly Vector3 Aloft = new(0f, 6.5f, 3f);

    public static void Build()
    {
        Glade.Build(AtomaticSeasonSwitcher.GetSeason());
        var bed = BedModel.Build(Vector3.Zero, withMobile: false);
        var touchArea = Make.Object("ButterflyTouchArea", Aloft - Vector3.Forward * 4.5f);
        var cocoon = CocoonModel.Build(bed.PointToWorld(new(0.15f, BedModel.MattressHeight + 0.88f, 0f)), new(0f, bed.Yaw, -84f), touchArea).Owner;
        // The collider starts disabled, so it catches no touches until something enables it. These
        // parts are added after the cocoon is built, because the butterfly needs the cocoon as its
        // parent.
        touchArea.With(
            new BoxCollider { Size = new(80f, 60f, 0.01f), Enabled = false },
            new Touchable(),
            new ButterflyInteractions { butterflyTransform = ButterflyModel.Build(cocoon) });
        BuildLeaf(bed);
        HintLayer.Build(WorldCamera.BuildOverlay(), BuildCamera(cocoon).Get<TapAndSwipeController>());
        Make.Object("MenuController").Add(new MenuController { menuButton = Menus.Build() });
    }

    static void BuildLeaf(SceneObject bed)
    {
        var covered = Make.Object("LeafCovered", bed.PointToWorld(new(-0.65f, 2.74f, -0.45f)), turned: new(-26f, bed.Yaw + 4f, 7f));
        var leaf = LeafBlanketModel.Build(covered);
        leaf.LocalScale = new(1.1f, 1.25f, 1.3f);
        leaf.Add(new BedLeafCocconScene
        {
            leafCoveredTransform = covered,
            leafOnFloorTransform = LeafBlanketModel.OnFloor(0f, -2.6f),
            rustle = LeafBlanketModel.Rustle,
        });
    }

    static SceneObject BuildCamera(SceneObject cocoon)
    {
        var start = Make.Object("CameraSnapPoint", new(0f, 6.2f, -15f)).Tagged(Tags.CameraSnapPoint);
        Make.Object(SnapPointNames.LookAt, new(0f, 2.9f, 0f)).Tagged(Tags.CameraLookAtTargetSnapPoint);
        // The image fills the screen, so it must let touches through or it would cover the cocoon
        // and the menu.
        var fade = Widgets.Canvas("Fade", order: 5).AddImage("FadeImage", UIRect.Filling(), color: Color.Hex(0x0c0c24));
        fade.TakesTouches = false;
        // The music begins at volume 0 and stays unheard until its volume is raised.
        return Make.Object("Main Camera", start.Position).Tagged(Camera.MainTag).With(
            new Camera { FieldOfView = WorldCamera.FieldOfView, Background = Palette.Sky, Layers = LayerSet.Of(Layers.World) },
            new TapAndSwipeController(),
            new SoundSource { Sound = MetamorphosisSounds.Music, Loops = true, Volume = 0f },
            new MetamorphosisCamera
            {
                lookAtTarget = Make.Object("CameraLookAtTarget"),
                fadeImage = fade,
                cocoon = cocoon,
                targetCocoonPosition = Aloft,
                targetCocoonEulerAngles = Vector3.Zero,
                targetCameraPosition = Aloft + new Vector3(0f, 1.5f, -6.3f),
                targetLookAtTargetPosition = Aloft,
            });
    }
}
