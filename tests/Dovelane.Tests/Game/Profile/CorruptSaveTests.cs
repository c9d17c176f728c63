/*
 * Pins how far damage in a saved profile spreads when it is read back. An entry that does not
 * parse, or has the wrong shape, stays empty; a broken element inside a good entry is left out
 * alone; and either way one log line names the place and the rest loads. Most tests write
 * FullProfile to the device, overwrite one entry in the store and read the profile again, with
 * FieldCount mapping the entry's key to the field it fills.
 */
namespace Dovelane.Tests.Game.Profile;

public class CorruptSaveTests
{
    [Theory]
    [InlineData("pf_field_data", "{\"MAIN\":[{\"x\":\"0\"")]
    [InlineData("pf_field_data", "[1,2]")]
    [InlineData("pf_inventory_data", "{\"chip\":\"Flower\"}")]
    [InlineData("pf_store_items_data", "not json")]
    public void CorruptStructuredEntryStaysEmptyWithOneLogLineAndTheRestLoads(string key, string stored)
    {
        using var world = new ProfileWorld();
        // The full profile goes in first so that the other entries hold something to find after
        // the read. The broken text must follow it, or this write would replace it.
        UserProfileUtils.WriteProfileOnDevice(FullProfile.Make());
        world.Store.SetString(key, stored);

        var profile = UserProfileUtils.ReadProfileFromDevice();

        var line = Assert.Single(world.LogLines);
        Assert.Contains("UserProfileUtils :: ReadProfileFromDevice :: " + key, line);
        Assert.Equal(0, FieldCount(profile, key));
        Assert.Equal(9876, profile.user_gold);
        Assert.Equal(7, profile.user_level);
        // A neighbouring structure must still be filled. The timers stand in as the neighbour when
        // the board entry is the broken one.
        Assert.NotEqual(0, FieldCount(profile, key == "pf_field_data" ? "pf_time_data" : "pf_field_data"));
    }

    /// <summary>One broken element inside a structure: that element is left out, with a log line, and the rest of it is read.</summary>
    [Theory]
    [InlineData("pf_item_unlock_level_data", "{\"Flower\":[1,\"two\",3],\"Tools\":[1]}", 2, "[1]")]
    [InlineData("pf_bonusbutton_data", "{\"MAIN\":[{\"Flower\":null,\"Tools\":2}]}", 1, "Flower")]
    [InlineData("pf_purchased_items", "{\"BoardExpand_0\":\"Empty\",\"StarterPack_1\":[\"t1\"]}", 1, "BoardExpand_0")]
    [InlineData("pf_need_product", "{\"PurpleChest\":[null,\"Energy_03\"]}", 1, "[0]")]
    [InlineData("pf_time_data", "{\"StoreRefresh\":{},\"EnergyIncrease\":\"638763120000000000\"}", 1, "StoreRefresh")]
    [InlineData("pf_quest_complete_list_data", "{\"MAIN\":[1000,1.5,1010]}", 1, "[1]")]
    public void ABrokenElementIsLeftOutAndTheRestOfItsStructureLoads(string key, string stored, int kept, string element)
    {
        using var world = new ProfileWorld();
        UserProfileUtils.WriteProfileOnDevice(FullProfile.Make());
        world.Store.SetString(key, stored);

        var profile = UserProfileUtils.ReadProfileFromDevice();

        // The count is of the outer keys and not of the elements inside them. In the first row
        // "two" is dropped from Flower, yet Flower and Tools both remain, giving 2; in the
        // StoreRefresh row the broken element is itself an outer key, so 1 is left.
        Assert.Equal(kept, FieldCount(profile, key));
        Assert.Contains($"element {element} left out", Assert.Single(world.LogLines));
        Assert.Equal(9876, profile.user_gold);
    }

    [Fact]
    public void BoardElementWithAChipButWithoutItsKeysKeepsItsSlotEmpty()
    {
        using var world = new ProfileWorld(SaveFixture.Load("broken-board"));

        var profile = UserProfileUtils.ReadProfileFromDevice();

        var board = profile.fieldData["MAIN"];
        Assert.Equal(2, board.Count);
        Assert.Equal(new Dictionary<string, string> { ["x"] = "0", ["y"] = "0" }, board[0]);
        // The stored element without a position is dropped, so the one at (2, 0) moves up to index
        // 1. The first element loses its chip but keeps x and y, because its slot on the board
        // still exists. The indices in the log lines are those of the stored list.
        Assert.Equal(new Dictionary<string, string> { ["x"] = "2", ["y"] = "0" }, board[1]);
        // An inventory element has no slot to preserve, so one that lacks a needed key is left out
        // whole.
        Assert.Empty(profile.inventoryData);
        Assert.Equal(75, profile.user_gold);
        Assert.Collection(world.LogLines,
            line => Assert.Contains("pf_field_data MAIN[0] lacks \"hasWeb\"", line),
            line => Assert.Contains("pf_field_data MAIN[1] has no position", line),
            line => Assert.Contains("pf_inventory_data[0] lacks \"gen_count\"", line));
    }

    [Fact]
    public void TimerThatIsNoMomentIsUnsetWithOneLogLineAndTheOtherTimersLoad()
    {
        using var world = new ProfileWorld();
        world.Store.SetString("pf_time_data", "{\"EnergyIncrease\":\"soon\",\"StoreRefresh\":\"638763120000000000\"}");

        var profile = UserProfileUtils.ReadProfileFromDevice();

        // "soon" is a valid JSON string, so the structure itself parses, and the value is then
        // refused as a moment. The timer reads as empty text, the same as one that was not
        // started.
        Assert.Equal("", profile.GetTimeData(TimeKey.EnergyIncrease));
        Assert.Equal("638763120000000000", profile.GetTimeData(TimeKey.StoreRefresh));
        Assert.Contains("pf_time_data EnergyIncrease is no moment", Assert.Single(world.LogLines));
    }

    /// <summary>
    /// Gives the number of outer entries in the field that a key fills. Keys without their own arm
    /// fall through to the completed quests, so a test row with a new key needs an arm here, or it
    /// would count the wrong field.
    /// </summary>
    private static int FieldCount(UserProfile profile, string key) => key switch
    {
        "pf_field_data" => profile.fieldData.Count,
        "pf_item_unlock_level_data" => profile.item_unlock_level.Count,
        "pf_inventory_data" => profile.inventoryData.Count,
        "pf_bonusbutton_data" => profile.bonusButtonData.Count,
        "pf_store_items_data" => profile.store_items.Count,
        "pf_purchased_items" => profile.purchased_items.Count,
        "pf_need_product" => profile.needProduct.Count,
        "pf_time_data" => profile.timeData.Count,
        _ => profile.quest_completeData.Count,
    };
}
