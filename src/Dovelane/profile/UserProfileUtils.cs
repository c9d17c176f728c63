/*
 * Loads the profile from BrennaPrefs and writes it back, one entry per field, with the collections
 * as JSON text. Loading starts from a new UserProfile, replaces the collections that can be read,
 * runs the checks on boards, bag and timers, and then fills in the plain values with their lower
 * limits or start values. Writing stamps the save time, sets the entries and ends with a single
 * Save. A field added to the profile needs a line in both methods under the same key, or it is
 * lost on the next start.
 */
using System.Globalization;

namespace Dovelane;

/// <summary>The device save of the profile: one preference entry per field.</summary>
public static partial class UserProfileUtils
{
    public static UserProfile ReadProfileFromDevice()
    {
        var parameters = ProjectParameters.Current;
        // The new profile supplies the fallback for the collections: an entry that is missing or
        // corrupt leaves the empty one created here.
        var profile = new UserProfile();

        // NOTE: the structured fields are read in this order, as they always have been.
        ReadJson(ProfileAssistant.keyFieldData, ref profile.fieldData, e => ProfileJson.Map(e, m => ProfileJson.List(m, ProfileJson.TextMap)));
        ReadJson(ProfileAssistant.keyItemUnlockLevel, ref profile.item_unlock_level, e => ProfileJson.Map(e, ProfileJson.IntList));
        // Items are read as plain text maps; whether they have the keys a bag slot needs is tested
        // by CheckInventory below.
        ReadJson(ProfileAssistant.keyInventoryData, ref profile.inventoryData, e => ProfileJson.List(e, ProfileJson.TextMap));
        ReadJson(ProfileAssistant.keyBonusButtonData, ref profile.bonusButtonData, e => ProfileJson.Map(e, m => ProfileJson.List(m, ProfileJson.IntMap)));
        ReadJson(ProfileAssistant.keyStoreItemsData, ref profile.store_items, e => ProfileJson.Map(e, m => ProfileJson.List(m, ProfileJson.TextMap)));
        ReadJson(ProfileAssistant.KeyPurchasedItems, ref profile.purchased_items, e => ProfileJson.Map(e, ProfileJson.TextList));
        ReadJson(ProfileAssistant.KeyNeedProduct, ref profile.needProduct, e => ProfileJson.Map(e, ProfileJson.TextList));
        ReadJson(ProfileAssistant.KeyTimeData, ref profile.timeData, ProfileJson.TextMap);
        ReadJson(ProfileAssistant.keyQuestCompleteListData, ref profile.quest_completeData, e => ProfileJson.Map(e, ProfileJson.IntList));
        // The checks edit the collections in place, so they must come after the reads above and
        // before the profile is handed out. They remove or empty broken elements, which keeps
        // SavedSlot.FromElement from seeing a chip with required keys missing.
        CheckBoards(profile.fieldData);
        CheckInventory(profile.inventoryData);
        CheckTimers(profile.timeData);

        // A missing entry reads as 0 and is raised to 1, as is a stored 0 or negative level.
        profile.user_level = Math.Max(1, BrennaPrefs.GetInt(ProfileAssistant.keyUserLevel, 0));
        profile.user_exp = BrennaPrefs.GetInt(ProfileAssistant.keyUserExp, 0);
        // The default of -1 marks a missing entry, which OrStart turns into the start value. A
        // default of 0 would leave a new player with nothing, as a stored 0 is a real amount and
        // is kept.
        profile.user_energe = OrStart(BrennaPrefs.GetInt(ProfileAssistant.keyUserEnerge, -1), parameters.start_user_energe);
        profile.user_gold = OrStart(BrennaPrefs.GetInt(ProfileAssistant.keyUserGold, -1), parameters.start_user_gold);
        profile.user_jewel = OrStart(BrennaPrefs.GetInt(ProfileAssistant.keyUserJewel, -1), parameters.start_user_jewel);
        profile.user_star = BrennaPrefs.GetInt(ProfileAssistant.keyUserStar, 0);
        // The larger size wins: with a start size of 5, a missing entry gives 5 and a stored 8
        // stays 8. Raising the start size therefore also lifts smaller saved bags.
        profile.inventory_max_size = Math.Max(parameters.inventory_start_size, BrennaPrefs.GetInt(ProfileAssistant.keyInventoryMaxSize, 0));
        profile.store_refresh_count = OrStart(BrennaPrefs.GetInt(ProfileAssistant.keyStoreRefreshCount, -1), parameters.store_refresh_count);
        profile.tutorial_step = BrennaPrefs.GetString(ProfileAssistant.keyTutorialStep, "");
        profile.free_energy_ad_limit = OrStart(BrennaPrefs.GetInt(ProfileAssistant.keyFreeEnergyADLimit, -1), parameters.free_energy_ad_limit);
        profile.free_energy_cost_jewel = OrStart(BrennaPrefs.GetInt(ProfileAssistant.keyFreeEnergyCostJewel, -1), parameters.free_energy_cost_jewel);
        profile.current_level = Math.Max(1, BrennaPrefs.GetInt(ProfileAssistant.keyCurrentLevel, 1));
        profile.agree_terms_version = BrennaPrefs.GetInt(ProfileAssistant.keyTermsGDPR, 0);

        profile.install_date = BrennaPrefs.GetString(ProfileAssistant.keyInstallDate, "");
        // With no stored date, today's local date becomes the install date, as two digits each for
        // year, month and day. It is only in memory until the profile is written; until then a
        // later load would take that day's date instead. The invariant culture keeps the device's
        // own calendar out of the text.
        if (profile.install_date.Length == 0)
        {
            profile.install_date = MomentText.LocalNow(MomentText.Clock).ToString("yyMMdd", CultureInfo.InvariantCulture);
        }

        profile.logged_retention_day1 = BrennaPrefs.GetBool(ProfileAssistant.keyRetentionDay1, false);
        profile.logged_retention_day7 = BrennaPrefs.GetBool(ProfileAssistant.keyRetentionDay7, false);
        return profile;
    }

    /// <summary>Writes every entry, then makes them durable together with one save of the store.</summary>
    /// <summary>Writes every field into the store and saves it; false when the save could not be written.</summary>
    public static bool WriteProfileOnDevice(UserProfile profile)
    {
        // Must come before timeData is turned into JSON below, or the save would carry the
        // previous LastSave. It changes the caller's profile, and the new stamp stays there even
        // when the save fails.
        profile.SetTimeData(TimeKey.LastSave, MomentText.FromClock(MomentText.Clock));

        // From here to Save the entries are only set in the store. The keys must match those in
        // ReadProfileFromDevice, and the JSON shape must suit the converter used there.
        BrennaPrefs.SetString(ProfileAssistant.keyFieldData, ProfileJson.Write(profile.fieldData));
        BrennaPrefs.SetInt(ProfileAssistant.keyUserLevel, profile.user_level);
        BrennaPrefs.SetInt(ProfileAssistant.keyUserExp, profile.user_exp);
        BrennaPrefs.SetInt(ProfileAssistant.keyUserEnerge, profile.user_energe);
        BrennaPrefs.SetInt(ProfileAssistant.keyUserGold, profile.user_gold);
        BrennaPrefs.SetInt(ProfileAssistant.keyUserJewel, profile.user_jewel);
        BrennaPrefs.SetInt(ProfileAssistant.keyUserStar, profile.user_star);
        BrennaPrefs.SetString(ProfileAssistant.keyItemUnlockLevel, ProfileJson.Write(profile.item_unlock_level));
        BrennaPrefs.SetInt(ProfileAssistant.keyInventoryMaxSize, profile.inventory_max_size);
        BrennaPrefs.SetString(ProfileAssistant.keyInventoryData, ProfileJson.Write(profile.inventoryData));
        BrennaPrefs.SetString(ProfileAssistant.keyBonusButtonData, ProfileJson.Write(profile.bonusButtonData));
        BrennaPrefs.SetInt(ProfileAssistant.keyStoreRefreshCount, profile.store_refresh_count);
        BrennaPrefs.SetString(ProfileAssistant.keyStoreItemsData, ProfileJson.Write(profile.store_items));
        BrennaPrefs.SetString(ProfileAssistant.KeyPurchasedItems, ProfileJson.Write(profile.purchased_items));
        // Lists that have run empty are passed on too; PopFirstNeedProduct relies on them to tell
        // a finished script from one not yet started.
        BrennaPrefs.SetString(ProfileAssistant.KeyNeedProduct, ProfileJson.Write(profile.needProduct));
        BrennaPrefs.SetString(ProfileAssistant.keyTutorialStep, profile.tutorial_step);
        BrennaPrefs.SetString(ProfileAssistant.KeyTimeData, ProfileJson.Write(profile.timeData));
        BrennaPrefs.SetInt(ProfileAssistant.keyFreeEnergyADLimit, profile.free_energy_ad_limit);
        BrennaPrefs.SetInt(ProfileAssistant.keyFreeEnergyCostJewel, profile.free_energy_cost_jewel);
        BrennaPrefs.SetString(ProfileAssistant.keyQuestCompleteListData, ProfileJson.Write(profile.quest_completeData));
        BrennaPrefs.SetInt(ProfileAssistant.keyCurrentLevel, profile.current_level);
        BrennaPrefs.SetInt(ProfileAssistant.keyTermsGDPR, profile.agree_terms_version);
        BrennaPrefs.SetString(ProfileAssistant.keyInstallDate, profile.install_date);
        BrennaPrefs.SetBool(ProfileAssistant.keyRetentionDay1, profile.logged_retention_day1);
        BrennaPrefs.SetBool(ProfileAssistant.keyRetentionDay7, profile.logged_retention_day7);

        // The result is that of the whole save, not of a single entry; the caller has to look at
        // it to learn of a failure.
        return BrennaPrefs.Save();
    }

    /// <summary>
    /// Zero counts as stored: with a start of 30, -1 gives 30, 0 gives 0 and 12 gives 12.
    /// </summary>
    private static int OrStart(int stored, int start) => stored < 0 ? start : stored;

    /// <summary>
    /// Replaces the field only when its entry is present and converts; otherwise the field keeps
    /// the value it came with.
    /// </summary>
    private static void ReadJson<T>(string key, ref T field, Func<System.Text.Json.JsonElement, T> convert)
    {
        var text = BrennaPrefs.GetString(key, "");
        // No text is the normal state of a first start, so it is not reported as damage.
        if (text.Length == 0)
        {
            return;
        }

        try
        {
            // The assignment happens after Read has returned, so a failure halfway leaves no
            // partly filled collection. Only FormatException is handled; another exception type
            // would end the whole load.
            field = ProfileJson.Read(text, convert);
        }
        catch (FormatException e)
        {
            // Report also marks the store as recovered, so one corrupt entry costs that field
            // while the remaining ones are still read.
            Report($"{key} is corrupt, kept empty: {e.Message}");
        }
    }
}
