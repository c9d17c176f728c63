using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Local stand-in for the in-app store: its start ends after a frame with nothing to sell.</summary>
public sealed class StoreAssistantS : Singleton<StoreAssistantS>
{
    public bool IsInitialized { get; private set; }

    public IEnumerator InitializePurchasing()
    {
        yield return null;
        IsInitialized = true;
        Log.Info("StoreAssistantS :: InitializePurchasing :: local stand-in, no products");
    }
}
