using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The rules of the collections: how much of a chain is discovered, which rewards wait, and claiming them.
/// Claims are recorded in the discovered-level map under the chain's name + <see cref="CollectionData.keyReward"/>:
/// each claimed level, and <see cref="CollectionData.keyRewardComplete"/> once the whole chain is claimed.
/// </summary>
public static class CollectionRewards
{
    public const string RESOURCE_FROM_COLLECTION = "COLLECTION";

    public static string RewardKey(string type) => type + CollectionData.keyReward;

    public static bool IsDiscovered(UserProfile profile, string type, int level) =>
        profile.GetItemUnlockLevelList(type).Contains(level);

    public static bool IsLevelClaimed(UserProfile profile, string type, int level) =>
        profile.GetItemUnlockLevelList(RewardKey(type)).Contains(level);

    public static bool IsChainClaimed(UserProfile profile, string type) =>
        IsLevelClaimed(profile, type, CollectionData.keyRewardComplete);

    /// <summary>Discovered levels of a chain that exist in it; a stray stored level beyond its end does not count.</summary>
    public static int DiscoveredCount(UserProfile profile, string type, int length)
    {
        var count = 0;
        foreach (var level in profile.GetItemUnlockLevelList(type).Distinct())
        {
            if (level >= 1 && level <= length)
            {
                count++;
            }
        }

        return count;
    }

    public static bool IsComplete(UserProfile profile, string type, int length) =>
        length > 0 && DiscoveredCount(profile, type, length) == length;

    /// <summary>A discovered level whose reward has not been claimed.</summary>
    public static bool IsLevelWaiting(UserProfile profile, string type, int level) =>
        IsDiscovered(profile, type, level) && !IsLevelClaimed(profile, type, level);

    public static bool IsChainWaiting(UserProfile profile, string type, int length) =>
        IsComplete(profile, type, length) && !IsChainClaimed(profile, type);

    /// <summary>
    /// Some reward of the chain can be claimed now. Only levels the chain has count: a stored level without a
    /// cell could never be claimed and would keep the notice on for good.
    /// </summary>
    public static bool HasWaitingReward(UserProfile profile, IItem items, string type)
    {
        var length = items.GetItemCount(type);
        for (var level = 1; level <= length; level++)
        {
            if (IsLevelWaiting(profile, type, level))
            {
                return true;
            }
        }

        return IsChainWaiting(profile, type, length);
    }

    public static bool HasWaitingReward(UserProfile profile, IItem items, IEnumerable<InfoCollection> chains) =>
        chains.Any(chain => HasWaitingReward(profile, items, chain.Key));

    public static bool AnyWaiting(UserProfile profile, IItem items, ICollection collections) =>
        collections.GetCategoryList().Any(category => HasWaitingReward(profile, items, collections.GetInfoCollections(category)));

    /// <summary>The share of the chains' levels discovered, 0 to 1; 0 for no levels at all.</summary>
    public static float Progress(UserProfile profile, IItem items, IEnumerable<InfoCollection> chains)
    {
        var (found, total) = Counts(profile, items, chains);
        return total == 0 ? 0f : (float)found / total;
    }

    /// <summary>The percentage shown, truncated: counted in whole numbers so 7 of 10 is 70, never 69.</summary>
    public static int Percent(UserProfile profile, IItem items, IEnumerable<InfoCollection> chains)
    {
        var (found, total) = Counts(profile, items, chains);
        return total == 0 ? 0 : found * 100 / total;
    }

    /// <summary>
    /// Pays a discovered level's <see cref="ItemDataInfo.UnlockReward"/> once; the top bar is refreshed by the
    /// caller when the jewel lands. Returns the jewels paid, 0 when nothing was waiting.
    /// </summary>
    public static int ClaimLevel(ProfileAssistant profile, IItem items, string type, int level)
    {
        var saved = profile.local_profile;
        if (!IsDiscovered(saved, type, level) || items.GetItemDataInfo(type, level) is not { } record)
        {
            return 0;
        }

        // NOTE: the claim is recorded before paying; a second claim of the same level finds it and pays nothing.
        if (!saved.SetItemUnlockLevel(RewardKey(type), level))
        {
            return 0;
        }

        if (!profile.Earn(ProfileCurrency.Jewel, record.UnlockReward, RESOURCE_FROM_COLLECTION, false))
        {
            return 0;
        }

        Log.Info($"CollectionRewards :: ClaimLevel :: COLLECTION_REWARD ITEM_KEY={type}_{level} jewel={record.UnlockReward}");
        return record.UnlockReward;
    }

    /// <summary>Pays a complete chain's <see cref="InfoCollection.CollectionJewel"/> once; 0 when it is incomplete or claimed.</summary>
    public static int ClaimChain(ProfileAssistant profile, IItem items, InfoCollection chain)
    {
        var saved = profile.local_profile;
        if (!IsComplete(saved, chain.Key, items.GetItemCount(chain.Key)))
        {
            return 0;
        }

        if (!saved.SetItemUnlockLevel(RewardKey(chain.Key), CollectionData.keyRewardComplete))
        {
            return 0;
        }

        if (!profile.Earn(ProfileCurrency.Jewel, chain.CollectionJewel, RESOURCE_FROM_COLLECTION, false))
        {
            return 0;
        }

        Log.Info($"CollectionRewards :: ClaimChain :: chain {chain.Key} complete, jewel={chain.CollectionJewel}");
        return chain.CollectionJewel;
    }

    private static (int Found, int Total) Counts(UserProfile profile, IItem items, IEnumerable<InfoCollection> chains)
    {
        int found = 0, total = 0;
        foreach (var chain in chains)
        {
            var length = items.GetItemCount(chain.Key);
            total += length;
            found += DiscoveredCount(profile, chain.Key, length);
        }

        return (found, total);
    }
}
