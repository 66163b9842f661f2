namespace Playtest;

/// <summary>
/// How far what is drawn of some objects rose in the last frame, counting only the points that were off the ground: a leaf
/// that is taken from the ground for a new fall doesn't count, one that jumps up out of the air does.
/// </summary>
sealed class Climb
{
    /// <summary>A point lower than this may belong to something that lies on the ground: a fallen leaf curls up to 0.36.</summary>
    const float Lying = 0.5f;

    readonly Dictionary<Renderer, (Vector3[] Points, long Frame)> before = [];

    /// <summary>In world units; 0 when nothing rose, or when the renderers were not looked at in the frame before.</summary>
    public float Of(IEnumerable<SceneObject> things)
    {
        var most = 0f;
        foreach (var renderer in things.SelectMany(thing => thing.FindBelow<Renderer>()).Distinct().Where(renderer => renderer is { IsRunning: true, Mesh: not null }))
        {
            var points = new Vector3[renderer.Mesh!.Vertices.Length];
            renderer.PlaceVertices(points);
            if (before.TryGetValue(renderer, out var was) && was.Frame == Clock.Frame - 1 && was.Points.Length == points.Length)
            {
                for (var i = 0; i < points.Length; i++)
                    if (was.Points[i].Y > Lying) most = MathF.Max(most, points[i].Y - was.Points[i].Y);
            }
            before[renderer] = (points, Clock.Frame);
        }
        return MathF.Round(most, 3);
    }
}
