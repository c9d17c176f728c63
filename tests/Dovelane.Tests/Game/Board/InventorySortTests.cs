/*
 * Checks that the bag keeps its records in one fixed order however they arrive. For each row of
 * keys a fresh world is built, the records are added one by one, and the slots are compared with a
 * single expected list.
 */
namespace Dovelane.Tests.Game.Board;

public sealed class InventorySortTests
{
    /// <summary>
    /// PurpleChest_01 before Gold_01 shows that the group outranks the name, and Tools_01 before
    /// Tools_02 that the level decides within a name.
    /// </summary>
    private static readonly string[] Listed =
        ["BrownChest_01", "PurpleChest_01", "Gold_01", "ToolBox_01", "Tools_01", "Tools_02", "Trash_01", "Zinnia_01"];

    private static InventorySlotSettings Stored(string key)
    {
        Assert.True(ChipKey.TrySplit(key, out var type, out var level));
        return new InventorySlotSettings { chip = type, chip_level = level };
    }

    // The names are compared in the invariant culture (the only one the game runs in), so every machine lists alike.
    [Theory]
    [InlineData("Tools_02 BrownChest_01 Trash_01 Gold_01 Zinnia_01 PurpleChest_01 Tools_01 ToolBox_01")]
    [InlineData("ToolBox_01 Tools_01 PurpleChest_01 Zinnia_01 Gold_01 Trash_01 BrownChest_01 Tools_02")]
    public void ChestsThenTapItemsThenTheRestByNameAndLevelWhateverTheArrivalOrder(string arrivals)
    {
        using var world = new BoardTestWorld(["Tools_01 . .", ". . .", ". . ."]);
        var bag = InventoryProfile.main!;
        foreach (var key in arrivals.Split(' '))
        {
            bag.Add(Stored(key));
        }

        Assert.Equal(Listed, bag.slots.Select(s => s.Key));
    }
}
