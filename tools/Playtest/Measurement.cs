/*
 * Collects times and allocations for a stretch of play and reports them as JSON. While Take has an
 * instance installed on the rig, Rig.Frame hands its frames to Frame here, which steps the game,
 * draws in the window if there is one, and adds one entry to all three lists.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Playtest;

/// <summary>Times the frames that are played while it is being taken.</summary>
sealed class Measurement
{
    readonly List<double> steps = [], wholes = [], allocations = [];

    /// <summary>Describes the frames of some play in one line of JSON.</summary>
    public static string Take(Rig rig, string name, Action play)
    {
        var taken = rig.Measurement = new();
        play();
        rig.Measurement = null;

        var figures = new Dictionary<string, object>
        {
            ["name"] = name,
            ["step_ms_p50"] = Percentile(taken.steps, 50),
            ["step_ms_p99"] = Percentile(taken.steps, 99),
            ["step_ms_max"] = Percentile(taken.steps, 100),
            ["alloc_bytes_p50"] = Percentile(taken.allocations, 50),
            ["rss_mb"] = Environment.WorkingSet >> 20,
            ["rss_peak_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        };
        if (rig.Window != null)
        {
            var plan = new FramePlan().Gather();
            (figures["frame_ms_p50"], figures["frame_ms_p99"]) = (Percentile(taken.wholes, 50), Percentile(taken.wholes, 99));
            // A picture is painted as it is first drawn, which the step leaves out.
            figures["frame_ms_max"] = Percentile(taken.wholes, 100);
            (figures["draws"], figures["triangles"]) = (plan.Draws.Count, plan.TriangleCount);
        }
        return JsonSerializer.Serialize(figures);
    }

    public void Frame(Rig rig)
    {
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        // Drawing comes after the step instead of inside it, so wholes covers both and steps only
        // the game's share.
        rig.Step(draw: null);
        rig.Window?.Draw();
        rig.Window?.Finish();
        // Read before the lists are added to, so their own growth falls between two frames'
        // readings.
        allocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        wholes.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        steps.Add(rig.LastStep);
    }

    /// <summary>
    /// The rank is rounded down: of 10 values, 99 picks index 9 * 99 / 100 = 8, the second largest,
    /// and 100 picks the largest. An empty list gives 0.
    /// </summary>
    static double Percentile(List<double> values, int percent) => Math.Round(values.Order().ElementAtOrDefault((values.Count - 1) * percent / 100), 2);
}
