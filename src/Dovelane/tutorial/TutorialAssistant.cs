using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Runs the guided first session: one step at a time, each a child of <see cref="parentTutorial"/> carrying its
/// <see cref="TutorialTask"/>. Game events ask the current step to check itself; the step hands over to the next or
/// shows its guidance. The step number is saved in the profile by name.
/// </summary>
public sealed partial class TutorialAssistant : Component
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

    public static TutorialAssistant? main => World.Current?.Services.Get<TutorialAssistant>();

    public static event Action TutorialUpdate
    {
        add => Events.TutorialUpdate += value;
        remove => Events.TutorialUpdate -= value;
    }

    public static event Action<VIEWTYPE, bool> ShowTutorialHand
    {
        add => Events.ShowTutorialHand += value;
        remove => Events.ShowTutorialHand -= value;
    }

    // NOTE: the listeners live in the current world, so a view of an ended world is never called again.
    private static TutorialAssistantEvents Events => WorldLocal.Of<TutorialAssistantEvents>();

    /// <summary>Holds one child per step, in step order.</summary>
    public SceneObject? parentTutorial;

    public int step;
    public int MAX_STEP = (int)TutorialTask.TUTORIALTYPE.END;
    public TutorialTask? currentTask;

    /// <summary>
    /// False in a world that pins a step: the step only gates the game, and nothing checks or advances it (the
    /// gates of one step are looked at alone that way).
    /// </summary>
    public bool guidance = true;

    private bool _started;

    /// <summary>The current step of the running tutorial; the last step when there is none (a test world without a scene).</summary>
    public static int CurrentStep => main?.step ?? (int)TutorialTask.TUTORIALTYPE.END;

    public bool IsTutorialComplete() => step >= MAX_STEP;

    public TutorialTask? GetCurrentTask() => currentTask;

    /// <summary>A step number from its saved name; a missing or unreadable name is step 0.</summary>
    public static int ParseStep(string? saved) =>
        Enum.TryParse<TutorialTask.TUTORIALTYPE>(saved, ignoreCase: false, out var type) && Enum.IsDefined(type) && !int.TryParse(saved, out _)
            ? (int)type
            : 0;

    /// <summary>The saved name of a step; a number without a name is "END".</summary>
    public static string StepName(int value) =>
        Enum.IsDefined((TutorialTask.TUTORIALTYPE)value) ? ((TutorialTask.TUTORIALTYPE)value).ToString() : nameof(TutorialTask.TUTORIALTYPE.END);

    /// <summary>Asks the current step whether its goal is reached; it hands over or shows its guidance.</summary>
    public void CheckTutorial()
    {
        if (_started)
        {
            currentTask?.CheckTutorial();
        }
    }

    /// <summary>Ends the current step and starts the next.</summary>
    public void NextTutorial()
    {
        if (IsTutorialComplete())
        {
            return;
        }

        currentTask?.SceneObject.SetActive(false);
        currentTask = null;
        step++;
        if (ProfileAssistant.main is { } profile)
        {
            // Each step reached is a save point: a relaunch never replays a lesson the player has done.
            profile.local_profile.tutorial_step = StepName(step);
            profile.UpdateAndSave();
        }

        SessionAssistant.main?.EventCounter();
        Events.TutorialUpdate?.Invoke();
        StartCurrentStep();
    }

    /// <summary>Removes the current step's hands; with <paramref name="withMessage"/> also its bubble and spotlight.</summary>
    public void HideTutorialHand(bool withMessage)
    {
        if (currentTask is not { } task)
        {
            return;
        }

        task.DestroyHand();
        if (withMessage)
        {
            task.HideMessageView();
            task.TutorialLightTurnOff();
        }
    }

    public static void RaiseShowTutorialHand(VIEWTYPE viewType, bool show) => Events.ShowTutorialHand?.Invoke(viewType, show);

    /// <summary>Raises the tutorial's update for the views that appear with their steps (the bag and store buttons).</summary>
    public static void RaiseTutorialUpdate() => Events.TutorialUpdate?.Invoke();

    protected override void Awake()
    {
        World.Services.Register(this);
        if (ProfileAssistant.main is { } profile)
        {
            profile.Links.SetTutorialStep = saved => step = ParseStep(saved);
            profile.Links.TutorialStepName = () => StepName(step);
        }
    }

    protected override void Start() => StartRoutine(StartTutorial());

    protected override void OnDestroy() => World.Services.Unregister(this);

    private IEnumerator StartTutorial()
    {
        var steps = TutorialSteps.Collect(parentTutorial);
        foreach (var child in steps)
        {
            child.SetActive(false);
        }

        yield return new WaitUntil(() => ProfileAssistant.main is not { } profile || profile.IsInitialized);
        if (!guidance)
        {
            yield break;
        }

        if (!TutorialSteps.AreComplete(steps, out var problem))
        {
            // NOTE: a tutorial that cannot guide must not hold the game at its gates: it ends, loudly.
            Log.Error($"TutorialAssistant :: StartTutorial :: {problem}; the tutorial is skipped");
            step = Math.Max(step, MAX_STEP);
            DestroySteps();
            yield break;
        }

        _started = true;
        if (step < MAX_STEP)
        {
            StartCurrentStep();
        }
        else
        {
            DestroySteps();
        }
    }

    private void StartCurrentStep()
    {
        var children = parentTutorial is { IsDestroyed: false } parent ? parent.ChildCount : 0;
        if (step >= children)
        {
            currentTask = null;
            DestroySteps();
            TrackingAssistantS.Instance?.EventLoggingFinishedTutorial();
            return;
        }

        currentTask = parentTutorial!.GetChild(step).GetComponent<TutorialTask>();
        if (currentTask is null)
        {
            Log.Error($"TutorialAssistant :: StartCurrentStep :: step {step} has no task; it is skipped");
            NextTutorial();
            return;
        }

        currentTask.SceneObject.SetActive(true);
        currentTask.StartTutorial();
    }

    private void DestroySteps()
    {
        if (parentTutorial is { IsDestroyed: false } parent)
        {
            parent.Destroy();
        }

        parentTutorial = null;
    }
}
