namespace Quorbly.Content;

public static class Eyes
{
    /// <summary>A pair of friendly eyes for a small creature whose head is a blob of these radii, looking along +z.</summary>
    public static Shape On(Vector3 head, float size, float yaw, float elevation) => Shape.Join(
        Shapes.Disc(size, 14, rings: 2).Paint(Color.White).PressedOnto(head, yaw, elevation, 0.012f),
        Shapes.Disc(0.72f * size, 12).At(0.12f * size, 0f, 0f).Paint(Palette.Ink).PressedOnto(head, yaw, elevation, 0.026f),
        Shapes.Disc(0.27f * size, 8).At(0.25f * size, 0.3f * size, 0f).Paint(new Color(1.3f, 1.3f, 1.3f)).PressedOnto(head, yaw, elevation, 0.034f)).Pair();

    /// <summary>To go with them, so many degrees up the head.</summary>
    public static Shape Smile(Vector3 head, float size, float elevation) =>
        Shapes.Sweep([new(-size, 0.5f * size, 0f), default, new(size, 0.5f * size, 0f)], 0.16f * size, sides: 4, steps: 6)
            .Paint(Color.Hex(0x8a3552)).PressedOnto(head, 0f, elevation);
}
