using static Quorbly.Caterpillar.Activity;

namespace Quorbly.Caterpillar;

// What the caterpillar is over, whether it is seen, and how it finds its way back into the picture.
public sealed partial class CaterpillarAI
{
    public static bool isOnScreen = true;

    /// <summary>The dry ground: the mainland and the island.</summary>
    public List<Collider> floorColliders = [];

    public static Vector3 findClosestShoreDropOffPos(Vector3 fromPos) =>
        Scene.FindAllByTag(Tags.Respawn).NearestTo(fromPos)?.Position ?? Vector3.Zero;

    public static bool isPosOverObjectWithTag(Vector3 pos, string tag) =>
        Scene.FindAllByTag(tag).Any(tagged => IsOver(pos, tagged.Find<Collider>()));

    /// <summary>Whether the point lies on the planks of a dock, which is narrow, with posts at its end.</summary>
    static bool isOnADock(Vector3 pos) => Scene.FindAllByTag(Tags.Respawn).Any(dock => IsOver(pos, dock.Child("Floor")?.Find<Collider>()));

    public bool isPosOnFloor(Vector3 pos) => floorColliders.Exists(floor => IsOver(pos, floor));

    public void OnBecameInvisible() => isOnScreen = false;

    public void OnBecameVisible()
    {
        Log.Info("Caterpillar on screen");
        isOnScreen = true;
    }

    /// <summary>The camera has come to rest. Left behind, the caterpillar crawls in from the nearer edge.</summary>
    public void cameraDragged()
    {
        if (isOnScreen || currentActivity is not (Nothing or Sitting or NavigatingOnFloor or Dancing or FloatingOnBaloons)) return;

        var camera = Camera.Main;
        var inward = Owner.X > camera.Owner.X ? -1f : 1f;
        var edge = camera.ScreenToWorld(new(inward < 0f ? Screen.Width : 0f, Screen.Height / 2f), MathF.Abs(camera.Owner.Z)).X;
        var (start, end) = (Vector3.Right * (edge - inward * 1.1f), Vector3.Right * (edge + inward * 3.5f));
        Owner.Yaw = 90f * inward;
        if (isPosOverObjectWithTag(start, Tags.Water) || isPosOverObjectWithTag(start, Tags.Ice)) return;

        var floating = currentActivity == FloatingOnBaloons;
        if (!floating && CouldWalkTo(MainlandMark) && !CouldWalkTo(start)) return;

        if (isInBed) LeaveBed();

        Log.Info($"crawlToPoint: {start}");
        Owner.Position = start.WithY(Owner.Y);
        Start(floating ? floatOnBaloonsTo(end) : CrawlIn(end));
    }

    /// <summary>In the open middle of the feeding area, which only the mainland reaches.</summary>
    static readonly Vector3 MainlandMark = new(0f, 0f, -2f);

    /// <summary>
    /// A wide screen's edge can lie on the island while the caterpillar sits on the shore. It would have had to swim
    /// there, and would find no way back; from the island, though, it crawls in to the mainland as it always has. A way
    /// that ends a little short only goes round something standing there.
    /// </summary>
    bool CouldWalkTo(Vector3 point)
    {
        if (Scene.Find(navMeshAgent.Surface)?.Find<NavigationSurface>() is not { } ground) return true;

        var way = ground.FindPath(Owner.Position, point);
        return way.Status == PathStatus.Complete || way.Corners is [.., var last] && Vector2.Distance(last.XZ, point.XZ) < 3f;
    }

    static bool IsOver(Vector3 pos, Collider? collider) => collider?.Cast(new(pos + Vector3.Up * 3f, -Vector3.Up), 100f) != null;

    IEnumerable<Wait> CrawlIn(Vector3 end)
    {
        navMeshAgent.Enabled = true;
        activityChange(NavigatingOnFloor);
        var run = tappedOnFloorID.Restart();
        walkToPoint(end);
        yield return Arrival(run);
        if (run.IsCurrent) checkForNextActivity();
    }
}
