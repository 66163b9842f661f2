namespace Quorbly.Care;

// Finding room on the landing row, a line across the ground in front of the camera, or on a stretch between two marks.
// Only x is compared between foods; the caterpillar's body is kept clear of in x and z, where the food will lie.
public sealed partial class Food
{
    /// <summary>What the search gives when the row is full.</summary>
    public static readonly Vector3 NoSpot = Vector3.Zero;

    /// <summary>How far within the picture's edges food lands, so that the whole of it and the caterpillar eating it are seen.</summary>
    const float InsideTheEdge = 0.9f;

    public float targetZPos = -1.8f;
    public float foodSpread = 2f;

    public Vector3 getNewPosForFood(Vector3 targetPos) => getNewPosForFoodBetweenRestrictions(targetPos, default, default);

    /// <summary>
    /// Equal restrictions stand for as much of the row as is in view; otherwise the food lands on the line between them. A
    /// short stretch that the caterpillar covers whole, with the room it needs to turn, still takes the food anywhere clear
    /// of the body itself, or the child could never feed it there; with no room even for that, the food goes back.
    /// </summary>
    public Vector3 getNewPosForFoodBetweenRestrictions(Vector3 targetPos, Vector3 leftRestriction, Vector3 rightRestriction)
    {
        var body = Scene.Find<Silhouette>();
        var spot = Search(targetPos, leftRestriction, rightRestriction, body?.Footprint.ToArray() ?? []);
        return spot == NoSpot && leftRestriction != rightRestriction && body != null
            ? Search(targetPos, leftRestriction, rightRestriction, [.. body.Body])
            : spot;
    }

    Vector3 Search(Vector3 targetPos, Vector3 leftRestriction, Vector3 rightRestriction, (Vector2 Centre, float Radius)[] body)
    {
        var across = Dice.Between(-0.75f, 0.75f);
        var (a, b) = leftRestriction == rightRestriction ? (getMinXPos(), getMaxXPos()) : (leftRestriction.X, rightRestriction.X);
        var (min, max) = (MathF.Min(a, b), MathF.Max(a, b));
        var wanted = At(Math.Clamp(targetPos.X, min, max));
        Log.Info($"Min x pos: {min}");
        Log.Info($"Max x pos: {max}");

        var lying = Scene.FindAllByTag(Tags.Food);
        var taken = lying.Concat(Scene.FindAllByTag(Tags.FruitFloorPlaceHolder)).Where(food => food.X >= min && food.X <= max).ToArray();
        sortArray(wanted, taken);
        Log.Info($"foodOnFloor.length: {lying.Length}");
        Log.Info($"foodOnScreen.length: {taken.Length}");
        if (IsFree(wanted)) return wanted;

        var beside = BesideTheBody(wanted, body).Select(spot => At(spot.X)).Where(IsFree).OrderBy(spot => MathF.Abs(spot.X - wanted.X)).ToArray();
        if (beside.Length > 0 && Covers(body, wanted)) return beside[0];

        foreach (var food in taken)
        {
            var (left, right) = (At(food.X - foodSpread), At(food.X + foodSpread));
            var prefersLeft = food == taken[0] && wanted.X < food.X;
            if (IsFree(left) && (prefersLeft || !IsFree(right))) return left;
            if (IsFree(right)) return right;
        }
        return beside.Length > 0 ? beside[0] : NoSpot;

        bool IsFree(Vector3 spot) => spot.X >= min && spot.X <= max && !currentPosColliding(spot, taken) && !Covers(body, spot);

        // On the row a little before or behind its line; between restrictions on the line that joins them.
        Vector3 At(float x) => new(x, 0f, leftRestriction == rightRestriction
            ? targetZPos + across
            : float.Lerp(leftRestriction.Z, rightRestriction.Z, Maths.Fraction(leftRestriction.X, rightRestriction.X, x)));
    }

    /// <summary>Food never lands on the caterpillar, nor where it is about to be.</summary>
    bool Covers((Vector2 Centre, float Radius)[] body, Vector3 spot) =>
        Array.Exists(body, part => Vector2.Distance(part.Centre, spot.XZ) < part.Radius + Obstacle.Radius);

    /// <summary>The spots along the row just clear of each part of the body that reaches across it.</summary>
    IEnumerable<Vector3> BesideTheBody(Vector3 row, (Vector2 Centre, float Radius)[] body)
    {
        foreach (var (centre, radius) in body)
        {
            var (across, reach) = (MathF.Abs(centre.Y - row.Z), radius + Obstacle.Radius + 0.01f);
            if (across >= reach) continue;

            var half = MathF.Sqrt(reach * reach - across * across);
            yield return row.WithX(centre.X - half);
            yield return row.WithX(centre.X + half);
        }
    }

    public bool currentPosColliding(Vector3 pos, SceneObject[] foods) => foods.Any(food => MathF.Abs(food.X - pos.X) < foodSpread - 0.05f);

    public float getMinXPos() => EndOfRow(-1f);

    public float getMaxXPos() => EndOfRow(1f);

    /// <summary>Nearest first; equals keep their order.</summary>
    public static void sortArray(Vector3 pos, SceneObject[] array) => array.OrderBy(food => MathF.Abs(food.X - pos.X)).ToArray().CopyTo(array, 0);

    float EndOfRow(float side)
    {
        var (camera, end) = (Camera.Main, 0f);
        for (var step = 1; step <= 50; step++)
        {
            var x = camera.Owner.X + side * step * foodSpread / 2f;
            var onScreen = camera.WorldToScreen(new(x + side * InsideTheEdge, 0f, targetZPos)).X;
            if (side < 0f ? onScreen <= 0f : onScreen >= Screen.Width) break;
            end = x;
        }
        return end;
    }
}
