namespace Quorbly.Content;

/// <summary>The x of the middle of each area.</summary>
public static class Map
{
    public const float Music = -115f, Paint = -86.5f, Play = -57.5f, Garden = -28.5f, Feeding = 0f, Sleeping = 24f;
    public const float WaterA = 47f, WaterB = 67f, WaterC = 87f;
}
