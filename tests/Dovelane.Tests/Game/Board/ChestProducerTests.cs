/*
 * Follows chests from closed through opening to ready, and on to their last product. The chip
 * answers whether it can produce, while its ChestChip logic holds the opening state. Time is moved
 * by skipping the clock and then advancing frames, so the chest can react to it.
 */
namespace Dovelane.Tests.Game.Board;

public sealed class ChestProducerTests
{
    /// <summary>
    /// The chest sits in the centre at (1, 1), leaving eight empty cells around it for its
    /// products.
    /// </summary>
    private static string[] Layout(string key) => [". . .", $". {key} .", ". . ."];

    private static ChestChip Logic(Chip chip) => (ChestChip)chip.GetLogic();

    [Fact]
    public void AClosedChestGivesNothingAndAnOpeningOneWaits()
    {
        using var game = new BoardTestWorld(Layout("BrownChest_01"));
        var chest = BoardTestWorld.ChipAt(1, 1)!;

        Assert.False(chest.IsOpened());
        Assert.False(chest.AbleProduct(null));

        Logic(chest).StartOpening();

        Assert.True(Logic(chest).IsOpening());
        Assert.False(chest.AbleProduct(null));
        // Opening uses up none of the products: all five are still there while the chest waits.
        Assert.Equal(5, chest.GetGenCount());
    }

    [Fact]
    public void ChestOpensAfterOpenTimeAndGivesAmountItemsThenVanishes()
    {
        using var game = new BoardTestWorld(Layout("BrownChest_01"));
        var chest = BoardTestWorld.ChipAt(1, 1)!;
        Logic(chest).StartOpening();

        game.Skip(TimeSpan.FromSeconds(300));
        // Skip moves the clock; running frames for one tick then gives the chest the chance to
        // notice that its time is over.
        game.Host.Advance(ReachingChip.TickSeconds);

        Assert.False(Logic(chest).IsOpening());
        Assert.Equal("", chest.GetGenTime());
        var products = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            Assert.True(chest.AbleProduct(null));
            products.Add(game.Field.GetNewProduct(chest, false)!.Key);
        }

        Assert.Equal(5, products.Count);
        // The fifth product empties the slot at once, but the chest object is destroyed only after
        // the remaining animation has settled, hence the wait before the last check.
        Assert.Null(BoardTestWorld.ChipAt(1, 1));
        Assert.Contains(AudioAssistant.SOUND_Unlock_box, game.Audio.Played);
        game.StepUntilIdle();
        Assert.True(chest.IsDestroyed);
    }

    [Theory]
    [InlineData("BrownChest_01", "BrownChest")]
    [InlineData("PurpleChest_01", "PurpleChest")]
    public void TheScriptedProductsOfAChestTypeComeFirst(string key, string type)
    {
        using var game = new BoardTestWorld(Layout(key));
        var chest = BoardTestWorld.ChipAt(1, 1)!;
        var scripted = type == "BrownChest" ? ProjectParameters.Current.product_BrownChest : ProjectParameters.Current.product_PurpleChest;
        var record = DataAssistantS.Instance!.GetProducerData().GetChestProduct(key)!;

        // Asks for products directly, without opening the chest, and takes three more than the
        // script holds to reach the regular ones as well.
        var made = Enumerable.Range(0, scripted.Count + 3).Select(_ => game.Field.GetNewProduct(chest, false)!.Key).ToList();

        Assert.Equal(scripted, made.Take(scripted.Count));
        // Past the script only membership in the chest's item list is required, not an order.
        Assert.All(made.Skip(scripted.Count), k => Assert.Contains(k, record.Items));
    }

    [Fact]
    public void AChestWithoutAnOpenTimeIsReadyAtOnce()
    {
        using var game = new BoardTestWorld(Layout("EnergyBox_01"));
        var box = BoardTestWorld.ChipAt(1, 1)!;

        Assert.True(box.IsOpened());
        Assert.True(box.AbleProduct(null));
        // StartOpening was not called, so both charges are there from creation.
        Assert.Equal(2, box.GetGenCount());
    }

    [Fact]
    public void SkipChipMakesAnOpeningChestReady()
    {
        using var game = new BoardTestWorld(Layout("PurpleChest_02"));
        var chest = BoardTestWorld.ChipAt(1, 1)!;
        Logic(chest).StartOpening();

        // The clock has not moved since opening began, so readiness here comes from the skip
        // alone.
        chest.SkipChip();

        Assert.False(Logic(chest).IsOpening());
        Assert.True(chest.AbleProduct(null));
    }
}
