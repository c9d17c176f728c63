/*
 * Merges two chips by calling the session on their slots, without a drag, and checks what follows
 * at once and what follows after the animation. Each test builds its own three-row board; the
 * tutorial step, the random seed and the item tables are varied to decide which extras may appear.
 * Results are read from the slots, the played sounds, the count of effect objects and the
 * discovery view.
 */
namespace Dovelane.Tests.Game.Board;

/// <summary>A merge's sound, result, extras by tutorial step and chance, and what it records.</summary>
public sealed class MergeTests
{
    /// <summary>
    /// The bottom row of each layout here. It keeps those cells occupied, and it must come through
    /// a merge unchanged.
    /// </summary>
    private const string Floor = "Gold_01 Gold_01 Gold_01";

    [Theory]
    [InlineData("Tools_03", "Tools_03", "Merge_3")]
    [InlineData("Tools_09", "Tools_09", "Merge_8")]
    [InlineData("Tools_03", "~Tools_03", "Unlock_web")]
    public void TheMergeSoundFollowsTheLevelOrTheWeb(string dragged, string target, string sound)
    {
        using var game = new BoardTestWorld([$"{dragged} {target} .", ". . .", Floor], tutorialStep: TutorialTask.TUTORIALTYPE.LEVEL_UP);
        // Drops the sounds played while the world was built, so that only those of the merge are
        // compared.
        game.Audio.Played.Clear();

        Assert.True(game.Session.MergeItems(BoardTestWorld.SlotAt(0, 2), BoardTestWorld.SlotAt(1, 2)));
        game.Host.Step();

        Assert.Equal([sound], game.Audio.Played.Where(name => name.StartsWith("Merge_", StringComparison.Ordinal) || name == "Unlock_web"));
    }

    [Fact]
    public void TheResultGrowsOnTheTargetAndTheBoardIsWrittenWhenTheAnimationEnds()
    {
        using var game = new BoardTestWorld(["Tools_01 Tools_01 .", ". . .", Floor]);
        var events = game.Session.eventCount;

        game.Session.MergeItems(BoardTestWorld.SlotAt(0, 2), BoardTestWorld.SlotAt(1, 2));
        // Nothing is counted yet when the call returns; the count goes up by one only once the
        // frames have run.
        Assert.Equal(events, game.Session.eventCount);
        game.StepUntilIdle();
        for (var frame = 0; frame < 12; frame++)
        {
            game.Host.Step(); // the settle after the grow
        }

        var result = BoardTestWorld.ChipAt(1, 2)!;
        Assert.Equal("Tools_02", result.Key);
        Assert.Equal(1f, result.SceneObject.LocalScale.X, 3);
        Assert.Equal(events + 1, game.Session.eventCount);
        Assert.Contains(game.Profile.GetFieldData(GameModeKey.MAIN), s => s.x == 1 && s.y == 2 && s.chip == "Tools" && s.chip_level == 2);
        Assert.Equal(1, game.CountObjects(ContentAssistant.FX_TextNew));
        // A slot cannot be merged with itself.
        Assert.False(game.Session.MergeItems(BoardTestWorld.SlotAt(1, 2), BoardTestWorld.SlotAt(1, 2)));
    }

    [Theory]
    [InlineData(TutorialTask.TUTORIALTYPE.LEVEL_UP, new[] { ". Tools_07 .", ". . .", Floor })]
    [InlineData(TutorialTask.TUTORIALTYPE.INGAME_2, new[] { "@Tools_07 Tools_07 .", ". XP_01 .", Floor })]
    public void MergeExtrasAndBubbleCopiesComeOnlyAfterStepSixteen(TutorialTask.TUTORIALTYPE step, string[] expected)
    {
        using var game = new BoardTestWorld(["Tools_06 Tools_06 .", ". . .", Floor], tutorialStep: step);
        // A chance of 100 applies to both cases, so only the tutorial step can hold the copy back.
        // At INGAME_2 the bubble copy takes the cell the dragged chip left, and an XP_01 appears
        // below the result.
        Item("Tools_07").BubbleSpawnPer = 100;

        game.Session.MergeItems(BoardTestWorld.SlotAt(0, 2), BoardTestWorld.SlotAt(1, 2));
        game.StepUntilIdle();

        Assert.Equal(expected, game.Rows());
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(0, false)]
    public void TheBubbleChanceOfTheResultDecidesTheCopy(int chance, bool copied)
    {
        // Chances of 100 and 0 must give the same outcome whatever the random source draws, so
        // several seeds are tried.
        for (var seed = 1; seed <= 5; seed++)
        {
            using var game = new BoardTestWorld(["Tools_01 Tools_01 .", ". . .", Floor], seed: seed);
            // The chance is read from the record of the result, Tools_02, not from that of the
            // Tools_01 chips being merged.
            Item("Tools_02").BubbleSpawnPer = chance;

            game.Session.MergeItems(BoardTestWorld.SlotAt(0, 2), BoardTestWorld.SlotAt(1, 2));
            game.StepUntilIdle();

            Assert.Equal(copied, Slot.all.Values.Any(slot => slot.chip is { bubble: true } chip && chip.Key == "Tools_02"));
        }
    }

    [Fact]
    public void ANewTapProducerOnTheMainBoardAfterTheTutorialIsAnnounced()
    {
        // No step is passed, so the world starts with the tutorial complete, which the
        // announcement depends on.
        using var game = new BoardTestWorld(["ToolBox_01 ToolBox_01 .", ". . .", Floor]);

        game.Session.MergeItems(BoardTestWorld.SlotAt(0, 2), BoardTestWorld.SlotAt(1, 2));
        game.StepUntilIdle();

        var view = DiscoverItemView.main!;
        Assert.True(view.IsShow);
        Assert.True(UIAssistant.main!.IsShowingDiscoverItemView);
        Assert.Equal(LocalizationAssistant.main!["CHIPNAME_ToolBox_02"], view.contentContainerName!.Text);
        // The result is level 2, so two stars are lit and the third is not.
        Assert.Equal([true, true, false], view.stars.Take(3).Select(star => star.ActiveSelf));
        Assert.True(view.volumeContainer!.ActiveSelf);
        // The view takes the place of the floating new mark; the two do not appear together.
        Assert.Equal(0, game.CountObjects(ContentAssistant.FX_TextNew));
        Assert.Contains(AudioAssistant.SOUND_Congratulation, game.Audio.Played);
    }

    [Fact]
    public void DuringTheTutorialANewTapProducerOnlyGetsTheNewMark()
    {
        // The same merge as in the test above; only the tutorial step differs.
        using var game = new BoardTestWorld(["ToolBox_01 ToolBox_01 .", ". . .", Floor], tutorialStep: TutorialTask.TUTORIALTYPE.INGAME_2);

        game.Session.MergeItems(BoardTestWorld.SlotAt(0, 2), BoardTestWorld.SlotAt(1, 2));
        game.StepUntilIdle();

        Assert.False(DiscoverItemView.main!.IsShow);
        Assert.Equal(1, game.CountObjects(ContentAssistant.FX_TextNew));
    }

    /// <summary>
    /// Gives the loaded record itself, so a change to it affects later merges. Call it after the
    /// world is built, since building loads the tables.
    /// </summary>
    private static ItemDataInfo Item(string key) => DataAssistantS.Instance!.itemData.itemInfo[key];
}
