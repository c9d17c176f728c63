namespace Dovelane;

/// <summary>Joins the main orders' chain to the profile: the save restores it, the save point stores it, board changes refresh the panels.</summary>
public static class OrderProgress
{
    /// <summary>How many main orders the player has delivered.</summary>
    public static int CompletedMainOrders() =>
        ProfileAssistant.main is not { } profile ? 0
        : profile.Links.CompletedOrders?.Invoke().Count ?? profile.local_profile.GetQuestCompleteList(ProfileAssistant.MissionKeyMain).Count;

    public static void Connect(ProfileAssistant profile, DataAssistantS data)
    {
        profile.Links.GiveCompletedOrders = saved => data.missionData.UpdateMission(saved);
        profile.Links.CompletedOrders = () => data.missionData.GetCompleteList();
        profile.Links.RefreshOrders = mode =>
        {
            if (mode == GameModeKey.EVENT_APPLE)
            {
                UIAssistant.RaiseMissionUpdate(UIAssistant.MissionUpdateType.MISSION);
            }
            else
            {
                UIAssistant.RaiseMainMissionUpdate();
            }
        };
    }
}
