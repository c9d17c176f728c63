using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The stepwise recharge of a producer counter (the tap charges and the self charges): a count, the end of
/// the running step as a moment text, and the position in the record's step lists.
/// </summary>
public static class ChargeSteps
{
    /// <summary>
    /// Counts every step that has ended by now, each from the end of the previous one, so time away from
    /// the game is caught up at once. Starts a step when none runs. True when the counter is full.
    /// </summary>
    public static bool CatchUp(ref int count, ref string time, ref int index, ReachingProduct record, IClock clock)
    {
        var now = MomentText.LocalNow(clock);
        if (count < record.MaxAmount)
        {
            time = TimerBound.Clamp(time, StepSeconds(record, index), clock, "charge step of", record.Name);
        }

        while (count < record.MaxAmount)
        {
            if (!MomentText.TryRead(time, clock, out var end))
            {
                end = MomentMath.AddSeconds(now, StepSeconds(record, index));
                time = MomentText.FromCalendar(end);
            }

            if (now < end)
            {
                return false;
            }

            // NOTE: a step always gives at least one charge, so the loop ends within MaxAmount passes even
            // for a record whose amounts are missing or 0 (a zero step would otherwise spin through the years away).
            count = Credit(count, record, index);
            index = NextIndex(record, index);
            if (count >= record.MaxAmount)
            {
                count = record.MaxAmount;
                time = "";
                return true;
            }

            time = MomentText.FromCalendar(MomentMath.AddSeconds(end, StepSeconds(record, index)));
        }

        // A full counter runs no step (a lowered limit may leave one behind).
        time = "";
        return true;
    }

    /// <summary>Finishes the running step now and starts the next one from now; a full counter is left as it is.</summary>
    public static void Skip(ref int count, ref string time, ref int index, ReachingProduct record, IClock clock)
    {
        var now = MomentText.LocalNow(clock);
        if (count >= record.MaxAmount)
        {
            return;
        }

        count = Credit(count, record, index);
        index = NextIndex(record, index);
        if (count < record.MaxAmount)
        {
            time = MomentText.FromCalendar(MomentMath.AddSeconds(now, StepSeconds(record, index)));
            return;
        }

        count = record.MaxAmount;
        time = "";
    }

    /// <summary>The share of the running step still to wait, 0 to 1; 0 without a step.</summary>
    public static float RemainingShare(string time, int index, ReachingProduct record, IClock clock)
    {
        var seconds = StepSeconds(record, index);
        if (seconds <= 0 || !MomentText.TryRead(time, clock, out var end))
        {
            return 0f;
        }

        return (float)Math.Clamp((end - MomentText.LocalNow(clock)).TotalSeconds / seconds, 0d, 1d);
    }

    /// <summary>The seconds of a step; a record without steps recharges at once.</summary>
    public static int StepSeconds(ReachingProduct record, int index) => Math.Max(0, ReachingProduct.At(record.ChargeTime, index));

    public static int StepAmount(ReachingProduct record, int index) => Math.Max(1, ReachingProduct.At(record.ChargeAmount, index));

    // A step's amount from a table may be as large as an int; the sum is held at the limit instead of wrapping.
    private static int Credit(int count, ReachingProduct record, int index) =>
        (int)Math.Min(record.MaxAmount, (long)count + StepAmount(record, index));

    /// <summary>The next step, back to the first after the last amount.</summary>
    public static int NextIndex(ReachingProduct record, int index) =>
        record.ChargeAmount.Count == 0 ? 0 : (Math.Max(0, index) + 1) % record.ChargeAmount.Count;
}
