/*
 * Finds producer records by key; each record lookup may return null, so check first.
 */
namespace Dovelane;

/// <summary>Lookups on the producer tables.</summary>
public interface IProducer
{
    ReachingProduct? GetReachingProduct(string _key);

    DisposableProduct? GetDisposableProduct(string _key);

    ChestProduct? GetChestProduct(string _key);

    Dictionary<string, Chip.Type> GetProducerOf(string _type);
}
