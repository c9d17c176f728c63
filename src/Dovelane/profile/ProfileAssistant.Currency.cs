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

    // NOTE: signed changes; spending callers check the balance first (or use Spend), and Change keeps every
    // balance within 0 … int.MaxValue whatever they pass.
    public void IncreaseGold(int value, string from, bool withUpdate) => Change(ProfileCurrency.Gold, value, from, withUpdate);

    public void IncreaseJewel(int value, string from, bool withUpdate) => Change(ProfileCurrency.Jewel, value, from, withUpdate);

    public void IncreaseEnerge(int value, bool withUpdate) => Change(ProfileCurrency.Energy, value, nameof(IncreaseEnerge), withUpdate);

    public void IncreaseStar(int value, bool withUpdate) => Change(ProfileCurrency.Star, value, nameof(IncreaseStar), withUpdate);

    /// <summary>Adds experience; the level rises only through <see cref="IncreaseLevel"/>.</summary>
    public void IncreaseExp(int value, bool withUpdate) => Change(ProfileCurrency.Exp, value, nameof(IncreaseExp), withUpdate);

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

        if (next.Exp < 0)
        {
            // A negative need would pay experience at every claim; the level is not reached instead.
            Log.Report(nameof(ProfileAssistant), nameof(GetNeedExp), $"level {_level + 1} needs {next.Exp} experience, a negative price; refused");
            return UnreachableExp;
        }

        return next.Exp;
    }

    /// <summary>Raises at most one level per call, keeping the experience beyond the need.</summary>
    public void IncreaseLevel(bool withUpdate)
    {
        var need = GetNeedExp(local_profile.user_level);
        // NOTE: experience kept at int.MaxValue passes even the unreachable need; that level has no record to rise to.
        if (local_profile.user_exp < need || need == UnreachableExp)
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
