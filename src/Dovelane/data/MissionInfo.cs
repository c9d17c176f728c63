namespace Dovelane;

/// <summary>One order of the main game ("Info_Mission_Main.json", keyed "Mission_{Id}"); the lower-case fields are run-time state.</summary>
public sealed class MissionInfo
{
    public int Id;
    public List<int> CompleteOpenMission = [];
    public int NeedLevel;
    public List<string> NeedItem = [];
    public string FaceId = "";
    public int RewardCoin;
    public List<string> RewardItem = [];
    public MissionData.MissionStatus status;
    public bool isNew = true;
    public bool didMatchEffect;
    public MissionMatch missionMatched;

    /// <summary>Which of the first three wanted chips were found on the board.</summary>
    [Flags]
    public enum MissionMatch
    {
        None = 0,
        Matched1 = 1,
        Matched2 = 2,
        Matched3 = 4,
        MatchedAll = int.MaxValue,
    }

    internal static MissionInfo Read(RecordReader r) => new()
    {
        Id = r.Int(nameof(Id)),
        CompleteOpenMission = r.IntList(nameof(CompleteOpenMission)),
        NeedLevel = r.Int(nameof(NeedLevel)),
        NeedItem = r.TextList(nameof(NeedItem)),
        FaceId = r.Text(nameof(FaceId)),
        RewardCoin = r.Int(nameof(RewardCoin)),
        RewardItem = r.TextList(nameof(RewardItem)),
    };
}
