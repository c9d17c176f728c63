namespace Dovelane;

/// <summary>Joins the quest book to the profile: the saved complete list goes in at start and comes back at every save.</summary>
public static class QuestLinks
{
    public static void Connect(ProfileAssistant? profile)
    {
        if (profile is null)
        {
            return;
        }

        profile.Links.GiveCompletedQuests = list => Quests?.UpdateQuest(list);
        profile.Links.CompletedQuests = () => Quests?.GetCompleteList() ?? profile.local_profile.GetQuestCompleteList(UserProfile.QuestKeyMain);
    }

    private static IQuest? Quests => DataAssistantS.Instance?.GetQuestData();
}
