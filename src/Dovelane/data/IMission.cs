namespace Dovelane;

/// <summary>Lookups and the chain's progress on the main orders.</summary>
public interface IMission
{
    /// <summary>A new list of the orders on show (open or matched), in table order.</summary>
    List<MissionInfo> GetShowingMissionInfoList();

    /// <summary>Rebuilds the chain's statuses from the saved list of delivered ids.</summary>
    void UpdateMission(List<int>? _completeList);

    /// <summary>The live list of delivered ids, in the order of delivery (not a copy).</summary>
    List<int> GetCompleteList();

    /// <summary>Marks an order delivered; the orders this opened, in the order the record lists them.</summary>
    List<MissionInfo> SetMissionComplete(int id, bool addToList);

    MissionInfo? GetMissionInfo(int id);
}
