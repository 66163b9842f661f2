/*
 * Steps a stack of nested iterators: Step runs the top one until it yields a plain wait, pushing
 * inner steps and popping finished ones within the same call. The scheduler asks IsDue before
 * resuming it. Stop only sets a flag, which Step reads before moving on.
 */
namespace Hostcore;

/// <summary>A routine under way. It dies with its object's deactivation or destruction.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly int epoch;
    readonly Stack<IEnumerator<Wait>> nesting = new(1);
    Wait wait;
    long waitFrame;
    double dueAt;
    bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        (this.owner, epoch) = (owner, owner.RoutineEpoch);
        nesting.Push(steps.GetEnumerator());
    }

    /// <summary>
    /// The owner ends its routines together by raising its epoch; one started afterwards holds the
    /// new number and runs.
    /// </summary>
    public bool IsDone => ended || epoch != owner.RoutineEpoch || !owner.Exists;

    public void Stop() => ended = true;

    /// <summary>
    /// An end-of-frame wait comes due only in that pass, even in the frame it began. Other waits
    /// skip that pass and their first frame, so Seconds(0) lasts until the next frame.
    /// </summary>
    internal bool IsDue(bool endOfFrame) => wait.Kind switch
    {
        Wait.Kinds.EndOfFrame => endOfFrame,
        _ when endOfFrame || waitFrame == Clock.Frame => false,
        Wait.Kinds.GameTime => Clock.GameSeconds >= dueAt,
        Wait.Kinds.RealTime => Clock.RealSeconds >= dueAt,
        _ => true,
    };

    internal void Step()
    {
        try
        {
            while (!IsDone)
            {
                var steps = nesting.Peek();
                if (!steps.MoveNext())
                {
                    nesting.Pop().Dispose();
                    ended |= nesting.Count == 0;
                }
                else if (steps.Current.Steps is { } inner)
                {
                    nesting.Push(inner.GetEnumerator());
                }
                else
                {
                    BeginWaiting(steps.Current);
                    return;
                }
            }
        }
        catch (Exception e)
        {
            ended = true;
            Log.Exception(e);
        }
    }

    void BeginWaiting(Wait next)
    {
        // Without the allowance, rounding would make a wait of six frames last seven.
        const double allowance = 1e-5;
        (wait, waitFrame) = (next, Clock.Frame);
        dueAt = (next.Kind == Wait.Kinds.RealTime ? Clock.RealSeconds : Clock.GameSeconds) + next.Duration - allowance;
    }
}
