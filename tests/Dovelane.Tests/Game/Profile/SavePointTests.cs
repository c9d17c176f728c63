/*
 * Covers the save point of ProfileAssistant: when it happens, what it collects and what a later
 * launch reads back. UpdateAndSave first copies live state from the Links into the profile, then
 * writes the entries and saves the store once. It does nothing until a Step has run the
 * assistant's start, so most tests call Step(0f) first. CountingPreferenceStore supplies the
 * number of saves and the entries of the last one.
 */
namespace Dovelane.Tests.Game.Profile;

public class SavePointTests
{
    [Fact]
    public void SavePointWritesEveryEntryWithOneSaveOfTheStore()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        world.World.Step(0f);
        assistant.IncreaseGold(25, "order", withUpdate: false);

        assistant.UpdateAndSave();

        // A total of one also shows that neither the start nor a change made with withUpdate false
        // saves by itself.
        Assert.Equal(1, world.Store.Saves);
        // This 25 counts the entries and only happens to equal the gold. It must be adjusted when
        // an entry is added to or removed from the save.
        Assert.Equal(25, world.Store.LastSaved.Count);
        Assert.Equal("25", world.Store.LastSaved["pf_user_gold_data"]);
    }

    [Fact]
    public void NothingIsSavedBeforeTheStartHasRun()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();

        // Both routes to a save are tried before the start. Writing here could replace a good save
        // with a profile that is not ready, so not even a key may be set.
        assistant.UpdateAndSave();
        world.World.ReportFocus(false);

        Assert.False(assistant.IsInitialized);
        Assert.Equal(0, world.Store.Saves);
        Assert.Empty(world.Store.Keys);
    }

    [Fact]
    public void LosingFocusIsASavePoint()
    {
        using var world = new ProfileWorld();
        world.CreateAssistant();
        world.World.Step(0f);

        // Gaining focus must not save; only the loss of it does.
        world.World.ReportFocus(true);
        Assert.Equal(0, world.Store.Saves);
        world.World.ReportFocus(false);

        Assert.Equal(1, world.Store.Saves);
    }

    [Theory]
    [InlineData("MERGE_FIRST", "MERGE_FIRST")]
    [InlineData(null, "END")]
    public void TutorialStepIsSavedByItsNameAndAsEndWithoutOne(string? name, string saved)
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        world.World.Step(0f);
        // A null name stands for no tutorial step under way and is saved as END.
        assistant.Links.TutorialStepName = () => name;

        assistant.UpdateAndSave();

        Assert.Equal(saved, world.Store.LastSaved["pf_tutorial_step"]);
    }

    [Fact]
    public void SavePointCopiesTheLiveStateOfTheOtherSystems()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        world.World.Step(0f);
        var links = assistant.Links;
        links.CompletedQuests = () => [1, 2];
        links.CompletedOrders = () => [7];
        // The current mode picks the board to copy. The link below returns null for other modes,
        // so asking for the wrong one would lose the EVENT_APPLE entry.
        links.CurrentGameMode = () => GameModeKey.EVENT_APPLE;
        links.LiveBoard = mode => mode == GameModeKey.EVENT_APPLE ? [new SavedSlot()] : null;
        links.BagMaxSize = () => 8;
        links.BagSlots = () => [];
        links.BonusItems = () => new() { ["MAIN"] = [new() { ["Flower"] = 1 }] };
        links.StoreItems = () => new() { ["Chest"] = [] };

        assistant.UpdateAndSave();

        var saved = world.Store.LastSaved;
        Assert.Equal("{\"MAIN\":[1,2],\"Mission_MAIN\":[7]}", saved["pf_quest_complete_list_data"]);
        Assert.Equal("{\"EVENT_APPLE\":[{\"x\":\"0\",\"y\":\"0\"}]}", saved["pf_field_data"]);
        Assert.Equal("8", saved["pf_inventory_max_size"]);
        Assert.Equal("{\"MAIN\":[{\"Flower\":1}]}", saved["pf_bonusbutton_data"]);
        Assert.Equal("{\"Chest\":[]}", saved["pf_store_items_data"]);
    }

    /// <summary>
    /// Each report compares the balance with the one remembered from the report before. Energy
    /// starts at 100, so spending 3 gives -3 and 97; the second report, with nothing changed
    /// between, gives 0 and 97.
    /// </summary>
    [Fact]
    public void CurrencyReportGivesTheChangesSinceTheLastReport()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        world.World.Step(0f);
        var earned = new List<(string, int, int)>();
        assistant.Links.ReportItemEarned = (name, diff, now) => earned.Add((name, diff, now));
        assistant.IncreaseGold(40, "order", withUpdate: false);
        assistant.IncreaseEnerge(-3, withUpdate: false);

        assistant.SendTrackingCurrencyData();
        assistant.SendTrackingCurrencyData();

        Assert.Equal(
            [("Gold", 40, 40), ("Jewel", 0, 100), ("Energy", -3, 97), ("Level", 0, 1),
             ("Gold", 0, 40), ("Jewel", 0, 100), ("Energy", 0, 97), ("Level", 0, 1)],
            earned);
    }

    [Fact]
    public void SavedProgressIsReadWhenTheAssistantIsCreatedAgain()
    {
        var store = new CountingPreferenceStore();
        using (var first = new ProfileWorld(store))
        {
            var assistant = first.CreateAssistant();
            first.World.Step(0f);
            assistant.IncreaseStar(12, withUpdate: false);
            assistant.local_profile.SetItemUnlockLevel("Flower", 4);
            // Losing focus is what writes the star and the unlock level to the store.
            first.World.ReportFocus(false);
        }

        using var relaunched = new ProfileWorld(store);
        var again = relaunched.CreateAssistant();

        Assert.Same(again, ProfileAssistant.main);
        Assert.Equal(12, again.local_profile.user_star);
        // The reference values for the currency report are filled at creation, before any Step, so
        // the first report after a launch does not count old balances as earnings.
        Assert.Equal((0, 100, 100, 1), (again.stored_gold, again.stored_jewel, again.stored_energy, again.stored_level));
        Assert.Equal([4], again.local_profile.GetItemUnlockLevelList("Flower"));
        // Both worlds start their own clock at the same moment and no time passes, so the saved
        // time equals the new world's present.
        Assert.Equal(MomentText.FromClock(relaunched.Clock), again.GetTimeData(TimeKey.LastSave));
    }

    /// <summary>
    /// At 97 three points are missing: 40 remain for the one under way and 240 for the other two,
    /// 280 in total. A delay of -1 means that nothing may be scheduled at the cap of 100.
    /// </summary>
    [Theory]
    [InlineData(97, 280)]
    [InlineData(100, -1)]
    public void SavePointSchedulesTheEnergyFullNotificationOnlyBelowTheCap(int energy, int delay)
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        world.World.Step(0f);
        var scheduled = new List<int>();
        assistant.Links.ScheduleEnergyFull = scheduled.Add;
        assistant.local_profile.user_energe = energy;
        assistant.SetEnergyIncreaseTime(40);

        assistant.UpdateAndSave();

        Assert.Equal(delay < 0 ? [] : [delay], scheduled);
    }
}
