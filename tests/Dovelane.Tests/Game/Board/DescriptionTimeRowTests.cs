/*
 * Checks that the card's time row shows the remaining charge time of a producer as hours, minutes
 * and seconds, with days counted into the hours. Each case replaces the tool box's record with a
 * single step, starts its timer at the full length and reads the row after selecting the chip.
 */
using static Dovelane.Tests.Game.Board.DescriptionCardDriver;

namespace Dovelane.Tests.Game.Board;

public sealed class DescriptionTimeRowTests
{
    private static readonly string[] Board = [". . .", ". ToolBox_01 .", ". . ."];

    /// <summary>
    /// The hours do not wrap at 24: 36 hours read 36:00:00 and not 12:00:00, and ten days read
    /// 240:00:00.
    /// </summary>
    [Theory]
    [InlineData(59, "00:00:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData((23 * 3600) + (59 * 60) + 59, "23:59:59")]
    [InlineData(24 * 3600, "24:00:00")]
    [InlineData(36 * 3600, "36:00:00")]
    [InlineData(10 * 24 * 3600, "240:00:00")]
    public void TheTimeRowOfAProducerStepKeepsItsDays(int stepSeconds, string text)
    {
        using var game = new BoardTestWorld(Board, tables: data => StepOf(data, stepSeconds));
        var producer = BoardTestWorld.ChipAt(1, 1)!;
        // The timer gets the same length as the step, so the row shows the step from its start.
        game.EmptyCharges(producer, stepSeconds);

        game.Select(1, 1);

        Assert.Equal(text, Card.subDescriptionText!.Text);
    }

    // The shipped first tool box with one step of the given length.
    private static void StepOf(DataAssistantS data, int seconds) =>
        ((ProducerData)data.GetProducerData()).reachingProduct["ToolBox_01"] = new ReachingProduct
        {
            Name = "ToolBox_01",
            MaxAmount = 10,
            ChargeTime = [seconds],
            ChargeAmount = [1],
            SpeedUpJewel = [1],
            Items = ["Tools_01"],
            Probability = [1],
        };
}
