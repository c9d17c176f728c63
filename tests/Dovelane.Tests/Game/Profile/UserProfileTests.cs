/*
 * Pins the profile's rules for unlock levels, purchases, scripted chest products and named timers.
 * Each test builds its own UserProfile in memory and checks what its methods return or leave in
 * its public fields. The timer tests hand ResetTimeData a clock set to a chosen moment, then
 * compare the stored text with the expected moment put through MomentText.FromCalendar, so the
 * text format itself is not pinned here. The chest test also needs a ProfileWorld, because the
 * scripted products are set on a ProjectParameters component in its scene.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Profile;

public class UserProfileTests
{
    [Fact]
    public void DiscoveredLevelIsAddedOnce()
    {
        var profile = new UserProfile();

        // The return value tells whether the level was new: the repeat answers false and the list
        // still holds a single 3.
        Assert.True(profile.SetItemUnlockLevel("Flower", 3));
        Assert.False(profile.SetItemUnlockLevel("Flower", 3));

        Assert.Equal([3], profile.GetItemUnlockLevelList("Flower"));
    }

    [Fact]
    public void UnknownListsAreEmptyAndNotStored()
    {
        var profile = new UserProfile();

        // Adding to the returned list shows whether the getter stored it: had it put a new list in
        // the dictionary for the unknown key, the dictionary would no longer be empty.
        profile.GetItemUnlockLevelList("Tool").Add(1);
        profile.GetQuestCompleteList("MAIN").Add(1);

        Assert.Empty(profile.item_unlock_level);
        Assert.Empty(profile.quest_completeData);
    }

    [Fact]
    public void PurchaseWithoutOrderIdIsRecordedAsEmpty()
    {
        var profile = new UserProfile();

        // A missing order id is kept as the text "Empty", so the item still counts as purchased; a
        // later id is appended after it.
        profile.StorePurchase("BoardExpand_0", null);
        profile.StorePurchase("BoardExpand_0", "GPA.1");
        // An empty item name records nothing, which is why the dictionary ends with one entry.
        profile.StorePurchase("", "GPA.2");

        Assert.True(profile.IsStorePurchased("BoardExpand_0"));
        Assert.Equal(["Empty", "GPA.1"], profile.purchased_items["BoardExpand_0"]);
        Assert.False(profile.IsStorePurchased(""));
        Assert.Single(profile.purchased_items);
    }

    [Fact]
    public void ChestGivesItsScriptedProductsInOrderAndIsNotRefilled()
    {
        using var world = new ProfileWorld();
        var parameters = new SceneObject(world.World, "Parameters").AddComponent<ProjectParameters>();
        parameters.product_PurpleChest = ["Flower_01", "Tool_02", "Gold_03", "Jewel_01"];
        var profile = new UserProfile();

        // ToList runs the lazy Select here, so the three pops happen now and in list order, before
        // the next assertion pops again.
        var given = Enumerable.Range(0, 3).Select(_ => profile.PopFirstNeedProduct("PurpleChest")).ToList();

        Assert.Equal(["Flower_01", "Tool_02", "Gold_03"], given);
        // The fourth pop takes the last product; after that the exhausted list answers with empty
        // text instead of starting over.
        Assert.Equal(["Jewel_01", "", ""],
            Enumerable.Range(0, 3).Select(_ => profile.PopFirstNeedProduct("PurpleChest")).ToList());
        // Popping leaves the configured list whole, so its four entries are still there.
        Assert.Equal(4, parameters.product_PurpleChest.Count);
        Assert.Equal("", profile.PopFirstNeedProduct("Flower"));
        Assert.Empty(profile.PopFirstNeedProduct("BrownChest"));
    }

    /// <summary>
    /// The boundaries are 00:00, 06:00, 12:00 and 18:00. A moment exactly on one moves on to the
    /// next, so 06:00 gives 12:00, and 19:00 rolls over to midnight of the following day.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01T05:59:00", "2026-03-01T06:00:00")]
    [InlineData("2026-03-01T06:00:00", "2026-03-01T12:00:00")]
    [InlineData("2026-03-01T17:59:59", "2026-03-01T18:00:00")]
    [InlineData("2026-03-01T19:00:00", "2026-03-02T00:00:00")]
    [InlineData("2026-03-01T00:00:00", "2026-03-01T06:00:00")]
    public void FlashSaleTimerMovesToTheNextSixHourBoundaryAndRestoresRefreshes(string now, string expected)
    {
        var clock = new ManualClock(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        // Starting from 0 refreshes proves that the 2 asserted below comes from the reset and not
        // from the profile's start value.
        var profile = new UserProfile { store_refresh_count = 0 };

        profile.ResetTimeData(TimeKey.StoreFlashRefresh, clock);

        Assert.Equal(MomentText.FromCalendar(DateTime.Parse(expected, System.Globalization.CultureInfo.InvariantCulture)),
            profile.GetTimeData(TimeKey.StoreFlashRefresh));
        Assert.Equal(2, profile.store_refresh_count);
    }

    /// <summary>
    /// Midnight itself counts as the start of its day, so 00:00 on 1 March gives 2 March; the last
    /// row crosses a year end.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01T00:00:00", "2026-03-02T00:00:00")]
    [InlineData("2026-03-01T23:59:59", "2026-03-02T00:00:00")]
    [InlineData("2026-12-31T12:00:00", "2027-01-01T00:00:00")]
    public void DailyTimersMoveToTheNextLocalMidnight(string now, string expected)
    {
        var clock = new ManualClock(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        // Both values start away from 5, so the last assertion shows that the resets restored
        // them.
        var profile = new UserProfile { free_energy_ad_limit = 0, free_energy_cost_jewel = 40 };
        var midnight = MomentText.FromCalendar(DateTime.Parse(expected, System.Globalization.CultureInfo.InvariantCulture));

        profile.ResetTimeData(TimeKey.StoreRefresh, clock);
        profile.ResetTimeData(TimeKey.FreeEnergyRefresh, clock);

        Assert.Equal(midnight, profile.GetTimeData(TimeKey.StoreRefresh));
        Assert.Equal(midnight, profile.GetTimeData(TimeKey.FreeEnergyRefresh));
        Assert.Equal((5, 5), (profile.free_energy_ad_limit, profile.free_energy_cost_jewel));
    }

    [Fact]
    public void MidnightIsTheLocalOneInAnotherZone()
    {
        // 16:00 UTC plus nine hours is 01:00 on 2 March local time, so the next local midnight is
        // 3 March; counting in UTC would give 2 March.
        var clock = new ZonedClock(new DateTime(2026, 3, 1, 16, 0, 0), TimeSpan.FromHours(9));
        var profile = new UserProfile();

        profile.ResetTimeData(TimeKey.StoreRefresh, clock);

        Assert.Equal(MomentText.FromCalendar(new DateTime(2026, 3, 3)), profile.GetTimeData(TimeKey.StoreRefresh));
    }

    [Fact]
    public void PeriodTimersEndWholeDaysFromNowToTheSecond()
    {
        // The 750 milliseconds are there to be dropped: the expected ends, seven and three days
        // later, fall on whole seconds.
        var clock = new ManualClock(new DateTime(2026, 3, 1, 9, 30, 15, 750));
        var profile = new UserProfile();
        // Both timers hold text beforehand to tell two outcomes apart: the reset clears
        // EnergyIncrease but leaves RateIt as it was.
        profile.SetTimeData(TimeKey.EnergyIncrease, "123");
        profile.SetTimeData(TimeKey.RateIt, "456");

        profile.ResetTimeData(TimeKey.HalfIntervalEnergy, clock);
        profile.ResetTimeData(TimeKey.EventApple, clock);
        profile.ResetTimeData(TimeKey.EnergyIncrease, clock);
        profile.ResetTimeData(TimeKey.RateIt, clock);

        Assert.Equal(MomentText.FromCalendar(new DateTime(2026, 3, 8, 9, 30, 15)), profile.GetTimeData(TimeKey.HalfIntervalEnergy));
        Assert.Equal(MomentText.FromCalendar(new DateTime(2026, 3, 4, 9, 30, 15)), profile.GetTimeData(TimeKey.EventApple));
        Assert.Equal("", profile.GetTimeData(TimeKey.EnergyIncrease));
        Assert.Equal("456", profile.GetTimeData(TimeKey.RateIt));
        Assert.Equal("", profile.GetTimeData(TimeKey.StarterPack));
    }
}
