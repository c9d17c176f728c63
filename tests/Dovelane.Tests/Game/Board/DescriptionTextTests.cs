/*
 * Checks the texts and buttons the description card shows for a selected chip, for no selection
 * and during the tutorial. Each test selects slots in the top row, which holds an ordinary chip,
 * one at the end of its chain and a webbed one, and then reads the card. Expected texts are built
 * from the same localization keys the card uses, so the checks do not depend on the wording of a
 * language.
 */
using static Dovelane.Tests.Game.Board.DescriptionCardDriver;

namespace Dovelane.Tests.Game.Board;

public sealed class DescriptionTextTests
{
    private static readonly string[] Board =
    [
        "Tools_02 Tools_10 ~Tools_03",
        ". . .",
        ". . .",
    ];

    [Fact]
    public void TheCardNamesTheChipItsLevelAndWhatItMergesInto()
    {
        using var game = new BoardTestWorld(Board);

        game.Select(0, 2);
        Assert.Equal(Text("CHIPNAME_Tools_02") + " (" + Text("TEXT_LEVEL") + " 2)", Card.titleText!.Text);
        Assert.Equal(string.Format(Text(DescriptionCard.DESC_MERGE), Text("CHIPNAME_Tools_03")), Card.descriptionText!.Text);

        // Tools_10 has nothing to merge into, so both the level number and the merge hint give way
        // to the texts for the highest level.
        game.Select(1, 2);
        Assert.Equal(Text("CHIPNAME_Tools_10") + " (" + Text("TEXT_MAXLEVEL") + ")", Card.titleText.Text);
        Assert.Equal(Text(DescriptionCard.DESC_MAXLEVEL), Card.descriptionText.Text);

        game.Select(2, 2);
        Assert.StartsWith("[" + Text("TEXT_LOCKED") + "] ", Card.titleText.Text);
        Assert.Equal(Text(DescriptionCard.DESCRIPTIONCARD_WEB), Card.descriptionText.Text);
    }

    [Fact]
    public void WithoutASelectionTheCardShowsItsEmptyState()
    {
        using var game = new BoardTestWorld(Board);
        game.Select(0, 2);

        // Raises the update with no chip after a real selection, so texts and buttons left over
        // from Tools_02 would be noticed.
        UIAssistant.RaiseUpdateDescription(null);

        Assert.Equal("", Card.titleText!.Text);
        Assert.Equal(Text(DescriptionCard.DESCRIPTIONCARD_NONE), Card.descriptionText!.Text);
        Assert.False(game.Shows("Info"));
        Assert.False(game.Shows("Sell"));
    }

    /// <summary>
    /// The two permissions open at different steps: LEVEL_UP holds back both, INGAME_2 already lets
    /// webs be freed, and BONUS_1 allows selling too.
    /// </summary>
    [Theory]
    [InlineData(TutorialTask.TUTORIALTYPE.LEVEL_UP, false, false)]
    [InlineData(TutorialTask.TUTORIALTYPE.INGAME_2, false, true)]
    [InlineData(TutorialTask.TUTORIALTYPE.BONUS_1, true, true)]
    public void TheTutorialHoldsBackSellingAndFreeingWebs(TutorialTask.TUTORIALTYPE step, bool sell, bool unlock)
    {
        using var game = new BoardTestWorld(Board, tutorialStep: step);

        game.Select(0, 2);
        // Kept now, because the next selection replaces the card's buttons.
        var sellShown = game.Shows("Sell");
        game.Select(2, 2);

        Assert.Equal(sell, sellShown);
        Assert.Equal(unlock, game.Shows("Unlock"));
    }

    [Fact]
    public void TheInfoButtonOpensTheChainViewerOnTheChipsChain()
    {
        using var game = new BoardTestWorld(Board);
        (string Type, int Level)? asked = null;
        // A named function lets the same handler be removed in the finally block. The event is
        // static, so a handler left on it would be called by later tests as well.
        void OnTree(string type, int level) => asked = (type, level);
        UIAssistant.UpdateTechTree += OnTree;
        try
        {
            game.Select(0, 2);
            game.Press("Info");
        }
        finally
        {
            UIAssistant.UpdateTechTree -= OnTree;
        }

        Assert.Equal(("Tools", 2), asked);
        Assert.Contains(game.LogLines, line => line.Contains("DESCRIPTION_INFO", StringComparison.Ordinal));
    }
}
