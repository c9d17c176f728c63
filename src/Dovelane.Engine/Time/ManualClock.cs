namespace Dovelane.Engine;

/// <summary>A clock that moves only when told to: tests, scripts and the headless host.</summary>
public sealed class ManualClock(DateTime utcStart) : IClock
{
    public DateTime UtcNow { get; private set; } = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);

    /// <summary>Local time equals UTC here, so runs are the same on every machine.</summary>
    public DateTime Now => DateTime.SpecifyKind(UtcNow, DateTimeKind.Local);

    public void Set(DateTime utc) => UtcNow = DateTime.SpecifyKind(utc.ToUniversalTime(), DateTimeKind.Utc);

    public void Advance(TimeSpan by) => UtcNow += by;

    /// <summary>
    /// Moves one fixed frame of 1/<paramref name="framesPerSecond"/> s. Ticks do not divide evenly,
    /// so the remainders are spread over the frames: every second of frames is exactly one second.
    /// </summary>
    public void AdvanceFrame(int framesPerSecond = 60)
    {
        var before = _framePhase * TimeSpan.TicksPerSecond / framesPerSecond;
        _framePhase = (_framePhase + 1) % framesPerSecond;
        var after = _framePhase == 0 ? TimeSpan.TicksPerSecond : _framePhase * TimeSpan.TicksPerSecond / framesPerSecond;
        UtcNow += TimeSpan.FromTicks(after - before);
    }

    private long _framePhase;
}
