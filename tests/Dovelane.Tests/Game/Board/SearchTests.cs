/*
 * Each theory builds a BoardTestWorld from text rows, top row first, runs one search on its
 * session and compares the slot or slots found. Cells are (x, y) with y = 0 in the last text row,
 * which is the locked row until StoreBoardExpand is purchased. The data rows hold plain cells,
 * which the tests turn into slots only once the world with its board exists.
 */
namespace Dovelane.Tests.Game.Board;

/// <summary>The searches for empty and occupied slots around a cell: walk orders, ties, the locked row.</summary>
public sealed class SearchTests
{
    private const string A = "Tools_01";

    /// <summary>
    /// The three cells after the start are force, exclude and expected. In the first layout (1, 2)
    /// is 1 away from (1, 1) and (0, 0) about 1.41, so excluding (1, 2) yields (0, 0), even though
    /// that lies in the bottom row and no expansion was bought. From (2, 0) the empty slots are 2
    /// and about 2.24 away, so the added (2, 1) at distance 1 wins.
    /// </summary>
    public static readonly TheoryData<string, string[], (int, int), (int X, int Y)?, (int X, int Y)?, (int X, int Y)?> NearestEmpty = new()
    {
        { "the nearest empty slot", [$"{A} . {A}", $"{A} {A} {A}", $". {A} {A}"], (1, 1), null, null, (1, 2) },
        { "an excluded slot never counts", [$"{A} . {A}", $"{A} {A} {A}", $". {A} {A}"], (1, 1), null, (1, 2), (0, 0) },
        { "an empty slot as near as the added slot wins", [$"{A} . {A}", $"{A} {A} {A}", $". {A} {A}"], (1, 1), (0, 1), null, (1, 2) },
        { "a strictly nearer added slot wins", [$"{A} . {A}", $"{A} {A} {A}", $". {A} {A}"], (2, 0), (2, 1), null, (2, 1) },
        { "ties keep the earlier slot in board order", [$"{A} {A} {A}", $". {A} .", $"{A} {A} {A}"], (1, 1), null, null, (0, 1) },
        { "a full board has none", [$"{A} {A} {A}", $"{A} {A} {A}", $"{A} {A} {A}"], (1, 1), null, null, null },
    };

    [Theory]
    [MemberData(nameof(NearestEmpty))]
    public void SearchNearEmptySlotFindsTheNearestEmptySlot(string because, string[] layout, (int X, int Y) from, (int X, int Y)? force, (int X, int Y)? exclude, (int X, int Y)? expected)
    {
        using var game = new BoardTestWorld(layout);

        var found = game.Session.SearchNearEmptySlot(BoardTestWorld.SlotAt(from.X, from.Y), SlotOrNull(force), SlotOrNull(exclude));

        Assert.True(SlotOrNull(expected) == found, $"{because}: got {found?.SceneObject.Name ?? "none"}");
    }

    /// <summary>
    /// The start cell (0, 1) is itself empty in the first four rows and must not be returned. With
    /// both (1, 1) and (1, 2) free, the lower one comes first.
    /// </summary>
    public static readonly TheoryData<string[], (int, int), bool, (int X, int Y)?> NeighbourEmpty = new()
    {
        // On (0, 1) of an unexpanded board only (0, 2), (1, 1) and (1, 2) are tried.
        { [$"{A} {A} .", $". {A} .", ". . ."], (0, 1), false, null },
        { [$"{A} . .", $". {A} .", ". . ."], (0, 1), false, (1, 2) },
        { [$"{A} . .", ". . .", ". . ."], (0, 1), false, (1, 1) },
        { [$"{A} {A} .", $". {A} .", ". . ."], (0, 1), true, (0, 0) },

        // Column by column from the left, each bottom to top: (0, 2) comes before (1, 0).
        { [$". {A} {A}", $"{A} {A} {A}", $"{A} . {A}"], (1, 1), true, (0, 2) },
        { [$"{A} {A} {A}", $"{A} {A} {A}", $"{A} {A} {A}"], (1, 1), true, null },
    };

    [Theory]
    [MemberData(nameof(NeighbourEmpty))]
    public void SearchNeighborEmptySlotWalksTheEightNeighboursInOrder(string[] layout, (int X, int Y) from, bool expanded, (int X, int Y)? expected)
    {
        using var game = new BoardTestWorld(layout);
        if (expanded)
        {
            game.Profile.StorePurchase(FieldAssistant.StoreBoardExpand, null);
        }

        var found = game.Session.SearchNeighborEmptySlot(BoardTestWorld.SlotAt(from.X, from.Y));

        Assert.True(SlotOrNull(expected) == found, $"got {found?.SceneObject.Name ?? "none"}");
    }

    /// <summary>
    /// Ring 1 around (2, 2) drops the empty (1, 2) and the hidden box on (3, 2). Ring 2 reaches the
    /// bottom row, so (0, 0) and (4, 0) appear only on the expanded board. The order is asserted
    /// too: column by column, each bottom to top.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { "1,1", "1,3", "2,1", "2,3", "3,1", "3,3" })]
    [InlineData(2, false, new[] { "0,2", "0,3", "0,4", "1,4", "2,4", "4,4" })]
    [InlineData(2, true, new[] { "0,0", "0,2", "0,3", "0,4", "1,4", "2,4", "4,0", "4,4" })]
    public void GetNearSlotsKeepsTheOccupiedBorderOfTheRing(int ring, bool expanded, string[] expected)
    {
        using var game = new BoardTestWorld(
        [
            $"{A} {A} {A} . {A}",
            $"{A} {A} {A} {A} .",
            $"{A} . {A} ?{A} .",
            $". {A} {A} {A} .",
            $"{A} . . . {A}",
        ]);
        if (expanded)
        {
            game.Profile.StorePurchase(FieldAssistant.StoreBoardExpand, null);
        }

        var slots = game.Session.GetNearSlots(ring, new Tovik.Utils.int2(2, 2));

        Assert.Equal(expected, slots.Select(slot => $"{slot.x},{slot.y}"));
    }

    private static Slot? SlotOrNull((int X, int Y)? cell) => cell is { } c ? BoardTestWorld.SlotAt(c.X, c.Y) : null;
}
