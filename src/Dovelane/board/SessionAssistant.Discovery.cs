using System.Globalization;

namespace Dovelane;

/// <summary>The announcement of a newly discovered tap producer.</summary>
public sealed partial class SessionAssistant
{
    public const string CHIPNAME_PREFIX = "CHIPNAME_";

    /// <summary>Shows the new-producer pop-up for <paramref name="nextChip"/>; only once the tutorial is complete.</summary>
    public void UpdateNewProducer(Chip nextChip)
    {
        if (!IsTutorialComplete())
        {
            return;
        }

        var items = DataAssistantS.Instance?.GetItemData();
        var key = CHIPNAME_PREFIX + string.Format(CultureInfo.InvariantCulture, "{0}_{1:D2}", nextChip.chipType, nextChip.level);
        var record = nextChip.dataInfo is { } info
            ? DataAssistantS.Instance?.GetProducerData().GetReachingProduct(info.ReachingProduct)
            : null;
        var newChip = new DiscoverItemView.NewChip
        {
            sprite = FieldAssistant.main?.GetChipImage(nextChip.chipType, nextChip.level),
            name = LocalizationAssistant.main?[key] ?? key,
            starCount = nextChip.level - (items?.producerLevel(nextChip.chipType) ?? 0),
            volume = record?.MaxAmount ?? 0,
            chargeSeconds = record is { ChargeTime.Count: > 0 } ? record.ChargeTime[0] : 0,
        };
        DiscoverItemView.main?.Show(newChip);
    }
}
