/*
 * Checks the pair of equal chips that FindHints proposes for a board layout, and which chips it
 * must leave out. Each case builds a world, sets the session's event count and compares the two
 * slots as "x,y x,y", with null for no hint.
 */
namespace Dovelane.Tests.Game.Board;

/// <summary>Which pair of chips the idle hint points at.</summary>
public sealed class HintTests
{
    /// <summary>
    /// The bottom row is locked. Its three equal chips would pair if that row were searched, so
    /// each case using it also checks that it is left out.
    /// </summary>
    private const string Floor = "Tools_01 Tools_01 Tools_01";

    /// <summary>
    /// The event count chooses among the pairs found: with two pairs, 4 gives pair 0 and 5 gives
    /// pair 1. Slots in a pair are listed from the lower row up, so "1,1 0,2" names the middle row
    /// first.
    /// </summary>
    public static readonly TheoryData<string, string[], int, string?> Hints = new()
    {
        // Sorted by type then level: three Tools_01 make one pair and leave one; the gloves make the second.
        { "pair 0 at an even count", ["Tools_01 WorkGloves_01 Tools_01", "WorkGloves_01 Tools_01 .", Floor], 4, "1,1 0,2" },
        { "pair 1 at an odd count", ["Tools_01 WorkGloves_01 Tools_01", "WorkGloves_01 Tools_01 .", Floor], 5, "0,1 1,2" },
        { "one webbed chip may pair", ["~Tools_02 . Tools_02", ". . .", Floor], 0, "0,2 2,2" },
        { "two webbed chips never pair", ["~Tools_02 . ~Tools_02", ". . .", Floor], 0, null },
        { "a webbed pair is skipped for the next free partner", ["~Tools_02 ~Tools_02 .", "Tools_02 . .", Floor], 0, "0,1 0,2" },
        { "chips at the top of their chain never pair", ["Tools_10 . Tools_10", ". . .", Floor], 0, null },
        { "hidden boxes never pair", ["?Tools_01 . ?Tools_01", ". . .", Floor], 0, null },
        { "the locked row never pairs", ["Tools_02 . .", ". . .", Floor], 0, null },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void FindHintsPairsEqualChipsGreedily(string because, string[] layout, int eventCount, string? expected)
    {
        using var game = new BoardTestWorld(layout);
        game.Session.eventCount = eventCount;

        var hint = game.Session.FindHints();

        var pair = hint is null ? null : string.Join(' ', hint.pairs.Select(slot => $"{slot.x},{slot.y}"));
        Assert.True(expected == pair, $"{because}: got {pair ?? "none"}");
    }

    [Fact]
    public void ChipsInBubblesNeverPair()
    {
        using var game = new BoardTestWorld(["Tools_02 . Tools_02", ". . .", Floor]);
        // Proves that the two chips do pair without a bubble, so the null below comes from the
        // bubble and not from the layout.
        Assert.NotNull(game.Session.FindHints());

        BoardTestWorld.ChipAt(2, 2)!.bubble = true;

        Assert.Null(game.Session.FindHints());
    }
}
