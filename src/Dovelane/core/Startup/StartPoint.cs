using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Enters the first screen of "Game" once the profile is complete: the board for a new player, the decoration world otherwise.</summary>
public sealed class StartPoint : Component
{
    /// <summary>
    /// Whether a stored tutorial step means no progress yet: it reads as step 0, as the tutorial reads it (none,
    /// the first step, or a name that is no step), so the first screen and the first step always agree.
    /// </summary>
    public static bool IsNewPlayer(string tutorialStep) => TutorialAssistant.ParseStep(tutorialStep) <= 0;

    protected override void Start() => StartRoutine(GoToStartNode());

    private IEnumerator GoToStartNode()
    {
        yield return new WaitUntil(() => ProfileAssistant.main is { IsInitialized: true });
        var newPlayer = IsNewPlayer(ProfileAssistant.main!.local_profile.tutorial_step);
        if (newPlayer)
        {
            AudioAssistant.main?.PlayMusic(AudioAssistant.MUSIC_InGame);
            Level.StartLevel(GameModeKey.MAIN);
            World.Flow.SetActiveNode(UIAssistant.NODE_NAME_INGAME);
            Log.Info("StartPoint :: GoToStartNode :: new player → board");
        }
        else
        {
            AudioAssistant.main?.PlayMusic(AudioAssistant.MUSIC_Main);
            World.Flow.SetActiveNode(UIAssistant.NODE_NAME_DECORATION);
            Log.Info("StartPoint :: GoToStartNode :: returning player → decoration");
        }
    }
}
