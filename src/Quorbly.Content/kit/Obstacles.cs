namespace Quorbly.Content;

/// <summary>
/// Navigation obstacles fitted to what is drawn of a prop. Walkers keep their middle the ground's clearance away from an
/// obstacle, but the caterpillar's body is wider than that and swings as it turns, so each obstacle reaches as far as the
/// drawn shapes nearest to it, and a margin beyond.
/// </summary>
public static class Obstacles
{
    /// <summary>What the body reaches beyond the clearance round its middle, in world units.</summary>
    public const float BodyMargin = 0.3f;

    /// <summary>Higher than this, nothing of a prop meets the body.</summary>
    const float BodyHeight = 2.5f;

    /// <summary>How far from its middle a prop's shape reaches over the ground, counting what the body can meet.</summary>
    public static float Reach(Shape shape) =>
        shape.Vertices.Where(vertex => vertex.Position.Y <= BodyHeight).Max(vertex => vertex.Position.XZ.Length());

    extension(SceneObject prop)
    {
        /// <summary>
        /// One obstacle round each of those middles, on the prop and in its space, as wide as what is drawn of the prop and of
        /// what it holds nearer to that middle than to the others. Call it once the prop is built.
        /// </summary>
        public SceneObject FittedObstacles(float margin, params Vector3[] middles)
        {
            var centres = Array.ConvertAll(middles, middle => prop.PointToWorld(middle).XZ);
            var reach = new float[middles.Length];
            foreach (var renderer in prop.FindBelow<Renderer>().Where(renderer => renderer is { Mesh: not null } and not ParticleEmitter && renderer.Owner.Name != "Shadow"))
            {
                foreach (var vertex in renderer.Mesh!.Vertices)
                {
                    var point = renderer.Owner.PointToWorld(vertex.Position);
                    if (point.Y > BodyHeight) continue;
                    var nearest = Nearest(centres, point.XZ);
                    reach[nearest] = MathF.Max(reach[nearest], Vector2.Distance(centres[nearest], point.XZ));
                }
            }
            foreach (var (i, middle) in middles.Index()) prop.Add(new NavigationObstacle { Centre = middle, Radius = reach[i] + margin, Margin = margin });
            return prop;
        }
    }

    /// <summary>The first of the centres nearest the point. A plain loop: this runs for each of a prop's thousands of vertices.</summary>
    static int Nearest(Vector2[] centres, Vector2 point)
    {
        var (nearest, least) = (0, float.PositiveInfinity);
        for (var i = 0; i < centres.Length; i++)
            if (Vector2.DistanceSquared(centres[i], point) is var distance && distance < least) (nearest, least) = (i, distance);
        return nearest;
    }
}
