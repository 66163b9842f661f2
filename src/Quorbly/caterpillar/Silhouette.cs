namespace Quorbly.Caterpillar;

/// <summary>What is seen of the caterpillar. A touch beside that still picks it up, unless it lands on something drawn there.</summary>
public sealed partial class Silhouette : Component, IGivesWay
{
    /// <summary>Room for a full belly, the boots and an unsteady finger.</summary>
    const float Margin = 0.15f;

    /// <summary>From its middle to the tip of its nose when it is stretched out to walk, and half a full belly's girth.</summary>
    const float Reach = 2.2f, Girth = 0.6f;

    /// <summary>How far a meal's way turns from straight across the picture towards the child, in degrees, so that the face shows: the best first.</summary>
    static readonly float[] Leanings = [45f, 25f, 60f, 10f];

    /// <summary>Where the middle of its head is, as it eats, before the middle of its body and above the ground.</summary>
    const float HeadAhead = 1.2f, HeadHeight = 0.75f;

    /// <summary>How far apart the circles lie that cover its way, and how far before the body, seen from the camera, food stays out.</summary>
    const float Step = 0.5f, InFront = 1.5f;

    public required (SceneObject Middle, float Radius)[] balls;

    /// <summary>
    /// The ground that the body covers, as circles in x and z: where it is, and if it sits, where it turns round to set off;
    /// the way it is going, and where it stops.
    /// </summary>
    public IEnumerable<(Vector2 Centre, float Radius)> Footprint
    {
        get
        {
            if (CaterpillarAI.currentActivity is Activity.Sitting or Activity.Nothing) yield return (Owner.Position.XZ, Reach);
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

    /// <summary>The ground that the body covers as it lies now, as circles in x and z.</summary>
    public IEnumerable<(Vector2 Centre, float Radius)> Body => balls.Select(ball => (ball.Middle.Position.XZ, ball.Radius + Margin));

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

    /// <summary>
    /// Which way it faces to eat that food: across the picture and a little towards the child, so that its face and the
    /// food are both seen, from the side on which it has room to line up and turn, stays in the picture and meets no other
    /// food, not even with its tail as it turns to line up; from the nearer side if both will do. With nowhere that will, the first way with room, else the one with the most.
    /// </summary>
    public Vector3 MealWay(SceneObject food)
    {
        var toChild = Vector2.Normalize((Camera.Main.Owner.Position - food.Position).XZ);
        var across = new Vector2(toChild.Y, -toChild.X);
        var nearer = Vector2.Dot(Owner.Position.XZ - food.Position.XZ, across) < 0f ? 1f : -1f;
        var ways = (from leaning in Leanings
                    from side in (float[])[nearer, -nearer]
                    let turned = leaning * MathF.PI / 180f
                    let way = side * MathF.Cos(turned) * across + MathF.Sin(turned) * toChild
                    select new Vector3(way.X, 0f, way.Y)).ToArray();
        return ways.FirstOrDefault(way => Fits(food, way), ways.FirstOrDefault(way => RoomToEat(food, way) >= 0f && OthersClear(food, way),
            ways.FirstOrDefault(way => RoomToEat(food, way) >= 0f, ways.MaxBy(way => RoomToEat(food, way)))));
    }

    /// <summary>Where the middle of its body stands to eat that food that way.</summary>
    public static Vector3 MealSpot(SceneObject food, Vector3 way) => food.Position - way * ((food.Find<Food>()?.Reach(-way) ?? Food.FootprintOf(food)) + CaterpillarAI.FaceReach);

    bool Fits(SceneObject food, Vector3 way)
    {
        var spot = MealSpot(food, way);
        var (tail, nose) = (spot - way * (Reach + CaterpillarAI.RunUp), food.Position);
        var camera = Camera.Main;
        bool Shown(Vector3 point) => camera.WorldToScreen(point).X is var x && x > 0.03f * Screen.Width && x < 0.97f * Screen.Width;
        return RoomToEat(food, way) >= 0f && !FaceHiddenBy(food, spot + way * HeadAhead + Vector3.Up * HeadHeight) && Shown(tail) && Shown(spot) && Shown(nose)
            && OthersClear(food, way) && Owner.Get<CaterpillarAI>().CanWalkTo(spot);
    }

    /// <summary>Whether every other food keeps clear of its body lined up to eat that food that way, and as it turns round to line up.</summary>
    static bool OthersClear(SceneObject food, Vector3 way)
    {
        var spot = MealSpot(food, way);
        var tail = spot - way * (Reach + CaterpillarAI.RunUp);
        return Foods.Where(other => other != food && other.Position != food.Position)
            .All(other => Distance(other.Position.XZ, tail.XZ, spot.XZ + way.XZ * Reach) > Food.FootprintOf(other) + Girth
                && Vector2.Distance(other.Position.XZ, (spot - way * CaterpillarAI.RunUp).XZ) > Food.FootprintOf(other) + Reach);
    }

    /// <summary>Whether the food stands between the camera and a point, by the box round it in the picture.</summary>
    static bool FaceHiddenBy(SceneObject food, Vector3 face)
    {
        var camera = Camera.Main;
        var bounds = food.Find<Renderer>() is { Mesh: not null } drawn ? drawn.Bounds : Bounds.Around(food.Position + Vector3.Up * 0.6f, new(1.3f));
        if (Vector3.Distance(camera.Owner.Position, face) < Vector3.Distance(camera.Owner.Position, bounds.Centre)) return false;

        var corners = (from x in (float[])[bounds.Min.X, bounds.Max.X]
                       from y in (float[])[bounds.Min.Y, bounds.Max.Y]
                       from z in (float[])[bounds.Min.Z, bounds.Max.Z]
                       select camera.WorldToScreen(new(x, y, z)).XY).ToArray();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)).Contains(camera.WorldToScreen(face).XY);
    }

    /// <summary>The room that its body has to line up behind the spot and eat there, clear of what walks go round.</summary>
    float RoomToEat(SceneObject food, Vector3 way) => MealSpot(food, way) is var spot ? RoomAlong(spot - way * CaterpillarAI.RunUp, spot) : 0f;

    static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var line = to - from;
        var along = Math.Clamp(Vector2.Dot(point - from, line) / MathF.Max(line.LengthSquared(), 1e-6f), 0f, 1f);
        return Vector2.Distance(point, from + along * line);
    }

    IEnumerable<(Vector3 Foot, float Radius)> InTheWay => Obstacles.Select(obstacle => (obstacle.Owner.PointToWorld(obstacle.Centre), obstacle.Radius));

    IEnumerable<NavigationObstacle> Obstacles => Scene.FindAll<NavigationObstacle>().Where(obstacle => obstacle.IsRunning && obstacle.Owner.Find<Food>() == null);

    static IEnumerable<SceneObject> Foods => Scene.FindAllByTag(Tags.Food).Concat(Scene.FindAllByTag(Tags.FruitFloorPlaceHolder));

    /// <summary>How far a round thing standing on the ground keeps clear of the body as it is now.</summary>
    public float GapTo(Vector3 foot, float radius) => balls.Min(ball => Vector2.Distance(ball.Middle.Position.XZ, foot.XZ) - ball.Radius) - radius;

    /// <summary>
    /// To what the ray meets drawn behind it, where the ray passes clear of its body; and to what is drawn in front of its
    /// body, such as a toy held before its face. Not to the floor, nor a touch area, which draw nothing.
    /// </summary>
    public bool GivesWayTo(SceneObject behind, Ray ray) =>
        Touched.Meet(behind, ray, out _) is { } seen && (!IsMetBy(ray) || seen < (Touched.Meet(Owner, ray, out _) ?? float.NegativeInfinity));

    bool IsMetBy(Ray ray) => balls.Any(ball => Vector3.Cross(ball.Middle.Position - ray.Origin, ray.Direction).Length() < ball.Radius + Margin)
        || Owner.Find<Outline>()?.Cast(ray) != null;
}
