/*
 * Checks how the jewel price of skipping a timer falls as time passes, first on SkipPrice.Of alone
 * and then as the card shows it.
 */
namespace Dovelane.Tests.Game.Board;

public sealed class DescriptionSkipPriceTests
{
    /// <summary>
    /// One share is the duration divided by the top price: 600 s at 10 jewels gives 60 s a jewel.
    /// After 59 s no share is complete and the price stays 10, after 60 s it is 9, and after 595 s
    /// nine shares are gone and 1 remains. A top price of 0 stays free.
    /// </summary>
    [Theory]
    [InlineData(600f, 600f, 10, 10)]
    [InlineData(600f, 541f, 10, 10)] // 59 s passed
    [InlineData(600f, 540f, 10, 9)] // 60 s passed
    [InlineData(600f, 5f, 10, 1)] // 595 s passed
    [InlineData(600f, 0f, 10, 1)]
    [InlineData(600f, 300f, 0, 0)]
    [InlineData(0f, 0f, 10, 10)] // a step without a length
    [InlineData(0f, 0f, 0, 0)]
    [InlineData(120f, 500f, 3, 3)] // more left than the step (a shortened chest)
    public void TheSkipPriceFallsOneJewelPerShareOfTheStepNeverBelowOne(float duration, float remaining, int top, int expected)
    {
        Assert.Equal(expected, SkipPrice.Of(duration, remaining, top));
    }

    [Fact]
    public void ASkipOfAZeroLengthStepOnTheCardShowsItsTopPrice()
    {
        using var game = new BoardTestWorld(["ToolBox_01 . .", ". . .", ". . ."], tables: data =>
        {
            var record = data.GetProducerData().GetReachingProduct("ToolBox_01")!;
            // Every step gets length zero while the timer below still has 60 s to run, so the
            // price must not come from dividing by the step.
            record.ChargeTime = [0, 0, 0];
        });
        var chip = BoardTestWorld.ChipAt(0, 2)!;
        game.EmptyCharges(chip, 60);
        game.Select(0, 2);

        Assert.Equal(3, DescriptionCardDriver.Card.jewel);
        Assert.Equal("3", DescriptionCardDriver.Card.skipBtnText!.Text);
    }
}
