namespace Dovelane;

/// <summary>The full length of each profile timer that runs for a known time; no timer of the profile ends further from now.</summary>
public static class TimerLengths
{
    public const int DaySeconds = 24 * 3600;
    public const int SixHourSeconds = 6 * 3600;
    public const int HalfIntervalEnergyDays = 7;
    public const int EventAppleDays = 3;

    /// <summary>
    /// Seconds of the timer's longest period, or null for a timer without one (unlimited energy adds up
    /// purchases; the rest are moments in the past, not ends).
    /// </summary>
    public static double? Of(TimeKey key)
    {
        var parameters = ProjectParameters.Current;
        return key switch
        {
            TimeKey.StoreRefresh or TimeKey.FreeEnergyRefresh => DaySeconds,
            TimeKey.StoreFlashRefresh => SixHourSeconds,

            // NOTE: a point started at the normal interval may still be running when the faster one begins.
            TimeKey.EnergyIncrease => Math.Max(parameters.energy_increase_time_interval_s, parameters.energy_increase_time_interval_s_half),
            TimeKey.HalfIntervalEnergy => HalfIntervalEnergyDays * (double)DaySeconds,
            TimeKey.EventApple => EventAppleDays * (double)DaySeconds,
            TimeKey.DecoMailBox => parameters.ab_time_deco_mailbox_ad,
            _ => null,
        };
    }
}
