/*
 * Runs this same assembly once more for each script, prints each child's output when it ends, and
 * turns the exit codes into one tally and status.
 */
using System.Diagnostics;

namespace Playtest;

/// <summary>Plays several scripts, each in a process of its own.</summary>
static class Batch
{
    public static int Play(string[] scripts, string[] options, bool sideBySide)
    {
        var failed = 0;
        Parallel.ForEachAsync(scripts, new ParallelOptions { MaxDegreeOfParallelism = sideBySide ? Environment.ProcessorCount : 1 }, async (script, stop) =>
        {
            using var child = Process.Start(new ProcessStartInfo("dotnet", [typeof(Batch).Assembly.Location, .. options, script]) { RedirectStandardOutput = true })!;
            // Read to the end before the wait: a child that fills the pipe would otherwise block
            // and never exit.
            var report = await child.StandardOutput.ReadToEndAsync(stop);
            await child.WaitForExitAsync(stop);
            if (child.ExitCode != 0) Interlocked.Increment(ref failed);
            Console.Write(report.Length > 0 ? report : $"FAIL {script}: ended with status {child.ExitCode}\n");
        }).Wait();
        Console.WriteLine($"playtests: {scripts.Length - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
