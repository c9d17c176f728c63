using System.Globalization;

namespace Dovelane;

/// <summary>The orders of the apple event; no table file fills it, so it holds only what the event's rules add.</summary>
public sealed class MissionEventAppleData : IMissionEventApple
{
    public const string keyPrefix = "EventAppleQuest_";
    public const int StartId = 1000;

    public Dictionary<string, MissionEventAppleInfo> missionInfo = [];
    public List<int> completeList = [];

    /// <summary>An event order's run-time state, with the members and values of the main orders' states.</summary>
    public enum MissionStatus
    {
        NONE = 0,
        OPEN = 1,
        MATCHED = 2,
        COMPLETE = 3,
    }

    public MissionEventAppleInfo? GetMissionInfo(int id) =>
        missionInfo.GetValueOrDefault(keyPrefix + id.ToString(CultureInfo.InvariantCulture));

    public List<MissionEventAppleInfo> GetMissionInfoList() => [.. missionInfo.Values];
}
