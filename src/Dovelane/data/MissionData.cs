using System.Globalization;

namespace Dovelane;

/// <summary>The orders of the main game, keyed "Mission_{id}" in file order; the order rules build on it.</summary>
public sealed class MissionData : IMission
{
    public const string keyPrefix = "Mission_";
    public const int StartId = 1000;

    public Dictionary<string, MissionInfo> missionInfo = [];
    public List<int> completeList = [];

    /// <summary>An order's run-time state.</summary>
    public enum MissionStatus
    {
        NONE = 0,
        OPEN = 1,
        MATCHED = 2,
        COMPLETE = 3,
    }

    public void UpdateMissionInfo(Dictionary<string, MissionInfo>? data) => TableMap.Replace(ref missionInfo, data);

    public MissionInfo? GetMissionInfo(int id) => missionInfo.GetValueOrDefault(keyPrefix + id.ToString(CultureInfo.InvariantCulture));
}
