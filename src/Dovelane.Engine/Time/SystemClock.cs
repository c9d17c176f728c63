namespace Dovelane.Engine;

/// <summary>The machine's clock; the only place the program reads it.</summary>
public sealed class SystemClock : IClock
{
#pragma warning disable RS0030 // The one sanctioned reader of the system clock.
    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime Now => DateTime.Now;
#pragma warning restore RS0030
}
