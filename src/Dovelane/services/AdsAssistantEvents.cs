namespace Dovelane;

/// <summary>The listeners of <see cref="AdsAssistantS"/>'s events in one world; each starts with one that does nothing.</summary>
public sealed class AdsAssistantEvents
{
    public Action<bool>? onVideoAvailabilityChanged = _ => { };
}
