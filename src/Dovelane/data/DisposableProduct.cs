/*
 * Reads one used-up producer and checks its values through the RecordReader, then builds two
 * separate draws from it: one over Items and one over Consumed. Checks report faults, and the
 * record is returned either way.
 */
namespace Dovelane;

/// <summary>A producer that is used up ("Info_DisposableProduct.json").</summary>
public sealed class DisposableProduct
{
    public string Name = "";
    public bool IsLock;
    public int ChargeTime;
    public int SpeedUpJewel;
    public int Amount;
    public List<string> Items = [];
    public List<int> Probability = [];
    public List<string> Consumed = [];
    public List<int> ConsumedProbability = [];

    internal static DisposableProduct Read(RecordReader r)
    {
        var record = new DisposableProduct
        {
            Name = r.Text(nameof(Name)),
            IsLock = r.Bool(nameof(IsLock)),
            ChargeTime = r.Int(nameof(ChargeTime)),
            SpeedUpJewel = r.Int(nameof(SpeedUpJewel)),
            Amount = r.Int(nameof(Amount)),
            Items = r.TextList(nameof(Items)),
            Probability = r.IntList(nameof(Probability)),
            Consumed = r.TextList(nameof(Consumed)),
            ConsumedProbability = r.IntList(nameof(ConsumedProbability)),
        };
        ProducerChecks.Weights(r, record.Items, record.Probability, nameof(Items), nameof(Probability));
        // The consumed lists are optional as a pair. Both empty skips the check, but one filled
        // list is enough to run it, so two entries in Consumed with no weights are still examined.
        if (record.Consumed.Count > 0 || record.ConsumedProbability.Count > 0)
        {
            ProducerChecks.Weights(r, record.Consumed, record.ConsumedProbability, nameof(Consumed), nameof(ConsumedProbability));
        }

        // Runs after the record is built, since the check needs the value already read.
        ProducerChecks.Positive(r, nameof(Amount), record.Amount);
        return record;
    }

    public Probability<string> MakeProbability() => Probability<string>.Of(Items, Probability);

    /// <summary>
    /// Both lists may be empty here, because Read accepts a producer without consumed entries.
    /// </summary>
    public Probability<string> MakeConsumedProbability() => Probability<string>.Of(Consumed, ConsumedProbability);
}
