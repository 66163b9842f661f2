namespace Hostcore;

/// <summary>Resumes routines in the order in which they were started.</summary>
public static class Scheduler
{
    static readonly List<Routine> routines = [];

    public static int RoutineCount => routines.Count;

    internal static void Reset() => routines.Clear();

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.IsActive) routine.Stop();
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void Resume(bool endOfFrame)
    {
        // Those that begin during this pass have had their first step already.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsDue(endOfFrame)) routines[i].Step();
        if (endOfFrame) routines.RemoveAll(static routine => routine.IsDone);
    }
}
