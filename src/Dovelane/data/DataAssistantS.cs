/*
 * Holds the tables, the settings that say where their files lie, and the start-up that fills them.
 * Initialize takes the data folder from World and starts LoadRoutine, which waits for the remote
 * configuration, calls LoadAll and then raises isInitialized. Callers should wait for
 * IsInitialized before using the getters, which hand out the current tables through their
 * interfaces. Before that the tables exist but are empty.
 */
using System.Collections;
using System.Text.Json;

namespace Dovelane;

/// <summary>Loads every balance table once the remote configuration is in, and hands the tables out behind their lookups.</summary>
public sealed partial class DataAssistantS : Singleton<DataAssistantS>
{
    public const string PATH_DATA_FOLDER = "JsonData/";
    /// <summary>
    /// The table constants are bare file names. They are joined to the data folder or the source
    /// folder to find a file, and they also name the table in problems, so both folders must use
    /// the same names.
    /// </summary>
    public const string PATH_ITEM_DATA = "Info_Item.json";
    public const string PATH_ITEM_TAP_DATA = "Info_ItemTap.json";
    public const string PATH_REACHING_PRODUCT_DATA = "Info_ReachingProduct.json";
    public const string PATH_DISPOSABLE_PRODUCT_DATA = "Info_DisposableProduct.json";
    public const string PATH_CHEST_PRODUCT_DATA = "Info_Chest.json";
    public const string PATH_LEVEL_DATA = "Info_Level.json";
    public const string PATH_INVENTORY_DATA = "Info_Inventory.json";
    public const string PATH_QUEST_DATA = "Info_Quest.json";
    public const string PATH_MISSION_MAIN_DATA = "Info_Mission_Main.json";
    public const string PATH_MISSION_EVENT_APPLE_DATA = "Info_Mission_EventApple.json";
    public const string PATH_FLASHSALE_DATA = "Info_FlashSale.json";
    public const string PATH_SHOP_DATA = "Info_Shop.json";
    public const string PATH_SHOP_INAPP_DATA = "Info_Shop_InApp.json";
    public const string PATH_COLLECTION_DATA = "Info_Collection.json";

    /// <summary>Every table file, in load order.</summary>
    public static readonly string[] TableFiles =
    [
        PATH_ITEM_DATA, PATH_ITEM_TAP_DATA, PATH_REACHING_PRODUCT_DATA, PATH_DISPOSABLE_PRODUCT_DATA, PATH_CHEST_PRODUCT_DATA,
        PATH_LEVEL_DATA, PATH_INVENTORY_DATA, PATH_QUEST_DATA, PATH_MISSION_MAIN_DATA, PATH_MISSION_EVENT_APPLE_DATA,
        PATH_FLASHSALE_DATA, PATH_SHOP_DATA, PATH_SHOP_INAPP_DATA, PATH_COLLECTION_DATA,
    ];

    /// <summary>
    /// The tables start out as empty objects, so a getter returns a table even before the first
    /// load. LoadAll puts new objects in these fields.
    /// </summary>
    public InventoryData inventoryData = new();
    public ItemData itemData = new();
    public ProducerData producerData = new();
    public LevelData levelData = new();
    public QuestData questData = new();
    public MissionData missionData = new();
    public MissionEventAppleData missionEventAppleData = new();
    public StoreData storeData = new();
    public InfoDecoData decoData = new();
    public CollectionData collectionData = new();
    /// <summary>
    /// Lowered when Initialize starts and raised once LoadAll has returned; if loading throws, it
    /// stays false.
    /// </summary>
    private bool isInitialized;
    /// <summary>
    /// Null means that no folder was chosen for this instance.
    /// </summary>
    private string? sourceFolder;

    /// <summary>The shipped tables; the program and tests may point it elsewhere before loading.</summary>
    public static string ShippedFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets", "JsonData");

    /// <summary>The folder of the tables this service reads; the shipped folder unless told otherwise.</summary>
    public string SourceFolder
    {
        // ShippedFolder is read on each access, so a later change to it still takes effect while
        // no folder has been set here.
        get => sourceFolder ?? ShippedFolder;
        set => sourceFolder = value;
    }

    /// <summary>Every fault the last load met, each also logged once.</summary>
    public List<DataProblem> LoadProblems { get; } = [];

    /// <summary>The tables the last load took from the data folder rather than the shipped folder, in load order.</summary>
    public List<string> Overrides { get; } = [];

    /// <summary>The folder whose same-named files override the shipped tables; empty: no override.</summary>
    public string PersistentFolder { get; set; } = "";

    public bool IsInitialized => isInitialized;

    public void Initialize()
    {
        // The flag drops first, so that a second Initialize does not show the old load as finished
        // while the new one waits.
        isInitialized = false;
        // Must be set before the routine starts, because LoadLocalData looks for overrides in this
        // folder.
        PersistentFolder = World.DataFolder;
        StartRoutine(LoadRoutine());
    }

    /// <summary>
    /// Returns the object held at the time of the call. LoadAll replaces it, so do not keep the
    /// result across a reload; the same holds for the getters below.
    /// </summary>
    public IInventory GetInventoryData() => inventoryData;

    public IItem GetItemData() => itemData;

    public IProducer GetProducerData() => producerData;

    public ILevel GetLevelData() => levelData;

    public IQuest GetQuestData() => questData;

    public IMission GetMissionData() => missionData;

    public IMissionEventApple GetMissionEventAppleData() => missionEventAppleData;

    public IStore GetStoreData() => storeData;

    public IDeco GetDecoData() => decoData;

    public ICollection GetCollectionData() => collectionData;

    /// <summary>
    /// An empty result tells LoadLocalData to skip the override and go straight to the shipped
    /// file.
    /// </summary>
    public string GetDataPath(string filePath) =>
        string.IsNullOrEmpty(PersistentFolder) ? "" : Path.Combine(PersistentFolder, filePath);

    /// <summary>
    /// Anything but an array gives an empty list. Elements that ToInt cannot turn into a number are
    /// dropped, so the list can be shorter than the array and positions can shift.
    /// </summary>
    public static List<int> ObjectToList_int(JsonElement value) =>
        value.ValueKind != JsonValueKind.Array ? [] : [.. value.EnumerateArray().Select(RecordReader.ToInt).OfType<int>()];

    /// <summary>
    /// Elements that are not strings are kept as their raw JSON text, so ["a", 7, true] gives "a",
    /// "7" and "true", and the length matches the array.
    /// </summary>
    public static List<string> ObjectToList_string(JsonElement value) =>
        value.ValueKind != JsonValueKind.Array
            ? []
            : [.. value.EnumerateArray().Select(e => e.ValueKind == JsonValueKind.String ? e.GetString() ?? "" : e.GetRawText())];

    /// <summary>
    /// Elements other than true and false are dropped: [true, 1, false] gives two entries.
    /// </summary>
    public static List<bool> ObjectToList_bool(JsonElement value) =>
        value.ValueKind != JsonValueKind.Array
            ? []
            : [.. value.EnumerateArray().Where(e => e.ValueKind is JsonValueKind.True or JsonValueKind.False).Select(e => e.GetBoolean())];

    private IEnumerator LoadRoutine()
    {
        // Waits one step at a time while the instance exists and its sync is unfinished. With no
        // instance the pattern does not match, so loading starts at once.
        while (RemoteConfigAssistantS.Instance is { IsRemoteSyncDone: false })
        {
            yield return null;
        }

        // Without an instance or a remote text the empty string makes LoadAll read the local
        // reaching-product file.
        LoadAll(RemoteConfigAssistantS.Instance?.Info_ReachingProduct_Data ?? "");
        isInitialized = true;
    }
}
