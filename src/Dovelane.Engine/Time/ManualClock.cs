namespace Dovelane.Engine;

/// <summary>A clock that moves only when told to: tests, scripts and the headless host.</summary>
public sealed class ManualClock(DateTime utcStart) : IClock
{
    public DateTime UtcNow { get; private set; } = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);

    /// <summary>Local time equals UTC here, so runs are the same on every machine.</summary>
    public DateTime Now => DateTime.SpecifyKind(UtcNow, DateTimeKind.Local);

    public void Set(DateTime utc) => UtcNow = DateTime.SpecifyKind(utc.ToUniversalTime(), DateTimeKind.Utc);

    public void Advance(TimeSpan by) => UtcNow = Moved(UtcNow, by.Ticks);

    /// <summary>
    /// Moves one fixed frame of 1/<paramref name="framesPerSecond"/> s. Ticks do not divide evenly,
    /// so the remainders are spread over the frames: every second of frames is exactly one second.
    /// </summary>
    public void AdvanceFrame(int framesPerSecond = 60)
    {
        var before = _framePhase * TimeSpan.TicksPerSecond / framesPerSecond;
        _framePhase = (_framePhase + 1) % framesPerSecond;
        var after = _framePhase == 0 ? TimeSpan.TicksPerSecond : _framePhase * TimeSpan.TicksPerSecond / framesPerSecond;
        UtcNow = Moved(UtcNow, after - before);
    }

    // The clock stops at either end of the calendar rather than throwing: a run may start at year 9999.
    private static DateTime Moved(DateTime utc, long ticks)
    {
        var room = ticks >= 0 ? DateTime.MaxValue.Ticks - utc.Ticks : utc.Ticks - DateTime.MinValue.Ticks;
        var step = Math.Min(room, Math.Abs(ticks == long.MinValue ? long.MaxValue : ticks));
        return new DateTime(utc.Ticks + (ticks >= 0 ? step : -step), DateTimeKind.Utc);
    }

    private long _framePhase;
}
