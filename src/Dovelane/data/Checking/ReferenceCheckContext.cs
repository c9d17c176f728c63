/*
 * Turns a reference that does not resolve into a DataProblem in the list given to the constructor.
 * Items, Ids and Offer reduce their lists to single keys that end in In, which does the actual
 * lookup.
 */
namespace Dovelane;

/// <summary>The checks of one reference, each adding a problem that names file, record and field.</summary>
internal sealed class ReferenceCheckContext(List<DataProblem> problems)
{
    public void In<T>(string file, string record, string field, string key, Dictionary<string, T> target, string targetFile)
    {
        // An empty key means that the field refers to nothing, which is allowed for a single
        // reference.
        if (key.Length > 0 && !target.ContainsKey(key))
        {
            problems.Add(new DataProblem(file, record, field, $"names {key}, which {targetFile} does not hold"));
        }
    }

    public void Items<T>(string file, string record, string field, List<string> keys, Dictionary<string, T> items, Func<string, bool>? isCurrency = null)
    {
        foreach (var key in keys)
        {
            // Inside a list an empty entry is a fault. It must be caught here, since In would
            // accept it silently.
            if (key.Length == 0)
            {
                problems.Add(new DataProblem(file, record, field, "holds an empty key"));
            }
            else if (isCurrency?.Invoke(key) != true)
            {
                In(file, record, field, key, items, DataAssistantS.PATH_ITEM_DATA);
            }
        }
    }

    public void Ids<T>(string file, string record, string field, List<int> ids, Dictionary<string, T> target, string prefix)
    {
        foreach (var id in ids)
        {
            // The ids point into the table they come from, so the same file name serves as source
            // and target.
            In(file, record, field, ReferenceCheck.IdKey(prefix, id), target, file);
        }
    }

    public void Offer<T>(string file, string record, string tabID, List<string> itemKeys, List<int> itemCounts, Dictionary<string, T> items)
    {
        // The keys are checked for flash-sale slots too; the tab exempts a slot only from the
        // count comparison below.
        Items(file, record, "ItemKey", itemKeys, items, DataChecker.IsOfferCurrency);

        // NOTE: a flash-sale slot names no chip of its own; the sale drawn from the pool fills it.
        if (tabID != nameof(StoreData.TabID.FlashSale) && itemKeys.Count != itemCounts.Count)
        {
            problems.Add(new DataProblem(file, record, "ItemCount", $"has {itemCounts.Count} counts for {itemKeys.Count} entries of ItemKey"));
        }
    }
}
