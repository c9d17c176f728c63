/*
 * Pins that saves with missing optional keys, or with numbers and text swapped, load in full and
 * without a log line. Each test opens a ProfileWorld on a stored fixture, reads the profile once
 * and compares the fields with the fixture's values.
 */
namespace Dovelane.Tests.Game.Profile;

public class OldSaveTests
{
    [Fact]
    public void SaveFromBeforeSelfProductionLoadsWithoutTheOptionalKeys()
    {
        using var world = new ProfileWorld(SaveFixture.Load("before-self-production"));

        var profile = UserProfileUtils.ReadProfileFromDevice();

        Assert.Equal((4, 35, 87, 240, 95, 12, 6), (profile.user_level, profile.user_exp, profile.user_energe,
            profile.user_gold, profile.user_jewel, profile.user_star, profile.inventory_max_size));
        Assert.Equal("Flower", profile.fieldData["MAIN"][1]["chip"]);
        // A missing optional key stays missing and is not filled with a default, so code that uses
        // a board element must allow for its absence.
        Assert.False(profile.fieldData["MAIN"][1].ContainsKey("self_count"));
        Assert.Equal("638762436000000000", Assert.Single(profile.inventoryData)["inventory_time"]);
        Assert.Equal("MERGE_FIRST", profile.tutorial_step);
        Assert.Empty(world.LogLines);
    }

    [Fact]
    public void HandEditedSaveWithNumbersForTextAndTextForNumbersLoads()
    {
        using var world = new ProfileWorld(SaveFixture.Load("hand-edited"));

        var profile = UserProfileUtils.ReadProfileFromDevice();

        var chip = Assert.Single(profile.fieldData["MAIN"]);
        // The positions and the chip level come out as text even where the save holds numbers,
        // because board elements are dictionaries of strings.
        Assert.Equal(("2", "1", "3"), (chip["x"], chip["y"], chip["chip_level"]));
        Assert.Equal([1, 2, 3], profile.item_unlock_level["Flower"]);
        Assert.Equal(2, profile.bonusButtonData["MAIN"][0]["Flower"]);
        Assert.True(profile.logged_retention_day1);
        Assert.Equal(500, profile.user_gold);
        Assert.Empty(world.LogLines);
    }
}
