/*
 * Holds the list of text keys that the string tables are tested against. Families pairs each key
 * with its number of format values, and Chains gives item types with their level counts, from
 * which ChainKeys derives the key names. All joins both sources into one sequence, which the table
 * tests compare with the shipped entries in both directions. A key missing here is therefore
 * reported as stray in the table, and one listed here without an entry is reported as lacking.
 */
namespace Dovelane.Tests.Game.Core.Localization;

/// <summary>
/// The text keys the game looks up, by family, each with the number of values it is formatted with;
/// and the item chains whose names, chain titles and category names the table must hold.
/// </summary>
internal static class RequiredTextKeys
{
    /// <summary>
    /// A count of n means that the text must use the placeholders {0} to {n-1}:
    /// DESCRIPTIONCARD_DESC_ITEM, with 3, needs {0}, {1} and {2}. Keys are matched letter for
    /// letter, so their spelling must stay equal to the table's. The tutorial and quest families
    /// are computed while this field is initialised. Static fields initialise in textual order, so
    /// an entry here may call methods but must not read Chains, which is declared lower and would
    /// still be null. A quest record without Title or Desc makes this initialiser throw, and the
    /// whole class becomes unusable.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (string Key, int Arguments)[]> Families = new Dictionary<string, (string, int)[]>
    {
        // The family name is also the case label in MyStringsTableTests. Entries are set through
        // the indexer, so a second family of the same name would silently replace the first and
        // drop its keys from the checks.
        ["app"] = [("APP_NAME", 0)],
        ["banners and toasts"] =
        [
            ("TEXT_NOTI_BOARDFULL", 0), ("TEXT_NOTI_INVENTORYFULL", 0), ("TEXT_NOTI_NEEDTOCOINS", 0), ("TEXT_NOTI_NOOBJECTS", 0),
            ("TEXT_NOTI_IAP_SUCCESS", 0), ("TEXT_NOTI_IAP_FAIL", 0), ("TEXT_NOTI_INVALID_ID", 0), ("TEXT_NOTI_CHECK_NETWORK", 0),
            ("TEXT_NOTI_CHESTOPENING", 0), ("TEXT_NOTI_ONLYONECHEST", 0), ("TEXT_NOTI_RECHARING", 0), ("TEXT_NOTI_SELFREACHING", 0), ("TEXT_NOTI_TUTORIAL_HOLD", 0), ("TEXT_NOTI_SAVE_FAILED", 0),
            ("TEXT_NOTI_COMPLEATEAREA", 1),
        ],
        ["captions"] =
        [
            ("TEXT_LEVEL", 0), ("TEXT_MAXLEVEL", 0), ("TEXT_LOCKED", 0), ("TEXT_LEFT", 1), ("TEXT_OUTOFSTOCK", 0), ("TEXT_MINUTE", 1),
        ],
        ["orders"] = [("MISSION_DELIVER", 0)],
        ["pop-ups"] = [("POPUP_DISCOVERITEM_TITLE", 0), ("GAME_MESSAGE_QUIT_DESC", 0)],
        ["decoration world"] = [("AREA_NAME_Garden", 0), ("AREA_NAME_Cottage", 0), ("AREA_NAME_Harbour", 0), ("DECO_AREA_COMPLETE", 1)],
        ["description card"] =
        [
            ("DESCRIPTIONCARD_NONE", 0), ("DESCRIPTIONCARD_UNDO", 0), ("DESCRIPTIONCARD_WEB", 0), ("DESCRIPTIONCARD_BUBBLE", 0),
            ("DESCRIPTIONCARD_DESC_MERGE", 1), ("DESCRIPTIONCARD_DESC_MAXLEVEL", 0),
            ("DESCRIPTIONCARD_DESC_HOURGLASS", 2), ("DESCRIPTIONCARD_DESC_HOURGLASSMAX", 1),
            ("DESCRIPTIONCARD_DESC_ITEM", 3), ("DESCRIPTIONCARD_DESC_ITEMMAX", 2), ("DESCRIPTIONCARD_DESC_ITEMTIME", 2),
            ("DESCRIPTIONCARD_DESC_OPENINGCHEST", 0), ("DESCRIPTIONCARD_DESC_OPENEDCHEST", 0), ("DESCRIPTIONCARD_DESC_ONLYONECHEST", 0),
            ("DESCRIPTIONCARD_DESC_PRODUCER", 1), ("DESCRIPTIONCARD_DESC_PRODUCERMAX", 0), ("DESCRIPTIONCARD_DESC_LOCKED", 0),
            ("DESCRIPTIONCARD_DESC_WAITPRODUCER", 1), ("DESCRIPTIONCARD_DESC_WAITPRODUCERMAX", 0),
            ("DESCRIPTIONCARD_DESC_SELFPRODUCER", 1), ("DESCRIPTIONCARD_DESC_SELFPRODUCERMAX", 0),
            ("DESCRIPTIONCARD_DESC_SELFPRODUCERWAIT", 1), ("DESCRIPTIONCARD_DESC_SELFPRODUCERWAITMAX", 0),
            ("TEXT_NOTI_NEEDTOJEWELS", 0), ("BUTTON_SELL", 0), ("BUTTON_UNDO", 0), ("BUTTON_SKIP", 0), ("BUTTON_WATCH", 0), ("BUTTON_VIDEO", 0),
            ("BUTTON_UNLOCK", 0), ("BUTTON_POP", 0), ("BUTTON_TO_COIN", 0), ("BUTTON_FREE", 0), ("BUTTON_OPEN", 0),
            ("POPUP_SELL_TITLE", 0), ("POPUP_SELL_DESC", 1),
        ],
        ["advert card"] =
        [
            ("ADVERT_TITLE", 0), ("ADVERT_COUNTDOWN", 1), ("ADVERT_DONE", 0), ("ADVERT_CLOSE", 0), ("ADVERT_COLLECT", 0),
        ],
        ["notifications"] =
        [
            ("NOTIFICATION_ENERGY_FULL_TITLE", 0), ("NOTIFICATION_ENERGY_FULL_DESC", 0),
            ("NOTIFICATION_PRODUCT_CAN_TAP_TITLE", 0), ("NOTIFICATION_PRODUCT_CAN_TAP_DESC", 1),
            ("NOTIFICATION_CHEST_CAN_TAP_TITLE", 0), ("NOTIFICATION_CHEST_CAN_TAP_DESC", 0),
        ],
        ["support e-mail"] =
        [
            ("SUPPORT_EMAIL_TITLE", 0), ("SUPPORT_EMAIL_QUESTION", 0), ("SUPPORT_EMAIL_DETAIL", 0), ("SUPPORT_EMAIL_DEVICEMODEL", 0),
            ("SUPPORT_EMAIL_OS", 0), ("SUPPORT_EMAIL_GAMENAME", 0), ("SUPPORT_EMAIL_VERSION", 0),
        ],
        ["screens and pop-ups"] =
        [
            ("BUTTON_PLAY", 0), ("BUTTON_HOME", 0), ("BUTTON_QUIT", 0), ("BUTTON_STAY", 0), ("BUTTON_OK", 0),
            ("POPUP_QUIT_TITLE", 0), ("POPUP_ENERGY_TITLE", 0), ("POPUP_ENERGY_NEXT", 1), ("POPUP_ENERGY_FULL", 0),
            ("POPUP_ENERGY_UNLIMITED", 1), ("DECORATION_SUBTITLE", 0),
            ("POPUP_INVENTORY_TITLE", 0), ("POPUP_LEVEL_TITLE", 0), ("POPUP_LEVEL_REWARDS", 0), ("BUTTON_CLAIM", 0),
        ],
        ["item chain viewer and collections"] =
        [
            ("TECHTREE_TITLE", 0), ("TECHTREE_PRODUCE", 0), ("TECHTREE_FROM", 0), ("COLLECTION_TITLE", 0), ("COLLECTION_DONE", 0),
            ("BUTTON_COLLECTIONS", 0),
        ],
        ["tutorial"] = [.. TutorialSteps().Select(step => ("TUTORIAL_DESC_" + step, 0))],
        ["quest pop-up"] = [("POPUP_TASK_TITLE", 0), ("POPUP_TASK_REWARDS", 0), ("POPUP_TASK_COMPLETE", 0)],
        ["quests"] = [.. QuestTextKeys().Select(key => (key, 0))],
    };

    /// <summary>The title and description keys of every quest of the shipped quest table.</summary>
    public static IEnumerable<string> QuestTextKeys() =>
        Dovelane.Tests.Content.Balance.ShippedTables.Records("Info_Quest.json")
            .SelectMany(record => new[] { record.Value.GetProperty("Title").GetString()!, record.Value.GetProperty("Desc").GetString()! });

    /// <summary>Each chain's type name and its number of levels.</summary>
    public static readonly (string Type, int Levels)[] Chains =
    [
        ("ToolBox", 7), ("Tools", 10), ("WorkGloves", 8), ("CleaningBox", 7), ("CleaningTool", 10), ("Cleansers", 8),
        ("Trash", 8), ("DesignBox", 7), ("DesignTool", 10), ("Supplies", 8), ("Bank", 5), ("PurpleChest", 3),
        ("BrownChest", 3), ("GoldChest", 3), ("EnergyBox", 3), ("Gold", 6), ("XP", 5), ("Jewel", 5), ("Energy", 6),
        ("ToolPack", 3), ("CleaningPack", 3), ("DesignPack", 3), ("HiddenBox", 1), ("Halvex", 8), ("FishingBox", 7),
        ("FishingTool", 8), ("FishTrap", 8), ("Shell", 8), ("Jewelry", 8), ("Fish", 10), ("SewingTool", 7),
        ("Uniform", 8), ("Fabric", 8), ("Bedding", 8), ("FirstAidBox", 7), ("FirstAid", 8), ("Safety", 8),
        ("Goods", 8), ("TimeSkip", 9), ("FishPack", 3), ("UnlimitedEnergy", 3),
    ];

    /// <summary>The 23 tutorial steps in order; a bubble's key ends in its step's name.</summary>
    public static IEnumerable<string> TutorialSteps() =>
    [
        "MERGE_1", "BREAKWEB_1", "BREAKWEB_2", "TAP_1", "BREAKWEB_3", "BREAKWEB_4", "MISSION_1", "QUEST_1",
        "INGAME_1", "TAP_2", "MERGE_2", "MISSION_2", "TAP_3", "MERGE_3", "MISSION_3", "QUEST_2",
        "LEVEL_UP", "INGAME_2", "BONUS_1", "TAP_CHEST", "INVENTORY", "SELL_SHOP", "BONUS_2",
    ];

    /// <summary>
    /// Yields one name key per level, counted from 1 and padded to two digits, then the two title
    /// keys, so levels + 2 keys in all. ("HiddenBox", 1) gives CHIPNAME_HiddenBox_01,
    /// CHIPCATEGORY_HiddenBox and CATEGORYNAME_HiddenBox. The padding matters because lookup is
    /// exact: CHIPNAME_HiddenBox_1 would be a different key. Zero levels would leave just the two
    /// titles, and a negative count makes Range throw.
    /// </summary>
    public static IEnumerable<string> ChainKeys(string type, int levels) =>
        Enumerable.Range(1, levels).Select(level => $"{LocalizationAssistant.ChipName}{type}_{level:D2}")
            .Append(LocalizationAssistant.ChipCategory + type)
            .Append(LocalizationAssistant.CategoryName + type);

    /// <summary>
    /// Drops the argument counts and appends the chain keys to the family keys. The sequence is
    /// lazy and is not made distinct, so a key named by two quests, or by two families, comes out
    /// twice; a caller that needs a set has to build one, as the exact-match table test does.
    /// </summary>
    public static IEnumerable<string> All() =>
        Families.Values.SelectMany(f => f.Select(k => k.Key)).Concat(Chains.SelectMany(c => ChainKeys(c.Type, c.Levels)));
}
