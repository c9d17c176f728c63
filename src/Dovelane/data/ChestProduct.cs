/*
 * Reads one chest record, reports doubtful values through its RecordReader and builds the item
 * draw from its two lists. Reported records are still returned.
 */
namespace Dovelane;

/// <summary>A chest that opens over time ("Info_Chest.json"); an <see cref="OpenTime"/> of 0 is open from the start.</summary>
public sealed class ChestProduct
{
    public string Name = "";
    public int OpenTime;
    public int SpeedUpJewel;
    public int Amount;
    public List<string> Items = [];
    public List<int> Probability = [];

    internal static ChestProduct Read(RecordReader r)
    {
        // The field names double as the names asked of the reader, so renaming a field also
        // changes what is looked for in the table.
        var record = new ChestProduct
        {
            Name = r.Text(nameof(Name)),
            OpenTime = r.Int(nameof(OpenTime)),
            SpeedUpJewel = r.Int(nameof(SpeedUpJewel)),
            Amount = r.Int(nameof(Amount)),
            Items = r.TextList(nameof(Items)),
            Probability = r.IntList(nameof(Probability)),
        };
        ProducerChecks.Weights(r, record.Items, record.Probability, nameof(Items), nameof(Probability));
        // Zero passes, as it stands for a chest that is open from the start.
        if (record.OpenTime < 0)
        {
            r.Report(nameof(OpenTime), "is negative");
        }

        ProducerChecks.Positive(r, nameof(Amount), record.Amount);
        return record;
    }

    public Probability<string> MakeProbability() => Probability<string>.Of(Items, Probability);
}
