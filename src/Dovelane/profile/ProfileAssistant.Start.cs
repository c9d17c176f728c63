namespace Dovelane;

/// <summary>Completing the profile once every object of the scene exists.</summary>
public sealed partial class ProfileAssistant
{
    public const string MissionKeyMain = UserProfile.MissionKeyPrefix + UserProfile.QuestKeyMain;

    protected override void Start()
    {
        // NOTE: the steps run in this order; energy first, so every display drawn below shows the caught-up value.
        CatchUpEnergy();
        Links.GiveCompletedQuests?.Invoke(local_profile.GetQuestCompleteList(UserProfile.QuestKeyMain));
        Links.RefreshDisplay?.Invoke(ProfileDisplay.All);
        Links.SetTutorialStep?.Invoke(local_profile.tutorial_step);
        Links.GiveCompletedOrders?.Invoke(local_profile.GetQuestCompleteList(MissionKeyMain));
        UpdateQuest(false, GameModeKey.MAIN);
        RefreshStoreTimers();
        Links.GiveStoreItems?.Invoke(local_profile.store_items, local_profile.user_level);
        Links.CreateBag?.Invoke(local_profile.inventory_max_size, local_profile.GetInventoryData());
        Links.GiveBonusItems?.Invoke(local_profile.bonusButtonData);
        Links.LoadAnalytics?.Invoke();
        isInitialized = true;
        Links.ReportRetention?.Invoke();
        Links.ClearNotifications?.Invoke();
    }
}
