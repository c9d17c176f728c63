/*
 * Builds a filled profile for tests that write a save and read it back, so that a field lost on
 * the way shows up as a difference. Make returns a new object on each call, which lets a test
 * change its copy freely. Other tests compare against values set here, such as 9876 gold and level
 * 7, so changing them means changing those tests too.
 */
namespace Dovelane.Tests.Game.Profile;

/// <summary>A profile with every field away from its default, including text that needs escaping in JSON.</summary>
internal static class FullProfile
{
    public static UserProfile Make()
    {
        var profile = new UserProfile
        {
            current_level = 3,
            inventory_max_size = 9,
            agree_terms_version = 2,
            user_level = 7,
            user_exp = 45,
            user_energe = 130,
            user_gold = 9876,
            user_jewel = 12,
            user_star = 33,
            free_energy_ad_limit = 1,
            free_energy_cost_jewel = 20,
            store_refresh_count = 0,
            tutorial_step = "END",
            install_date = "260115",
            logged_retention_day1 = true,
            logged_retention_day7 = true,
        };
        // The two elements cover both shapes of a board slot: an empty one with just its position,
        // and one with a chip and its full set of keys. The chip's time is negative, as is the
        // text of a moment taken from the clock.
        profile.fieldData["MAIN"] =
        [
            new() { ["x"] = "0", ["y"] = "0" },
            Chip("1", "0", "Flower", "-8589934592000000000"),
        ];
        profile.fieldData["EVENT_APPLE"] = [Chip("3", "2", "Apple", "")];
        profile.quest_completeData["MAIN"] = [1, 2, 5];
        profile.quest_completeData["Mission_MAIN"] = [10];
        // Inventory elements carry no x and y but have a time of their own, inventory_time. A
        // reader that finds gen_count missing drops the whole element, so the set of keys here has
        // to stay complete.
        profile.inventoryData.Add(new()
        {
            ["chip"] = "Tool",
            ["chip_level"] = "4",
            ["gen_count"] = "2",
            ["gen_time"] = "",
            ["IsOpened"] = "1",
            ["skip_ad_time"] = "",
            ["product_index"] = "1",
            ["inventory_time"] = "638762436000000000",
            ["self_count"] = "0",
            ["self_time"] = "",
            ["self_index"] = "0",
        });
        profile.bonusButtonData["MAIN"] = [new() { ["Flower"] = 2 }, new() { ["Gold"] = 6 }];
        profile.item_unlock_level["Flower"] = [1, 2, 3];
        profile.item_unlock_level["Flower_Reward"] = [1];
        profile.store_items["DailyDeals"] = [new() { ["item"] = "Flower_03", ["note"] = "quote \" and ünïcode" }];
        profile.purchased_items["BoardExpand_0"] = ["Empty", "GPA.1234"];
        // A positive number is the calendar form of a moment, while the board chip above uses the
        // negative clock form, so the profile holds both.
        profile.timeData["StoreRefresh"] = "638763120000000000";
        profile.needProduct["PurpleChest"] = ["Flower_02"];
        return profile;
    }

    /// <summary>
    /// Fills in the keys that a board element with a chip needs; callers vary the position, the
    /// chip and gen_time. If a needed key such as hasWeb were missing, the element would load as an
    /// empty slot.
    /// </summary>
    private static Dictionary<string, string> Chip(string x, string y, string chip, string genTime) => new()
    {
        ["x"] = x,
        ["y"] = y,
        ["chip"] = chip,
        ["chip_level"] = "5",
        ["hasWeb"] = "1",
        ["IsOpened"] = "0",
        ["hiddenChip"] = "",
        ["hidden_chip_level"] = "0",
        ["gen_count"] = "3",
        ["gen_time"] = genTime,
        ["skip_ad_time"] = "",
        ["bubble_time"] = "",
        ["product_index"] = "2",
        ["self_count"] = "1",
        ["self_time"] = "",
        ["self_index"] = "0",
    };
}
