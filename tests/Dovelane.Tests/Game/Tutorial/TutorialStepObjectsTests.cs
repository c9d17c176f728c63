using T = Dovelane.TutorialTask.TUTORIALTYPE;

namespace Dovelane.Tests.Game.Tutorial;

/// <summary>Step objects that cannot guide never hold the game at the tutorial's gates.</summary>
public sealed class TutorialStepObjectsTests
{
    private static readonly string[] Board = ["Tools_01 . Tools_01", ". ToolBox_01 .", ". . .", "Gold_01 Gold_01 Gold_01"];

    [Fact]
    public void TheShippedStepsAreOnePerStepInOrder()
    {
        using var game = new TutorialStepWorld(T.MERGE_1, Board);

        var tasks = game.Tutorial.parentTutorial!.Children.Select(c => c.GetComponent<TutorialTask>()).ToList();
        Assert.Equal(Enum.GetValues<T>().Where(t => t < T.END), tasks.Select(t => t!.tutorialType));
        Assert.All(tasks, t => Assert.NotNull(t!.messageView));
    }

    [Fact]
    public void AStepObjectWithoutItsTaskIsLoggedAndSkippedWhenItsTurnComes()
    {
        using var game = new TutorialStepWorld(T.MERGE_1, Board, steps: parent => parent.GetChild((int)T.BREAKWEB_1).GetComponent<TutorialTask>()!.Destroy());
        Assert.Contains(game.Board.LogLines, l => l.Contains("step object 1", StringComparison.Ordinal) && l.Contains("no task", StringComparison.Ordinal));

        // The first merge makes Tools_02: the next step has no task, so the one after it is the current one.
        game.Board.Session.MergeItems(BoardTestWorldSlot(0, 3), BoardTestWorldSlot(2, 3));
        game.Settle();

        Assert.Equal(nameof(T.BREAKWEB_2), game.StepName);
    }

    [Fact]
    public void AMissingStepObjectEndsTheTutorialLoudlyAndOpensItsGates()
    {
        using var game = new TutorialStepWorld(T.MERGE_1, Board, steps: parent =>
        {
            var last = parent.GetChild(parent.ChildCount - 1);
            last.SetParent(null);
            last.Destroy();
        });

        Assert.Contains(game.Board.LogLines, l => l.Contains("22 step objects, 23 expected", StringComparison.Ordinal));
        Assert.True(game.Tutorial.IsTutorialComplete());
        Assert.Equal("none", game.HandText());

        // The producer is no longer held back by the tutorial's tap limit.
        game.Board.Session.GenProduction(BoardTestWorldSlot(1, 2));
        game.Board.Session.GenProduction(BoardTestWorldSlot(1, 2));
        game.Settle();
        Assert.Equal(2, 10 - BoardTestWorldSlot(1, 2).chip!.GetGenCount());
    }

    private static Slot BoardTestWorldSlot(int x, int y) => Dovelane.Tests.Game.Board.BoardTestWorld.SlotAt(x, y);
}
