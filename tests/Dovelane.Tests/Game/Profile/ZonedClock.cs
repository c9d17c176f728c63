using Dovelane.Engine;

namespace Dovelane.Tests.Game.Profile;

/// <summary>A manual clock in a time zone of a fixed offset from UTC.</summary>
internal sealed class ZonedClock(DateTime utc, TimeSpan offset) : IClock
{
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utc, DateTimeKind.Utc);

    public DateTime Now => DateTime.SpecifyKind(UtcNow + offset, DateTimeKind.Local);
}
