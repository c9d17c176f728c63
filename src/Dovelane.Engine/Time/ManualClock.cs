namespace Dovelane.Engine;

/// <summary>A clock that moves only when told to: tests, scripts and the headless host.</summary>
public sealed class ManualClock(DateTime utcStart) : IClock
{
    public DateTime UtcNow { get; private set; } = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);

    /// <summary>Local time equals UTC here, so runs are the same on every machine.</summary>
    public DateTime Now => DateTime.SpecifyKind(UtcNow, DateTimeKind.Local);

    public void Set(DateTime utc) => UtcNow = DateTime.SpecifyKind(utc.ToUniversalTime(), DateTimeKind.Utc);

    public void Advance(TimeSpan by) => UtcNow += by;
}
