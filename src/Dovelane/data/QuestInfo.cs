/*
 * Holds one quest row as read from its table, plus the status that QuestData rebuilds and updates
 * in place.
 */
namespace Dovelane;

/// <summary>One quest ("Info_Quest.json", keyed "Quest_{Id}"); <see cref="status"/> is run-time state only.</summary>
public sealed class QuestInfo
{
    public int Id;
    public List<int> CompleteOpenQuest = [];
    public int NeedLevel;
    public string Desc = "";
    public string Title = "";
    /// <summary>
    /// The value "EventApple" marks an event quest, which QuestData puts on standby while the event
    /// runs.
    /// </summary>
    public string CompleteAreaKey = "";
    public List<string> Reward = [];
    /// <summary>
    /// Compared with the star count: a shown quest needing 5 is MATCHED at 5 stars and OPEN at 4,
    /// unless it is on standby.
    /// </summary>
    public int NeedCoin;
    public QuestData.QuestStatus status;

    internal static QuestInfo Read(RecordReader r) => new()
    {
        Id = r.Int(nameof(Id)),
        CompleteOpenQuest = r.IntList(nameof(CompleteOpenQuest)),
        NeedLevel = r.Int(nameof(NeedLevel)),
        Desc = r.Text(nameof(Desc)),
        Title = r.Text(nameof(Title)),
        CompleteAreaKey = r.Text(nameof(CompleteAreaKey)),
        Reward = r.TextList(nameof(Reward)),
        NeedCoin = r.Int(nameof(NeedCoin)),
    };
}
