/*
 * Checks the quest pop-up's texts, bar and buttons, and the two buttons that lead to it: one on
 * the board, one in the decoration world. Most tests use QuestGame, which starts on the board; the
 * world button's test uses ScreensWorld instead. Star changes go through the profile, since that
 * is what refreshes quest states and notices. The last tests cover the event quest's waiting state
 * and the quest list in the state dump.
 */
using Dovelane.Automation;
using Dovelane.Tests.Game.Core.Ui;

namespace Dovelane.Tests.Game.Decoration;

/// <summary>What the quest pop-up and the two quest buttons show, and where the buttons lead.</summary>
public sealed class QuestViewTests
{
    private const int First = QuestGame.First;

    /// <summary>
    /// One star of 4 gives 0.25 and nine of 4 stop at 1. A price of 0 counts as full whatever the
    /// stars, which also avoids dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1f)]
    [InlineData(7, 0, 1f)]
    [InlineData(1, 4, 0.25f)]
    [InlineData(0, 4, 0f)]
    [InlineData(9, 4, 1f)]
    public void ProgressIsTheShareOfThePriceCoveredAndAFreeQuestIsFull(int stars, int price, float expected) =>
        Assert.Equal(expected, TaskPopup.ProgressOf(stars, price), 3);

    [Fact]
    public void AFreeQuestShowsAFullBarAndThePayButtonWithNoStars()
    {
        using var game = new QuestGame(q => q.NeedCoin = 0);

        game.OpenTask(First);

        Assert.Equal(1f, game.Popup.SliderValue);
        Assert.True(game.IsShown("TaskPopup/Complete"));
        Assert.Equal("0", game.Popup.completeStarText!.Text);
    }

    [Fact]
    public void ShortOfStarsThePopupShowsProgressAndItsPlayButtonLeadsToTheBoard()
    {
        using var game = new QuestGame(q => { q.NeedCoin = 4; q.Reward = ["XP_02"]; });
        game.SetStars(1);
        game.OpenTask(First);

        Assert.Equal("1/4", game.Popup.inCompleteStarText!.Text);
        Assert.Equal(0.25f, game.Popup.SliderValue, 3);
        Assert.True(game.Popup.rewardA.rewardObject!.ActiveSelf);
        // The quest has one reward, so the second slot must be hidden rather than left empty.
        Assert.False(game.Popup.rewardB.rewardObject!.ActiveSelf);
        // Seeing the raw key here would mean that the title was never translated.
        Assert.NotEqual("QUEST_TITLE_Garden_Gate", game.Popup.taskTitle!.Text);

        game.Press("TaskPopup/Play");
        game.Board.Host.Advance(1f);

        Assert.Equal(UIAssistant.NODE_NAME_INGAME, game.World.Flow.ActiveNodeName);
        // Only the first node may stay open, so the pop-up has closed behind the player.
        Assert.Empty(game.World.Flow.OpenNodes.Skip(1));
    }

    [Fact]
    public void BoardQuestButtonShowsWhileAQuestIsPayableAndLeadsToItsPopupInTheWorld()
    {
        using var game = new QuestGame(q => q.NeedCoin = 3);
        game.SetStars(2);
        game.Board.Host.Advance(1f);
        Assert.False(game.IsShown(QuestButtonLayout.ButtonName));

        game.SetStars(3);
        game.Board.Host.Advance(1f);
        Assert.True(game.IsShown(QuestButtonLayout.ButtonName));

        game.Press(QuestButtonLayout.ButtonName);
        // Leaves time for the change from board to world and for the pop-up to open after it.
        game.Board.Host.Advance(5f);

        Assert.Equal([UIAssistant.NODE_NAME_DECORATION, UIAssistant.SIGNAL_NAME_TASK], game.World.Flow.OpenNodes.Select(n => n.Name));
        Assert.Same(game.Quest(First), game.Popup.infoData);
    }

    [Fact]
    public void WorldQuestButtonNoticeFollowsThePayableQuestsAndItOpensTheFirstShownQuest()
    {
        using var game = new ScreensWorld(returningPlayer: true);
        // Searches the whole tree, hidden objects included, because the notice is inactive at
        // first. The parent's name sets it apart from other objects called Notice.
        var notice = game.World.Roots.SelectMany(Descendants).Single(o => o.Name == "Notice" && o.Parent?.Name == GlobalMissionButtonLayout.ButtonName);
        var price = DataAssistantS.Instance!.questData.GetQuestInfo(First)!.NeedCoin;

        // IncreaseStar takes a difference, so the current stars are subtracted to end exactly one
        // short of the price. The single star added next then tips the notice on.
        game.Profile.IncreaseStar(price - 1 - game.Profile.local_profile.user_star, true);
        Assert.False(notice.ActiveSelf);
        game.Profile.IncreaseStar(1, true);
        Assert.True(notice.ActiveSelf);

        game.Host.Tap(ShownInteractables.FindCentre(game.World, GlobalMissionButtonLayout.ButtonName)!.Value);
        game.Advance(0.5f);

        Assert.Equal(UIAssistant.SIGNAL_NAME_TASK, game.World.Flow.ActiveNodeName);
        Assert.Equal(First, TaskPopup.main!.infoData!.Id);
    }

    [Fact]
    public void DuringTheAppleEventAnEventQuestWaitsWhateverTheStars()
    {
        using var game = new QuestGame();
        var apple = game.Quest(2000);
        apple.status = QuestData.QuestStatus.OPEN;
        // Sets the event's time one day ahead, so the event is running when the stars change.
        game.Board.Profile.SetTimeData(TimeKey.EventApple, MomentText.FromCalendar(MomentText.LocalNow(game.World.Clock).AddDays(1)));

        game.SetStars(apple.NeedCoin + 5);
        // The stars are five more than the price, so only the running event can hold the quest
        // back.
        Assert.Equal(QuestData.QuestStatus.STANDBY, apple.status);
        Assert.False(QuestPayment.CanPay(apple, game.Saved.user_star));

        // Two days pass the one-day limit set above.
        game.Board.Skip(TimeSpan.FromDays(2));
        // One star more than before, so the profile really changes and the quest's state is worked
        // out again.
        game.SetStars(apple.NeedCoin + 6);
        Assert.Equal(QuestData.QuestStatus.MATCHED, apple.status);
    }

    [Fact]
    public void DumpListsEveryQuestWithItsState()
    {
        using var game = new QuestGame();
        game.SetStars(game.Quest(First).NeedCoin);

        var quests = StateDump.Build(game.World)["quests"]!.AsArray();

        Assert.Equal(game.Book.questInfo.Count, quests.Count);
        Assert.Equal(First, (int)quests[0]!["Id"]!);
        Assert.Equal("MATCHED", (string?)quests[0]!["status"]);
        // The second quest has not opened yet, because the first is payable but not paid.
        Assert.Equal("NONE", (string?)quests[1]!["status"]);
    }

    /// <summary>
    /// Yields the object itself first and then its whole subtree, depth first, without filtering
    /// out inactive objects.
    /// </summary>
    private static IEnumerable<Dovelane.Engine.SceneObject> Descendants(Dovelane.Engine.SceneObject obj) => obj.Children.SelectMany(Descendants).Prepend(obj);
}
