namespace Quorbly.Caterpillar;

/// <summary>What is seen of the caterpillar. A touch beside that still picks it up, unless it lands on something drawn there.</summary>
public sealed class Silhouette : Component, IGivesWay
{
    /// <summary>Room for a full belly, the boots and an unsteady finger.</summary>
    const float Margin = 0.15f;

    /// <summary>From its middle to the tip of its nose when it is stretched out to walk, and half a full belly's girth.</summary>
    const float Reach = 2.2f, Girth = 0.6f;

    /// <summary>How far apart the circles lie that cover its way, and how far before the body, seen from the camera, food stays out.</summary>
    const float Step = 0.5f, InFront = 1.5f;

    public required (SceneObject Middle, float Radius)[] balls;

    /// <summary>The ground that the body covers, as circles in x and z: where it is, the way it is going, and where it stops.</summary>
    public IEnumerable<(Vector2 Centre, float Radius)> Footprint
    {
        get
        {
            // Food that stood just in front of it would hide it from the child.
            var towardsTheChild = Vector2.Normalize((Camera.Main.Owner.Position - Owner.Position).XZ);
            foreach (var (middle, radius) in balls)
                for (var ahead = 0f; ahead <= InFront; ahead += Step) yield return (middle.Position.XZ + ahead * towardsTheChild, radius + Margin);

            Vector2? from = null;
            foreach (var (point, stops) in Owner.Get<CaterpillarAI>().Route)
            {
                if (from is { } previous)
                    for (var along = 0f; along < Vector2.Distance(previous, point.XZ); along += Step)
                        yield return (previous + along * Vector2.Normalize(point.XZ - previous), Girth);
                if (stops) yield return (point.XZ, Reach);
                from = point.XZ;
            }
        }
    }

    /// <summary>How far the nearest food on the ground, other than its meal, keeps clear of the body; below 0 they meet.</summary>
    public float FoodGap => Scene.FindAllByTag(Tags.Food).Where(food => food != Owner.Get<CaterpillarAI>().Meal)
        .Select(food => food.Get<Food>().CaterpillarGap).DefaultIfEmpty(float.PositiveInfinity).Min();

    /// <summary>How far the body keeps clear of the nearest thing other than food that walks go round, as far as its obstacle reaches.</summary>
    public float ObstacleGap => InTheWay.Select(thing => GapTo(thing.Foot, thing.Radius)).DefaultIfEmpty(float.PositiveInfinity).Min();

    /// <summary>
    /// How far a body that lies stretched out anywhere with its middle between the two points, nose and tail beyond them, keeps
    /// clear of the nearest thing other than food that walks go round; below 0 it would lie over it.
    /// </summary>
    public float RoomAlong(Vector3 from, Vector3 to)
    {
        var line = (to - from).XZ;
        var along = line == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(line);
        var (tail, nose) = (from.XZ - along * Reach, to.XZ + along * Reach);
        var length = Vector2.Distance(tail, nose);
        return InTheWay.Select(thing => Vector2.Distance(thing.Foot.XZ, Nearest(thing.Foot.XZ)) - thing.Radius - Girth)
            .DefaultIfEmpty(float.PositiveInfinity).Min();

        Vector2 Nearest(Vector2 point) => tail + along * Math.Clamp(Vector2.Dot(point - tail, along), 0f, length);
    }

    IEnumerable<(Vector3 Foot, float Radius)> InTheWay => Scene.FindAll<NavigationObstacle>()
        .Where(obstacle => obstacle.IsRunning && obstacle.Owner.Find<Food>() == null)
        .Select(obstacle => (obstacle.Owner.PointToWorld(obstacle.Centre), obstacle.Radius));

    /// <summary>How far a round thing standing on the ground keeps clear of the body as it is now.</summary>
    public float GapTo(Vector3 foot, float radius) => balls.Min(ball => Vector2.Distance(ball.Middle.Position.XZ, foot.XZ) - ball.Radius) - radius;

    /// <summary>
    /// To what the ray meets drawn behind it, where the ray passes clear of its body; and to what is drawn in front of its
    /// body, such as a toy held before its face. Not to the floor, nor a touch area, which draw nothing.
    /// </summary>
    public bool GivesWayTo(SceneObject behind, Ray ray) =>
        Touched.Meet(behind, ray, out _) is { } seen && (!IsMetBy(ray) || seen < (Touched.Meet(Owner, ray, out _) ?? float.NegativeInfinity));

    bool IsMetBy(Ray ray) => balls.Any(ball => Vector3.Cross(ball.Middle.Position - ray.Origin, ray.Direction).Length() < ball.Radius + Margin);
}
