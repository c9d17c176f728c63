using Dovelane.Engine;

namespace Dovelane;

/// <summary>One step of the guided tutorial: its goal, checked on request, and its guidance while the goal is not met.</summary>
public sealed partial class TutorialTask : Component
{
    /// <summary>The steps, in their order; the value is the step number.</summary>
    public enum TUTORIALTYPE
    {
        MERGE_1 = 0,
        BREAKWEB_1 = 1,
        BREAKWEB_2 = 2,
        TAP_1 = 3,
        BREAKWEB_3 = 4,
        BREAKWEB_4 = 5,
        MISSION_1 = 6,
        QUEST_1 = 7,
        INGAME_1 = 8,
        TAP_2 = 9,
        MERGE_2 = 10,
        MISSION_2 = 11,
        TAP_3 = 12,
        MERGE_3 = 13,
        MISSION_3 = 14,
        QUEST_2 = 15,
        LEVEL_UP = 16,
        INGAME_2 = 17,
        BONUS_1 = 18,
        TAP_CHEST = 19,
        INVENTORY = 20,
        SELL_SHOP = 21,
        BONUS_2 = 22,
        END = 23,
    }

    public const TUTORIALTYPE FIRST_TUTORIAL = TUTORIALTYPE.MERGE_1;
    public const int TAP_1_GEN_COUNT = 1;
    public const int TAP_2_GEN_COUNT = 3;
    public const int TAP_3_GEN_COUNT = 4;
    public const int INVENTORY_MISSION_COUNT = 5;
    public const int STORE_MISSION_COUNT = 7;
    public const string PREFIX_TUTORIAL_DESC = "TUTORIAL_DESC_";

    public TUTORIALTYPE tutorialType;

    /// <summary>The message bubble; its text is the first label inside it.</summary>
    public SceneObject? messageView;

    /// <summary>Entry 0: the chip the step wants on the board; entry 1, for the tap steps: the producer to tap.</summary>
    public DestinationChip[] destChips = [];

    /// <summary>The hand this step made, while it is shown.</summary>
    public TutorialHandView? tutorialHand;

    public Tween? messageSequence;
    public TutorialLight? tutorialLight;

    /// <summary>Whether the step shows any guidance now: its bubble, its hand or its spotlight.</summary>
    public bool IsGuiding =>
        messageView is { ActiveSelf: true } || tutorialHand is { IsDestroyed: false } || tutorialLight is { isShow: true }
        || TutorialAssistant.main?.tutorialHand is { IsDestroyed: false, ActiveInHierarchy: true };

    /// <summary>The text key of the step's message.</summary>
    public string MessageKey => PREFIX_TUTORIAL_DESC + tutorialType;

    /// <summary>Starts the step: it checks itself at once and reports its start.</summary>
    public void StartTutorial()
    {
        CheckTutorial();
        TrackingAssistantS.Instance?.EventLoggingTutorialStart((int)tutorialType, tutorialType.ToString());
    }

    /// <summary>Goes to the next step when the goal is reached, else shows the guidance of the shown screen.</summary>
    public void CheckTutorial()
    {
        if (UIAssistant.main?.GetCurrentNodeName() is not { } node || TutorialAssistant.main is not { } tutorial || tutorial.currentTask != this)
        {
            return;
        }

        var where = node switch
        {
            UIAssistant.NODE_NAME_INGAME => TutorialPlace.Board,
            UIAssistant.NODE_NAME_DECORATION => TutorialPlace.World,
            _ => TutorialPlace.Elsewhere,
        };
        // NOTE: a board half built has not got its chips yet; the end of the build checks again.
        if (where == TutorialPlace.Board && FieldAssistant.main is not { IsBuilt: true })
        {
            return;
        }

        // NOTE: a restoration show is watched, not guided: the world's steps check again when it ends.
        if (where == TutorialPlace.World && DecorationAssistant.main?.CheckMissionProcessing == true)
        {
            return;
        }

        if (where != TutorialPlace.Elsewhere)
        {
            Check(where, tutorial);
        }
    }

    public void HideMessageView()
    {
        messageSequence?.Kill();
        messageSequence = null;
        messageView?.SetActive(false);
    }

    /// <summary>Removes this step's own hand and asks the view that shows its interface hand to hide it.</summary>
    public void DestroyHand()
    {
        if (tutorialHand is { IsDestroyed: false } hand)
        {
            hand.SceneObject.Destroy();
        }

        tutorialHand = null;
        foreach (var view in InterfaceHands(tutorialType))
        {
            TutorialAssistant.RaiseShowTutorialHand(view, false);
        }
    }

    public void TutorialLightTurnOff() => tutorialLight?.TurnOff();

    /// <summary>The views whose hands a step shows, in the order they are hidden; a board step also points at Play from the world.</summary>
    public static IReadOnlyList<TutorialAssistant.VIEWTYPE> InterfaceHands(TUTORIALTYPE type)
    {
        List<TutorialAssistant.VIEWTYPE> views = type switch
        {
            TUTORIALTYPE.MISSION_1 or TUTORIALTYPE.MISSION_2 or TUTORIALTYPE.MISSION_3 => [TutorialAssistant.VIEWTYPE.InGame_Mission],
            TUTORIALTYPE.QUEST_1 or TUTORIALTYPE.QUEST_2 => [TutorialAssistant.VIEWTYPE.InGame_Quest, TutorialAssistant.VIEWTYPE.Decoration_CheckMission],
            TUTORIALTYPE.INGAME_1 or TUTORIALTYPE.INGAME_2 => [TutorialAssistant.VIEWTYPE.Decoration_Play],
            TUTORIALTYPE.BONUS_1 or TUTORIALTYPE.BONUS_2 => [TutorialAssistant.VIEWTYPE.InGame_Bonus],
            TUTORIALTYPE.SELL_SHOP => [TutorialAssistant.VIEWTYPE.InGame_Store],
            _ => [],
        };
        if (IsBoardStep(type))
        {
            views.Add(TutorialAssistant.VIEWTYPE.Decoration_Play);
        }

        return views;
    }

    protected override void OnDisable()
    {
        messageSequence?.Kill();
        messageSequence = null;
        DestroyHand();
        TutorialLightTurnOff();
    }
}
