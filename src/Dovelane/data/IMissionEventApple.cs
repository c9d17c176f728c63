namespace Dovelane;

/// <summary>Lookups on the orders of the apple event.</summary>
public interface IMissionEventApple
{
    MissionEventAppleInfo? GetMissionInfo(int id);

    List<MissionEventAppleInfo> GetMissionInfoList();
}
