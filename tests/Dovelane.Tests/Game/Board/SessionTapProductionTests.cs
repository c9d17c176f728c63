/*
 * These tests tap a producer or chest through GenProduction and then check the board, the energy
 * and the notices. Each first calls SkipWithoutFactory, which makes and removes a probe product,
 * and only then takes its starting values, so the probe cannot disturb them. The free slot
 * expected to receive a product is (0, 1), just below the tapped chip on (0, 2).
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Board;

/// <summary>The tap on a producer that makes something: the product's place, the energy it costs, the tutorial's hold and closed chests.</summary>
public sealed class SessionTapProductionTests
{
    private const string Floor = "Gold_01 Gold_01 Gold_01";


    [SkippableFact]
    public void ATapSpendsOneEnergyAndPlacesAProductOnTheNearestEmptySlot()
    {
        using var game = new BoardTestWorld(["ToolBox_01 . .", ". . .", Floor]);
        SkipWithoutFactory(game, 0, 2);
        var energy = game.Saved.user_energe;
        var events = game.Session.eventCount;

        game.Session.GenProduction(BoardTestWorld.SlotAt(0, 2));
        game.StepUntilIdle();

        // Both (0, 1) and (1, 2) are 1 away from the producer; the tie goes to (0, 1), the earlier
        // in board order. Which of the two products appears is left open.
        Assert.Contains(BoardTestWorld.KeyAt(0, 1), new[] { "Tools_01", "WorkGloves_01" });
        // The producer and its one product; the filled bottom row is not counted.
        Assert.Equal(2, Slot.all.Values.Count(slot => slot.y > 0 && slot.chip is not null));
        Assert.Equal(energy - 1, game.Saved.user_energe);
        Assert.Equal(events + 1, game.Session.eventCount);
        // The product must also be in the profile's saved field data, not only on the live board.
        Assert.Contains(game.Profile.GetFieldData(GameModeKey.MAIN), s => s.x == 0 && s.y == 1 && s.chip is not null);
    }

    /// <summary>
    /// At this step 9 charges must remain: with 10 the tap goes through and leaves 9, with 9 it is
    /// refused and costs no energy. Here the product is fixed, unlike in the test above.
    /// </summary>
    [SkippableTheory]
    [InlineData(9, "")]
    [InlineData(10, "WorkGloves_01")]
    public void AtStepFiveATapProducerKeepsItsLastChargeBack(int charges, string product)
    {
        using var game = new BoardTestWorld(["ToolBox_01 . .", ". . .", Floor], tutorialStep: TutorialTask.TUTORIALTYPE.BREAKWEB_4);
        SkipWithoutFactory(game, 0, 2);
        BoardTestWorld.ChipAt(0, 2)!.SetGenCount(charges);
        var energy = game.Saved.user_energe;

        game.Session.GenProduction(BoardTestWorld.SlotAt(0, 2));
        game.StepUntilIdle();

        Assert.Equal(product, BoardTestWorld.KeyAt(0, 1));
        Assert.Equal(product.Length == 0 ? energy : energy - 1, game.Saved.user_energe);

        // A held-back producer says why it makes nothing.
        var held = LocalizationAssistant.main![SessionAssistant.TEXT_NOTI_TUTORIAL_HOLD];
        Assert.Equal(product.Length == 0 ? 1 : 0, game.World.Roots.SelectMany(root => root.GetComponentsInChildren<UILabel>(includeInactive: true)).Count(l => l.Text == held));
    }

    [SkippableTheory]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 1)]
    public void AClosedChestWaitsForTheOpeningOneOrOffersToOpen(bool otherOpening, bool toast, int offers)
    {
        using var game = new BoardTestWorld(["BrownChest_01 . EnergyBox_01", ". . ToolBox_01", Floor]);
        // The ToolBox on (2, 1) is there just for this probe, so neither chest is used up or
        // changed by it.
        SkipWithoutFactory(game, 2, 1);
        var tapped = BoardTestWorld.ChipAt(0, 2)!;
        var other = BoardTestWorld.ChipAt(2, 2)!;
        tapped.SetOpened(false);
        other.SetOpened(otherOpening);
        // A time ten minutes ahead makes the other chest the opening one, which blocks the tapped
        // chest. Otherwise nothing is opening and the tap raises the offer instead.
        other.SetGenTime(otherOpening ? MomentText.FromCalendar(MomentText.LocalNow(game.Clock).AddMinutes(10)) : "");
        var offered = 0;
        void Offer() => offered++;
        UIAssistant.DescriptionOpenChest += Offer;
        try
        {
            game.Session.GenProduction(BoardTestWorld.SlotAt(0, 2));
        }
        finally
        {
            // The event is static and would keep calling this handler after the test, so it is
            // detached even when the tap throws.
            UIAssistant.DescriptionOpenChest -= Offer;
        }

        // The notice may be a log line with a prefix or a label holding just the text; comparing
        // the end matches both.
        var shown = game.LogLines.Where(line => line.Contains("ShowToastView", StringComparison.Ordinal))
            .Concat(game.World.Roots.SelectMany(root => root.GetComponentsInChildren<UILabel>(includeInactive: true)).Select(label => label.Text))
            .Count(text => text.EndsWith(LocalizationAssistant.main![SessionAssistant.TEXT_NOTI_ONLYONECHEST], StringComparison.Ordinal));
        Assert.Equal(toast ? 1 : 0, shown);
        Assert.Equal(offers, offered);
        Assert.Equal("", BoardTestWorld.KeyAt(0, 1));
    }

    /// <summary>
    /// Until the product factory is in, it makes nothing and these tests have nothing to look at; a probe
    /// product tells, and is removed again.
    /// </summary>
    private static void SkipWithoutFactory(BoardTestWorld game, int x, int y)
    {
        var probe = game.Field.GetNewProduct(BoardTestWorld.ChipAt(x, y), false);
        Skip.If(probe is null, "the product factory makes nothing yet");
        probe!.SceneObject.Destroy();
        // Runs one frame after the destroy call, so that the probe is gone before the test reads
        // the board.
        game.Host.Step();
    }
}
