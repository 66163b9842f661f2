namespace Quorbly.Care;

/// <summary>The palm: a springy trunk that bends when its coconut is pulled, and sways with the camera.</summary>
public sealed class BendingTree : Component
{
    /// <summary>The share of the bend that each segment takes.</summary>
    public float bendStrength = 0.2f;

    public required SceneObject[] segments;
    public Sound? fruitPickSound, bendSound;

    readonly SwaySpring sway = new();

    public void HoldAt(float bendAngle) => (sway.bendAngle, sway.tailVelocity) = (bendAngle, 0f);

    public void playPickSound() => Play(fruitPickSound);

    public void playShakeSound() => Play(bendSound);

    protected override void OnPhysicsStep() => sway.Pull();

    protected override void OnUpdate()
    {
        var angle = sway.Swing() * bendStrength;
        foreach (var segment in segments) segment.LocalEuler = segment.LocalEuler.WithZ(angle);
    }

    void Play(Sound? sound)
    {
        if (sound != null) Owner.Find<SoundSource>()?.PlayOnce(sound);
    }
}
