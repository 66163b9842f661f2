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
    /// How it sets off towards that point: where it walks straight ahead first (where it is, when it turns here), and the
    /// turn on the spot that it makes there, 0 for the turn that a walk makes as it goes, away from everything. Beside
    /// something, it turns on the spot before it walks, the shorter way round where that has room, else the other way, or a
    /// little way ahead first; failing all, it walks and turns as it goes, or turns the other way if that meets less.
    /// </summary>
    public (Vector3 Ahead, float Turn) SetOff(Vector3 towards)
    {
        var here = Turning.AsItLies(this);
        if (!here.IsBesideAnything) return (Owner.Position, 0f);

        var (forward, fallback, walk) = (Owner.Forward.WithY(0f).Normalized, (Owner.Position, 0f), Owner.Get<CaterpillarAI>());
        for (var ahead = 0f; ahead <= SteppingOut; ahead += OutStep)
        {
            var from = Owner.Position + forward * ahead;
            if (ahead > 0f && (StopShort(Owner.Position, from) != from || !walk.CanWalkTo(from))) break;

            var turning = ahead == 0f ? here : Turning.Standing(this, from.XZ, Owner.Yaw);
            var change = Maths.TurnBetween(Owner.Yaw, MathF.Atan2(towards.X - from.X, towards.Z - from.Z) * Maths.ToDegrees);
            var otherWay = change - 360f * Maths.Sign(change);
            var (room, otherRoom) = (turning.LeastRoom(change, Standing, StretchingTurn), turning.LeastRoom(otherWay, Standing, StretchingTurn));
            if (room >= turning.Deepest) return (from, change);
            if (otherRoom >= turning.Deepest) return (from, otherWay);
            if (ahead == 0f) fallback = (from, otherRoom > room ? otherWay : 0f);
        }
        return fallback;

        Vector2 Standing(int ball, float done) => standing[ball];
    }

    /// <summary>
    /// Where it stops, walking straight from one point to the other: there, or as far short of it as keeps its front from
    /// going deeper into what is drawn of the things that walks go round than where it sets out.
    /// </summary>
    public Vector3 StopShort(Vector3 from, Vector3 to)
    {
        var (way, near) = ((to - from).XZ, Near(to.XZ));
        var length = way.Length();
        if (length < WalkStep || near.Length == 0) return to;

        var yaw = MathF.Atan2(way.X, way.Y) * Maths.ToDegrees;
        var least = MathF.Min(0f, Turning.Standing(this, from.XZ, yaw).Deepest);
        for (var along = length; along > 0f; along -= WalkStep)
            if (Turning.Standing(this, from.XZ + way * (along / length), yaw).Deepest >= least) return Vector3.Lerp(from, to, along / length);
        return from;
    }

    /// <summary>The things that walks go round near enough to a point for the body to reach them, as far as what is drawn of each reaches.</summary>
    (Vector2 Foot, float Reach)[] Near(Vector2 point) => [.. Obstacles
        .Select(obstacle => (Foot: obstacle.Owner.PointToWorld(obstacle.Centre).XZ, Reach: obstacle.Radius - obstacle.Margin))
        .Where(thing => Vector2.Distance(thing.Foot, point) < thing.Reach + 2f * Reach)];

    /// <summary>Turns of the body about its middle, among the things near enough for it to reach.</summary>
    sealed class Turning
    {
        readonly Silhouette body;
        readonly (Vector2 Foot, float Reach)[] near;
        readonly Vector2 middle;
        readonly Vector2[] now;
        readonly float yaw, scale;

        Turning(Silhouette body, Vector2 middle, Vector2[] now, float yaw)
        {
            (this.body, this.middle, this.now, this.yaw, scale) = (body, middle, now, yaw, body.Owner.LocalScale.X);
            near = body.Near(middle);
            Deepest = MathF.Min(0f, RoomAt(0f, (_, _) => default, 0f));
        }

        /// <summary>The body as it lies now.</summary>
        public static Turning AsItLies(Silhouette body) =>
            new(body, body.Owner.Position.XZ, Array.ConvertAll(body.balls, ball => (ball.Middle.Position - body.Owner.Position).XZ), body.Owner.Yaw);

        /// <summary>The body standing to walk, its middle there, facing that way.</summary>
        public static Turning Standing(Silhouette body, Vector2 middle, float yaw) =>
            new(body, middle, Array.ConvertAll(body.standing, point => Turned(body.Owner.LocalScale.X * point, yaw)), yaw);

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
