/*
 * Holds the player's progress in memory: plain counters and flags, plus collections keyed by mode,
 * item or producer name. UserProfileUtils fills the fields from the device store and writes them
 * back, so a change made here lasts only after WriteProfileOnDevice. The lookup methods answer a
 * missing key with an empty result, while the recording methods create the missing list first.
 */
namespace Dovelane;

/// <summary>Everything the player has earned; changed in memory and written by <see cref="UserProfileUtils"/>.</summary>
public sealed partial class UserProfile
{
    public const string QuestKeyMain = "MAIN";
    public const string MissionKeyPrefix = "Mission_";

    public int current_level = 1;
    /// <summary>
    /// Mode key to slots, each slot a text element in the form SavedSlot writes.
    /// </summary>
    public Dictionary<string, List<Dictionary<string, string>>> fieldData = [];
    public Dictionary<string, List<int>> quest_completeData = [];
    public List<Dictionary<string, string>> inventoryData = [];
    public Dictionary<string, List<Dictionary<string, int>>> bonusButtonData = [];
    public Dictionary<string, List<int>> item_unlock_level = [];
    public Dictionary<string, List<Dictionary<string, string>>> store_items = [];
    public Dictionary<string, List<string>> purchased_items = [];
    /// <summary>
    /// Keyed by TimeKey name, not number, so renaming an enum member loses its saved timer.
    /// </summary>
    public Dictionary<string, string> timeData = [];
    public Dictionary<string, List<string>> needProduct = [];
    public int inventory_max_size = 5;
    public int agree_terms_version;
    public int user_level = 1;
    public int user_exp;
    /// <summary>
    /// Energy, gold and jewels take their start values when the object is built, so
    /// ProjectParameters.Current must be ready by then.
    /// </summary>
    public int user_energe = ProjectParameters.Current.start_user_energe;
    public int user_gold = ProjectParameters.Current.start_user_gold;
    public int user_jewel = ProjectParameters.Current.start_user_jewel;
    public int user_star;
    public int user_event_apple_coin;
    public int free_energy_ad_limit = 5;
    public int free_energy_cost_jewel = 5;
    public int store_refresh_count = 2;
    public string tutorial_step = "";
    public string install_date = "";
    public bool logged_retention_day1;
    public bool logged_retention_day7;

    /// <summary>
    /// A found list is the stored one, so editing it edits the profile. With no entry the caller
    /// gets a new list that is not attached, and additions are lost unless passed to
    /// UpdateQuestCompleteList.
    /// </summary>
    public List<int> GetQuestCompleteList(string modeKey) =>
        quest_completeData.TryGetValue(modeKey, out var list) ? list : [];

    /// <summary>
    /// Keeps the caller's list itself, not a copy; null is stored as an empty list.
    /// </summary>
    public void UpdateQuestCompleteList(string modeKey, List<int>? listData) => quest_completeData[modeKey] = listData ?? [];

    public List<int> GetItemUnlockLevelList(string name) =>
        item_unlock_level.TryGetValue(name, out var list) ? list : [];

    /// <summary>Records a discovered level; false when it was already known.</summary>
    public bool SetItemUnlockLevel(string name, int level)
    {
        if (!item_unlock_level.TryGetValue(name, out var list))
        {
            list = [];
            item_unlock_level[name] = list;
        }

        // Keeps each level once per name: recording level 3 twice returns true, then false.
        if (list.Contains(level))
        {
            return false;
        }

        list.Add(level);
        return true;
    }

    public void StorePurchase(string itemName, string? orderID)
    {
        if (string.IsNullOrEmpty(itemName))
        {
            return;
        }

        if (!purchased_items.TryGetValue(itemName, out var orders))
        {
            orders = [];
            purchased_items[itemName] = orders;
        }

        // A purchase without an order id still adds an entry, because IsStorePurchased goes by the
        // count of entries. Repeated ids are not filtered out.
        orders.Add(string.IsNullOrEmpty(orderID) ? "Empty" : orderID);
    }

    public bool IsStorePurchased(string itemName) =>
        !string.IsNullOrEmpty(itemName) && purchased_items.TryGetValue(itemName, out var orders) && orders.Count > 0;

    /// <summary>The next scripted product of a chest; "" for other producers or once the script is used up.</summary>
    public string PopFirstNeedProduct(string producer)
    {
        if (producer is not ("PurpleChest" or "BrownChest"))
        {
            return "";
        }

        // A missing key means the script has not started, an empty list that it is used up. Don't
        // remove the key when the list runs out, or the script would begin again.
        if (!needProduct.TryGetValue(producer, out var list))
        {
            var parameters = ProjectParameters.Current;
            // The spread makes a new list, so taking products off it below leaves the shared
            // parameters intact.
            list = [.. producer == "PurpleChest" ? parameters.product_PurpleChest : parameters.product_BrownChest];
            needProduct[producer] = list;
        }

        if (list.Count == 0)
        {
            return "";
        }

        // Takes from the front, so the products come in script order: [A, B] returns A and leaves
        // [B] for the next call.
        var first = list[0];
        list.RemoveAt(0);
        return first;
    }
}
