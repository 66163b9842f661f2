/*
 * Makes the camera that shows the world, the one that draws the overlay, and the plane for lifting
 * things. The layers keep the two views apart, so an object shows only in the camera whose layer
 * it is on.
 */
namespace Quorbly.Content;

public static class WorldCamera
{
    public const float FieldOfView = 36.2f, HomeLookHeight = 2.5f;

    public static readonly Vector3 Home = new(Map.Feeding, 7.5f, -17f);

    /// <summary>
    /// Eye and target begin at the same values as the Feeding snap point, so the game opens there
    /// with no move to make.
    /// </summary>
    public static SceneObject Build() => Make.Object("Main Camera", Home).Tagged(Camera.MainTag).With(
        new Camera { FieldOfView = FieldOfView, Background = Palette.Sky, Layers = LayerSet.Of(Layers.World) },
        new TapAndSwipeController(),
        new CameraScript { lookAtTarget = Make.Object("CameraLookAtTarget", new(Map.Feeding, HomeLookHeight, 0f)) },
        new GameMusic { genericAudioClip = Musics.Garden, sleepAudioClip = Musics.Sleep, waterAudioClip = Musics.Water },
        new AreaPreparation());

    /// <summary>Draws its children over the world, without perspective, on a view 20 units high.</summary>
    public static SceneObject BuildOverlay() => new SceneObject("UICamera") { Tag = Tags.UICamera, Layer = Layers.Overlay }
        .With(new Camera { OrthographicSize = 10f, Order = 1, Layers = LayerSet.Of(Layers.Overlay) });

    /// <summary>
    /// It starts disabled, so nothing meets it until other code enables the collider.
    /// </summary>
    public static void BuildLiftPlane() => new SceneObject("LiftProjectionPlane") { Tag = Tags.LiftProjectionPlane, Layer = Layers.LiftProjectionPlane }
        .Add(new BoxCollider { Size = new(600f, 200f, 0.001f), Enabled = false });
}
