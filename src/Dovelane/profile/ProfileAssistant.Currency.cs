using Dovelane.Engine;

namespace Dovelane;

/// <summary>Currencies, experience and level.</summary>
public sealed partial class ProfileAssistant
{
    public const int UnreachableExp = 9999999;
    public const string CurrencyGold = "Gold";
    public const string CurrencyJewel = "Jewel";

    /// <summary>The level table; the loaded one unless a test or tool gives its own.</summary>
    public ILevel? Levels { get; set; }

    public ProfileLinks Links { get; set; } = new();

    // Bounds are the callers' concern: they check before spending.
    public void IncreaseGold(int value, string from, bool withUpdate)
    {
        local_profile.user_gold += value;
        Refresh(ProfileDisplay.Gold, withUpdate);
        Links.ReportCurrency?.Invoke(CurrencyGold, value, from);
    }

    public void IncreaseJewel(int value, string from, bool withUpdate)
    {
        local_profile.user_jewel += value;
        Refresh(ProfileDisplay.Jewel, withUpdate);
        Links.ReportCurrency?.Invoke(CurrencyJewel, value, from);
    }

    public void IncreaseEnerge(int value, bool withUpdate)
    {
        local_profile.user_energe += value;
        Refresh(ProfileDisplay.Energy, withUpdate);
    }

    public void IncreaseStar(int value, bool withUpdate)
    {
        local_profile.user_star += value;
        Refresh(ProfileDisplay.Star, withUpdate);
    }

    /// <summary>Adds experience; the level rises only through <see cref="IncreaseLevel"/>.</summary>
    public void IncreaseExp(int value, bool withUpdate)
    {
        local_profile.user_exp += value;
        Refresh(ProfileDisplay.Level, withUpdate);
    }

    /// <summary>Event coins are carried but nothing changes them.</summary>
    public void IncreaseEventAppleCoin(int value, bool withUpdate)
    {
        _ = value;
        _ = withUpdate;
    }

    /// <summary>The experience needed to leave a level: the next level's record, or unreachable without one.</summary>
    public int GetNeedExp(int _level)
    {
        var levels = Levels ?? DataAssistantS.Instance?.GetLevelData();
        var next = levels?.GetLevelInfo(_level + 1);
        if (next is null)
        {
            Log.Report(nameof(ProfileAssistant), nameof(GetNeedExp), $"no record for level {_level + 1}");
            return UnreachableExp;
        }

        return next.Exp;
    }

    /// <summary>Raises at most one level per call, keeping the experience beyond the need.</summary>
    public void IncreaseLevel(bool withUpdate)
    {
        var need = GetNeedExp(local_profile.user_level);
        if (local_profile.user_exp < need)
        {
            return;
        }

        local_profile.user_level++;
        local_profile.user_exp -= need;
        Refresh(ProfileDisplay.Level, withUpdate);
        Links.ReportLevelUp?.Invoke(local_profile.user_level);
    }

    private void Refresh(ProfileDisplay display, bool withUpdate)
    {
        if (withUpdate)
        {
            Links.RefreshDisplay?.Invoke(display);
        }
    }
}
