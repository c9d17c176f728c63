/*
 * Both tests lay out closed boxes as "?" with an optional key, trigger the opening, step the world
 * until it is idle and compare the rows, where "~" marks a webbed chip. One goes through a merge
 * in MergeCheck, the other calls UnboxingNearBy directly.
 */
namespace Dovelane.Tests.Game.Board;

/// <summary>Hidden boxes beside a merge: the four straight neighbours open, into a webbed chip or into nothing.</summary>
public sealed class SessionBoxesTests
{
    [Fact]
    public void AMergeOpensTheStraightNeighboursAndLeavesTheDiagonalsClosed()
    {
        using var game = new BoardTestWorld(["?Tools_02 ? ?Tools_03", "Tools_01 Tools_01 ?WorkGloves_01", "Gold_01 Gold_01 Gold_01"]);

        game.Session.MergeCheck(BoardTestWorld.SlotAt(0, 1), BoardTestWorld.SlotAt(1, 1));
        game.StepUntilIdle();

        Assert.Equal(["?Tools_02 . ?Tools_03", ". Tools_02 ~WorkGloves_01", "Gold_01 Gold_01 Gold_01"], game.Rows());
        // Once the board is idle, no slot may still hold a chip flagged as destroying.
        Assert.Equal(0, Slot.all.Values.Count(slot => slot.chip is { destroying: true }));
    }

    [Fact]
    public void UnboxingBesideAnOpenedWebOpensEveryStraightBox()
    {
        using var game = new BoardTestWorld(["? ?Tools_01 .", "?Jewel_01 Tools_02 ?WorkGloves_02", ". ?Gold_01 ."]);
        // The lower neighbour (1, 0) lies in the bottom row, which stays locked until this
        // purchase.
        game.Profile.StorePurchase(FieldAssistant.StoreBoardExpand, null);

        game.Session.UnboxingNearBy(BoardTestWorld.SlotAt(1, 1));
        game.StepUntilIdle();

        Assert.Equal(["? ~Tools_01 .", "~Jewel_01 Tools_02 ~WorkGloves_02", ". ~Gold_01 ."], game.Rows());
    }
}
