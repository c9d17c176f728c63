namespace Dovelane;

/// <summary>Lookups and progress on the orders of the apple event.</summary>
public interface IMissionEventApple
{
    List<MissionEventAppleInfo> GetMissionInfoList();

    /// <summary>A new list of the event orders on show (open or matched), in table order.</summary>
    List<MissionEventAppleInfo> GetShowingMissionInfoList();

    /// <summary>Marks an event order delivered; the orders this opened.</summary>
    List<MissionEventAppleInfo> SetMissionComplete(int id, bool addToList);

    /// <summary>Puts every event order back to its start: only the first is open.</summary>
    void ResetMission();

    MissionEventAppleInfo? GetMissionInfo(int id);
}
