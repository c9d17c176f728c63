/*
 * Covers how a ProfileAssistant passes data to other systems through its Links, both at its start
 * and when a quest is updated. The links are replaced by small recorders, which must be in place
 * before the call that uses them. Creating the assistant reads the save, and the first Step of the
 * world runs its start.
 */
namespace Dovelane.Tests.Game.Profile;

public class ProfileStartTests
{
    [Fact]
    public void StartHandsTheSavedStateToTheOtherSystemsInOrderAndThenIsInitialized()
    {
        var store = new CountingPreferenceStore();
        // One entry holds two lists: MAIN reaches the quests link and Mission_MAIN the orders
        // link. It must be stored before the assistant is created.
        store.SetString("pf_quest_complete_list_data", "{\"MAIN\":[3],\"Mission_MAIN\":[8,9]}");
        store.SetString("pf_tutorial_step", "MERGE_FIRST");
        store.SetString("pf_inventory_max_size", "7");
        using var world = new ProfileWorld(store);
        var assistant = world.CreateAssistant();
        var calls = new List<string>();
        var links = assistant.Links;
        links.GiveCompletedQuests = list => calls.Add("quests " + string.Join(",", list));
        links.RefreshDisplay = display => calls.Add("display " + display);
        links.SetTutorialStep = step => calls.Add("tutorial " + step);
        links.GiveCompletedOrders = list => calls.Add("orders " + string.Join(",", list));
        links.RefreshOrders = mode => calls.Add("refresh " + mode);
        links.GiveStoreItems = (_, level) => calls.Add("store " + level);
        links.CreateBag = (size, _) => calls.Add("bag " + size);
        links.GiveBonusItems = _ => calls.Add("bonus");
        links.LoadAnalytics = () => calls.Add("analytics");
        // Reads the flag at the moment of the call, which proves that the assistant is already
        // initialized when retention is reported.
        links.ReportRetention = () => calls.Add("retention " + assistant.IsInitialized);
        links.ClearNotifications = () => calls.Add("notifications");

        // A step of zero seconds runs the start without moving time.
        world.World.Step(0f);

        Assert.Equal(
            ["quests 3", "display All", "tutorial MERGE_FIRST", "orders 8,9", "refresh MAIN", "store 1", "bag 7",
             "bonus", "analytics", "retention True", "notifications"],
            calls);
    }

    [Fact]
    public void UpdateQuestRefreshesTheOrdersOfItsModeAndCopiesTheBoardOnlyWhenAsked()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        var refreshed = new List<GameModeKey>();
        assistant.Links.RefreshOrders = refreshed.Add;
        assistant.Links.LiveBoard = _ => [new SavedSlot { x = 1, y = 2 }];

        // With false the orders are still refreshed but the live board is ignored, so the saved
        // board stays empty.
        assistant.UpdateQuest(false, GameModeKey.EVENT_APPLE);
        Assert.Empty(assistant.GetFieldData(GameModeKey.EVENT_APPLE));
        assistant.UpdateQuest(true, GameModeKey.EVENT_APPLE);

        // Two entries, one for each call, show that the refresh does not depend on the flag.
        Assert.Equal([GameModeKey.EVENT_APPLE, GameModeKey.EVENT_APPLE], refreshed);
        Assert.Equal(2, Assert.Single(assistant.GetFieldData(GameModeKey.EVENT_APPLE)).y);
        assistant.ResetFieldDataEventApple();
        Assert.Empty(assistant.GetFieldData(GameModeKey.EVENT_APPLE));
    }
}
