using Dovelane.Engine;

namespace Dovelane;

/// <summary>The rule of claiming a level: the level rises by one, its reward chips are queued, energy is topped up.</summary>
public static class LevelUpClaim
{
    /// <summary>Whether the experience covers what the current level needs; never past the last level of the table.</summary>
    public static bool CanClaim(ProfileAssistant profile) =>
        profile.GetNeedExp(profile.local_profile.user_level) is var need && need != ProfileAssistant.UnreachableExp && profile.local_profile.user_exp >= need;

    /// <summary>
    /// Claims one level. Rewards and energy are paid only when the level really rose, so a claim that finds
    /// too little experience (a second tap) pays nothing; null then. Otherwise the reward keys paid, maybe none.
    /// </summary>
    public static IReadOnlyList<string>? Claim(ProfileAssistant profile, BonusItem? bonus)
    {
        var before = profile.local_profile.user_level;
        profile.IncreaseLevel(false);
        var reached = profile.local_profile.user_level;
        if (reached == before)
        {
            return null;
        }

        var levels = profile.Levels ?? DataAssistantS.Instance?.GetLevelData();
        var rewards = levels?.GetLevelInfo(reached)?.Reward.ToList() ?? [];
        foreach (var key in rewards)
        {
            if (ChipKey.TrySplit(key, out var type, out var level))
            {
                bonus?.AddBonusItem(type, level, GameModeKey.MAIN);
            }
            else
            {
                Log.Report(nameof(LevelUpClaim), nameof(Claim), $"reward '{key}' of level {reached} is no chip key");
            }
        }

        var start = ProjectParameters.Current.start_user_energe;
        if (profile.local_profile.user_energe < start)
        {
            profile.IncreaseEnerge(start - profile.local_profile.user_energe, false);
        }

        Log.Info($"LevelUpClaim :: CLAIM_LEVELUP :: {reached}");
        return rewards;
    }
}
