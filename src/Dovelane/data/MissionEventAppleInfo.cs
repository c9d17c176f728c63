/*
 * Holds one event order as read from its table, together with the status that
 * MissionEventAppleData changes in place.
 */
namespace Dovelane;

/// <summary>One order of the apple event ("Info_Mission_EventApple.json", keyed "EventAppleQuest_{Id}"); <see cref="status"/> is run-time state.</summary>
public sealed class MissionEventAppleInfo
{
    public int Id;
    /// <summary>
    /// Ids rather than dictionary keys; the event data adds the key prefix when it looks them up.
    /// </summary>
    public List<int> CompleteOpenQuest = [];
    public int RewardEventCoin;
    public int RewardEventXP;
    public string NeedItem = "";
    public string Animal = "";
    /// <summary>
    /// Read leaves this out, so a newly read record starts at NONE.
    /// </summary>
    public MissionEventAppleData.MissionStatus status;

    internal static MissionEventAppleInfo Read(RecordReader r) => new()
    {
        Id = r.Int(nameof(Id)),
        CompleteOpenQuest = r.IntList(nameof(CompleteOpenQuest)),
        RewardEventCoin = r.Int(nameof(RewardEventCoin)),
        RewardEventXP = r.Int(nameof(RewardEventXP)),
        NeedItem = r.Text(nameof(NeedItem)),
        Animal = r.Text(nameof(Animal)),
    };
}
