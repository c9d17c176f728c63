/*
 * Every test taps a special chip through GenProduction and compares saved balances or timers
 * before and after. The tap takes effect in stages: the chip leaves its slot at once, while the
 * payment or the end of a time skip comes some frames later, so the tests step the host in
 * between. Timers are calendar texts built from the game's clock, and a TimeSkip_04 moves them 30
 * minutes earlier.
 */
namespace Dovelane.Tests.Game.Board;

/// <summary>Tap items fly off and pay their value once; a time skip moves every running timer earlier.</summary>
public sealed class SpecialChipTests
{
    private const string Floor = "Gold_01 Gold_01 Gold_01";

    /// <summary>
    /// Selects which saved balance Read returns, so that one theory can cover all four kinds.
    /// </summary>
    public enum Pays
    {
        Gold,
        Jewel,
        Exp,
        Energy,
    }

    [Theory]
    [InlineData("Gold_02", Pays.Gold, 12)]
    [InlineData("Jewel_02", Pays.Jewel, 3)]
    [InlineData("XP_01", Pays.Exp, 5)]
    [InlineData("Energy_01", Pays.Energy, 5)]
    public void ATapItemPaysItsValueOnceWhenItArrives(string key, Pays pays, int value)
    {
        using var game = new BoardTestWorld([$"{key} . .", ". . .", Floor]);
        var before = Read(game, pays);
        var events = game.Session.eventCount;
        var chip = BoardTestWorld.ChipAt(0, 2)!;

        game.Session.GenProduction(BoardTestWorld.SlotAt(0, 2));
        // Straight after the tap the slot is already free, but the balance must not have changed
        // yet.
        Assert.Null(BoardTestWorld.ChipAt(0, 2));
        Assert.Equal(before, Read(game, pays));
        game.StepUntilIdle();
        // Stepping on once more after the world is idle would show a second payment, should there
        // be one.
        game.StepUntilIdle();

        Assert.Equal(before + value, Read(game, pays));
        Assert.Equal(events + 1, game.Session.eventCount);
        Assert.True(chip.SceneObject.IsDestroyed);
        Assert.Equal(1, game.CountObjects(ContentAssistant.FX_FlashCoin));
    }

    [Theory]
    [InlineData("UnlimitedEnergy_01")]
    [InlineData("UnlimitedEnergy_03")]
    public void UnlimitedEnergyAddsThirtyMinutesWhateverItsLevel(string key)
    {
        using var game = new BoardTestWorld([$"{key} . .", ". . .", Floor]);
        var energy = game.Saved.user_energe;

        game.Session.GenProduction(BoardTestWorld.SlotAt(0, 2));
        game.StepUntilIdle();

        Assert.True(MomentText.TryRead(game.Profile.GetTimeData(TimeKey.InfinityEnergy), game.Clock, out var end));
        // The clock may have moved on while the world was stepped, so the time left is rounded to
        // whole minutes.
        Assert.Equal(30, Math.Round((end - MomentText.LocalNow(game.Clock)).TotalMinutes));
        Assert.Equal(energy, game.Saved.user_energe);
        Assert.Contains(AudioAssistant.SOUND_Earn_energy, game.Audio.Played);
    }

    [Fact]
    public void ATapItemWithANegativeValueStaysOnItsSlot()
    {
        using var game = new BoardTestWorld(["Gold_02 . .", ". . .", Floor]);
        // Changes the loaded table after the board is built; the value is read at the tap, and a
        // negative one leaves both chip and gold as they were.
        DataAssistantS.Instance!.itemData.tapInfo["Gold_02"].Value = -1;
        var gold = game.Saved.user_gold;

        game.Session.GenProduction(BoardTestWorld.SlotAt(0, 2));
        game.StepUntilIdle();

        Assert.Equal("Gold_02", BoardTestWorld.KeyAt(0, 2));
        Assert.Equal(gold, game.Saved.user_gold);
    }

    [Fact]
    public void ATimeSkipMovesEveryRunningTimerEarlier()
    {
        using var game = new BoardTestWorld(["BrownChest_01 TimeSkip_04 ToolBox_01", ". Tools_01 .", Floor]);
        var now = MomentText.LocalNow(game.Clock);
        var chest = BoardTestWorld.ChipAt(0, 2)!;
        chest.SetOpened(true);
        chest.SetGenTime(MomentText.FromCalendar(now.AddMinutes(20)));
        var producer = BoardTestWorld.ChipAt(2, 2)!;
        // Without charges the producer has a recharge running, so its timer is one the skip has to
        // move.
        producer.SetGenCount(0);
        producer.SetGenTime(MomentText.FromCalendar(now.AddMinutes(45)));

        game.Session.GenProduction(BoardTestWorld.SlotAt(1, 2));
        Assert.True(game.Session.usingTimeSkip);
        game.StepUntilIdle();

        // The chest had 20 minutes left, less than the 30 skipped, so its time is no longer ahead
        // and it has finished opening.
        Assert.False(MomentText.IsLaterThanNow(chest.GetGenTime(), game.Clock));
        // 45 - 30 = 15 minutes after the start. The stored time itself is shifted, so the frames
        // stepped since then do not matter.
        Assert.Equal(MomentText.FromCalendar(now.AddMinutes(15)), producer.GetGenTime());
        Assert.Equal("", BoardTestWorld.KeyAt(1, 2));
        Assert.Contains(AudioAssistant.SOUND_Earn_TimeSkip, game.Audio.Played);
    }

    [Fact]
    public void ASecondTimeSkipDuringTheBounceDoesNothingAndOneAfterItWorks()
    {
        using var game = new BoardTestWorld(["TimeSkip_04 ToolBox_01 TimeSkip_04", ". . .", Floor]);
        var now = MomentText.LocalNow(game.Clock);
        var producer = BoardTestWorld.ChipAt(1, 2)!;
        producer.SetGenCount(0);
        producer.SetGenTime(MomentText.FromCalendar(now.AddMinutes(100)));

        game.Session.GenProduction(BoardTestWorld.SlotAt(0, 2));
        game.Host.Step();
        game.Host.Step();
        // The flag guards against overlapping skips: while it is set, the second chip stays on its
        // slot and the timer stays at 100 - 30 = 70 minutes.
        Assert.True(game.Session.usingTimeSkip);
        game.Session.GenProduction(BoardTestWorld.SlotAt(2, 2));

        Assert.Equal("TimeSkip_04", BoardTestWorld.KeyAt(2, 2));
        Assert.Equal(MomentText.FromCalendar(now.AddMinutes(70)), producer.GetGenTime());

        // One chip bounces on a board of three rows: the time skip still ends when its bounce has ended.
        for (var frame = 0; frame < 120 && game.Session.usingTimeSkip; frame++)
        {
            game.Host.Step();
        }

        Assert.False(game.Session.usingTimeSkip);
        game.Session.GenProduction(BoardTestWorld.SlotAt(2, 2));
        game.StepUntilIdle();
        // Once the flag is clear the same chip works: 70 - 30 = 40 minutes.
        Assert.Equal(MomentText.FromCalendar(now.AddMinutes(40)), producer.GetGenTime());
    }

    /// <summary>
    /// Reads the saved state anew on each call, so calls before and after a tap can be compared;
    /// Energy is the default arm.
    /// </summary>
    private static int Read(BoardTestWorld game, Pays pays) => pays switch
    {
        Pays.Gold => game.Saved.user_gold,
        Pays.Jewel => game.Saved.user_jewel,
        Pays.Exp => game.Saved.user_exp,
        _ => game.Saved.user_energe,
    };
}
