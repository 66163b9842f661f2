namespace Quorbly.Shell;

/// <summary>Shifts a camera as the device is tilted, which gives the picture depth.</summary>
public sealed class DeviceTilt
{
    float standStillTime;

    /// <summary>Ask once a frame. A device that has lain nearly flat for a moment counts as quite flat, so that the picture doesn't tremble.</summary>
    public Vector3 Shift(Vector2 tiltAmount)
    {
        var tilt = new Vector2(Input.Acceleration.X, -Input.Acceleration.Y);
        standStillTime = MathF.Abs(tilt.X) + MathF.Abs(tilt.Y) < 0.067f ? standStillTime + Clock.Delta : 0f;
        if (standStillTime > 0.3f) tilt = Vector2.Zero;
        var reading = Vector2.Clamp((tilt - new Vector2(0f, 0.33f)) * 3f, -Vector2.One, Vector2.One);
        return new(-reading.X * tiltAmount.X, reading.Y * tiltAmount.Y, 0f);
    }
}
