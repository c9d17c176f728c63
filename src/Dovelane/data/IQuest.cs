namespace Dovelane;

/// <summary>Lookups on the quest book.</summary>
public interface IQuest
{
    QuestInfo? GetQuestInfo(int id);
}
