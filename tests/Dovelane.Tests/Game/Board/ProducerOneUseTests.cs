/*
 * Covers producers that have a fixed number of uses and then leave the board. A product is taken
 * as the game does it, with AbleProduct first and GetNewProduct on the field second. The tests put
 * one producer in the middle of a small board and read the result from the slots, the sounds
 * played and the saved discoveries.
 */
namespace Dovelane.Tests.Game.Board;

public sealed class ProducerOneUseTests
{
    private static string[] Layout(string key) => [". . .", $". {key} .", ". . ."];

    private static IEnumerable<Chip> ChipsOnBoard() => Slot.all.Values.Select(s => s.chip).OfType<Chip>();

    [Theory]
    [InlineData("ToolPack_03", 15, "ToolBox_01", false)]
    [InlineData("Bank_01", 3, "", true)]
    public void AOneUseProducerVanishesAfterItsUsesLeavingItsLeftover(string key, int uses, string leftover, bool boxSound)
    {
        using var game = new BoardTestWorld(Layout(key));
        var producer = BoardTestWorld.ChipAt(1, 1)!;
        Assert.Equal(uses, producer.GetGenCount());

        // The table's use count is spent exactly, so the producer must agree to the last use and
        // be gone only after it.
        for (var i = 0; i < uses; i++)
        {
            Assert.True(producer.AbleProduct(null));
            Assert.NotNull(game.Field.GetNewProduct(producer, false));
        }

        // The removal and the leftover are checked only once the board has come to rest.
        game.StepUntilIdle();
        Assert.True(producer.IsDestroyed);
        // Products are not set into slots by GetNewProduct, so the chips on the board are the
        // leftover alone, or none when the leftover is empty.
        Assert.Equal(leftover.Length == 0 ? [] : [leftover], ChipsOnBoard().Select(c => c.Key));
        Assert.Equal(boxSound, game.Audio.Played.Contains(AudioAssistant.SOUND_Unlock_box));
    }

    [Fact]
    public void AOneUseProducerKeepsOnlyItsUseCount()
    {
        using var game = new BoardTestWorld(Layout("ToolPack_01"));
        var pack = BoardTestWorld.ChipAt(1, 1)!;

        // These setters belong to timed producers; here the values must be dropped, or a one-use
        // producer would carry a timer and a step index it has no steps for.
        pack.SetGenTime("639079527000000000");
        pack.SetSkipADTime("639079527000000000");
        pack.SetProductIndex(2);

        Assert.Equal(("", "", 0), (pack.GetGenTime(), pack.GetSkipADTime(), pack.GetProductIndex()));
        Assert.True(pack.IsOpened());
    }

    [Fact]
    public void ProductsOfALockedProducerComeOutWebbedAndAreNotDiscovered()
    {
        // The record is changed through the tables callback, so the world is built with a locked
        // pack.
        using var game = new BoardTestWorld(Layout("ToolPack_01"),
            tables: data => data.GetProducerData().GetDisposableProduct("ToolPack_01")!.IsLock = true);
        var pack = BoardTestWorld.ChipAt(1, 1)!;

        var products = Enumerable.Range(0, 5).Select(_ => game.Field.GetNewProduct(pack, false)!).ToList();

        Assert.All(products, p => Assert.True(p.web));
        Assert.All(products, p => Assert.False(p.isNew));
        Assert.All(products, p => Assert.DoesNotContain(p.level, game.Saved.GetItemUnlockLevelList(p.chipType)));
    }
}
