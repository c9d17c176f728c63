using System.Diagnostics;
using System.Globalization;

namespace Dovelane.Desktop.Window;

/// <summary>
/// Real frame times of the window: the interval from frame to frame (what a player sees) and the
/// work of a frame before the buffer swap and pacing wait.
/// </summary>
internal sealed class FrameTimeRecorder
{
    private readonly List<double> _intervals = [];
    private readonly List<double> _work = [];
    private long _lastFrameEnd;
    private long _frameStart;

    public int Count => _intervals.Count;

    public void BeginFrame() => _frameStart = Stopwatch.GetTimestamp();

    /// <summary>Called after the frame is built, before it is presented.</summary>
    public void EndWork() => _work.Add(Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds);

    /// <summary>Called once the frame is presented.</summary>
    public void EndFrame()
    {
        var now = Stopwatch.GetTimestamp();
        if (_lastFrameEnd != 0)
        {
            _intervals.Add(Stopwatch.GetElapsedTime(_lastFrameEnd, now).TotalMilliseconds);
        }

        _lastFrameEnd = now;
    }

    /// <summary>The value below which <paramref name="percent"/>% of the samples lie (nearest rank); 0 for none.</summary>
    public static double Percentile(IReadOnlyList<double> samples, double percent)
    {
        if (samples.Count == 0)
        {
            return 0;
        }

        var sorted = samples.Order().ToArray();
        var rank = (int)Math.Ceiling(percent / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public string Summary() => string.Create(CultureInfo.InvariantCulture,
        $"frames {_intervals.Count}\n"
        + $"frame_interval_median_ms {Percentile(_intervals, 50):F2}\nframe_interval_p99_ms {Percentile(_intervals, 99):F2}\n"
        + $"frame_work_median_ms {Percentile(_work, 50):F2}\nframe_work_p99_ms {Percentile(_work, 99):F2}\n");
}
