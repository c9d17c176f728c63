/*
 * Adapts a main order to IDeliverableOrder; its properties read the shared info live, so a status
 * set by the panel's check or by Reopen shows at once.
 */
using System.Globalization;

namespace Dovelane;

/// <summary>A main order to deliver: it pays its stars through the profile.</summary>
public sealed class MainOrder(MissionInfo info) : IDeliverableOrder
{
    public MissionInfo Info { get; } = info;

    public bool IsMatched => Info.status == MissionData.MissionStatus.MATCHED;

    public IReadOnlyList<string> Wanted => Info.NeedItem;

    public int Reward => Info.RewardCoin;

    public void Reopen(MissionInfo.MissionMatch found)
    {
        Info.status = MissionData.MissionStatus.OPEN;
        // Keeps the found bits so the card can still check the chips that are on the board.
        Info.missionMatched = found;
    }

    public void Book()
    {
        DataAssistantS.Instance?.GetMissionData().SetMissionComplete(Info.Id, true);
        ProfileAssistant.main?.Earn(ProfileCurrency.Star, Info.RewardCoin, MissionData.keyPrefix + Info.Id.ToString(CultureInfo.InvariantCulture), false);
    }
}
