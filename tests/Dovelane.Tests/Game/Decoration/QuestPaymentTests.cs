/*
 * Pays the first quest by pressing the pop-up's button and then reads the saved profile, the quest
 * book and the bonus chips. Price fixes the cost and rewards before the scene is built, SetStars
 * gives the means, and OpenTask shows the pop-up that the press acts on. Some tests call
 * OnCompleteClick directly to reach the handler when the button may not be shown. The crash test
 * goes further and builds a second game from the last saved store.
 */
using Dovelane.Tests.Game.Profile;

namespace Dovelane.Tests.Game.Decoration;

/// <summary>Paying a quest from its pop-up in the real game: what is booked, once, and what a relaunch finds.</summary>
public sealed class QuestPaymentTests
{
    private const string Complete = "TaskPopup/Complete";
    private const int First = QuestGame.First;

    /// <summary>
    /// Runs while the tables are prepared, so the numbers here do not depend on the shipped price
    /// and rewards.
    /// </summary>
    private static void Price(QuestInfo quest, int price, params string[] rewards)
    {
        quest.NeedCoin = price;
        quest.Reward = [.. rewards];
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void PayButtonShowsExactlyWhenTheStarsCoverThePrice(int stars, bool payable)
    {
        using var game = new QuestGame(q => Price(q, 3, "XP_02"));
        game.SetStars(stars);

        game.OpenTask(First);

        // The status, the pay button and the play button must agree: with a price of 3, two stars
        // leave the quest unmatched and offer Play, while three or four offer payment.
        Assert.Equal(payable, game.Quest(First).status == QuestData.QuestStatus.MATCHED);
        Assert.Equal(payable, game.IsShown(Complete));
        Assert.Equal(!payable, game.IsShown("TaskPopup/Play"));
    }

    /// <summary>
    /// The empty string splits into no rewards at all, which covers a quest that only costs stars.
    /// </summary>
    [Theory]
    [InlineData("XP_02 Energy_02")]
    [InlineData("Gold_01 ToolBox_02")]
    [InlineData("Jewel_02")]
    [InlineData("")]
    public void PayingDeductsTheStarsCreditsTheRewardsAndOpensTheNextQuest(string rewardList)
    {
        var rewards = rewardList.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var game = new QuestGame(q => Price(q, 3, rewards));
        game.SetStars(5);
        var before = (game.Saved.user_exp, game.Saved.user_energe, game.Saved.user_gold, game.Saved.user_jewel);
        game.OpenTask(First);

        game.Press(Complete);
        game.Board.Host.Advance(2f);

        // Sums the table values of one reward type. The underscore in the prefix keeps a type from
        // matching a longer name, and a type that is absent gives 0, so its balance must stay
        // unchanged.
        int Paid(string type) => rewards.Where(r => r.StartsWith(type + "_", StringComparison.Ordinal)).Sum(QuestGame.TapValue);
        Assert.Equal(2, game.Saved.user_star);
        Assert.Equal(before.user_exp + Paid("XP"), game.Saved.user_exp);
        Assert.Equal(before.user_energe + Paid("Energy"), game.Saved.user_energe);
        Assert.Equal(before.user_gold + Paid("Gold"), game.Saved.user_gold);
        Assert.Equal(before.user_jewel + Paid("Jewel"), game.Saved.user_jewel);
        var chips = BonusItem.main!.GetBonusItems(GameModeKey.MAIN).SelectMany(e => e).Select(e => ChipKey.Make(e.Key, e.Value));
        // Tool boxes are not added to a balance. They must arrive as chips in the main mode's
        // bonus list, in reward order.
        Assert.Equal(rewards.Where(r => r.StartsWith("ToolBox", StringComparison.Ordinal)), chips);
        Assert.Equal(QuestData.QuestStatus.COMPLETE, game.Quest(First).status);
        Assert.Equal([First], game.Book.GetCompleteList());
        // Completing the first quest has to put its follower, and nothing else, on show.
        Assert.Equal([1010], game.Book.GetShowingQuestInfoList().Select(q => q.Id));
        Assert.DoesNotContain(UIAssistant.SIGNAL_NAME_TASK, game.World.Flow.OpenNodes.Select(n => n.Name));
    }

    [Fact]
    public void ASecondPressPaysNothingMore()
    {
        using var game = new QuestGame(q => Price(q, 3, "Gold_01", "ToolBox_02"));
        game.SetStars(10);
        game.OpenTask(First);

        game.Press(Complete);
        // Calls the handler in the same frame, before the button has had a step in which to
        // disappear.
        game.Popup.OnCompleteClick();
        game.Board.Host.Step();
        // The button may or may not still be shown after one step; if it is, pressing it must be
        // harmless.
        if (game.IsShown(Complete))
        {
            game.Press(Complete);
        }

        game.Board.Host.Advance(2f);

        // The paid quest shown again (a stale marker, say) still pays nothing.
        game.OpenTask(First);
        game.Popup.OnCompleteClick();
        game.Board.Host.Advance(2f);

        // Ten stars less one payment of 3; a second payment would leave 4.
        Assert.Equal(7, game.Saved.user_star);
        Assert.Equal(QuestGame.TapValue("Gold_01"), game.Saved.user_gold);
        Assert.Single(BonusItem.main!.GetBonusItems(GameModeKey.MAIN));
        Assert.Equal([First], game.Book.GetCompleteList());
    }

    [Fact]
    public void APaymentSurvivesAKillRightAfterIt()
    {
        // This store keeps what its last save held, which RelaunchAfterCrash needs to rebuild the
        // state without a closing save.
        var store = new CountingPreferenceStore();
        var game = new QuestGame(q => Price(q, 3, "Gold_01", "ToolBox_02"), store);
        game.SetStars(10);
        game.OpenTask(First);

        // Killed while the rewards are still flying: no later save point runs.
        game.Press(Complete);
        game.Board.Host.Step();
        // Disposes the first game too, so that one needs no using of its own.
        using var relaunched = game.RelaunchAfterCrash();

        // The relaunched game is built without the price override, so the completed state can only
        // come from the store.
        Assert.Equal(QuestData.QuestStatus.COMPLETE, relaunched.Quest(First).status);
        Assert.Equal(7, relaunched.Saved.user_star);
        Assert.Equal(QuestGame.TapValue("Gold_01"), relaunched.Saved.user_gold);
        Assert.Single(BonusItem.main!.GetBonusItems(GameModeKey.MAIN));
        Assert.Equal(QuestData.QuestStatus.MATCHED, relaunched.Quest(1010).status);
    }

    [Fact]
    public void PaidFromTheBoardTheRewardsLandThenTheWorldShowsAndTheBlockLifts()
    {
        using var game = new QuestGame(q => Price(q, 1, "XP_02", "Energy_02"));
        game.SetStars(1);
        game.OpenTask(First);

        game.Press(Complete);
        game.Board.Host.Step();
        // The block is up one step after the press, while the rewards are still on their way.
        Assert.True(DecorationAssistant.main!.CheckMissionProcessing);
        game.Board.Host.Advance(10f);

        // One arrival for each of the two rewards; the world may show only after them.
        Assert.Equal(2, game.Popup.ArrivedRewards);
        Assert.Equal(UIAssistant.NODE_NAME_DECORATION, game.World.Flow.ActiveNodeName);
        Assert.False(DecorationAssistant.main.CheckMissionProcessing);
    }

    [Fact]
    public void AQuestOpenNoLongerThanItsPriceCannotBePaidByAStrayPress()
    {
        using var game = new QuestGame(q => Price(q, 3, "XP_02"));
        game.SetStars(2);
        game.OpenTask(First);

        // With 2 stars against a price of 3 the button is not shown, so the handler is called
        // directly to prove that it checks the price itself.
        game.Popup.OnCompleteClick();

        Assert.Equal(2, game.Saved.user_star);
        Assert.Equal(QuestData.QuestStatus.OPEN, game.Quest(First).status);
        Assert.Empty(game.Book.GetCompleteList());
    }
}
