namespace Dovelane.Tests.Game.Tutorial;

/// <summary>A new player who only does what the hand shows gets through the guided session.</summary>
public sealed class TutorialPlayThroughTests
{
    [Fact]
    public void FollowingTheHandFromAFreshProfileReachesTheShopStep()
    {
        using var game = new TutorialFollower();
        Assert.Equal("MERGE_1", game.StepName);

        game.FollowUntil("SELL_SHOP");

        Assert.Equal("SELL_SHOP", game.StepName);
    }
}
