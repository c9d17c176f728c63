/*
 * Names the stored entries of the profile as constants alone, with no logic or state. Each text
 * identifies data already on a device, so a changed text no longer finds what was saved under the
 * former one. The texts do not follow the constant names exactly: keyItemUnlockLevel stands for
 * "pf_item_unlock_level_data", so a text cannot be derived from its name.
 */
namespace Dovelane;

/// <summary>The preference keys of the device save, one per saved profile field.</summary>
public sealed partial class ProfileAssistant
{
    /// <summary>
    /// A separate entry from keyUserLevel, "pf_user_level_data"; two constants sharing one text
    /// would make their values overwrite each other.
    /// </summary>
    public const string keyCurrentLevel = "pf_current_level";
    public const string keyFieldData = "pf_field_data";
    public const string keyQuestCompleteListData = "pf_quest_complete_list_data";
    public const string keyInventoryData = "pf_inventory_data";
    public const string keyBonusButtonData = "pf_bonusbutton_data";
    public const string keyItemUnlockLevel = "pf_item_unlock_level_data";
    public const string keyStoreItemsData = "pf_store_items_data";
    public const string KeyPurchasedItems = "pf_purchased_items";
    public const string KeyTimeData = "pf_time_data";
    public const string KeyNeedProduct = "pf_need_product";
    public const string keyInventoryMaxSize = "pf_inventory_max_size";
    public const string keyTermsGDPR = "pf_terms_gdpr";
    public const string keyUserLevel = "pf_user_level_data";
    public const string keyUserExp = "pf_user_exp_data";
    public const string keyUserEnerge = "pf_user_energe_data";
    public const string keyUserGold = "pf_user_gold_data";
    public const string keyUserJewel = "pf_user_jewel_data";
    public const string keyUserStar = "pf_user_star_data";
    public const string keyFreeEnergyADLimit = "pf_free_energy_ad_limit";
    public const string keyFreeEnergyCostJewel = "pf_free_energy_cost_jewel";
    public const string keyStoreRefreshCount = "pf_store_refresh_count";
    public const string keyTutorialStep = "pf_tutorial_step";
    public const string keyInstallDate = "pf_install_date";
    public const string keyRetentionDay1 = "pf_retention_day1";
    public const string keyRetentionDay7 = "pf_retention_day7";
}
