/*
 * Runs the event's order chain on the status fields of its own records. Once the table is loaded,
 * ResetMission opens the starting order and clears the rest; SetMissionComplete then closes an
 * order and opens its followers. The showing list is computed from the statuses at each call, so
 * it needs no upkeep.
 */
using System.Globalization;

namespace Dovelane;

/// <summary>The orders of the apple event ("Info_Mission_EventApple.json"), keyed "EventAppleQuest_{id}"; their progress is not saved.</summary>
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

    public void UpdateMissionInfo(Dictionary<string, MissionEventAppleInfo>? data) => TableMap.Replace(ref missionInfo, data);

    public MissionEventAppleInfo? GetMissionInfo(int id) =>
        missionInfo.GetValueOrDefault(keyPrefix + id.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A new list on each call, but its elements are the live records, so changing one changes the
    /// chain.
    /// </summary>
    public List<MissionEventAppleInfo> GetMissionInfoList() => [.. missionInfo.Values];

    public List<MissionEventAppleInfo> GetShowingMissionInfoList()
    {
        var list = new List<MissionEventAppleInfo>();
        foreach (var info in missionInfo.Values)
        {
            if (info.status is MissionStatus.OPEN or MissionStatus.MATCHED)
            {
                list.Add(info);
            }
        }

        return list;
    }

    /// <summary>
    /// Does not require the order to be open: any known order not yet COMPLETE is closed, and the
    /// result holds only the orders this call opened.
    /// </summary>
    public List<MissionEventAppleInfo> SetMissionComplete(int id, bool addToList)
    {
        var opened = new List<MissionEventAppleInfo>();
        var info = GetMissionInfo(id);
        if (info is null || info.status == MissionStatus.COMPLETE)
        {
            return opened;
        }

        // The Contains test keeps an id from being listed twice when it is completed again after
        // its status was changed elsewhere.
        if (addToList && !completeList.Contains(id))
        {
            completeList.Add(id);
        }

        info.status = MissionStatus.COMPLETE;
        foreach (var next in info.CompleteOpenQuest)
        {
            // Followers that are unknown or already past NONE are skipped, so a finished order is
            // not reopened.
            if (GetMissionInfo(next) is { status: MissionStatus.NONE } record)
            {
                record.status = MissionStatus.OPEN;
                opened.Add(record);
            }
        }

        return opened;
    }

    public void ResetMission()
    {
        // Assigns a new list, so a holder of the earlier one keeps its contents.
        completeList = [];
        foreach (var info in missionInfo.Values)
        {
            // Compares the record's Id field, not its dictionary key, so the two must agree for
            // the chain to start.
            info.status = info.Id == StartId ? MissionStatus.OPEN : MissionStatus.NONE;
        }
    }
}
