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
                    var nearest = Enumerable.Range(0, centres.Length).MinBy(i => Vector2.DistanceSquared(centres[i], point.XZ));
                    reach[nearest] = MathF.Max(reach[nearest], Vector2.Distance(centres[nearest], point.XZ));
                }
            }
            foreach (var (i, middle) in middles.Index()) prop.Add(new NavigationObstacle { Centre = middle, Radius = reach[i] + margin, Margin = margin });
            return prop;
        }
    }
}
