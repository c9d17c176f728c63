/*
 * Checks that wrong prices and rewards in the data tables cannot give a player currency or wrap a
 * balance around. Each test overrides one record, in the tables callback or on the loaded data,
 * performs the action, and then compares the balance, the chip or bag, and the log line. Negative
 * amounts are refused and leave the state alone, while gains too large for an int are held at its
 * maximum.
 */
using static Dovelane.Tests.Game.Board.BoardTestWorld;
using static Dovelane.Tests.Game.Board.DescriptionCardDriver;

namespace Dovelane.Tests.Game.Board;

/// <summary>Prices and rewards an overridden table gets wrong, met the way a player meets them on the board.</summary>
public sealed class HostileTableValueTests
{
    /// <summary>
    /// High enough that adding 2,000,000,000 passes the int limit of 2,147,483,647, yet itself a
    /// valid balance.
    /// </summary>
    private const int Plenty = 1_000_000_000;

    private static readonly string[] Board =
    [
        "Tools_02 ~Tools_02 Tools_02",
        "Gold_01 . .",
        ". . .",
    ];

    /// <summary>
    /// Returns the table's own record, so setting a property on it changes what the game reads.
    /// </summary>
    private static ItemDataInfo Tools02(DataAssistantS tables) => tables.itemData.itemInfo["Tools_02"];

    [Theory]
    [InlineData("Unlock", -5, "Jewel: a negative price of -5 for DESC_UNLOCK is refused")]
    [InlineData("Bubble", -7, "Jewel: a negative price of -7 for DESC_BUBBLE is refused")]
    public void ANegativeJewelPriceIsRefusedLikeAShortBalance(string action, int price, string log)
    {
        using var game = new BoardTestWorld(Board, tables: t =>
        {
            // Both prices are set in both cases, and the action chosen below decides which one is
            // used.
            Tools02(t).UnlockJewel = price;
            Tools02(t).BubbleUnlockJewel = price;
        });
        var chip = action == "Unlock" ? ChipAt(1, 2)! : Bubbled(2, 2);
        game.Select(action == "Unlock" ? 1 : 2, 2);
        var jewels = game.Saved.user_jewel;

        game.Press(action);
        game.StepUntilIdle();

        Assert.Equal(jewels, game.Saved.user_jewel);
        // The chip was fetched before the press, so this shows that the same chip still has its
        // web or bubble.
        Assert.True(action == "Unlock" ? chip.web : chip.bubble);
        Assert.Equal(Text(DescriptionCard.TEXT_NOTI_NEEDTOJEWELS), LastBanner);
        Assert.Single(game.LogLines, l => l.Contains(log, StringComparison.Ordinal));
    }

    /// <summary>
    /// The clamped case still uses up the coin and leaves an empty slot, whereas the negative one
    /// keeps the coin on the board and the gold unchanged.
    /// </summary>
    [Theory]
    [InlineData(2_000_000_000, int.MaxValue, "", "Gold 1000000000 + 2000000000 from INGAME would be 3000000000; kept at 2147483647")]
    [InlineData(-5, Plenty, "Gold_01", "Gold_01 pays -5: no tap value or a negative one; refused")]
    public void ATapValueThatWouldOverflowIsClampedAndANegativeOneLeavesTheChip(int value, int gold, string left, string log)
    {
        using var game = new BoardTestWorld(Board, tables: t => t.itemData.tapInfo["Gold_01"].Value = value);
        game.Saved.user_gold = Plenty;

        game.Session.UseSpecialChip(ChipAt(0, 1)!);
        game.StepUntilIdle();

        Assert.Equal(gold, game.Saved.user_gold);
        Assert.Equal(left, KeyAt(0, 1));
        Assert.Single(game.LogLines, l => l.Contains(log, StringComparison.Ordinal));
    }

    [Fact]
    public void ASalePriceThatWouldOverflowIsClampedAtIntMaxValue()
    {
        using var game = new BoardTestWorld(Board, tables: t => Tools02(t).SaleGold = 2_000_000_000);
        game.Saved.user_gold = Plenty;
        game.Select(2, 2);

        game.Press("Sell");
        game.StepUntilIdle();

        // Without the clamp, 3,000,000,000 would wrap to a negative int. The sale goes through all
        // the same, and the part above the limit is lost.
        Assert.Equal(int.MaxValue, game.Saved.user_gold);
        Assert.Equal("", KeyAt(2, 2));
        Assert.Single(game.LogLines, l => l.Contains("Gold 1000000000 + 2000000000 from DESC_SELL would be 3000000000; kept at 2147483647", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both prices give the same result to the caller, but only the negative one is logged: a price
    /// one coin above the balance is an ordinary shortage, so its expected log is empty.
    /// </summary>
    [Theory]
    [InlineData(-50, "Gold: a negative price of -50 for ")]
    [InlineData(Plenty + 1, "")]
    public void ABagCellWithANegativeOrUnaffordablePriceIsNotBought(int price, string log)
    {
        using var game = new BoardTestWorld(Board);
        var bag = InventoryProfile.main!;
        var size = bag.maxSize + 1;
        // Changed after the world is built, because the next size is known only once the bag
        // exists.
        DataAssistantS.Instance!.inventoryData.GetInventoryInfo(size)!.Gold = price;
        game.Saved.user_gold = Plenty;

        Assert.Equal(InventoryProfile.PurchaseResult.NotEnoughGold, bag.Grow(size, game.Profile));

        Assert.Equal(size - 1, bag.maxSize);
        Assert.Equal(Plenty, game.Saved.user_gold);
        AssertRefusal(game, log);
    }

    [Theory]
    [InlineData(-4, 0, "Jewel: a negative reward of -4 from ")]
    [InlineData(4, 4, "")]
    public void ACollectionRewardThatIsNegativeIsRefused(int reward, int paid, string log)
    {
        using var game = new BoardTestWorld(Board, tables: t => Tools02(t).UnlockReward = reward);
        // Marks level 2 as discovered, so the claim is decided by the reward's value and not by a
        // missing discovery.
        game.Saved.SetItemUnlockLevel("Tools", 2);
        var jewels = game.Saved.user_jewel;

        var claimed = CollectionRewards.ClaimLevel(game.Profile, DataAssistantS.Instance!.GetItemData(), "Tools", 2);

        Assert.Equal(paid, claimed);
        Assert.Equal(jewels + paid, game.Saved.user_jewel);
        AssertRefusal(game, log);
    }

    /// <summary>The one refusal logged, or none when <paramref name="log"/> is empty.</summary>
    private static void AssertRefusal(BoardTestWorld game, string log)
    {
        // Filters on the wording that refusals share, so unrelated log lines do not count and a
        // second refusal would fail the test.
        var refusals = game.LogLines.Where(l => l.Contains("is refused; nothing changes", StringComparison.Ordinal)).ToList();
        if (log.Length == 0)
        {
            Assert.Empty(refusals);
        }
        else
        {
            Assert.Single(refusals, l => l.Contains(log, StringComparison.Ordinal));
        }
    }
}
