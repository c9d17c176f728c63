/*
 * Runs the tutorial step checks against small boards drawn as text. Each row of Cases goes to a
 * TutorialStepWorld, which sets up the step, the chips, the delivered orders and the experience;
 * the test then reads back the step name, the hand as text and whether a message shows. A check
 * either hands over to a later step or stays and guides, and the rows cover both outcomes.
 */
using T = Dovelane.TutorialTask.TUTORIALTYPE;

namespace Dovelane.Tests.Game.Tutorial;

/// <summary>Each step's check on the board: whether it hands over, and the guidance it shows while it does not.</summary>
public sealed class TutorialCheckTests
{
    /// <summary>
    /// Fills the bottom, locked row, which is y 0 in the hand's coordinates. Columns count from the
    /// left and rows from the bottom, so on these four-row boards the top left chip is 0,3.
    /// </summary>
    private const string Floor = "Gold_01 Gold_01 Gold_01";
    /// <summary>
    /// Three free cells, as wide as Floor, so that the rows of a layout line up.
    /// </summary>
    private const string Empty = ". . .";

    /// <summary>
    /// Step, board (top row first; the bottom row is the locked one), delivered orders, experience; then the step
    /// the check leaves the tutorial at, the hand shown and whether a message shows.
    /// </summary>
    public static TheoryData<string, T, string[], int, int, T, string, bool> Cases => new()
    {
        { "a free pair merges along the hand, highest first", T.MERGE_1, ["Tools_01 . .", ". . Tools_01", Empty, Floor], 0, 0, T.MERGE_1, "move 0,3 > 2,2", true },
        { "the wanted chip on the board ends the step", T.MERGE_1, [". Tools_02 .", Empty, Empty, Floor], 0, 0, T.BREAKWEB_1, "none", false },
        { "a free chip is merged into its webbed twin", T.BREAKWEB_1, ["Tools_02 . ~Tools_02", Empty, Empty, Floor], 0, 0, T.BREAKWEB_1, "move 0,3 > 2,3", true },
        { "two webbed chips make no pair", T.BREAKWEB_1, ["~Tools_02 . ~Tools_02", Empty, Empty, Floor], 0, 0, T.BREAKWEB_1, "none", false },
        { "a twin in the locked row is never pointed at", T.BREAKWEB_1, ["Tools_02 . .", Empty, Empty, "~Tools_02 Gold_01 Gold_01"], 0, 0, T.BREAKWEB_1, "none", false },
        { "a full producer is tapped", T.TAP_1, [". ToolBox_01 .", Empty, Empty, Floor], 0, 0, T.TAP_1, "tap 1,3", true },
        { "no producer, no hand", T.TAP_1, ["Tools_01 . .", Empty, Empty, Floor], 0, 0, T.TAP_1, "none", false },
        { "the later merges point without a message", T.MERGE_2, ["Tools_01 . Tools_01", Empty, Empty, Floor], 0, 0, T.MERGE_2, "move 0,3 > 2,3", false },
        { "a later merge looks down the chain for a pair", T.MERGE_3, ["Tools_01 . Tools_01", ". Tools_02 .", Empty, Floor], 0, 0, T.MERGE_3, "move 0,3 > 2,3", false },
        { "an order step points at its card", T.MISSION_1, ["WorkGloves_02 . .", Empty, Empty, Floor], 0, 0, T.MISSION_1, "tap @MainMission_1000", true },
        { "a delivered order ends the order step", T.MISSION_1, [Empty, Empty, Empty, Floor], 1, 0, T.QUEST_1, "none", false },
        { "the level-up waits for the experience", T.LEVEL_UP, [Empty, Empty, Empty, Floor], 0, 0, T.LEVEL_UP, "none", false },
        { "with the experience the level is pointed at", T.LEVEL_UP, [Empty, Empty, Empty, Floor], 0, 20, T.LEVEL_UP, "tap @Level", true },
        { "a closed chest is tapped", T.TAP_CHEST, ["PurpleChest_01 . .", Empty, Empty, Floor], 0, 0, T.TAP_CHEST, "tap 0,3", true },
        { "before the fifth order the bag waits and the orders are pointed at", T.INVENTORY, ["WorkGloves_01 . WorkGloves_01", Empty, Empty, Floor], 0, 0, T.INVENTORY, "move 0,3 > 2,3", false },
        { "with five orders a chip is led into the bag", T.INVENTORY, ["Tools_01 . .", Empty, Empty, Floor], 5, 0, T.INVENTORY, "move 0,3 > @InventoryButton", false },
        { "the shop step waits for a store to lead to", T.SELL_SHOP, ["Tools_01 . .", Empty, Empty, Floor], 7, 0, T.SELL_SHOP, "none", false },
        { "with nothing waiting the last bonus step ends the tutorial", T.BONUS_2, ["Tools_01 . .", Empty, Empty, Floor], 7, 0, T.END, "none", false },
    };

    /// <summary>
    /// The expected hand belongs to the step the tutorial ends up at, not the one it started from.
    /// With Tools_02 on the board MERGE_1 hands over to BREAKWEB_1, and since that step finds no
    /// webbed twin there, the hand is "none". Where the step stays, as with a full producer at
    /// TAP_1, the hand is its own: "tap 1,3".
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void AStepHandsOverOrGuides(string because, T step, string[] layout, int orders, int exp, T expected, string hand, bool message)
    {
        using var game = new TutorialStepWorld(step, layout, ordersDone: orders, exp: exp);

        // The three results are compared as one tuple, so a failure reports all of them together
        // with the row's description, which serves only for that text.
        Assert.True(
            (expected.ToString(), hand, message) == (game.StepName, game.HandText(), game.Message is not null),
            $"{because}: expected {expected}, {hand}, message {message}; got {game.StepName}, {game.HandText()}, message {game.Message is not null}");
    }
}
