namespace Quorbly.Stages;

/// <summary>The main scene, without the loading scene's say in which day may be played.</summary>
public static class StraightIntoMain
{
    public static void Build() => MainScene.Build();
}
