namespace Quorbly.Stages;

/// <summary>Daylight, a plain floor and a close camera, for looking at models.</summary>
public static class Studio
{
    /// <summary>Frames so many units of height about a point, from the game's usual slant.</summary>
    public static SceneObject SetUp(Vector3 middle, float height)
    {
        const float fieldOfView = 20f;
        Daylight.Build();
        var grass = LandPalette.Of(Season.Summer).Clearing;
        Make.Object("Ground").Showing(Shapes.Disc(200f).LaidFlat().At(0f, Terrain.Level, 0f).Paint(grass).ToMesh(), Materials.Flat());
        var camera = Make.Object("Main Camera", turned: new(14f, 0f, 0f)).Tagged(Camera.MainTag);
        camera.Position = middle - camera.Forward * height / 2f / MathF.Tan(fieldOfView / 2f * Maths.ToRadians);
        return camera.With(new Camera { FieldOfView = fieldOfView, Background = Palette.Sky, Layers = LayerSet.Of(Layers.World) }, new TapAndSwipeController());
    }
}
