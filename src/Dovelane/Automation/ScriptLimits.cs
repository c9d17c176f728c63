namespace Dovelane.Automation;

/// <summary>The largest values a script may ask for: beyond them a script is surely wrong, and would hang or overflow.</summary>
public static class ScriptLimits
{
    /// <summary>A day of game time run frame by frame.</summary>
    public const float MaxAdvanceSeconds = 24 * 60 * 60;

    public const int MaxFrames = (int)(MaxAdvanceSeconds * 60);

    /// <summary>A century of wall clock skipped at once.</summary>
    public const float MaxSkipSeconds = 100f * 365.25f * 24 * 60 * 60;

    /// <summary>The first moment the game's clock may be set to.</summary>
    public static readonly DateTime EarliestClock = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The last moment a script may set or skip to: a day short of the calendar's end, where the game's clock stops.</summary>
    public static readonly DateTime LatestClock = new(9999, 12, 30, 23, 59, 59, DateTimeKind.Utc);
}
