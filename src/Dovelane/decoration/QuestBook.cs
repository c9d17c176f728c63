namespace Dovelane;

/// <summary>
/// What the decoration world reads from the quest book: which quests are shown, complete, or of an area.
/// A book whose states were never evaluated (every quest <c>NONE</c>) is read from its chain instead:
/// the saved complete list, quest 1000 and what the completed quests open.
/// </summary>
public static class QuestBook
{
    public static QuestData? Data => DataAssistantS.Instance?.questData;

    public static bool IsComplete(QuestInfo quest) =>
        quest.status == QuestData.QuestStatus.COMPLETE || (!IsEvaluated() && CompletedIds().Contains(quest.Id));

    /// <summary>The quests on show (open, waiting for the event or payable), in table order.</summary>
    public static List<QuestInfo> Showing()
    {
        if (Data is not { } data)
        {
            return [];
        }

        if (IsEvaluated())
        {
            return [.. data.questInfo.Values.Where(q => q.status is QuestData.QuestStatus.OPEN or QuestData.QuestStatus.STANDBY or QuestData.QuestStatus.MATCHED)];
        }

        var done = CompletedIds();
        var opened = new HashSet<int>(data.questInfo.Values.Where(q => done.Contains(q.Id)).SelectMany(q => q.CompleteOpenQuest)) { QuestData.StartId_A };
        return [.. data.questInfo.Values.Where(q => opened.Contains(q.Id) && (!done.Contains(q.Id) || q.CompleteAreaKey == QuestData.Area_Event_Apple))];
    }

    /// <summary>Whether the player can pay the quest now.</summary>
    public static bool IsMatched(QuestInfo quest) =>
        quest.status == QuestData.QuestStatus.MATCHED || (!IsEvaluated() && Stars() >= quest.NeedCoin);

    /// <summary>The quests of an area, in table order, whatever their state.</summary>
    public static List<QuestInfo> OfArea(string area) =>
        Data is { } data && area.Length > 0 ? [.. data.questInfo.Values.Where(q => q.CompleteAreaKey == area)] : [];

    public static QuestInfo? Get(string key) => Data?.questInfo.GetValueOrDefault(key);

    /// <summary>How many quests the player has completed.</summary>
    public static int CompletedCount() => CompletedIds().Count;

    public static int Stars() => ProfileAssistant.main?.local_profile.user_star ?? 0;

    private static bool IsEvaluated() => Data is { } data && data.questInfo.Values.Any(q => q.status != QuestData.QuestStatus.NONE);

    // The live list once the quest rules keep it, else the profile's saved one.
    private static HashSet<int> CompletedIds()
    {
        var saved = ProfileAssistant.main?.local_profile.GetQuestCompleteList(UserProfile.QuestKeyMain) ?? [];
        return [.. saved, .. Data?.completeList ?? []];
    }
}
