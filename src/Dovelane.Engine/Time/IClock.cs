namespace Dovelane.Engine;

/// <summary>The wall clock behind every saved moment, timer and daily reset.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    DateTime Now { get; }
}
