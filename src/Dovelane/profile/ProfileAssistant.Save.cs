namespace Dovelane;

/// <summary>The save point and the reports made with it.</summary>
public sealed partial class ProfileAssistant
{
    public const string TutorialStepWithoutName = "END";
    public const string SaveItemType = "SAVE";
    public const string SaveItemId = "SAVETIME";

    private readonly SaveFailureNotice _saveFailure = new();

    /// <summary>
    /// Copies the live state of the other systems into the profile and writes it; all entries become durable
    /// together with one save of the store. Nothing is saved before the start has completed.
    /// </summary>
    public void UpdateAndSave()
    {
        if (!isInitialized)
        {
            return;
        }

        if (Links.TutorialStepName is { } stepName)
        {
            local_profile.tutorial_step = stepName() ?? TutorialStepWithoutName;
        }

        if (Links.CompletedQuests is { } quests)
        {
            local_profile.UpdateQuestCompleteList(UserProfile.QuestKeyMain, quests());
        }

        if (Links.CompletedOrders is { } orders)
        {
            local_profile.UpdateQuestCompleteList(MissionKeyMain, orders());
        }

        UpdateFieldData(Links.CurrentGameMode?.Invoke() ?? GameModeKey.MAIN);
        CopyBagBonusAndStore();
        if (!UserProfileUtils.WriteProfileOnDevice(local_profile))
        {
            _saveFailure.Show(World);
        }

        Links.SaveAnalytics?.Invoke();
        SendTrackingCurrencyData();
        UpdateNotification();
    }

    /// <summary>Reports each value's change since the last report, then the three currencies together.</summary>
    public void SendTrackingCurrencyData()
    {
        Links.ReportItemEarned?.Invoke(CurrencyGold, local_profile.user_gold - stored_gold, local_profile.user_gold);
        stored_gold = local_profile.user_gold;
        Links.ReportItemEarned?.Invoke(CurrencyJewel, local_profile.user_jewel - stored_jewel, local_profile.user_jewel);
        stored_jewel = local_profile.user_jewel;
        Links.ReportItemEarned?.Invoke("Energy", local_profile.user_energe - stored_energy, local_profile.user_energe);
        stored_energy = local_profile.user_energe;
        Links.ReportItemEarned?.Invoke("Level", local_profile.user_level - stored_level, local_profile.user_level);
        stored_level = local_profile.user_level;
        Links.ReportCurrencies?.Invoke(stored_gold, stored_jewel, stored_energy);
    }

    /// <summary>Schedules the energy-full notification; the board's ready producers and chests are the board's to schedule.</summary>
    public void UpdateNotification()
    {
        var delay = GetEnergyFullDelaySeconds();
        if (delay >= 0)
        {
            Links.ScheduleEnergyFull?.Invoke(delay);
        }

        Links.ScheduleBoardNotifications?.Invoke();
    }

    private void CopyBagBonusAndStore()
    {
        if (Links.BagMaxSize is { } maxSize)
        {
            local_profile.inventory_max_size = maxSize();
        }

        if (Links.BagSlots is { } slots)
        {
            local_profile.UpdateInventoryData(slots());
        }

        if (Links.BonusItems is { } bonus)
        {
            local_profile.bonusButtonData = bonus();
        }

        if (Links.StoreItems is { } store)
        {
            local_profile.store_items = store();
        }
    }

    // NOTE: a desktop window can close without losing focus first, so closing is a save point too.
    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            UpdateAndSave();
        }
    }
}
