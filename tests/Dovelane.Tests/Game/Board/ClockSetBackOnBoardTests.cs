/*
 * Checks what happens to four kinds of board timer when the clock jumps back or forward while they
 * run. LayoutOf picks the board for a kind, Start sets its timer going and returns the full length
 * and logged name, and TimeOf reads the stored end time. The tests then move the clock and let the
 * host run for two ticks, so that the timers are looked at again before anything is asserted. The
 * kind strings must match in the three helpers, whose default branches do not stand for the same
 * kinds.
 */
namespace Dovelane.Tests.Game.Board;

public sealed class ClockSetBackOnBoardTests
{
    private const double Day = 24 * 3600;

    private static readonly string[] Tools = [". . .", ". ToolBox_01 .", ". . ."];

    /// <summary>
    /// Tools chips fill the eight slots around the trap. The fourth, empty row at the bottom puts
    /// the trap at y = 2, while the chips under test on the other boards stand at y = 1.
    /// </summary>
    private static readonly string[] Trap =
    [
        "Tools_01 Tools_02    Tools_03",
        "Tools_04 FishTrap_07 Tools_05",
        "Tools_06 Tools_07    Tools_08",
        ". . .",
    ];

    private static readonly string[] Chest = [". . .", ". BrownChest_01 .", ". . ."];

    private static readonly string[] Bubble = [". . .", ". Tools_02 .", ". . ."];

    [Theory]
    [InlineData("tap charge", 2 * Day)]
    [InlineData("self charge", 2 * Day)]
    [InlineData("chest opening", 2 * Day)]
    [InlineData("bubble", 2 * Day)]
    [InlineData("tap charge", 365 * Day)]
    [InlineData("chest opening", 365 * Day)]
    public void ABoardTimerLeftFurtherAwayThanItsLengthIsHeldToNowPlusItsLength(string kind, double back)
    {
        using var game = new BoardTestWorld(LayoutOf(kind));
        var chip = BoardTestWorld.ChipAt(1, kind == "self charge" ? 2 : 1)!;
        var (length, name) = Start(kind, chip, game);
        game.Host.Advance(ReachingChip.TickSeconds);

        game.Clock.Set(BoardTestWorld.Start.AddSeconds(-back));
        game.Host.Advance(ReachingChip.TickSeconds * 2);

        var now = MomentText.LocalNow(game.Clock);
        Assert.True(MomentText.TryRead(TimeOf(kind, chip), game.Clock, out var end));
        // With the clock two days back, the stored end would lie two days plus the length ahead.
        // After the clamp it is at most the length ahead, and up to one second may have run off
        // since.
        Assert.InRange((end - now).TotalSeconds, length - 1, length);
        Assert.Contains(game.LogLines, line => line.Contains("TimerBound :: Clamp :: " + name + " ended", StringComparison.Ordinal));
        // The chip must still be the same object in its slot, which for a bubble means it has not
        // expired into another chip.
        Assert.Same(chip, BoardTestWorld.ChipAt(chip.slot!.x, chip.slot.y));
    }

    [Theory]
    [InlineData("tap charge")]
    [InlineData("self charge")]
    [InlineData("chest opening")]
    [InlineData("bubble")]
    public void ABoardTimerSetForwardAYearEndsAtOnceAndGivesNoMore(string kind)
    {
        using var game = new BoardTestWorld(LayoutOf(kind));
        var chip = BoardTestWorld.ChipAt(1, kind == "self charge" ? 2 : 1)!;
        Start(kind, chip, game);

        // A year holds far more than one timer's length, so this shows that the surplus time is
        // not turned into extra charges.
        game.Skip(TimeSpan.FromDays(365));
        game.Host.Advance(ReachingChip.TickSeconds * 2);
        game.StepUntilIdle();

        switch (kind)
        {
            case "tap charge":
                // The count stops at the record's MaxAmount and the empty time text shows that no
                // further step is running.
                Assert.Equal((chip.GetGenCount(), ""), (((ReachingChip)chip.GetLogic()).LoadRecord()!.MaxAmount, chip.GetGenTime()));
                break;
            case "self charge":
                Assert.Equal((2, ""), (chip.GetSelfCount(), chip.GetSelfTime()));
                break;
            case "chest opening":
                Assert.False(((ChestChip)chip.GetLogic()).IsOpening());
                Assert.Equal("", chip.GetGenTime());
                break;
            default:
                // An expired bubble leaves a Gold_01 chip in its slot.
                Assert.Equal("Gold_01", BoardTestWorld.KeyAt(1, 1));
                break;
        }
    }

    private static string[] LayoutOf(string kind) => kind switch
    {
        "tap charge" => Tools,
        "self charge" => Trap,
        "chest opening" => Chest,
        _ => Bubble,
    };

    // Starts the chip's timer the way play does; returns the timer's full length in seconds and its logged name.
    private static (double Length, string Name) Start(string kind, Chip chip, BoardTestWorld game)
    {
        var now = MomentText.LocalNow(game.Clock);
        switch (kind)
        {
            case "tap charge":
                var record = ((ReachingChip)chip.GetLogic()).LoadRecord()!;
                // Takes products until no charge is left. The assertion also ends the loop with a
                // failure if a product is refused, which would otherwise repeat without end.
                while (chip.GetGenCount() > 0)
                {
                    Assert.True(chip.AbleProduct(null));
                }

                return (ChargeSteps.StepSeconds(record, chip.GetProductIndex()), "charge step of " + record.Name);
            case "self charge":
                var selfRecord = ((SelfChip)chip.GetLogic()).self.LoadRecord(chip)!;
                var step = ChargeSteps.StepSeconds(selfRecord, chip.GetSelfIndex());
                // Count and end time are written by hand here, one step from now, instead of
                // waiting for the trap to use up its charges.
                chip.SetSelfCount(0);
                chip.SetSelfTime(MomentText.FromCalendar(now.AddSeconds(step)));
                return (step, "charge step of " + selfRecord.Name);
            case "chest opening":
                ((ChestChip)chip.GetLogic()).StartOpening();
                return (chip.GetOpenTime(), "opening of " + chip.chipType);
            default:
                chip.bubble = true;
                chip.targetBubble!.SetActive(true);
                chip.MakeBubble();
                chip.StartBubbleTime();
                return (ProjectParameters.Current.bubble_timer, "bubble of " + chip.chipType);
        }
    }

    /// <summary>
    /// The default branch serves both the tap charge and the chest opening, which keep their end in
    /// the same generation time.
    /// </summary>
    private static string TimeOf(string kind, Chip chip) => kind switch
    {
        "self charge" => chip.GetSelfTime(),
        "bubble" => chip.GetBubbleTime(),
        _ => chip.GetGenTime(),
    };
}
