namespace Dovelane;

/// <summary>Lookups on the quest book and the rules that move quests through their states.</summary>
public interface IQuest
{
    QuestInfo? GetQuestInfo(string key);

    QuestInfo? GetQuestInfo(int id);

    /// <summary>A new list of the quests shown now (open, standby or matched), in table order.</summary>
    List<QuestInfo> GetShowingQuestInfoList();

    /// <summary>A new list of the quests the player can pay now, in table order.</summary>
    List<QuestInfo> GetMatchedQuestInfoList();

    /// <summary>Rebuilds every quest's state from the saved list of completed ids.</summary>
    void UpdateQuest(List<int>? _completeList);

    /// <summary>The live list of completed ids, in the order of completion; not a copy.</summary>
    List<int> GetCompleteList();

    /// <summary>Marks a quest complete and returns the quests that this opened.</summary>
    List<QuestInfo> SetQuestComplete(int id, bool addToList);

    /// <summary>Re-evaluates the shown quests against the star count and raises <see cref="QuestData.MainQuestUpdate"/>.</summary>
    void UpdateMatchedQuest(int starCount);

    /// <summary>A new list of an area's quests whatever their state, in table order; null for no area.</summary>
    List<QuestInfo>? GetQuestOf(string? area);
}
