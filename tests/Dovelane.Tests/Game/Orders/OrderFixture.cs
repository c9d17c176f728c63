using Dovelane.Tests.Game.Board;

namespace Dovelane.Tests.Game.Orders;

/// <summary>Small order tables of a test's own, and the main order panel of a test world.</summary>
internal static class OrderFixture
{
    public static MissionInfo Order(int id, string[] need, int stars = 1, params int[] opens) =>
        new() { Id = id, NeedItem = [.. need], RewardCoin = stars, CompleteOpenMission = [.. opens], FaceId = "Mira" };

    /// <summary>A table hook that replaces the shipped main orders with these.</summary>
    public static Action<DataAssistantS> Table(params MissionInfo[] orders) =>
        data => data.missionData.missionInfo = orders.ToDictionary(o => MissionData.keyPrefix + o.Id, o => o);

    public static MissionData Missions => DataAssistantS.Instance!.missionData;

    public static MissionInfo Get(int id) => Missions.GetMissionInfo(id)!;

    public static MainMissionContainerView Panel(BoardTestWorld game) =>
        game.World.Roots.Select(r => r.GetComponentInChildren<MainMissionContainerView>(includeInactive: true)).First(p => p is not null)!;

    public static MainMissionView ViewOf(BoardTestWorld game, int id) => Panel(game).Views.Single(v => v.dataInfo?.Id == id);

    /// <summary>Opens orders besides the chain's first, then lets the panel check the board again.</summary>
    public static void Open(params int[] ids)
    {
        foreach (var id in ids)
        {
            Get(id).status = MissionData.MissionStatus.OPEN;
        }

        UIAssistant.RaiseMainMissionUpdate();
    }
}
