using System.Globalization;

namespace Dovelane;

/// <summary>The quest book, keyed "Quest_{id}" in file order; the quest rules build on it.</summary>
public sealed class QuestData : IQuest
{
    public const string keyPrefix = "Quest_";
    public const int StartId_A = 1000;
    public const int QuestId_RateShow = 1070;
    public const string Area_Event_Apple = "EventApple";

    public Dictionary<string, QuestInfo> questInfo = [];
    public List<int> completeList = [];

    /// <summary>A quest's run-time state.</summary>
    public enum QuestStatus
    {
        NONE = 0,
        OPEN = 1,
        STANDBY = 2,
        MATCHED = 3,
        COMPLETE = 4,
    }

    public void UpdateQuestInfo(Dictionary<string, QuestInfo>? data) => TableMap.Replace(ref questInfo, data);

    public QuestInfo? GetQuestInfo(int id) => questInfo.GetValueOrDefault(keyPrefix + id.ToString(CultureInfo.InvariantCulture));
}
