namespace Dovelane;

/// <summary>The announcement of a newly discovered tap producer.</summary>
public sealed partial class SessionAssistant
{
    /// <summary>Shows the new-producer pop-up for <paramref name="nextChip"/>; only once the tutorial is complete.</summary>
    public void UpdateNewProducer(Chip nextChip)
    {
        if (!IsTutorialComplete())
        {
            return;
        }

        UIAssistant.main?.ShowDiscoverItemView(nextChip);
    }
}
