/*
 * Checks how a board is built from a template or from saved data, and what a relaunch brings back.
 * A test creates a BoardTestWorld, whose constructor steps until the field is built, then reads
 * slots and chips through its static helpers. Relaunch tests share one preference store between
 * two worlds and dispose the first before creating the second, because slots are reached through
 * static state. Two tests write the saved field as JSON by hand to cover surplus and missing
 * slots.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Board;

public sealed class BoardBuildTests
{
    /// <summary>
    /// A leading ? marks a hidden box and ~ a web. The top row comes first, so Gold_01 is at (0, 0)
    /// and ToolBox_01 at (2, 1).
    /// </summary>
    private static readonly string[] Small =
    [
        "?Tools_02   ~Tools_01   .",
        "Tools_01    .           ToolBox_01",
        "Gold_01     .           .",
    ];

    [Fact]
    public void ANewPlayersBoardIsTheTemplateWithTheBottomRowHidden()
    {
        using var game = new BoardTestWorld(Small);

        Assert.Equal(9, Slot.all.Count);
        Assert.Equal("HiddenBox_01", BoardTestWorld.KeyAt(0, 2));
        Assert.Equal("Tools", BoardTestWorld.ChipAt(0, 2)!.hiddenChipName);
        Assert.True(BoardTestWorld.ChipAt(1, 2)!.web);
        Assert.Equal(Chip.Type.ReachingProduct, BoardTestWorld.ChipAt(2, 1)!.dataType);
        Assert.False(BoardTestWorld.SlotAt(0, 0).SceneObject.ActiveSelf);
        Assert.True(BoardTestWorld.SlotAt(1, 0).SceneObject.ActiveSelf);
        Assert.Equal("Slot_2x1", BoardTestWorld.SlotAt(2, 1).SceneObject.Name);
    }

    [Fact]
    public void SlotsSitOnACentredGridAndKnowTheirNeighbours()
    {
        using var game = new BoardTestWorld(Small);

        var offset = ProjectParameters.Current.slot_offset;
        // On a 3 by 3 board the middle slot (1, 1) is at the origin, so the corner lies one offset
        // left and one down.
        Assert.Equal(new System.Numerics.Vector3(-offset, -offset, 0f), BoardTestWorld.SlotAt(0, 0).SceneObject.Position);
        var corner = BoardTestWorld.SlotAt(0, 0);
        Assert.Null(corner[Tovik.Utils.Side.Left]);
        Assert.Null(corner[Tovik.Utils.Side.BottomRight]);
        Assert.Same(BoardTestWorld.SlotAt(1, 1), corner[Tovik.Utils.Side.TopRight]);
    }

    [Fact]
    public void TheBoardIsSavedInItsOrderAndComesBackAfterARelaunch()
    {
        var store = new MemoryPreferenceStore();
        // BoardTestWorld ignores its tutorial step when given a store, so the finished tutorial is
        // written here.
        store.SetString(ProfileAssistant.keyTutorialStep, nameof(TutorialTask.TUTORIALTYPE.END));
        using (var game = new BoardTestWorld(Small, store: store))
        {
            // Assigning the chip to another slot also empties the one it left, as the checks after
            // the relaunch show.
            BoardTestWorld.SlotAt(1, 1).chip = BoardTestWorld.ChipAt(0, 1);
            game.Profile.UpdateAndSave();
        }

        using var again = new BoardTestWorld(Small, store: store);

        Assert.Equal("", BoardTestWorld.KeyAt(0, 1));
        Assert.Equal("Tools_01", BoardTestWorld.KeyAt(1, 1));
        // The order runs along x, then up y: with a width of 3 the fourth slot is (0, 1).
        Assert.Equal([(0, 0), (1, 0), (2, 0), (0, 1), (1, 1)], again.Field.GetLiveSlots().Take(5).Select(s => (s.x, s.y)));
    }

    [Theory]
    [InlineData(true, "", "Tools_01")]
    [InlineData(false, "Tools_01", "")]
    public void ClosingTheGameSavesTheBoardWhileACutOffKeepsOnlyTheLastSave(bool quitting, string leftSlot, string middleSlot)
    {
        var store = new MemoryPreferenceStore();
        store.SetString(ProfileAssistant.keyTutorialStep, nameof(TutorialTask.TUTORIALTYPE.END));
        using (var game = new BoardTestWorld(Small, store: store))
        {
            game.Profile.UpdateAndSave();
            // This move comes after the explicit save, so the store learns of it when
            // Shutdown(true) saves again; with false the relaunch finds the chip back at (0, 1).
            BoardTestWorld.SlotAt(1, 1).chip = BoardTestWorld.ChipAt(0, 1);
            game.World.Shutdown(quitting);
        }

        using var again = new BoardTestWorld(Small, store: store);

        Assert.Equal(leftSlot, BoardTestWorld.KeyAt(0, 1));
        Assert.Equal(middleSlot, BoardTestWorld.KeyAt(1, 1));
    }

    [Fact]
    public void ASavedBoardOfThousandsOfSlotsBuildsTheBoardAndDropsTheRestWithOneLogLine()
    {
        var store = new MemoryPreferenceStore();
        store.SetString(ProfileAssistant.keyTutorialStep, "END");
        // The first 63 entries cover the 7 by 9 board; the other 20,000 start at x 7, so they fall
        // outside and the total is 20,063.
        var board = Enumerable.Range(0, 7 * 9).Select(i => $"{{\"x\":\"{i % 7}\",\"y\":\"{i / 7}\"}}")
            .Concat(Enumerable.Range(0, 20_000).Select(i => $"{{\"x\":\"{7 + (i % 100)}\",\"y\":\"{i / 100}\"}}"));
        store.SetString(ProfileAssistant.keyFieldData, "{\"MAIN\":[" + string.Join(",", board) + "]}");

        using var game = new BoardTestWorld(store: store);

        Assert.Equal(7 * 9, Slot.all.Count);
        Assert.Contains("20000 of 20063 saved slots lie outside the 7×9 board", Assert.Single(game.LogLines, l => l.Contains("Field ::", StringComparison.Ordinal)));
    }

    [Fact]
    public void ASavedBoardThatLostOneSlotGetsItBackEmptyAndKeepsTheOthers()
    {
        var store = new MemoryPreferenceStore();
        store.SetString(ProfileAssistant.keyTutorialStep, "END");
        // Entry 9 would be slot (2, 1), as 9 % 7 is 2 and 9 / 7 is 1; it is written as null and
        // must return as an empty slot.
        var board = Enumerable.Range(0, 7 * 9).Select(i => i == 9 ? "null" : $"{{\"x\":\"{i % 7}\",\"y\":\"{i / 7}\",\"chip\":\"Tools\",\"chip_level\":\"1\",\"hasWeb\":\"False\",\"IsOpened\":\"False\",\"hiddenChip\":\"\",\"hidden_chip_level\":\"0\",\"gen_count\":\"0\",\"gen_time\":\"\",\"skip_ad_time\":\"\",\"bubble_time\":\"\",\"product_index\":\"0\"}}");
        store.SetString(ProfileAssistant.keyFieldData, "{\"MAIN\":[" + string.Join(",", board) + "]}");

        using var game = new BoardTestWorld(store: store);

        Assert.Equal(7 * 9, Slot.all.Count);
        Assert.Null(BoardTestWorld.ChipAt(2, 1));
        Assert.Equal("Tools_01", BoardTestWorld.KeyAt(3, 1));
    }
}
