using System.Globalization;

namespace Dovelane;

/// <summary>
/// The quest book, keyed "Quest_{id}" in file order, and the chain of quests over it: which are open, payable,
/// waiting for the apple event or done. Only the list of completed ids is saved; every state is rebuilt from it.
/// </summary>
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

    /// <summary>Raised after every re-evaluation of the quest states, also when nothing changed.</summary>
    public static event Action MainQuestUpdate
    {
        add => Events.MainQuestUpdate += value;
        remove => Events.MainQuestUpdate -= value;
    }

    // NOTE: the listeners live in the current world, so a view of an ended world is never called again.
    private static QuestDataEvents Events => WorldLocal.Of<QuestDataEvents>();

    public static bool IsShown(QuestStatus status) => status is QuestStatus.OPEN or QuestStatus.STANDBY or QuestStatus.MATCHED;

    public static bool IsEventQuest(QuestInfo quest) => quest.CompleteAreaKey == Area_Event_Apple;

    public void UpdateQuestInfo(Dictionary<string, QuestInfo>? data) => TableMap.Replace(ref questInfo, data);

    public QuestInfo? GetQuestInfo(string key) => questInfo.GetValueOrDefault(key);

    public QuestInfo? GetQuestInfo(int id) => questInfo.GetValueOrDefault(keyPrefix + id.ToString(CultureInfo.InvariantCulture));

    public List<QuestInfo> GetShowingQuestInfoList() => [.. questInfo.Values.Where(q => IsShown(q.status))];

    public List<QuestInfo> GetMatchedQuestInfoList() => [.. questInfo.Values.Where(q => q.status == QuestStatus.MATCHED)];

    public List<int> GetCompleteList() => completeList;

    public List<QuestInfo>? GetQuestOf(string? area) =>
        string.IsNullOrEmpty(area) ? null : [.. questInfo.Values.Where(q => string.Equals(q.CompleteAreaKey, area, StringComparison.Ordinal))];

    public void UpdateQuest(List<int>? _completeList)
    {
        // NOTE: the book outlives a reload of the game scene, so the states of an earlier run are cleared
        // before the saved list is replayed; otherwise a quest completed but never saved would stay done.
        foreach (var quest in questInfo.Values)
        {
            quest.status = QuestStatus.NONE;
        }

        if (_completeList is { Count: > 0 })
        {
            completeList = _completeList;

            // The list may change while it is replayed (an event quest leaves it), so its size is read each turn.
            for (var index = 0; index < completeList.Count; index++)
            {
                SetQuestComplete(completeList[index], false);
            }

            return;
        }

        completeList = _completeList ?? [];
        if (GetQuestInfo(StartId_A) is { status: not QuestStatus.COMPLETE } first)
        {
            first.status = QuestStatus.OPEN;
        }
    }

    public List<QuestInfo> SetQuestComplete(int id, bool addToList)
    {
        var opened = new List<QuestInfo>();
        if (GetQuestInfo(id) is not { } quest || quest.status == QuestStatus.COMPLETE)
        {
            return opened;
        }

        if (addToList && !completeList.Contains(id))
        {
            completeList.Add(id);
        }

        quest.status = QuestStatus.COMPLETE;
        foreach (var nextId in quest.CompleteOpenQuest)
        {
            if (GetQuestInfo(nextId) is not { } next)
            {
                continue;
            }

            // An event quest opens again whatever its state, so the event can be played once more.
            if (addToList && IsEventQuest(next))
            {
                next.status = QuestStatus.OPEN;
                completeList.Remove(nextId);
                opened.Add(next);
            }
            else if (next.status == QuestStatus.NONE)
            {
                next.status = QuestStatus.OPEN;
                opened.Add(next);
            }
        }

        return opened;
    }

    public void UpdateMatchedQuest(int starCount)
    {
        var eventRunning = ProfileAssistant.main?.IsEventAppleTime() ?? false;
        foreach (var quest in questInfo.Values)
        {
            if (!IsShown(quest.status))
            {
                continue;
            }

            quest.status = IsEventQuest(quest) && eventRunning ? QuestStatus.STANDBY
                : quest.NeedCoin <= starCount ? QuestStatus.MATCHED
                : QuestStatus.OPEN;
        }

        Events.MainQuestUpdate?.Invoke();
    }
}
