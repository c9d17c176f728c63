/*
 * Checks that BagMoves.Store and BagMoves.TakeOut either move a chip between board and bag or
 * refuse and leave both unchanged. Each test builds a BoardTestWorld first, since Bag, ChipAt and
 * SlotAt read static game state, then calls the moves directly and compares the returned refusal,
 * the bag's slots and the board. The round trip also reads the saved field data, so a move must
 * reach the profile too.
 */
using static Dovelane.Tests.Game.Board.BoardTestWorld;

namespace Dovelane.Tests.Game.Board;

/// <summary>The bag's moves as rules: called with the bag and the board, no drag and no frame advanced.</summary>
public sealed class BagMovesTests
{
    // The bottom row is the locked row: nothing is taken out onto it.
    private static readonly string[] Board = ["Tools_01 ToolBox_01 .", ". . .", ". . ."];

    private static InventoryProfile Bag => InventoryProfile.main!;

    [Fact]
    public void AStoredChipIsInTheSavedBagAndNotOnTheSavedBoardAndComesBackWithItsCharges()
    {
        using var game = new BoardTestWorld(Board);
        // Layouts list the top row first, so y 2 is the first string and (1, 2) holds ToolBox_01.
        var producer = ChipAt(1, 2)!;
        producer.SetGenCount(4);

        Assert.Equal(BagMoveRefusal.None, BagMoves.Store(producer, Bag, GameModeKey.MAIN, game.Clock, out var stored));

        Assert.Equal("ToolBox_01", stored!.Key);
        Assert.Equal([stored], Bag.slots);
        Assert.Null(producer.slot);
        Assert.DoesNotContain(game.Saved.GetFieldData("MAIN"), s => s.chip == "ToolBox");

        Assert.Equal(BagMoveRefusal.None, BagMoves.TakeOut(Bag, 0, game.Field, GameModeKey.MAIN, game.Clock, out var back));

        Assert.Empty(Bag.slots);
        Assert.Equal(("ToolBox_01", 4), (back!.Key, back.GetGenCount()));
        Assert.Same(back, back.slot?.chip);
        Assert.NotEqual(0, back.slot!.y);
        Assert.Contains(game.Saved.GetFieldData("MAIN"), s => s.chip == "ToolBox");
    }

    [Theory]
    [InlineData("web", BagMoveRefusal.NotMovable)]
    [InlineData("bubble", BagMoveRefusal.NotMovable)]
    [InlineData("full bag", BagMoveRefusal.BagFull)]
    public void ARefusedChipStaysOnItsSlotAndTheBagIsUnchanged(string why, BagMoveRefusal expected)
    {
        using var game = new BoardTestWorld(Board);
        var chip = ChipAt(0, 2)!;
        switch (why)
        {
            case "web":
                chip.web = true;
                break;
            case "bubble":
                chip.bubble = true;
                break;
            default:
                // No room at all makes even an empty bag count as full.
                Bag.maxSize = 0;
                break;
        }

        Assert.Equal(expected, BagMoves.Store(chip, Bag, GameModeKey.MAIN, game.Clock, out var stored));

        Assert.Null(stored);
        Assert.Same(chip, ChipAt(0, 2));
        Assert.Empty(Bag.slots);
    }

    /// <summary>
    /// With one chip stored, index 1 is just past the end and -1 before the start, both NotMovable;
    /// index 0 names a real chip but finds no free slot.
    /// </summary>
    [Theory]
    [InlineData(1, BagMoveRefusal.NotMovable)]
    [InlineData(-1, BagMoveRefusal.NotMovable)]
    [InlineData(0, BagMoveRefusal.BoardFull)]
    public void TakingOutAnEmptyCellOrOntoAFullBoardKeepsTheBagAsItIs(int index, BagMoveRefusal expected)
    {
        using var game = new BoardTestWorld(["Tools_01 Tools_02", ". ."]);
        Assert.Equal(BagMoveRefusal.None, BagMoves.Store(ChipAt(0, 1), Bag, GameModeKey.MAIN, game.Clock, out _));
        if (expected == BagMoveRefusal.BoardFull)
        {
            // Storing freed (0, 1), so it is filled again. The bottom row is still empty, but it
            // is locked and does not count as room.
            SlotAt(0, 1).chip = game.Field.CreateChip("Tools", 3, SlotAt(0, 1).SceneObject.Position);
        }

        var rows = game.Rows();

        Assert.Equal(expected, BagMoves.TakeOut(Bag, index, game.Field, GameModeKey.MAIN, game.Clock, out var placed));

        Assert.Null(placed);
        Assert.Equal(["Tools_01"], Bag.slots.Select(s => s.Key));
        Assert.Equal(rows, game.Rows());
    }
}
