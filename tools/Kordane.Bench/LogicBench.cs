/*
 * Drives one game with the autopilot, first through 3,600 unmeasured frames, then through 36,000
 * under a stopwatch and an allocation counter, and prints both results.
 */
using System.Diagnostics;

namespace Kordane.Bench;

/// <summary>What a run costs with no window. The figures include the autopilot's own thinking.</summary>
internal static class LogicBench
{
    private const int WarmUpFrames = 60 * 60, MeasuredFrames = 60 * 60 * 10;

    public static void Run()
    {
        using var game = TestGame.AtMenu().StartRun();
        var pilot = new Autopilot();
        for (var i = 0; i < WarmUpFrames; i++)
            game.RunFrame(pilot);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < MeasuredFrames; i++)
            game.RunFrame(pilot);

        Report.Figure("times_real_time", MeasuredFrames * Stage.FrameSeconds / watch.Elapsed.TotalSeconds);
        // Whole-number division: a total below 36,000 bytes prints as 0. Allocations on other
        // threads are not counted.
        Report.Figure("bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredFrames);
    }
}
