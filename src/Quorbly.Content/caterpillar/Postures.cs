namespace Quorbly.Content;

/// <summary>The key postures that the caterpillar's clips move between.</summary>
public static class Postures
{
    public static readonly Posture Standing = Posture.Resting;

    /// <summary>Upright, with the tail curled round so that it shows from the front.</summary>
    public static readonly Posture Seated = new() { Rise = [86f, 72f, 9f, 0f, 4f, 8f, -6f], Bend = [0f, 4f, 16f, 34f, 48f, 58f, 66f] };

    /// <summary>Head down and forward, to eat or to butt a ball.</summary>
    public static readonly Posture Low = new() { Rise = [16f, 6f, 0f, 0f, 4f, 8f, 8f], Stretch = 0.92f, Hand = side => new(0f, -0.05f, -0.1f) };

    /// <summary>In bed, cheek on the pillow and face to its right, where the child is.</summary>
    public static readonly Posture Curled = new()
    {
        Rise = [38f, 6f, 0f, 0f, 4f, 8f, 10f],
        Bend = [16f, 10f, 4f, 0f, 0f, 0f, -6f],
        Shift = new(-0.1f, -0.08f, 0f),
        Stretch = 0.9f,
        Head = new(-8f, 100f, 24f),
        Mouth = 0.4f,
        Feelers = new(4f, 10f),
        Boot = (_, _) => new(0f, 0.07f, 0f),
    };

    /// <summary>Reaching up as high as it can, hands in the air.</summary>
    public static readonly Posture Arched = new()
    {
        Rise = [98f, 92f, 62f, 14f, 2f, -16f, -48f],
        Bend = [0f, 0f, 0f, 14f, 36f, 56f, 70f],
        Shift = new(0f, 0.08f, 0.1f),
        Head = new(-10f, 0f, 0f),
        Mouth = 1.35f,
        Feelers = new(-10f, 12f),
        Hand = side => new(0.26f * side, 0.16f, 0.1f),
    };

    /// <summary>Gathered for a spring.</summary>
    public static readonly Posture Crouched = Standing with { Rise = [55f, 30f, 4f, 0f, 4f, 8f, 0f], Stretch = 0.84f, Squash = 0.16f, Feelers = new(22f, 10f), Mouth = 0.6f };

    /// <summary>Packed tight enough for the egg.</summary>
    public static readonly Posture Packed = new()
    {
        Rise = [100f, 70f, 10f, 0f, 0f, 0f, 0f],
        Bend = [0f, 0f, 0f, 40f, 90f, 140f, 180f],
        Shift = new(0f, -0.12f, -0.1f),
        Stretch = 0.36f,
        Swell = node => node == 0 ? -0.1f : -0.25f,
        Feelers = new(-70f, 30f),
        Mouth = 0.5f,
    };

    /// <summary>Held up by the hands, with the rest hanging straight down.</summary>
    public static readonly Posture Hanging = new()
    {
        Rise = [90f, 88f, 86f, 84f, 76f, 58f, 30f],
        Stretch = 0.84f,
        Head = new(-6f, 0f, 0f),
        Mouth = 1.25f,
    };
}
