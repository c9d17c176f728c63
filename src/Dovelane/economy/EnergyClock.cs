namespace Dovelane;

/// <summary>The texts of the energy times: the regeneration countdown and the unlimited time left.</summary>
public static class EnergyClock
{
    /// <summary>The regeneration countdown: "mm:ss", from an hour (a table with long intervals) "hh:mm:ss"; a negative time reads "00:00".</summary>
    public static string Countdown(long seconds) => CountdownText.Of(seconds);

    /// <summary>The unlimited time left: from one hour the total hours (at least two digits), then ":mm:ss"; under an hour "mm:ss".</summary>
    public static string Long(long seconds) => CountdownText.Of(seconds);

    /// <summary>
    /// Whole seconds from now to a saved moment, a started second counted whole, so a countdown reads 00:00
    /// only when its moment has come; -1 when the moment is not set.
    /// </summary>
    public static long SecondsUntil(string moment, Engine.IClock clock) =>
        MomentText.TryRead(moment, clock, out var at)
            ? (long)Math.Ceiling((at - MomentText.LocalNow(clock)).TotalSeconds)
            : -1;
}
