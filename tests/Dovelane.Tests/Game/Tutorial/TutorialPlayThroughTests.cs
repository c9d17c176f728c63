using System.Text.Json;
using Dovelane.Engine;
using T = Dovelane.TutorialTask.TUTORIALTYPE;

namespace Dovelane.Tests.Game.Tutorial;

/// <summary>A new player who only does what the hand shows gets through the guided session, whatever cuts it off.</summary>
public sealed class TutorialPlayThroughTests
{
    [Fact]
    public void FollowingTheHandFromAFreshProfileReachesTheShopStepAndWaitsThereForTheStore()
    {
        using var game = new TutorialGame();
        Assert.Equal("MERGE_1", game.StepName);
        Assert.Equal("InGame", game.World.Flow.ActiveNodeName);
        var covered = new List<string>();
        var messages = 0;
        game.Follower.BeforeAction = hand =>
        {
            if (TutorialAssistant.main?.currentTask?.messageView is not { ActiveInHierarchy: true } bubble)
            {
                return;
            }

            messages++;
            var rect = UIRect.Of(bubble);
            covered.AddRange(TutorialGame.Points(hand).Where(rect.ContainsCanvasPoint).Select(p => $"{game.StepName} at {p}"));
        };

        game.FollowUntil(nameof(T.SELL_SHOP));

        // The bubble never covers what its hand points at.
        Assert.True(messages >= 15, $"only {messages} actions had a message beside them");
        Assert.Empty(covered);

        // The shop step leads to the store's free deal; with no store in the game it waits, and the play goes on.
        game.Run("advance 30");
        Assert.Equal(nameof(T.SELL_SHOP), game.StepName);
        Assert.Null(game.Tutorial["hand"]);
        Assert.Equal(T.SELL_SHOP.ToString(), game.Saved().GetProperty("pf_tutorial_step").GetString());
        if (Environment.GetEnvironmentVariable("DOVELANE_TRAIL") is { } trail)
        {
            File.WriteAllLines(trail, game.Follower.Trail);
        }
    }

    [Fact]
    public void EveryStepSurvivesACutOffAndThePlayGoesOnFromIt()
    {
        using var game = new TutorialGame();
        for (var step = T.BREAKWEB_1; step <= T.SELL_SHOP; step++)
        {
            game.FollowUntil(step.ToString());

            // A relaunch after the program was cut off: only what the last save point wrote comes back.
            game.Run("restart\nadvance 3");

            Assert.True(step.ToString() == game.StepName, $"{step}: {game.StepName}\n" + string.Join("\n", game.Follower.Trail.TakeLast(15)));
        }
    }

    [Fact]
    public void TheLastStepEndsTheTutorialAndReportsItOnce()
    {
        using var game = new TutorialGame(folder => folder.Write("prefs.json", JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["pf_tutorial_step"] = nameof(T.BONUS_2),
            ["pf_bonusbutton_data"] = """{"MAIN":[{"Tools_01":1}]}""",
        })));
        Assert.Equal(nameof(T.BONUS_2), game.StepName);

        game.FollowUntil(nameof(T.END));
        game.Run("advance 2\nsave\nrestart\nadvance 3");

        Assert.True(TutorialAssistant.main!.IsTutorialComplete());
        Assert.Null(TutorialAssistant.main.parentTutorial);
        Assert.Equal(1, game.AnalyticsEvents().Count(e => e == TrackingAssistantS.EventFinishedTutorial));
    }

    [Theory]
    [InlineData("NOT_A_STEP")]
    [InlineData("7")]
    [InlineData("")]
    public void AStepNameThatIsNoStepStartsTheTutorialOverOnTheBoard(string saved)
    {
        using var game = new TutorialGame(folder => folder.Write("prefs.json", JsonSerializer.Serialize(new Dictionary<string, string> { ["pf_tutorial_step"] = saved })));

        Assert.Equal(nameof(T.MERGE_1), game.StepName);
        Assert.Equal("InGame", game.World.Flow.ActiveNodeName);
        Assert.NotNull(game.Tutorial["hand"]);
    }
}
