/*
 * Steps a BenchScene through unmeasured warm-up frames, then times each further frame and counts
 * the bytes allocated across them all. The times are sorted to pick the median and p99, and
 * everything is printed once measuring is over.
 */
using System.Diagnostics;
using System.Globalization;

namespace Dovelane.Bench;

/// <summary>Runs <see cref="BenchScene"/> frame by frame; prints median and p99 frame cost and bytes allocated per frame.</summary>
public static class FrameTimeRunner
{
    /// <summary>
    /// The frame count must be at least 1, since the median is read from the sorted times.
    /// </summary>
    public static void Run(int frames = 3000, int warmUpFrames = 600)
    {
        var scene = new BenchScene();
        for (var i = 0; i < warmUpFrames; i++)
        {
            scene.Frame();
        }

        // Allocated ahead of the counter reading, so the array isn't charged to the frames.
        var ticks = new long[frames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            scene.Frame();
            ticks[i] = Stopwatch.GetTimestamp() - start;
        }

        // Read before the sort and the printing, whose allocations would otherwise be included.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(ticks);
        var median = Microseconds(ticks[frames / 2]);
        // With 3,000 frames this is index 2970, so 29 slower frames lie above it.
        var p99 = Microseconds(ticks[Math.Min(frames - 1, (int)(frames * 0.99))]);

        Print($"{BenchScene.Objects} sprites, {BenchScene.Tweens} tweens, {frames} frames after {warmUpFrames} warm-up frames");
        Print($"draw commands per frame: {scene.DrawList.Count}");
        Print($"frame cost median: {median:F1} µs   p99: {p99:F1} µs");
        Print($"allocated per frame: {allocated / (double)frames:F1} bytes ({allocated} bytes in all)");
    }

    private static double Microseconds(long ticks) => ticks * 1_000_000.0 / Stopwatch.Frequency;

#pragma warning disable RS0030 // The bench is a terminal tool: its results belong on the terminal, not in the game log.
    private static void Print(FormattableString line) => Console.WriteLine(line.ToString(CultureInfo.InvariantCulture));
#pragma warning restore RS0030
}
