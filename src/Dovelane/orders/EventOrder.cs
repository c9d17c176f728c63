/*
 * Adapts an apple event order to IDeliverableOrder, reading status and reward live from the shared
 * info, while the wanted list is fixed at construction.
 */
namespace Dovelane;

/// <summary>An event order to deliver: it wants one chip and pays event coins.</summary>
public sealed class EventOrder(MissionEventAppleInfo info) : IDeliverableOrder
{
    public MissionEventAppleInfo Info { get; } = info;

    public bool IsMatched => Info.status == MissionEventAppleData.MissionStatus.MATCHED;

    public IReadOnlyList<string> Wanted { get; } = [info.NeedItem];

    public int Reward => Info.RewardEventCoin;

    /// <summary>
    /// With a single wanted chip there is no partial find to keep, so only the status changes.
    /// </summary>
    public void Reopen(MissionInfo.MissionMatch found)
    {
        _ = found;
        Info.status = MissionEventAppleData.MissionStatus.OPEN;
    }

    public void Book()
    {
        DataAssistantS.Instance?.GetMissionEventAppleData().SetMissionComplete(Info.Id, true);
        ProfileAssistant.main?.IncreaseEventAppleCoin(Info.RewardEventCoin, false);
    }
}
