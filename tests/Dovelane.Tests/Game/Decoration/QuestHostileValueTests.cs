/*
 * Overrides the first quest's price or reward with a faulty number, pays through the real button
 * and checks both the saved profile and the log line. The price is changed before the scene is
 * built, the reward's tap value afterwards but before the press.
 */
namespace Dovelane.Tests.Game.Decoration;

/// <summary>A quest whose price or reward an overridden table gets wrong, paid from its pop-up in the real game.</summary>
public sealed class QuestHostileValueTests
{
    private const string Complete = "TaskPopup/Complete";
    private const int First = QuestGame.First;

    [Fact]
    public void ANegativeStarPriceIsRefusedAndTheQuestStaysOpen()
    {
        using var game = new QuestGame(q => (q.NeedCoin, q.Reward) = (-3, ["Gold_01"]));
        game.SetStars(5);
        var gold = game.Saved.user_gold;
        game.OpenTask(First);

        game.Press(Complete);
        game.Board.Host.Advance(2f);

        Assert.Equal(5, game.Saved.user_star);
        Assert.Equal(gold, game.Saved.user_gold);
        Assert.NotEqual(QuestData.QuestStatus.COMPLETE, game.Quest(First).status);
        Assert.Empty(game.Book.GetCompleteList());
        // Exactly one line is expected, so a refusal reported twice would fail as well.
        Assert.Single(game.Board.LogLines, l => l.Contains($"Star: a negative price of -3 for Quest_{First} is refused", StringComparison.Ordinal));
    }

    /// <summary>
    /// The second case adds 2,000,000,000 to 1,000,000,000. The sum of 3,000,000,000 is beyond
    /// int.MaxValue (2,147,483,647), so the gold stops there instead of wrapping to a negative
    /// number.
    /// </summary>
    [Theory]
    [InlineData("XP_02", -5, "Exp: a negative reward of -5 from QUEST is refused")]
    [InlineData("Gold_06", 2_000_000_000, "Gold 1000000000 + 2000000000 from QUEST would be 3000000000; kept at 2147483647")]
    public void ARewardOfTheWrongSignIsRefusedAndOneThatWouldOverflowIsClamped(string reward, int value, string log)
    {
        using var game = new QuestGame(q => (q.NeedCoin, q.Reward) = (3, [reward]));
        DataAssistantS.Instance!.itemData.tapInfo[reward].Value = value;
        game.SetStars(5);
        game.Saved.user_gold = 1_000_000_000;
        var exp = game.Saved.user_exp;
        game.OpenTask(First);

        game.Press(Complete);
        game.Board.Host.Advance(2f);

        // The quest itself is paid; only the faulty amount is refused or clamped.
        Assert.Equal(2, game.Saved.user_star);
        Assert.Equal(QuestData.QuestStatus.COMPLETE, game.Quest(First).status);
        Assert.Equal(exp, game.Saved.user_exp);
        // In the negative case the reward is experience, so the gold must stay at the amount set
        // above.
        Assert.Equal(value < 0 ? 1_000_000_000 : int.MaxValue, game.Saved.user_gold);
        Assert.Single(game.Board.LogLines, l => l.Contains(log, StringComparison.Ordinal));
    }
}
