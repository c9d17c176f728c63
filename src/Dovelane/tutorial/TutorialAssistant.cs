using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Holds the tutorial's current step, read from and written to the profile. The guided steps themselves
/// (messages, hand, spotlight) are not built yet: checking a step changes nothing on screen.
/// </summary>
public sealed class TutorialAssistant : Component
{
    /// <summary>Who shows the interface hand.</summary>
    public enum VIEWTYPE
    {
        InGame_Mission = 0,
        InGame_Quest = 1,
        InGame_Store = 2,
        InGame_Bonus = 3,
        Decoration_Play = 4,
        Decoration_CheckMission = 5,
    }

    public static TutorialAssistant? main { get; private set; }

    public static event Action TutorialUpdate = () => { };

    public static event Action<VIEWTYPE, bool> ShowTutorialHand = (_, _) => { };

    public int step;
    public int MAX_STEP = (int)TutorialTask.TUTORIALTYPE.END;

    /// <summary>The current step of the running tutorial; the last step when there is none (a test world without a scene).</summary>
    public static int CurrentStep => main?.step ?? (int)TutorialTask.TUTORIALTYPE.END;

    public bool IsTutorialComplete() => step >= MAX_STEP;

    /// <summary>A step number from its saved name; a missing or unreadable name is step 0.</summary>
    public static int ParseStep(string? saved) =>
        Enum.TryParse<TutorialTask.TUTORIALTYPE>(saved, ignoreCase: false, out var type) && Enum.IsDefined(type) && !int.TryParse(saved, out _)
            ? (int)type
            : 0;

    /// <summary>The saved name of a step; a number without a name is "END".</summary>
    public static string StepName(int value) =>
        Enum.IsDefined((TutorialTask.TUTORIALTYPE)value) ? ((TutorialTask.TUTORIALTYPE)value).ToString() : nameof(TutorialTask.TUTORIALTYPE.END);

    /// <summary>Lets the current step see whether its goal is reached; nothing is guided yet.</summary>
    public void CheckTutorial()
    {
    }

    /// <summary>Hands over to the next step and records it in the profile.</summary>
    public void NextTutorial()
    {
        if (IsTutorialComplete())
        {
            return;
        }

        step++;
        if (ProfileAssistant.main is { } profile)
        {
            profile.local_profile.tutorial_step = StepName(step);
        }

        TutorialUpdate();
    }

    public void HideTutorialHand(bool value)
    {
    }

    public static void RaiseShowTutorialHand(VIEWTYPE viewType, bool show) => ShowTutorialHand(viewType, show);

    protected override void Awake()
    {
        main = this;
        if (ProfileAssistant.main is { } profile)
        {
            profile.Links.SetTutorialStep = saved => step = ParseStep(saved);
            profile.Links.TutorialStepName = () => StepName(step);
        }
    }

    protected override void OnDestroy()
    {
        if (main == this)
        {
            main = null;
        }
    }
}
