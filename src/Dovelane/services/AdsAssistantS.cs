using Dovelane.Engine;

namespace Dovelane;

/// <summary>Local stand-in for the advert service: starts at once and shows no adverts; the start does not wait for it.</summary>
public sealed class AdsAssistantS : Singleton<AdsAssistantS>
{
    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        IsInitialized = true;
        Log.Info("AdsAssistantS :: Initialize :: local stand-in, no adverts");
    }
}
