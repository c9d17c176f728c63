/*
 * Checks how board and bag slots become string maps in a UserProfile and come back as slots.
 * UpdateFieldData and UpdateInventoryData write the maps, GetFieldData and GetInventoryData parse
 * them again. Most tests stay within one profile; others go through the device or an old save, and
 * these need an open ProfileWorld.
 */
namespace Dovelane.Tests.Game.Profile;

public class SavedBoardTests
{
    /// <summary>
    /// Builds a new slot on each call, so comparisons test the values and not a shared instance.
    /// </summary>
    private static SavedSlot ChipSlot() => new()
    {
        x = 3,
        y = 1,
        chip = "Flower",
        chip_level = 5,
        hasWeb = true,
        isOpened = false,
        hiddenChip = "Tool",
        hidden_chip_level = 2,
        gen_count = 4,
        gen_time = "-8589934592000000000",
        skip_ad_time = "",
        bubble_time = "638762436000000000",
        product_index = 1,
        self_count = 2,
        self_time = "",
        self_index = 1,
    };

    [Fact]
    public void SlotWithAChipIsWrittenWithEveryKeyInOrder()
    {
        // The keys are part of the save format and don't always match the member names: isOpened
        // is written as IsOpened.
        Assert.Equal(
            ["x", "y", "chip", "chip_level", "hasWeb", "IsOpened", "hiddenChip", "hidden_chip_level", "gen_count",
             "gen_time", "skip_ad_time", "bubble_time", "product_index", "self_count", "self_time", "self_index"],
            ChipSlot().ToElement().Keys);
        // Board flags are saved as 1 and 0, unlike the retention flag of the profile, which is
        // saved as True.
        Assert.Equal(("1", "0"), (ChipSlot().ToElement()["hasWeb"], ChipSlot().ToElement()["IsOpened"]));
    }

    [Fact]
    public void SlotWithoutAChipIsWrittenAndReadBackAsItsPositionOnly()
    {
        var profile = new UserProfile();

        profile.UpdateFieldData("MAIN", [new SavedSlot { x = 2, y = 4 }]);

        // Without a chip the remaining keys are left out, and reading fills them with the defaults
        // of a new SavedSlot.
        Assert.Equal(new Dictionary<string, string> { ["x"] = "2", ["y"] = "4" }, Assert.Single(profile.fieldData["MAIN"]));
        var read = Assert.Single(profile.GetFieldData("MAIN"));
        Assert.Equivalent(new SavedSlot { x = 2, y = 4 }, read, strict: true);
    }

    [Fact]
    public void BoardReadsBackExactlyThroughTheDevice()
    {
        var store = new CountingPreferenceStore();
        using (new ProfileWorld(store))
        {
            var profile = new UserProfile();
            profile.UpdateFieldData("EVENT_APPLE", [ChipSlot(), new SavedSlot { x = 0, y = 0 }]);
            UserProfileUtils.WriteProfileOnDevice(profile);
        }

        using var relaunched = new ProfileWorld(store);
        var board = UserProfileUtils.ReadProfileFromDevice().GetFieldData("EVENT_APPLE");

        // A new SavedSlot matches the second slot because x and y are 0 by default. The comparison
        // is strict, so an extra or altered value fails.
        Assert.Equivalent(new[] { ChipSlot(), new SavedSlot() }, board, strict: true);
    }

    [Fact]
    public void OldBoardWithoutSelfProductionKeepsTheirDefaults()
    {
        // The store is loaded from an old save that lacks the self_ keys. They must read as 0 or
        // empty text without a log line, since a missing key is not an error.
        using var world = new ProfileWorld(SaveFixture.Load("before-self-production"));

        var slot = UserProfileUtils.ReadProfileFromDevice().GetFieldData("MAIN")[1];

        Assert.Equal(("Flower", 3, 0, "", 0), (slot.chip, slot.chip_level, slot.self_count, slot.self_time, slot.self_index));
        Assert.Empty(world.LogLines);
    }

    [Fact]
    public void BoardNumberThatDoesNotParseIsZeroAndLogged()
    {
        // Nothing is saved here; the world is open only so that its sink catches the log line.
        using var world = new ProfileWorld();
        var profile = new UserProfile();
        var element = ChipSlot().ToElement();
        element["gen_count"] = "many";
        profile.fieldData["MAIN"] = [element];

        var slot = Assert.Single(profile.GetFieldData("MAIN"));

        // One bad number costs only its own field: gen_count becomes 0 while chip_level keeps its
        // 5.
        Assert.Equal((0, 5), (slot.gen_count, slot.chip_level));
        Assert.Contains("SavedSlot :: Read :: \"gen_count\"", Assert.Single(world.LogLines));
    }

    [Fact]
    public void EmptyLiveBoardOrKeyLeavesTheSavedBoard()
    {
        var profile = new UserProfile();
        profile.UpdateFieldData("MAIN", [ChipSlot()]);

        // An empty live board is taken as nothing to copy, not as a request to clear, so the saved
        // chip stays. The three calls after it must not create or remove a key either.
        profile.UpdateFieldData("MAIN", []);
        profile.UpdateFieldData("", [new SavedSlot()]);
        profile.ResetFieldData("");
        profile.ResetFieldData("EVENT_APPLE");

        Assert.Equal(["MAIN"], profile.fieldData.Keys);
        Assert.Equal("Flower", Assert.Single(profile.GetFieldData("MAIN")).chip);
    }

    [Fact]
    public void BagIsWrittenInOrderWithAllItsKeysAndReadBack()
    {
        var profile = new UserProfile();
        var first = new SavedBagSlot { chip = "Tool", chip_level = 2, isOpened = true, inventory_time = "638762436000000000", self_count = 1 };
        var second = new SavedBagSlot { chip = "Flower", chip_level = 7, gen_time = "-8589934592000000000" };

        profile.UpdateInventoryData([first, second]);

        // The first slot sets only five members, yet its map has 11 keys: a bag slot writes its
        // defaults too, unlike a board slot without a chip.
        Assert.Equal(11, profile.inventoryData[0].Count);
        Assert.Equal("1", profile.inventoryData[0]["IsOpened"]);
        Assert.Equivalent(new[] { first, second }, profile.GetInventoryData(), strict: true);
    }
}
