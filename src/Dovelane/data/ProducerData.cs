/*
 * Keeps the reaching, disposable and chest producers in separate dictionaries, each replaced and
 * searched through TableMap. GetProducerOf works the other way round, scanning all three to find
 * what makes a given item type.
 */
namespace Dovelane;

/// <summary>The three producer tables.</summary>
public sealed class ProducerData : IProducer
{
    public Dictionary<string, ReachingProduct> reachingProduct = [];
    public Dictionary<string, DisposableProduct> disposableProduct = [];
    public Dictionary<string, ChestProduct> chestProduct = [];

    public void UpdateReachingProductData(Dictionary<string, ReachingProduct>? data) => TableMap.Replace(ref reachingProduct, data);

    public void UpdateDisposableProductData(Dictionary<string, DisposableProduct>? data) => TableMap.Replace(ref disposableProduct, data);

    public void UpdateChestProductData(Dictionary<string, ChestProduct>? data) => TableMap.Replace(ref chestProduct, data);

    public ReachingProduct? GetReachingProduct(string _key) => TableMap.Find(reachingProduct, _key);

    public DisposableProduct? GetDisposableProduct(string _key) => TableMap.Find(disposableProduct, _key);

    public ChestProduct? GetChestProduct(string _key) => TableMap.Find(chestProduct, _key);

    /// <summary>
    /// Maps each producer's key to its kind in a new dictionary; an empty type gives an empty
    /// result.
    /// </summary>
    public Dictionary<string, Chip.Type> GetProducerOf(string _type)
    {
        var result = new Dictionary<string, Chip.Type>();
        if (string.IsNullOrEmpty(_type))
        {
            return result;
        }

        // Compares types only, so a producer of any level of the item counts.
        bool Makes(List<string> keys) => keys.Any(k => ChipKey.TypeOf(k) == _type);

        // NOTE: a key found in two tables keeps the type of the later table.
        foreach (var key in reachingProduct.Where(p => Makes(p.Value.Items)).Select(p => p.Key))
        {
            result[key] = Chip.Type.ReachingProduct;
        }

        // Consumed entries count as well as Items, so a producer that merely lists the type there
        // is included.
        foreach (var key in disposableProduct.Where(p => Makes(p.Value.Items) || Makes(p.Value.Consumed)).Select(p => p.Key))
        {
            result[key] = Chip.Type.DisposableProduct;
        }

        // Runs last: a key in both the reaching and chest tables ends up as Chest.
        foreach (var key in chestProduct.Where(p => Makes(p.Value.Items)).Select(p => p.Key))
        {
            result[key] = Chip.Type.Chest;
        }

        return result;
    }
}
