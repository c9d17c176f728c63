/*
 * Tracks which orders are open or done by changing the status inside the shared MissionInfo
 * records. Load the table first, then call UpdateMission, which replays the saved ids or opens the
 * starting order. After that, SetMissionComplete moves the chain on and returns the orders it
 * opened.
 */
using System.Globalization;

namespace Dovelane;

/// <summary>The orders of the main game, keyed "Mission_{id}" in file order, and the progress of their chain.</summary>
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

    public List<MissionInfo> GetShowingMissionInfoList()
    {
        var list = new List<MissionInfo>();
        foreach (var info in missionInfo.Values)
        {
            if (info.status is MissionStatus.OPEN or MissionStatus.MATCHED)
            {
                list.Add(info);
            }
        }

        return list;
    }

    public void UpdateMission(List<int>? _completeList)
    {
        if (_completeList is { Count: > 0 })
        {
            // NOTE: taken over, not copied: the save reads this very list back.
            completeList = _completeList;
            // Loops over a copy, so the enumeration does not depend on the shared list staying
            // unchanged; passing false keeps the replay from adding ids.
            foreach (var id in _completeList.ToArray())
            {
                SetMissionComplete(id, false);
            }

            return;
        }

        // With nothing saved, the chain needs one open order to begin from.
        if (GetMissionInfo(StartId) is { status: not MissionStatus.COMPLETE } first)
        {
            first.status = MissionStatus.OPEN;
        }
    }

    public List<int> GetCompleteList() => completeList;

    public List<MissionInfo> SetMissionComplete(int id, bool addToList)
    {
        var opened = new List<MissionInfo>();
        var info = GetMissionInfo(id);
        // An unknown or already completed id changes nothing and returns an empty list, so
        // repeated calls are harmless.
        if (info is null || info.status == MissionStatus.COMPLETE)
        {
            return opened;
        }

        if (addToList && !completeList.Contains(id))
        {
            completeList.Add(id);
        }

        info.status = MissionStatus.COMPLETE;
        foreach (var next in info.CompleteOpenMission)
        {
            // Only untouched orders open. If 1000 leads to 1001 and 1002 and 1002 is already
            // COMPLETE, just 1001 is opened and returned; a replay therefore works whatever the
            // order of the saved ids.
            if (GetMissionInfo(next) is { status: MissionStatus.NONE } record)
            {
                record.status = MissionStatus.OPEN;
                opened.Add(record);
            }
        }

        return opened;
    }
}
