/*
 * Runs the launch from the start scene to the game scene in a StartupWorld and checks order,
 * waiting, captions and entry point. Tests adjust the splash screen or the stored preferences
 * first and then step frames until the game has started; StepUntilGameStarted returns the frame
 * count, or -1 when its bound runs out first. Replacing an entry in the splash's Readiness holds
 * the start at that step, and the outcome is read from log lines, scene roots and the active
 * screen.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Startup;

public sealed class StartupSequenceTests
{
    [Fact]
    public void TheStartReachesTheGameSceneWithEveryLocalService()
    {
        using var game = new StartupWorld();

        Assert.Equal(GameBoot.StartScene, game.World.Scenes.ActiveSceneName);
        var frames = game.StepUntilGameStarted();

        // A start that never finishes gives -1, so the lower limit of 1 catches it.
        Assert.InRange(frames, 1, StartupWorld.FrameBound);
        Assert.True(SplashScreenAssistant.CheckPlayFabData);
        Assert.Contains(game.LogLines, line => line.Contains("PlayFabAssistantS :: Login :: GUEST log-in fails"));
    }

    [Fact]
    public void TheStartLogsTheLaunchThenTheGameSceneLoadToTheAnalyticsFile()
    {
        // Declared before the game so that it is disposed after it; the folder must outlive the
        // world that writes into it.
        using var folder = new Dovelane.Tests.Automation.ScratchFolder();
        using var game = new StartupWorld(dataFolder: folder.Path);

        Assert.InRange(game.StepUntilGameStarted(), 1, StartupWorld.FrameBound);

        // The file holds one JSON object per line. It is read while the game is still open, so the
        // events must have been written out by then.
        var events = File.ReadAllLines(folder.File(TrackingAssistantS.FileName))
            .Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement.GetProperty("event").GetString());
        Assert.Equal([TrackingAssistantS.EventLaunchApp, TrackingAssistantS.EventLoadGameScene, TrackingAssistantS.EventTutorialStart], events);
    }

    [Fact]
    public void TheServicesStartInTheirOrder()
    {
        using var game = new StartupWorld();

        game.Host.Step();

        // The prefix leaves out the scene's other roots. The order of the roots then shows the
        // order in which the services were created, and a single step is enough to create them.
        var services = game.World.Roots.Select(r => r.Name).Where(n => n.StartsWith("(singleton) ", StringComparison.Ordinal)).ToList();
        Assert.Equal(
            [
                "(singleton) Dovelane.AdsAssistantS", "(singleton) Dovelane.PlayFabAssistantS", "(singleton) Dovelane.TrackingAssistantS",
                "(singleton) Dovelane.RemoteConfigAssistantS", "(singleton) Dovelane.ServerAssistantS", "(singleton) Dovelane.DataAssistantS",
                "(singleton) Dovelane.AuthAssistantS", "(singleton) Dovelane.StoreAssistantS",
            ],
            services);
    }

    [Theory]
    [InlineData(StartupStep.Analytics)]
    [InlineData(StartupStep.DataTables)]
    [InlineData(StartupStep.VersionCheck)]
    [InlineData(StartupStep.SignIn)]
    [InlineData(StartupStep.Backend)]
    [InlineData(StartupStep.CloudSave)]
    public void AServiceThatNeverAnswersIsGivenUpAfterItsBoundAndTheGameStillStarts(string step)
    {
        using var game = new StartupWorld();
        game.Splash.WaitLimitSeconds = 1f;
        // Replaces the step's readiness check with one that never succeeds, so only the time limit
        // can move the start past it.
        game.Splash.Readiness[step] = () => false;

        // 50 frames are about 0.83 s at the 60 frames a second implied by the caption test (18
        // frames for 0.3 s). That is below the limit of 1 s, so the start must still be waiting.
        var framesWithinBound = game.StepUntilGameStarted(bound: 50);
        var frames = game.StepUntilGameStarted();

        Assert.Equal(-1, framesWithinBound);
        Assert.InRange(frames, 1, StartupWorld.FrameBound);
        // Exactly one wait ran out; the other steps answered in time and were not skipped along
        // with this one.
        Assert.Single(game.LogLines, line => line.Contains("gave up waiting"));
        Assert.Contains(game.LogLines, line => line.Contains($"gave up waiting for the {step} after 1 s"));
    }

    [Fact]
    public void TheCaptionCyclesOneToFourDotsEveryThreeTenthsOfASecond()
    {
        using var game = new StartupWorld();
        // Holds the start at sign-in so that the caption keeps running while it is sampled.
        game.Splash.Readiness[StartupStep.SignIn] = () => false;
        var label = game.Splash.txtLoading!;

        var shown = new List<string>();
        // Five captions of 18 frames each: the cycle of four and the return to the first.
        for (var frame = 0; frame < 5 * 18; frame++)
        {
            game.Host.Step();
            shown.Add(label.Text);
        }

        // Folds the samples into runs of equal text with their lengths, for example 18 frames of
        // ".. Loading ..". The first sample is dropped because it belongs to the start-up frame.
        var runs = shown.Skip(1).Aggregate(new List<(string Text, int Frames)>(), (acc, text) =>
        {
            if (acc.Count > 0 && acc[^1].Text == text)
            {
                acc[^1] = (text, acc[^1].Frames + 1);
            }
            else
            {
                acc.Add((text, 1));
            }

            return acc;
        });
        Assert.Equal([". Loading .", ".. Loading ..", "... Loading ...", ".... Loading ....", ". Loading ."], runs.Select(r => r.Text).Take(5));
        // Only the three middle runs are measured: the first has lost a sample and the fifth may
        // be cut off by the end of sampling.
        Assert.All(runs.Skip(1).Take(3), run => Assert.Equal(18, run.Frames));
    }

    /// <summary>
    /// Having no saved step, a number of 0 or 3, or an unknown name all lead to the board, as
    /// MERGE_1 does. MERGE_2, further along the tutorial, counts as a returning player and leads to
    /// the decoration screen.
    /// </summary>
    [Theory]
    [InlineData(null, AudioAssistant.MUSIC_InGame, "new player → board", UIAssistant.NODE_NAME_INGAME)]
    [InlineData("0", AudioAssistant.MUSIC_InGame, "new player → board", UIAssistant.NODE_NAME_INGAME)]
    [InlineData("MERGE_1", AudioAssistant.MUSIC_InGame, "new player → board", UIAssistant.NODE_NAME_INGAME)]
    [InlineData("3", AudioAssistant.MUSIC_InGame, "new player → board", UIAssistant.NODE_NAME_INGAME)]
    [InlineData("NOT_A_STEP", AudioAssistant.MUSIC_InGame, "new player → board", UIAssistant.NODE_NAME_INGAME)]
    [InlineData("MERGE_2", AudioAssistant.MUSIC_Main, "returning player → decoration", UIAssistant.NODE_NAME_DECORATION)]
    public void ThePlayerEntersWithTheMusicOfTheirTutorialProgress(string? savedStep, string music, string entry, string screen)
    {
        var store = new MemoryPreferenceStore();
        if (savedStep is not null)
        {
            // Stored before the game is built, so that the start finds the progress already there.
            // Null leaves the key absent, which is different from storing an empty text.
            store.SetString(ProfileAssistant.keyTutorialStep, savedStep);
        }

        using var game = new StartupWorld(store);
        Assert.InRange(game.StepUntilGameStarted(), 1, StartupWorld.FrameBound);

        Assert.Equal(music, AudioAssistant.main!.music.Clip?.Name);
        Assert.Contains(game.LogLines, line => line.EndsWith("StartPoint :: GoToStartNode :: " + entry, StringComparison.Ordinal));
        Assert.Equal(screen, game.World.Flow.ActiveNodeName);
    }

    [Fact]
    public void DismissingTheUpdatePopupLetsTheStartGoOn()
    {
        using var game = new StartupWorld();
        // Set before the first frame, so the flag is already there when the start reaches its
        // version check.
        VersionAssistant.main!.NeedtoUpdate = true;

        // The start must stand still while the popup is open. The following check that the popup
        // is shown rules out a start that is merely slow.
        Assert.Equal(-1, game.StepUntilGameStarted(bound: 30));
        Assert.True(game.Splash.showViewDownload);
        game.Splash.HideUpdatePopup();

        Assert.InRange(game.StepUntilGameStarted(), 1, StartupWorld.FrameBound);
    }
}
