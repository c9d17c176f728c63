namespace Dovelane;

/// <summary>
/// Moment arithmetic that stays inside the calendar: a clock near year 9999 (or a long timer from it) would
/// make <see cref="DateTime"/> throw, so results past either end are held at that end.
/// </summary>
public static class MomentMath
{
    public static DateTime AddSeconds(DateTime moment, double seconds) =>
        double.IsNaN(seconds) ? moment : AddTicks(moment, seconds * TimeSpan.TicksPerSecond);

    public static DateTime Add(DateTime moment, TimeSpan span) => AddTicks(moment, span.Ticks);

    public static DateTime AddDays(DateTime moment, int days) => AddTicks(moment, (double)days * TimeSpan.TicksPerDay);

    // A double holds every sum a caller can make here; the ends are compared before a DateTime is built.
    private static DateTime AddTicks(DateTime moment, double ticks)
    {
        var sum = moment.Ticks + ticks;
        if (sum >= DateTime.MaxValue.Ticks)
        {
            return new DateTime(DateTime.MaxValue.Ticks, moment.Kind);
        }

        if (sum <= DateTime.MinValue.Ticks)
        {
            return new DateTime(DateTime.MinValue.Ticks, moment.Kind);
        }

        return new DateTime(moment.Ticks + (long)ticks, moment.Kind);
    }
}
