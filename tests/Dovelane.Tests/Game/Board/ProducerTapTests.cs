/*
 * Follows tap producers on a real board: a charge is taken with AbleProduct, a timer runs while
 * the count is below its limit, and time, a skip or a relaunch brings charges back. A relaunch is
 * played by saving the profile, closing the world, and opening another on the same store and
 * clock. Chips are found through static lookups, so the first world must be closed before the
 * second is read. Expected ends are texts built from the game's local time.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Board;

public sealed class ProducerTapTests
{
    private static readonly string[] OneToolBox =
    [
        ".  .           .",
        ".  ToolBox_01  .",
        ".  .           .",
    ];

    private static string After(DateTime moment, double seconds) => MomentText.FromCalendar(moment.AddSeconds(seconds));

    /// <summary>
    /// Timers are written in local time, so expected ends must start from LocalNow, not from the
    /// raw clock.
    /// </summary>
    private static DateTime Now(BoardTestWorld game) => MomentText.LocalNow(game.Clock);

    private static Chip ToolBox => BoardTestWorld.ChipAt(1, 1)!;

    /// <summary>
    /// Spends charges one by one and fails at the first refusal, so the caller must not ask for
    /// more than are left.
    /// </summary>
    private static void Take(int charges)
    {
        for (var i = 0; i < charges; i++)
        {
            Assert.True(ToolBox.AbleProduct(null));
        }
    }

    /// <summary>The shipped first tool box with one step of a minute and one charge a step.</summary>
    private static void MinuteSteps(DataAssistantS data) =>
        ((ProducerData)data.GetProducerData()).reachingProduct["ToolBox_01"] = new ReachingProduct
        {
            Name = "ToolBox_01",
            MaxAmount = 10,
            ChargeTime = [60],
            ChargeAmount = [1],
            SpeedUpJewel = [1],
            Items = ["Tools_01"],
            Probability = [1],
        };

    [Fact]
    public void AFreshTapProducerStartsFullWithoutATimer()
    {
        using var game = new BoardTestWorld(OneToolBox);

        Assert.Equal(10, ToolBox.GetGenCount());
        Assert.Equal("", ToolBox.GetGenTime());
        Assert.IsType<ReachingChip>(ToolBox.GetLogic());
    }

    [Fact]
    public void TakingAChargeFromAFullProducerStartsTheTimerAndTakingMoreDoesNotRestartIt()
    {
        using var game = new BoardTestWorld(OneToolBox);
        var taken = Now(game);

        Take(1);
        // The first step of the shipped box lasts 120 s.
        Assert.Equal(After(taken, 120), ToolBox.GetGenTime());

        // With 30 s gone, a restarted timer would end at 150 s, so the unchanged end shows that
        // the first step is still running.
        game.Host.Advance(30f);
        Take(3);

        Assert.Equal(6, ToolBox.GetGenCount());
        Assert.Equal(After(taken, 120), ToolBox.GetGenTime());
    }

    [Fact]
    public void AnEmptyProducerRefusesUntilAStepHasEnded()
    {
        using var game = new BoardTestWorld(OneToolBox, tables: MinuteSteps);
        Take(10);

        Assert.False(ToolBox.AbleProduct(null));
        // One second more than the step, so exactly one has ended.
        game.Host.Advance(61f);

        Assert.Equal(1, ToolBox.GetGenCount());
        Assert.True(ToolBox.AbleProduct(null));
    }

    [Fact]
    public void ChargesMissedWhileAwayAreCountedAtOnceAfterARelaunch()
    {
        var store = new MemoryPreferenceStore();
        // Without a finished tutorial in the store, taken charges might not recharge.
        store.SetString(ProfileAssistant.keyTutorialStep, nameof(TutorialTask.TUTORIALTYPE.END));
        var clock = new ManualClock(BoardTestWorld.Start);
        DateTime stepEnd;
        using (var game = new BoardTestWorld(OneToolBox, store: store, clock: clock, tables: MinuteSteps))
        {
            // The box is full, so the first charge taken starts the minute; this is when that step
            // will end.
            stepEnd = Now(game).AddSeconds(60);
            Take(10);
            game.Profile.UpdateAndSave();
        }

        // The step ended at T; the game comes back at T + 4 min 30 s.
        clock.Set(stepEnd.AddSeconds(270));
        using var again = new BoardTestWorld(OneToolBox, store: store, clock: clock, tables: MinuteSteps);

        // Ends at 0, 60, 120, 180 and 240 s after the first give five charges, and the sixth step
        // ends at 300 s.
        Assert.Equal(5, ToolBox.GetGenCount());
        Assert.Equal(After(stepEnd, 300), ToolBox.GetGenTime());
    }

    [Fact]
    public void TapChargesAndAChestsOpeningSurviveARelaunch()
    {
        string[] layout = [". ToolBox_02 BrownChest_01", ". . .", ". . ."];
        var store = new MemoryPreferenceStore();
        store.SetString(ProfileAssistant.keyTutorialStep, nameof(TutorialTask.TUTORIALTYPE.END));
        var clock = new ManualClock(BoardTestWorld.Start);
        DateTime skipped;
        using (var game = new BoardTestWorld(layout, store: store, clock: clock))
        {
            skipped = Now(game);
            for (var i = 0; i < 8; i++)
            {
                BoardTestWorld.ChipAt(1, 2)!.AbleProduct(null);
            }

            // Eight of 14 charges are gone, leaving 6; the skipped step adds 7 and moves the index
            // to 1, whose step ends 120 s from now.
            BoardTestWorld.ChipAt(1, 2)!.SkipChip();
            ((ChestChip)BoardTestWorld.ChipAt(2, 2)!.GetLogic()).StartOpening();
            game.Host.Step();
            game.Profile.UpdateAndSave();
        }

        // The clock is not moved between the worlds, so no step ends and the saved values must
        // come back unchanged.
        using var again = new BoardTestWorld(layout, store: store, clock: clock);

        var box = BoardTestWorld.ChipAt(1, 2)!;
        Assert.Equal((6 + 7, 1, After(skipped, 120)), (box.GetGenCount(), box.GetProductIndex(), box.GetGenTime()));
        var chest = BoardTestWorld.ChipAt(2, 2)!;
        // A chest counts as opened from the start of its opening, while its timer still has five
        // minutes to run.
        Assert.True(chest.IsOpened());
        Assert.Equal(After(skipped, 300), chest.GetGenTime());
    }

    /// <summary>
    /// One taken leaves 9, and 9 + 5 is cut to 10 with no timer. Eight taken leave 2, and 2 + 5
    /// gives 7 with a new step of 120 s.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 1, -1)]
    [InlineData(8, 7, 1, 120)]
    public void SkipChipFinishesTheRunningStepAtOnce(int taken, int count, int index, int nextEndSeconds)
    {
        using var game = new BoardTestWorld(OneToolBox);
        Take(taken);
        // Ten seconds pass so that a next step counted from the skip differs from one counted from
        // the first take.
        game.Host.Advance(10f);

        ToolBox.SkipChip();

        Assert.Equal(count, ToolBox.GetGenCount());
        Assert.Equal(index, ToolBox.GetProductIndex());
        var expected = nextEndSeconds < 0 ? "" : After(Now(game), nextEndSeconds);
        Assert.Equal(expected, ToolBox.GetGenTime());
    }
}
