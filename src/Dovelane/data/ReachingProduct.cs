namespace Dovelane;

/// <summary>A producer that spends energy or fills up by itself ("Info_ReachingProduct.json").</summary>
public sealed class ReachingProduct
{
    public string Name = "";
    public List<int> ChargeTime = [];
    public List<int> SpeedUpJewel = [];
    public List<int> ChargeAmount = [];
    public int MaxAmount;
    public List<string> Items = [];
    public List<int> Probability = [];
    public bool SpeedUpAd;

    internal static ReachingProduct Read(RecordReader r)
    {
        var record = new ReachingProduct
        {
            Name = r.Text(nameof(Name)),
            ChargeTime = r.IntList(nameof(ChargeTime)),
            SpeedUpJewel = r.IntList(nameof(SpeedUpJewel)),
            ChargeAmount = r.IntList(nameof(ChargeAmount)),
            MaxAmount = r.Int(nameof(MaxAmount)),
            Items = r.TextList(nameof(Items)),
            Probability = r.IntList(nameof(Probability)),
            SpeedUpAd = r.Bool(nameof(SpeedUpAd)),
        };
        ProducerChecks.Weights(r, record.Items, record.Probability, nameof(Items), nameof(Probability));
        ProducerChecks.Steps(r, nameof(ChargeTime), record.ChargeTime, positive: true);
        ProducerChecks.SameLength(r, nameof(SpeedUpJewel), record.SpeedUpJewel, record.ChargeTime.Count);
        ProducerChecks.SameLength(r, nameof(ChargeAmount), record.ChargeAmount, record.ChargeTime.Count);
        return record;
    }

    /// <summary>The value of a step list at a charge index; past its end the last step holds, an empty list gives 0.</summary>
    public static int At(List<int> steps, int index) =>
        steps.Count == 0 ? 0 : steps[Math.Clamp(index, 0, steps.Count - 1)];

    public Probability<string> MakeProbability() => Probability<string>.Of(Items, Probability);
}
