namespace Playtest;

/// <summary>What a frame may draw in any area, at any size.</summary>
static class DrawingBudget
{
    public const int Draws = 150, Triangles = 60_000;

    public static string Headroom(Values values)
    {
        var (draws, triangles) = (Convert.ToInt32(values.Read("draws")), Convert.ToInt32(values.Read("triangles")));
        return $"drawing the screen as it is now takes {draws} draw calls of the {Draws} that any area may take ({Draws - draws} to spare) "
            + $"and {triangles:N0} triangles of the {Triangles:N0} ({Triangles - triangles:N0} to spare)";
    }
}
