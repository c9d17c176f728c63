/*
 * Covers producers that place items on neighbouring cells by themselves, and those that can also
 * be tapped. Self charges have their own count and end time, apart from the tap charges. A trap
 * walled in by items cannot spend them, which lets the tests set the counters and let time pass
 * without a product changing the count. The open board shows the spending itself.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Board;

public sealed class ProducerSelfTests
{
    /// <summary>
    /// The second row from the top is y = 2, as y counts up from the bottom row. The trap at (1, 2)
    /// has all eight neighbours taken, and the empty row at y = 0 is out of its reach.
    /// </summary>
    private static readonly string[] Surrounded =
    [
        "Tools_01 Tools_02    Tools_03",
        "Tools_04 FishTrap_07 Tools_05",
        "Tools_06 Tools_07    Tools_08",
        ". . .",
    ];

    private static readonly string[] Open = [". . .", ". FishTrap_07 .", ". . .", ". . ."];

    private static Chip Trap => BoardTestWorld.ChipAt(1, 2)!;

    private static DateTime Now(BoardTestWorld game) => MomentText.LocalNow(game.Clock);

    /// <summary>
    /// Lists the eight cells around the trap, with an empty text for a free one; the bottom row is
    /// left out by y &gt;= 1.
    /// </summary>
    private static string[] Neighbours() =>
        [.. Slot.all.Values.Where(s => s.y >= 1 && (s.x, s.y) != (1, 2)).Select(s => s.chip?.Key ?? "")];

    [Fact]
    public void ASelfProducerStartsFullAndKeepsNoTapCharges()
    {
        using var game = new BoardTestWorld(Surrounded);

        Trap.SetGenCount(5);
        Trap.SetGenTime("639079527000000000");
        Trap.SetProductIndex(1);

        Assert.IsType<SelfChip>(Trap.GetLogic());
        Assert.Equal(2, Trap.GetSelfCount());
        // A self producer ignores the tap setters: -1 is the count of a chip without tap charges.
        Assert.Equal((-1, "", 0), (Trap.GetGenCount(), Trap.GetGenTime(), Trap.GetProductIndex()));
    }

    [Fact]
    public void ASelfProducerWithoutAFreeNeighbourWaitsWithItsCharges()
    {
        using var game = new BoardTestWorld(Surrounded);
        var before = Neighbours();

        game.Host.Advance(2f);

        Assert.Equal(2, Trap.GetSelfCount());
        Assert.Equal(before, Neighbours());
    }

    [Fact]
    public void EachSelfProductPlacedSpendsOneSelfCharge()
    {
        using var game = new BoardTestWorld(Open);
        // The self record lies under the chip's key with "_Self" added.
        var record = DataAssistantS.Instance!.GetProducerData().GetReachingProduct("FishTrap_07_Self")!;

        game.Host.Advance(2f);

        var placed = Neighbours().Where(k => k.Length > 0).ToList();
        // No self step ends within two seconds, so the charges missing from the maximum equal the
        // items placed.
        Assert.Equal(record.MaxAmount - Trap.GetSelfCount(), placed.Count);
        Assert.All(placed, k => Assert.Contains(k, record.Items));
    }

    [Fact]
    public void SelfChargesMissedWhileAwayAreCountedAfterARelaunch()
    {
        var store = new MemoryPreferenceStore();
        // The tutorial is stored as finished, because its steps can hold back a recharge.
        store.SetString(ProfileAssistant.keyTutorialStep, nameof(TutorialTask.TUTORIALTYPE.END));
        var clock = new ManualClock(BoardTestWorld.Start);
        DateTime stepEnd;
        using (var game = new BoardTestWorld(Surrounded, store: store, clock: clock))
        {
            stepEnd = Now(game);
            Trap.SetSelfCount(0);
            Trap.SetSelfTime(MomentText.FromCalendar(stepEnd));
            game.Profile.UpdateAndSave();
        }

        // One step ended at T, the next (10 minutes) at T + 600 s: both are counted and the trap is full.
        clock.Set(stepEnd.AddSeconds(650));
        using var again = new BoardTestWorld(Surrounded, store: store, clock: clock);

        Assert.Equal((2, ""), (Trap.GetSelfCount(), Trap.GetSelfTime()));
    }

    [Fact]
    public void SkipChipOfASelfProducerFinishesItsSelfStep()
    {
        using var game = new BoardTestWorld(Surrounded);
        Trap.SetSelfCount(0);
        Trap.SetSelfTime(MomentText.FromCalendar(Now(game).AddSeconds(500)));

        Trap.SkipChip();

        Assert.Equal(1, Trap.GetSelfCount());
        // The next step of 600 s runs from now, not from the 500 s end that was skipped.
        Assert.Equal(MomentText.FromCalendar(Now(game).AddSeconds(600)), Trap.GetSelfTime());
    }

    [Fact]
    public void ATapAndSelfProducerKeepsBothCountersAndSkipsOnlyItsChargeStep()
    {
        using var game = new BoardTestWorld([.. Surrounded.Select(row => row.Replace("FishTrap_07", "FirstAidBox_05"))]);
        var box = BoardTestWorld.ChipAt(1, 2)!;

        Assert.IsType<ReachingAndSelfChip>(box.GetLogic());
        Assert.Equal((26, 2), (box.GetGenCount(), box.GetSelfCount()));

        // The self count is put below its maximum of 2, so a skip that also touched the self step
        // would show as 2 instead of 1.
        box.SetSelfCount(1);
        Assert.True(box.AbleProduct(null));
        // The taken charge left 25 of 26; the skipped step refills the box, which clears the
        // timer.
        box.SkipChip();

        Assert.Equal((26, 1), (box.GetGenCount(), box.GetSelfCount()));
        Assert.Equal("", box.GetGenTime());
    }
}
