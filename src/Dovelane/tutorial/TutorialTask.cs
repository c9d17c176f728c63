using Dovelane.Engine;

namespace Dovelane;

/// <summary>One step of the guided tutorial.</summary>
public sealed class TutorialTask : Component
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
    public const string PREFIX_TUTORIAL_DESC = "TUTORIAL_DESC_";

    public TUTORIALTYPE tutorialType;
}
