/*
 * Fills the tables from JSON text. LoadAll clears the fault and override lists, makes new table
 * objects and runs the loaders in turn. A loader gets its text from LoadLocalData, or from the
 * remote text for reaching products, has TableRecords split it into records, turns each into an
 * object and hands the finished map to its table. Faults gather in LoadProblems, which the loaders
 * share, and only LoadAll empties it, so a loader run alone adds to what is there.
 */
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The table loaders: one per file, each reading its text and handing the filled map to its table.</summary>
public sealed partial class DataAssistantS
{
    /// <summary>Makes fresh tables and fills every one; a shipped table whose file is missing or malformed stays empty.</summary>
    public void LoadAll(string remoteReachingProduct = "")
    {
        LoadProblems.Clear();
        Overrides.Clear();
        // New objects replace the old tables, so a table fetched through a getter before this call
        // keeps its old content. Fetch it again after a reload.
        inventoryData = new InventoryData();
        itemData = new ItemData();
        producerData = new ProducerData();
        levelData = new LevelData();
        questData = new QuestData();
        missionData = new MissionData();
        missionEventAppleData = new MissionEventAppleData();
        storeData = new StoreData();
        decoData = new InfoDecoData();
        collectionData = new CollectionData();

        // NOTE: a fixed order, so the log and the data checker list faults the same way on every run.
        LoadItemData();
        // Tap records go into the same ItemData as the items, so it must have been created above.
        LoadItemTapData();
        // The remote text matters to this one table; the others come from local files.
        LoadReachingProductData(remoteReachingProduct);
        LoadDisposableProductData();
        LoadChestProductData();
        LoadLevelData();
        LoadInventoryData();
        LoadQuestData();
        LoadMissionData();
        LoadMissionEventAppleData();
        LoadFlashSaleData();
        LoadShopData();
        LoadShopInAppData();
        LoadCollectionData();
    }

    /// <summary>
    /// The text of a table: the data folder's file (unpacked when packed) when it holds a table, else the shipped
    /// one; "" when there is neither.
    /// </summary>
    public string LoadLocalData(string dataPath)
    {
        var path = GetDataPath(dataPath);
        // The override wins only when a data folder is set, the file exists and OverrideFile.Read
        // returns text. A null from it falls through to the shipped file, so a rejected override
        // does not leave the table empty.
        if (path.Length > 0 && File.Exists(path) && OverrideFile.Read(path, dataPath, LoadProblems) is { } text)
        {
            Overrides.Add(dataPath);
            return text;
        }

        var shipped = Path.Combine(SourceFolder, dataPath);
        try
        {
            if (File.Exists(shipped))
            {
                var shippedText = File.ReadAllText(shipped);
                // A blank file is reported here, yet its text is still returned, so it takes the
                // same path through the parser as other text.
                if (string.IsNullOrWhiteSpace(shippedText))
                {
                    DataProblem.Report(LoadProblems, new DataProblem(dataPath, "-", "-", "the file is empty; the table stays empty"));
                }

                return shippedText;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Returning here keeps a file that exists but cannot be read from also being reported
            // as missing below. The empty text lets the remaining tables load.
            Log.Report(nameof(DataAssistantS), nameof(LoadLocalData), $"{shipped}: {e.Message}");
            return "";
        }

        DataProblem.Report(LoadProblems, new DataProblem(dataPath, "-", "-", "no such table; it stays empty"));
        return "";
    }

    public void LoadItemData()
    {
        // Items are keyed by their Name and not by the record's key, so this loader has its own
        // loop instead of using ReadText. If two records are both named "Shell_07", the later one
        // replaces the earlier.
        var map = new Dictionary<string, ItemDataInfo>();
        foreach (var record in TableRecords.Read(LoadLocalData(PATH_ITEM_DATA), PATH_ITEM_DATA, LoadProblems))
        {
            var info = ItemDataInfo.Read(record);
            if (info.Name.Length > 0)
            {
                map[info.Name] = info;
            }
            else
            {
                // With no name to show, the problem is filed under the record's key.
                DataProblem.Report(LoadProblems, new DataProblem(PATH_ITEM_DATA, record.Key, nameof(ItemDataInfo.Name), "is empty; the item is left out"));
            }
        }

        // The map is handed over once complete, so the table is not updated record by record.
        itemData.UpdateItemData(map);
    }

    public void LoadItemTapData() => itemData.UpdateItemTapData(Read(PATH_ITEM_TAP_DATA, ItemTapInfo.Read));

    public void LoadReachingProductData(string remoteText = "")
    {
        // Remote text takes the place of both the data folder's file and the shipped one.
        // LoadLocalData is then not called, so this table is not listed in Overrides. Null or
        // empty remote text means the local file.
        var text = string.IsNullOrEmpty(remoteText) ? LoadLocalData(PATH_REACHING_PRODUCT_DATA) : remoteText;
        producerData.UpdateReachingProductData(ReadText(text, PATH_REACHING_PRODUCT_DATA, ReachingProduct.Read));
    }

    public void LoadDisposableProductData() =>
        producerData.UpdateDisposableProductData(Read(PATH_DISPOSABLE_PRODUCT_DATA, DisposableProduct.Read));

    public void LoadChestProductData() => producerData.UpdateChestProductData(Read(PATH_CHEST_PRODUCT_DATA, ChestProduct.Read));

    public void LoadLevelData() => levelData.UpdateLevelInfo(Read(PATH_LEVEL_DATA, LevelInfo.Read));

    public void LoadInventoryData() => inventoryData.UpdateInventoryInfo(Read(PATH_INVENTORY_DATA, InventoryInfo.Read));

    public void LoadQuestData() => questData.UpdateQuestInfo(Read(PATH_QUEST_DATA, QuestInfo.Read));

    public void LoadMissionData() => missionData.UpdateMissionInfo(Read(PATH_MISSION_MAIN_DATA, MissionInfo.Read));

    public void LoadMissionEventAppleData() =>
        missionEventAppleData.UpdateMissionInfo(Read(PATH_MISSION_EVENT_APPLE_DATA, MissionEventAppleInfo.Read));

    public void LoadFlashSaleData() => storeData.UpdateFlashSaleInfo(Read(PATH_FLASHSALE_DATA, FlashSaleInfo.Read));

    public void LoadShopData() => storeData.UpdateShopInfo(Read(PATH_SHOP_DATA, ShopInfo.Read));

    public void LoadShopInAppData() => storeData.UpdateShopInAppInfo(Read(PATH_SHOP_INAPP_DATA, ShopInAppInfo.Read));

    public void LoadCollectionData() => collectionData.UpdateInfoCollection(Read(PATH_COLLECTION_DATA, InfoCollection.Read));

    private Dictionary<string, T> Read<T>(string file, Func<RecordReader, T> read) => ReadText(LoadLocalData(file), file, read);

    /// <summary>
    /// Turns text into a map keyed by the record's key. It takes the text as an argument so that
    /// remote text and file text are parsed alike; the file name is needed for the problems.
    /// </summary>
    private Dictionary<string, T> ReadText<T>(string text, string file, Func<RecordReader, T> read)
    {
        var map = new Dictionary<string, T>();
        foreach (var record in TableRecords.Read(text, file, LoadProblems))
        {
            // Assigning through the indexer lets a repeated key overwrite the earlier record,
            // where Add would throw and stop the load.
            map[record.Key] = read(record);
        }

        return map;
    }
}
