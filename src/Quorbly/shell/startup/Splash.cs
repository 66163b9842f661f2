namespace Quorbly.Shell;

/// <summary>The logo scene, which leads to the next scene in the build order.</summary>
public sealed class Splash : SplashSequence
{
    protected override void OnUpdate()
    {
        if (SkipPressed) Skip();
    }

    protected override void Finish() => Scene.LoadNext();
}
