using System.Diagnostics;
using System.Text.Json;

namespace Playtest;

static class Measurement
{
    /// <summary>Plays so many seconds and describes their frames in one line of JSON.</summary>
    public static string Take(Rig rig, string name, float seconds)
    {
        var frames = Math.Max(1, Rig.FramesIn(seconds));
        var (steps, wholes, allocations) = (new double[frames], new double[frames], new double[frames]);
        for (var i = 0; i < frames; i++)
        {
            var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            rig.Host.Step(Rig.FrameTime);
            steps[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            rig.Window?.Draw();
            rig.Window?.Finish();
            wholes[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            allocations[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        var figures = new Dictionary<string, object>
        {
            ["name"] = name,
            ["step_ms_p50"] = Percentile(steps, 50),
            ["step_ms_p99"] = Percentile(steps, 99),
            ["alloc_bytes_p50"] = Percentile(allocations, 50),
            ["rss_mb"] = Environment.WorkingSet >> 20,
        };
        if (rig.Window != null)
        {
            var plan = new FramePlan().Gather();
            (figures["frame_ms_p50"], figures["frame_ms_p99"]) = (Percentile(wholes, 50), Percentile(wholes, 99));
            (figures["draws"], figures["triangles"]) = (plan.Draws.Count, plan.TriangleCount);
        }
        return JsonSerializer.Serialize(figures);
    }

    static double Percentile(double[] values, int percent) => Math.Round(values.Order().ElementAt((values.Length - 1) * percent / 100), 2);
}
