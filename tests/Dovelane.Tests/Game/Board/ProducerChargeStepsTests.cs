/*
 * Checks the charge arithmetic of tap producers in ChargeSteps, without a board. CatchUp and Skip
 * change a charge count, the text of the running step's end and a step index by reference, given a
 * record of limits and steps and a clock. The tests pass those three in as locals and compare them
 * afterwards. An empty end text means that no step is running.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Board;

public sealed class ProducerChargeStepsTests
{
    private static readonly DateTime T = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    private static ReachingProduct Record(int max, int[] seconds, int[] amounts) =>
        new() { MaxAmount = max, ChargeTime = [.. seconds], ChargeAmount = [.. amounts] };

    /// <summary>
    /// Step ends are compared as text, so expected values go through the same MomentText conversion
    /// as the code under test.
    /// </summary>
    private static string At(double secondsAfterT) => MomentText.FromCalendar(T.AddSeconds(secondsAfterT));

    /// <summary>
    /// With one-minute steps of one charge and a step that ended at T, a clock at T + 270 s counts
    /// the ends at 0, 60, 120, 180 and 240: five charges, and the next end is T + 300 s. A next end
    /// of -1 stands for no running step. The index still moves past the step that filled the
    /// counter, and wraps to 0 after the last one.
    /// </summary>
    [Theory]
    // The step that ended at T and every later one up to now are counted, each from the end of the previous.
    [InlineData(10, new[] { 60 }, new[] { 1 }, 0, 270, 5, 0, 300)]
    [InlineData(10, new[] { 60 }, new[] { 1 }, 0, 36_000, 10, 0, -1)]
    [InlineData(10, new[] { 120, 120, 210 }, new[] { 5, 5, 10 }, 0, 60, 5, 1, 120)]
    [InlineData(10, new[] { 120, 120, 210 }, new[] { 5, 5, 10 }, 0, 125, 10, 2, -1)]
    [InlineData(14, new[] { 120, 120, 240 }, new[] { 7, 7, 14 }, 2, 0, 14, 0, -1)]
    // Faulty records still end: a zero amount gives one charge, no steps at all refill at once.
    [InlineData(10, new[] { 60 }, new[] { 0 }, 0, 270, 5, 0, 300)]
    [InlineData(10, new int[0], new int[0], 0, 0, 10, 0, -1)]
    // A clock set a year forward fills the counter and no more; amounts as large as an int do not wrap the count.
    [InlineData(10, new[] { 60 }, new[] { 1 }, 0, 31_536_000, 10, 0, -1)]
    [InlineData(int.MaxValue, new[] { 60, 60 }, new[] { int.MaxValue - 1, int.MaxValue }, 0, 270, int.MaxValue, 0, -1)]
    public void MissedStepsAreCountedAtOnce(int max, int[] seconds, int[] amounts, int index, int nowAfterT, int count, int nextIndex, int nextEndAfterT)
    {
        var clock = new ManualClock(T.AddSeconds(nowAfterT));
        var (charges, time, step) = (0, At(0), index);

        var full = ChargeSteps.CatchUp(ref charges, ref time, ref step, Record(max, seconds, amounts), clock);

        Assert.Equal(count, charges);
        Assert.Equal(nextIndex, step);
        Assert.Equal(nextEndAfterT < 0 ? "" : At(nextEndAfterT), time);
        Assert.Equal(nextEndAfterT < 0, full);
    }

    [Fact]
    public void ACounterBelowItsLimitWithoutATimerStartsAStepFromNow()
    {
        var clock = new ManualClock(T);
        var (charges, time, step) = (3, "", 1);

        // Step 1 lasts 90 s, so the timer ends 90 s from now; nothing is added and the index
        // stays.
        var full = ChargeSteps.CatchUp(ref charges, ref time, ref step, Record(10, [120, 90], [5, 5]), clock);

        Assert.False(full);
        Assert.Equal(3, charges);
        Assert.Equal(At(90), time);
    }

    [Fact]
    public void AFullCounterKeepsNoStep()
    {
        var clock = new ManualClock(T);
        var (charges, time, step) = (10, At(60), 0);

        Assert.True(ChargeSteps.CatchUp(ref charges, ref time, ref step, Record(10, [60], [1]), clock));
        Assert.Equal((10, ""), (charges, time));
    }

    /// <summary>
    /// The end at T + 100 s is dropped, not built upon: 2 + 5 gives 7 and step 1 ends 120 s from
    /// now. 9 + 5 is cut to the limit of 10, so no step follows.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 10, 1, -1)]
    [InlineData(2, 0, 7, 1, 120)]
    [InlineData(2, 2, 10, 0, -1)]
    public void SkippingFinishesTheRunningStepAndStartsTheNextFromNow(int charges, int index, int count, int nextIndex, int nextEndAfterNow)
    {
        var clock = new ManualClock(T);
        var (c, time, step) = (charges, At(100), index);

        ChargeSteps.Skip(ref c, ref time, ref step, Record(10, [120, 120, 210], [5, 5, 10]), clock);

        Assert.Equal(count, c);
        Assert.Equal(nextIndex, step);
        Assert.Equal(nextEndAfterNow < 0 ? "" : At(nextEndAfterNow), time);
    }
}
