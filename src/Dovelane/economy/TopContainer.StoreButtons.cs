using Dovelane.Engine;

namespace Dovelane;

/// <summary>The coin and jewel buttons: they open the store at its section, once the tutorial has reached the shop.</summary>
public sealed partial class TopContainer
{
    /// <summary>The store's flow node; until it exists the buttons only log that the store is not there.</summary>
    public const string StoreNodeName = "Store";

    /// <summary>During the shop step, the main orders to complete before the store buttons work.</summary>
    public const int OrdersBeforeStore = 7;

    /// <summary>The coin and jewel buttons open the store once the tutorial has reached the shop.</summary>
    public void OnClickButton(string itemName)
    {
        if (!StoreButtonsOpen())
        {
            return;
        }

        switch (itemName)
        {
            case ProfileAssistant.CurrencyGold:
                UIAssistant.RaiseUpdateStorePosition("Coin");
                break;
            case ProfileAssistant.CurrencyJewel:
                UIAssistant.RaiseUpdateStorePosition("Jewel");
                break;
            default:
                return;
        }

        // NOTE: an unanswered "Show" signal is reported as an error by the flow, so none is sent before the store exists.
        if (World.Flow.GetNode(StoreNodeName) is null)
        {
            Log.Info("TopContainer :: OnClickButton :: the store is not built yet");
            return;
        }

        World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_STORE);
    }

    private static bool StoreButtonsOpen()
    {
        var step = TutorialAssistant.CurrentStep;
        if (step <= (int)TutorialTask.TUTORIALTYPE.INVENTORY)
        {
            return false;
        }

        return step != (int)TutorialTask.TUTORIALTYPE.SELL_SHOP || OrderProgress.CompletedMainOrders() >= OrdersBeforeStore;
    }

}
