namespace Playtest;

/// <summary>What a frame may draw in any area, at any size.</summary>
static class DrawingBudget
{
    public const int Draws = 150, Triangles = 60_000;

    public static string Headroom(Values values) =>
        $"headroom: {values.Read("headroom:draws")} draws of {Draws} and {values.Read("headroom:triangles"):N0} triangles of {Triangles:N0}";
}
