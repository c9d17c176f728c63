namespace Dovelane;

/// <summary>One order of the apple event, keyed "EventAppleQuest_{Id}".</summary>
public sealed class MissionEventAppleInfo
{
    public int Id;
    public List<int> CompleteOpenQuest = [];
    public int RewardEventCoin;
    public int RewardEventXP;
    public string NeedItem = "";
    public string Animal = "";
    public MissionEventAppleData.MissionStatus status;
}
