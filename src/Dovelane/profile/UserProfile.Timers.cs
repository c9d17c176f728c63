/*
 * Keeps the profile's timers as moment texts in timeData, under the name of their TimeKey, with ""
 * for an unset one. ResetTimeData works out a timer's new end from the local time and stores it
 * through SetCalendar and SetTimeData; for some timers it also refills the counters that belong to
 * the period. The lengths used here pair with TimerLengths, so change both together.
 */
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The profile's timers and the periods they start.</summary>
public sealed partial class UserProfile
{
    // PERF: the top bar reads timers every tick; an enum's ToString would box and allocate each time.
    private static readonly string[] TimeKeyNames = Enum.GetNames<TimeKey>();

    public string GetTimeData(TimeKey key) => timeData.GetValueOrDefault(NameOf(key), "");

    public void SetTimeData(TimeKey key, string? _time) => timeData[NameOf(key)] = _time ?? "";

    /// <summary>
    /// The enum value serves as the index, which holds while TimeKey runs from 0 without gaps:
    /// EventApple = 8 finds the ninth name. The uint cast turns a negative value into a huge one,
    /// so a single comparison sends both kinds of undefined value to ToString.
    /// </summary>
    private static string NameOf(TimeKey key) => (uint)key < (uint)TimeKeyNames.Length ? TimeKeyNames[(int)key] : key.ToString();

    /// <summary>Starts the timer's next period, from the current local time.</summary>
    public void ResetTimeData(TimeKey key) => ResetTimeData(key, MomentText.Clock);

    public void ResetTimeData(TimeKey key, IClock clock)
    {
        var now = MomentText.LocalNow(clock);
        var parameters = ProjectParameters.Current;
        // Keys without a case, such as RateIt or DecoMailBox, are left unchanged.
        switch (key)
        {
            case TimeKey.StoreRefresh:
                // Ends at the next local midnight, not 24 hours on: a reset at 23:50 runs for ten
                // minutes.
                SetCalendar(key, MomentMath.AddDays(now.Date, 1));
                break;
            case TimeKey.StoreFlashRefresh:
                SetCalendar(key, NextSixHourBoundary(now));
                store_refresh_count = parameters.store_refresh_count;
                break;
            case TimeKey.EnergyIncrease:
                // Clears the timer instead of starting one; no end is computed here.
                SetTimeData(key, "");
                break;
            case TimeKey.FreeEnergyRefresh:
                SetCalendar(key, MomentMath.AddDays(now.Date, 1));
                free_energy_ad_limit = parameters.free_energy_ad_limit;
                free_energy_cost_jewel = parameters.free_energy_cost_jewel;
                break;
            case TimeKey.HalfIntervalEnergy:
                // The fraction of a second is cut first, so 10:15:30.7 ends at 10:15:30 seven days
                // later.
                SetCalendar(key, MomentMath.AddDays(TruncateToSecond(now), TimerLengths.HalfIntervalEnergyDays));
                break;
            case TimeKey.EventApple:
                SetCalendar(key, MomentMath.AddDays(TruncateToSecond(now), TimerLengths.EventAppleDays));
                break;
            default:
                break;
        }
    }

    /// <summary>The first of today's 06:00, 12:00, 18:00 or 24:00 that is later than now; the calendar's end on its last day.</summary>
    public static DateTime NextSixHourBoundary(DateTime now)
    {
        var sixHours = TimeSpan.FromSeconds(TimerLengths.SixHourSeconds);
        var boundary = MomentMath.Add(now.Date, sixHours);
        // A boundary equal to now is passed over: 12:00:00 gives 18:00, and 13:20 steps over 06:00
        // and 12:00 to 18:00 too. The second test stops the loop at the calendar's end.
        while (boundary <= now && boundary < DateTime.MaxValue)
        {
            boundary = MomentMath.Add(boundary, sixHours);
        }

        return boundary;
    }

    private void SetCalendar(TimeKey key, DateTime local) => SetTimeData(key, MomentText.FromCalendar(local));

    private static DateTime TruncateToSecond(DateTime moment) =>
        new(moment.Ticks - (moment.Ticks % TimeSpan.TicksPerSecond), moment.Kind);
}
