namespace Dovelane;

/// <summary>Lookups on the main orders.</summary>
public interface IMission
{
    MissionInfo? GetMissionInfo(int id);
}
