namespace Quorbly.Content;

public static class Daylight
{
    /// <summary>A warm morning sun from over the child's left shoulder, and a cool sky to fill the shade.</summary>
    public static SceneObject Build() => Make.Object(Egg.LightName, turned: new(40f, 32f, 0f))
        .With(new Sunlight { Sun = new(1.08f, 1.06f, 1.02f), Shade = new(0.75f, 0.73f, 0.86f) });
}
