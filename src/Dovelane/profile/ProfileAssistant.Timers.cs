namespace Dovelane;

/// <summary>Timers and the profile's forwarding operations.</summary>
public sealed partial class ProfileAssistant
{
    public const string StoreTabDailyDeals = "DailyDeals";
    public const string StoreTabFlashSale = "FlashSale";

    public string GetTimeData(TimeKey timeKey) => local_profile.GetTimeData(timeKey);

    public void SetTimeData(TimeKey timeKey, string _time) => local_profile.SetTimeData(timeKey, _time);

    public void ResetTimeData(TimeKey timeKey) => local_profile.ResetTimeData(timeKey, Clock);

    /// <summary>The timer's text, first held within its full length of now (a clock set back leaves it further).</summary>
    public string GetBoundedTimeData(TimeKey timeKey)
    {
        var text = GetTimeData(timeKey);
        if (TimerLengths.Of(timeKey) is not { } length)
        {
            return text;
        }

        var bounded = TimerBound.Clamp(text, length, Clock, "timer", timeKey);
        if (!ReferenceEquals(bounded, text))
        {
            SetTimeData(timeKey, bounded);
        }

        return bounded;
    }

    /// <summary>True when the mailbox advert may be offered: its timer is unset or has passed.</summary>
    public bool IsDecoMailBoxADTime() =>
        !MomentText.TryRead(GetBoundedTimeData(TimeKey.DecoMailBox), Clock, out var moment) || moment < LocalNow;

    public void ResetDecoMailBoxADTime() =>
        SetTimeData(TimeKey.DecoMailBox, MomentText.FromCalendar(MomentMath.AddSeconds(LocalNow, ProjectParameters.Current.ab_time_deco_mailbox_ad)));

    public bool IsEventAppleTime() => MomentText.IsLaterThanNow(GetBoundedTimeData(TimeKey.EventApple), Clock);

    /// <summary>
    /// Starts the store's periods that have ended: the daily deals at midnight, the flash sale (and its
    /// refreshes) at the next six-hour boundary. Their tabs are dropped so the store fills them anew.
    /// </summary>
    public void RefreshStoreTimers()
    {
        if (!MomentText.IsLaterThanNow(GetBoundedTimeData(TimeKey.StoreRefresh), Clock))
        {
            ResetTimeData(TimeKey.StoreRefresh);
            local_profile.store_items.Remove(StoreTabDailyDeals);
        }

        if (!MomentText.IsLaterThanNow(GetBoundedTimeData(TimeKey.StoreFlashRefresh), Clock))
        {
            ResetTimeData(TimeKey.StoreFlashRefresh);
            local_profile.store_items.Remove(StoreTabFlashSale);
        }
    }

    /// <summary>Gives back the daily free-energy allowances once their day has ended.</summary>
    public void RefreshFreeEnergyTimer()
    {
        if (!MomentText.IsLaterThanNow(GetBoundedTimeData(TimeKey.FreeEnergyRefresh), Clock))
        {
            ResetTimeData(TimeKey.FreeEnergyRefresh);
        }
    }

    public List<SavedSlot> GetFieldData(GameModeKey gameMode) => local_profile.GetFieldData(gameMode.ToString());

    public void ResetFieldDataEventApple() => local_profile.ResetFieldData(nameof(GameModeKey.EVENT_APPLE));

    /// <summary>Copies the live board into the saved one when asked, then has that mode's orders refreshed.</summary>
    public void UpdateQuest(bool updateFieldData, GameModeKey gameMode)
    {
        if (updateFieldData)
        {
            UpdateFieldData(gameMode);
        }

        Links.RefreshOrders?.Invoke(gameMode);
    }

    public bool IsStorePurchased(string itemName) => local_profile.IsStorePurchased(itemName);

    public void StorePurchase(string itemName, string? orderID) => local_profile.StorePurchase(itemName, orderID);

    // Nothing happens without a board; the board system gives its slots in its own order.
    private void UpdateFieldData(GameModeKey gameMode) =>
        local_profile.UpdateFieldData(gameMode.ToString(), Links.LiveBoard?.Invoke(gameMode));
}
