/*
 * Every test builds its own book with Book, replays a saved list through UpdateQuest, and then
 * changes it with SetQuestComplete or UpdateMatchedQuest. UpdateQuest must come first, because it
 * opens the first quest and derives the other states from the list. Results are read from the
 * status of single quests, the list of shown quests and the complete list. The last tests look up
 * quests by area, which needs no replay.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Decoration;

/// <summary>The quest chain on a small book of its own: opening, replay of the saved list, completion and re-matching.</summary>
public sealed class QuestChainTests
{
    private const int Event = 2000;

    /// <summary>1000 → 1010 → 1020, 1010 also opens the event quest, which opens itself again.</summary>
    private static QuestData Book()
    {
        var book = new QuestData();
        // Quest 1010 also lists 4242, which has no entry here, so every completion of 1010 meets
        // an unknown id. The prices all differ, so a star count can fall between them.
        book.UpdateQuestInfo(new Dictionary<string, QuestInfo>
        {
            ["Quest_1000"] = Quest(1000, 2, "Garden", 1010),
            ["Quest_1010"] = Quest(1010, 5, "Garden", 1020, Event, 4242),
            ["Quest_1020"] = Quest(1020, 8, "Harbour"),
            ["Quest_2000"] = Quest(Event, 3, QuestData.Area_Event_Apple, Event),
        });
        return book;
    }

    /// <summary>
    /// Only id, price, area and opened quests vary; the reward is the same for each quest, and the
    /// status keeps its initial value.
    /// </summary>
    private static QuestInfo Quest(int id, int price, string area, params int[] opens) =>
        new() { Id = id, NeedCoin = price, CompleteAreaKey = area, CompleteOpenQuest = [.. opens], Reward = ["XP_02"] };

    private static QuestData.QuestStatus StatusOf(QuestData book, int id) => book.GetQuestInfo(id)!.status;

    [Fact]
    public void FreshProfileOpensOnlyTheFirstQuest()
    {
        var book = Book();
        book.UpdateQuest([]);

        Assert.Equal([1000], book.GetShowingQuestInfoList().Select(q => q.Id));
        Assert.Equal(QuestData.QuestStatus.OPEN, StatusOf(book, 1000));
        Assert.Empty(book.GetCompleteList());
    }

    [Fact]
    public void ReplayedListCompletesItsQuestsAndOpensWhatTheyOpen()
    {
        var book = Book();
        List<int> saved = [1000, 1010];
        book.UpdateQuest(saved);

        // The book adopts the list it is given instead of copying it, so later completions are
        // written into the caller's list.
        Assert.Same(saved, book.GetCompleteList());
        Assert.Equal(QuestData.QuestStatus.COMPLETE, StatusOf(book, 1000));
        Assert.Equal(QuestData.QuestStatus.COMPLETE, StatusOf(book, 1010));
        Assert.Equal([1020, Event], book.GetShowingQuestInfoList().Select(q => q.Id));
        // Replaying must not append the ids again, which would double the very list being read.
        Assert.Equal([1000, 1010], saved);
    }

    [Fact]
    public void ReplayClearsTheStatesOfAnEarlierRun()
    {
        var book = Book();
        book.UpdateQuest([]);
        book.SetQuestComplete(1000, true);
        book.SetQuestComplete(1010, true);

        // A relaunch whose last save holds only the first quest.
        book.UpdateQuest([1000]);

        // Before this replay 1010 was COMPLETE and 1020 OPEN. With only 1000 saved they must fall
        // back to OPEN and NONE, so old states cannot leak through.
        Assert.Equal(QuestData.QuestStatus.OPEN, StatusOf(book, 1010));
        Assert.Equal(QuestData.QuestStatus.NONE, StatusOf(book, 1020));
    }

    [Fact]
    public void CompletingAppendsOnceAndReturnsTheOpenedQuestsSkippingUnknownIds()
    {
        var book = Book();
        book.UpdateQuest([]);
        book.SetQuestComplete(1000, true);

        var opened = book.SetQuestComplete(1010, true);

        // Quest 1010 lists 1020, the event and 4242; the unknown id is left out of the result and
        // raises no error.
        Assert.Equal([1020, Event], opened.Select(q => q.Id));
        Assert.Equal([1000, 1010], book.GetCompleteList());
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(9999)]
    public void CompletingADoneOrUnknownQuestChangesNothing(int id)
    {
        var book = Book();
        book.UpdateQuest([1000]);
        book.SetQuestComplete(1010, true);
        // Taken as a list before the call, since a lazy query would read the statuses afterwards
        // and always match.
        var before = book.questInfo.Values.Select(q => q.status).ToList();

        Assert.Empty(book.SetQuestComplete(id, true));
        Assert.Equal(before, book.questInfo.Values.Select(q => q.status));
        Assert.Equal([1000, 1010], book.GetCompleteList());
    }

    /// <summary>
    /// The event quest lists itself, so completing it opens it again. Its id must then leave the
    /// complete list, or the next replay would treat it as done.
    /// </summary>
    [Fact]
    public void EventQuestThatListsItselfOpensAgainAndLeavesTheList()
    {
        var book = Book();
        book.UpdateQuest([1000, 1010]);

        var opened = book.SetQuestComplete(Event, true);

        Assert.Equal([Event], opened.Select(q => q.Id));
        Assert.Equal(QuestData.QuestStatus.OPEN, StatusOf(book, Event));
        Assert.DoesNotContain(Event, book.GetCompleteList());
    }

    /// <summary>
    /// With 1000 completed, 1010 is the open quest and costs 5: 4 stars leave it OPEN, and exactly
    /// 5 already match it.
    /// </summary>
    [Theory]
    [InlineData(4, QuestData.QuestStatus.OPEN)]
    [InlineData(5, QuestData.QuestStatus.MATCHED)]
    [InlineData(6, QuestData.QuestStatus.MATCHED)]
    public void QuestIsMatchedExactlyWhenTheStarsCoverItsPrice(int stars, QuestData.QuestStatus expected)
    {
        var book = Book();
        book.UpdateQuest([1000]);

        book.UpdateMatchedQuest(stars);

        Assert.Equal(expected, StatusOf(book, 1010));
        Assert.Equal(QuestData.QuestStatus.COMPLETE, StatusOf(book, 1000));
        // Quest 1020 has not been opened yet, so matching must leave it at NONE.
        Assert.Equal(QuestData.QuestStatus.NONE, StatusOf(book, 1020));
    }

    [Fact]
    public void EveryReEvaluationRaisesTheUpdateEvenWithoutChange()
    {
        // The update's listeners belong to a world.
        using var world = new World();
        var book = Book();
        book.UpdateQuest([]);
        var raised = 0;
        void Count() => raised++;
        // The event is static and outlives this book, so the handler is removed in the finally
        // block even if an update throws.
        QuestData.MainQuestUpdate += Count;
        try
        {
            book.UpdateMatchedQuest(0);
            book.UpdateMatchedQuest(0);
        }
        finally
        {
            QuestData.MainQuestUpdate -= Count;
        }

        Assert.Equal(2, raised);
    }

    /// <summary>
    /// The key is case-sensitive, and an area without quests gives an empty result, not null.
    /// </summary>
    [Theory]
    [InlineData("Garden", new[] { 1000, 1010 })]
    [InlineData("garden", new int[0])]
    public void QuestsOfAnAreaMatchItsKeyExactly(string area, int[] expected)
    {
        Assert.Equal(expected, Book().GetQuestOf(area)!.Select(q => q.Id));
    }

    /// <summary>
    /// A missing or empty key gives null, unlike an unknown area, so callers have to handle both
    /// results.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void QuestsOfNoAreaAreNone(string? area) => Assert.Null(Book().GetQuestOf(area));
}
