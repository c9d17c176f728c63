using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The one gate of every balance change. Prices and rewards come from tables a player may override, so a
/// balance is kept within 0 … int.MaxValue whatever is added, and a price or reward of the wrong sign is
/// refused rather than paid the other way.
/// </summary>
public sealed partial class ProfileAssistant
{
    /// <summary>Pays a reward; a negative one is refused with a log line and false, and nothing changes.</summary>
    public bool Earn(ProfileCurrency currency, int amount, string from, bool withUpdate)
    {
        if (amount < 0)
        {
            Refuse(currency, nameof(Earn), $"a negative reward of {Text(amount)} from {from}");
            return false;
        }

        if (amount > 0)
        {
            Change(currency, amount, from, withUpdate);
        }

        return true;
    }

    /// <summary>
    /// Charges a price the balance covers. A negative price is refused with a log line; like a balance that is
    /// short, it gives false and changes nothing, so the caller's "not enough" path runs.
    /// </summary>
    public bool Spend(ProfileCurrency currency, int price, string from, bool withUpdate)
    {
        if (price < 0)
        {
            Refuse(currency, nameof(Spend), $"a negative price of {Text(price)} for {from}");
            return false;
        }

        if (BalanceOf(currency) < price)
        {
            return false;
        }

        if (price > 0)
        {
            Change(currency, -price, from, withUpdate);
        }

        return true;
    }

    /// <summary>The balance as it stands.</summary>
    public int BalanceOf(ProfileCurrency currency) => Balance(currency);

    /// <summary>Adds a signed change; a result below 0 or past int.MaxValue is clamped and logged.</summary>
    private void Change(ProfileCurrency currency, int value, string from, bool withUpdate)
    {
        ref var balance = ref Balance(currency);
        var wanted = (long)balance + value;
        var kept = Math.Clamp(wanted, 0, int.MaxValue);
        if (kept != wanted)
        {
            Log.Report(nameof(ProfileAssistant), nameof(Change),
                $"{currency} {Text(balance)} {(value < 0 ? "-" : "+")} {Text(Math.Abs((long)value))} from {from} would be {Text(wanted)}; kept at {Text(kept)}");
        }

        var applied = (int)(kept - balance);
        balance = (int)kept;
        Refresh(DisplayOf(currency), withUpdate);
        if (currency is ProfileCurrency.Gold or ProfileCurrency.Jewel)
        {
            Links.ReportCurrency?.Invoke(currency == ProfileCurrency.Gold ? CurrencyGold : CurrencyJewel, applied, from);
        }
    }

    private ref int Balance(ProfileCurrency currency)
    {
        switch (currency)
        {
            case ProfileCurrency.Gold:
                return ref local_profile.user_gold;
            case ProfileCurrency.Jewel:
                return ref local_profile.user_jewel;
            case ProfileCurrency.Energy:
                return ref local_profile.user_energe;
            case ProfileCurrency.Star:
                return ref local_profile.user_star;
            default:
                return ref local_profile.user_exp;
        }
    }

    private static ProfileDisplay DisplayOf(ProfileCurrency currency) => currency switch
    {
        ProfileCurrency.Gold => ProfileDisplay.Gold,
        ProfileCurrency.Jewel => ProfileDisplay.Jewel,
        ProfileCurrency.Energy => ProfileDisplay.Energy,
        ProfileCurrency.Star => ProfileDisplay.Star,
        _ => ProfileDisplay.Level,
    };

    private static void Refuse(ProfileCurrency currency, string method, string what) =>
        Log.Report(nameof(ProfileAssistant), method, $"{currency}: {what} is refused; nothing changes");

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
