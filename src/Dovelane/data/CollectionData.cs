/*
 * Keeps the collections in one map and derives the category views from it on each call, so they
 * follow a replaced map.
 */
namespace Dovelane;

/// <summary>The collections, grouped by category in file order.</summary>
public sealed class CollectionData : ICollection
{
    public const string keyReward = "_Reward";
    public const int keyRewardComplete = 100;

    public Dictionary<string, InfoCollection> infoCollectionData = [];

    public void UpdateInfoCollection(Dictionary<string, InfoCollection>? data) => TableMap.Replace(ref infoCollectionData, data);

    /// <summary>
    /// Categories of A, B, A give A, B.
    /// </summary>
    public List<string> GetCategoryList() => [.. infoCollectionData.Values.Select(c => c.Category).Distinct()];

    /// <summary>
    /// The name must match exactly, including case; an unknown category gives an empty list.
    /// </summary>
    public List<InfoCollection> GetInfoCollections(string categoryName) =>
        [.. infoCollectionData.Values.Where(c => c.Category == categoryName)];
}
