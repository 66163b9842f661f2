using Quorbly.Caterpillar;
using Quorbly.Foundation;

namespace Quorbly.Shell;

/// <summary>What a child's first touch and the caterpillar's first walk run, which is compiled while the logo shows.</summary>
public static class FirstSteps
{
    public static void CompileAhead() => Compiling.Ahead(
        // The finger: from the input to what it lands on, through the interface and the rays.
        typeof(Input), typeof(InputFeed), typeof(Touch), typeof(Pointer), typeof(EventSystem), typeof(Canvas), typeof(UIRect),
        typeof(Graphic), typeof(Camera), typeof(Rays), typeof(Ray), typeof(RayHit), typeof(Bounds), typeof(Triangle),
        typeof(Collider), typeof(MeshCollider), typeof(SphereCollider), typeof(BoxCollider), typeof(Outline),
        typeof(TapAndSwipeController), typeof(Touched), typeof(Floor), typeof(HintsEngine),
        // The camera that a swipe moves, and the caterpillar that crawls in after it.
        typeof(CameraScript), typeof(GameMusic), typeof(CaterpillarAI), typeof(Silhouette), typeof(SteeringAgent),
        typeof(NavigationSurface), typeof(Animator), typeof(AnimatorLayer));
}
