namespace Quorbly.Areas;

/// <summary>Turns each cog about its own up axis, by so many degrees a second.</summary>
public sealed class HoleCogAnimations : Component
{
    public required SceneObject[] cogs;
    public required float[] speeds;

    protected override void OnUpdate()
    {
        for (var i = 0; i < cogs.Length; i++) cogs[i].Rotate(Vector3.Up * speeds[i] * Clock.Delta);
    }
}
