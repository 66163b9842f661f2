namespace Quorbly.Caterpillar;

// Beside something: the body reaches further than the room that walks keep round it, before the middle as it walks up to it
// and all round as it turns, where the tail sweeps wide. So a walk stops short where its front would meet it, and a turn
// goes only as far, or only the way round, that the body has room for, or first a little way ahead to where it has.
public sealed partial class Silhouette
{
    /// <summary>How far it turns, and how far it walks, between two looks at the room that it has.</summary>
    const float TurnStep = 5f, WalkStep = 0.1f;

    /// <summary>How far it turns on the spot while it stretches out from sitting to walk, in degrees.</summary>
    const float StretchingTurn = 60f;

    /// <summary>How far ahead it looks for room to turn and set off, and how far apart the places are that it tries.</summary>
    const float SteppingOut = 2f, OutStep = 0.5f;

    /// <summary>How far short of the end of a walk it may stop to have room to turn round there.</summary>
    const float TurningBack = 2.5f;

    /// <summary>Where the middle of each ball lies in its own space, in x and z, as it stands to walk.</summary>
    public required Vector2[] standing;

    /// <summary>The same as it sits, with its tail curled to one side, and to the other (the tail side 0 and 1).</summary>
    public required Vector2[][] seated;

    /// <summary>
    /// How far of that turn it makes as it sits down in the time of the turn, its tail curling from one side to the other:
    /// all of it, or as far as its segments go no deeper into what is drawn of the things that walks go round than they lie
    /// now. A shorter turn goes the same way round.
    /// </summary>
    public float RoomToSit(float change, float tailFrom, float tailTo)
    {
        var turning = Turning.AsItLies(this);
        if (!turning.IsBesideAnything) return change;

        for (var turn = change; turn * change > 0f; turn -= TurnStep * Maths.Sign(change))
            if (turning.LeastRoom(turn, Seated, MathF.Abs(turn)) >= turning.Deepest) return turn;
        return 0f;

        Vector2 Seated(int ball, float done) => Vector2.Lerp(seated[0][ball], seated[1][ball], Maths.Lerp(tailFrom, tailTo, 1f - (1f - done) * (1f - done)));
    }

    /// <summary>
    /// Sets off along a way from where it stands: beside something, food as well as the things that walks go round, it turns
    /// on the spot before it walks, the shorter way round where that has room, else the other way, or first a little way
    /// straight ahead to where it has, from which the way goes on afresh. Failing all, it walks and turns as it goes, or turns
    /// the other way if that meets less. Gives whether the way now begins with that step ahead, and the turn on the spot that
    /// it makes before the rest, 0 for the turn that a walk makes as it goes.
    /// </summary>
    public (bool StepsAhead, float Turn) SetOff(List<Vector3> way)
    {
        var first = way.FindIndex(corner => (corner - Owner.Position).XZ.Length() > 0.1f);
        if (first < 0) return (false, 0f);
        var here = Turning.AsItLies(this, withFood: true);
        if (!here.IsBesideAnything) return (false, 0f);

        way.RemoveRange(0, first);
        var (forward, fallback, walk) = (Owner.Forward.WithY(0f).Normalized, (false, 0f), Owner.Get<CaterpillarAI>());
        for (var ahead = 0f; ahead <= SteppingOut; ahead += OutStep)
        {
            var from = Owner.Position + forward * ahead;
            var onward = ahead == 0f ? way.ToArray() : walk.WayBetween(from, way[0]) is { } toFirst ? [.. toFirst, .. way.Skip(1)] : null;
            if (onward == null || ahead > 0f && (StopShort(Owner.Position, from, withFood: true) != from || walk.WayBetween(Owner.Position, from) is not { Length: <= 2 })) break;
            if (Array.FindIndex(onward, corner => (corner - from).XZ.Length() > 0.1f) is var next && next < 0) break;

            var towards = onward[next];
            var turning = ahead == 0f ? here : Turning.Standing(this, from.XZ, Owner.Yaw, withFood: true);
            var change = Maths.TurnBetween(Owner.Yaw, MathF.Atan2(towards.X - from.X, towards.Z - from.Z) * Maths.ToDegrees);
            var otherWay = change - 360f * Maths.Sign(change);
            var (room, otherRoom) = (turning.LeastRoom(change, Standing, StretchingTurn), turning.LeastRoom(otherWay, Standing, StretchingTurn));
            if (room >= turning.Deepest) return From(ahead, from, onward, change);
            if (otherRoom >= turning.Deepest) return From(ahead, from, onward, otherWay);
            if (ahead == 0f) fallback = (false, otherRoom > room ? otherWay : 0f);
        }
        return fallback;

        (bool, float) From(float ahead, Vector3 from, Vector3[] onward, float turn)
        {
            if (ahead == 0f) return (false, turn);
            way.Clear();
            way.Add(from);
            way.AddRange(onward.SkipWhile(corner => (corner - from).XZ.Length() <= 0.1f));
            return (true, turn);
        }
    }

    /// <summary>
    /// Where it stops, walking straight from one point to the other: there, or as far short of it as keeps its front from
    /// going deeper into what is drawn of the things that walks go round than where it sets out.
    /// </summary>
    public Vector3 StopShort(Vector3 from, Vector3 to) => StopShort(from, to, withFood: false);

    /// <summary>The same, counting the food on the ground as well if asked.</summary>
    Vector3 StopShort(Vector3 from, Vector3 to, bool withFood)
    {
        var (way, near) = ((to - from).XZ, Near(to.XZ, withFood));
        var length = way.Length();
        if (length < WalkStep || near.Length == 0) return to;

        var yaw = MathF.Atan2(way.X, way.Y) * Maths.ToDegrees;
        var least = MathF.Min(0f, Turning.Standing(this, from.XZ, yaw, withFood).Deepest);
        for (var along = length; along > 0f; along -= WalkStep)
            if (Turning.Standing(this, from.XZ + way * (along / length), yaw, withFood).Deepest >= least) return Vector3.Lerp(from, to, along / length);
        return from;
    }

    /// <summary>
    /// Where a walk that ends in a narrow place, such as the end of a dock between its posts, stops: back along the way, up to
    /// a body's length short of its end, where the body has room to turn round again without meeting anything; else at its
    /// end. Cuts the way there.
    /// </summary>
    public void RoomToTurnBack(List<Vector3> way)
    {
        if (way.Count < 2 || Near(way[^1].XZ, withFood: false).Length == 0) return;

        var back = 0f;
        for (var leg = way.Count - 1; leg > 0 && back <= TurningBack; leg--)
        {
            var (from, to) = (way[leg - 1], way[leg]);
            var (length, yaw) = ((to - from).XZ.Length(), MathF.Atan2(to.X - from.X, to.Z - from.Z) * Maths.ToDegrees);
            for (var along = length; along > 0f && back <= TurningBack; along -= WalkStep, back += WalkStep)
            {
                var at = Vector3.Lerp(from, to, along / length);
                var turning = Turning.Standing(this, at.XZ, yaw);
                if (MathF.Max(turning.LeastRoom(180f, Standing, 0f), turning.LeastRoom(-180f, Standing, 0f)) < 0f) continue;
                way.RemoveRange(leg, way.Count - leg);
                way.Add(at);
                return;
            }
        }
    }

    /// <summary>The pose that it stands in to walk, as a pose to change to.</summary>
    Vector2 Standing(int ball, float done) => standing[ball];

    /// <summary>
    /// The things that walks go round near enough to a point for the body to reach them, as far as what is drawn of each
    /// reaches; and if asked, the food on the ground and where food is coming down.
    /// </summary>
    (Vector2 Foot, float Reach)[] Near(Vector2 point, bool withFood) => [.. Obstacles
        .Select(obstacle => (Foot: obstacle.Owner.PointToWorld(obstacle.Centre).XZ, Reach: obstacle.Radius - obstacle.Margin))
        .Concat(withFood ? Foods.Select(food => (Foot: food.Position.XZ, Reach: Food.FootprintOf(food))) : [])
        .Where(thing => Vector2.Distance(thing.Foot, point) < thing.Reach + 2f * Reach)];

    /// <summary>Turns of the body about its middle, among the things near enough for it to reach.</summary>
    sealed class Turning
    {
        readonly Silhouette body;
        readonly (Vector2 Foot, float Reach)[] near;
        readonly Vector2 middle;
        readonly Vector2[] now;
        readonly float yaw, scale;

        Turning(Silhouette body, Vector2 middle, Vector2[] now, float yaw, bool withFood)
        {
            (this.body, this.middle, this.now, this.yaw, scale) = (body, middle, now, yaw, body.Owner.LocalScale.X);
            near = body.Near(middle, withFood);
            Deepest = MathF.Min(0f, RoomAt(0f, (_, _) => default, 0f));
        }

        /// <summary>The body as it lies now.</summary>
        public static Turning AsItLies(Silhouette body, bool withFood = false) =>
            new(body, body.Owner.Position.XZ, Array.ConvertAll(body.balls, ball => (ball.Middle.Position - body.Owner.Position).XZ), body.Owner.Yaw, withFood);

        /// <summary>The body standing to walk, its middle there, facing that way.</summary>
        public static Turning Standing(Silhouette body, Vector2 middle, float yaw, bool withFood = false) =>
            new(body, middle, Array.ConvertAll(body.standing, point => Turned(body.Owner.LocalScale.X * point, yaw)), yaw, withFood);

        public bool IsBesideAnything => near.Length > 0;

        /// <summary>How deep the body goes into something as it lies, as a room below 0; else 0.</summary>
        public float Deepest { get; }

        /// <summary>
        /// The least room that the segments keep from what is drawn of the things near them as the body turns that far,
        /// changing from how it lies to the pose given (by ball and by how far it has changed) over the first so many
        /// degrees of the turn.
        /// </summary>
        public float LeastRoom(float turn, Func<int, float, Vector2> pose, float changing)
        {
            var (steps, least) = ((int)MathF.Max(1f, MathF.Ceiling(MathF.Abs(turn) / TurnStep)), float.PositiveInfinity);
            for (var step = 1; step <= steps; step++)
            {
                var turned = turn * step / steps;
                least = MathF.Min(least, RoomAt(turned, pose, Maths.Clamp01(MathF.Abs(turned) / MathF.Max(changing, 1e-3f))));
            }
            return least;
        }

        float RoomAt(float turned, Func<int, float, Vector2> pose, float done)
        {
            var room = float.PositiveInfinity;
            for (var ball = 1; ball < now.Length; ball++)
            {
                var at = middle + Vector2.Lerp(Turned(now[ball], turned), Turned(scale * pose(ball, done), yaw + turned), done);
                foreach (var (foot, reach) in near) room = MathF.Min(room, Vector2.Distance(at, foot) - reach - body.balls[ball].Radius - Margin);
            }
            return room;
        }

        /// <summary>A way in x and z, turned about the up axis.</summary>
        static Vector2 Turned(Vector2 way, float degrees) => Rotations.FromEuler(0f, degrees, 0f).Turn(new Vector3(way.X, 0f, way.Y)).XZ;
    }
}
