/*
 * Checks the lists and numbers of a freshly read producer record and passes each fault to the
 * reader's Report, without changing the record or stopping the load.
 */
namespace Dovelane;

/// <summary>The faults of a producer record that would leave it making nothing; the loader reports each and keeps the record.</summary>
internal static class ProducerChecks
{
    /// <summary>
    /// Reports at most one fault, the first that applies: weights 0, 0, -1 are reported as having
    /// no positive weight, not as negative.
    /// </summary>
    public static void Weights(RecordReader r, List<string> items, List<int> weights, string itemsField, string weightsField)
    {
        if (items.Count == 0)
        {
            r.Report(itemsField, "is empty");
        }
        else if (items.Count != weights.Count)
        {
            // Probability.Of pairs entries only up to the shorter list, so the surplus would take
            // no part in the draw.
            r.Report(weightsField, $"has {weights.Count} weights for {items.Count} entries of {itemsField}");
        }
        else if (weights.All(w => w <= 0))
        {
            r.Report(weightsField, "has no positive weight: the weights drawn from sum to 0, so nothing is ever made");
        }
        else if (weights.Any(w => w < 0))
        {
            r.Report(weightsField, "holds a negative weight; it counts as 0");
        }
    }

    /// <summary>
    /// With positive false, only an empty list is reported.
    /// </summary>
    public static void Steps(RecordReader r, string field, List<int> steps, bool positive)
    {
        if (steps.Count == 0)
        {
            r.Report(field, "is empty");
        }
        else if (positive && steps.Any(s => s <= 0))
        {
            r.Report(field, "holds a time of zero or less");
        }
    }

    /// <summary>
    /// ReachingProduct passes the ChargeTime count as the expected length, since its step lists run
    /// in parallel.
    /// </summary>
    public static void SameLength(RecordReader r, string field, List<int> steps, int expected)
    {
        if (steps.Count != expected)
        {
            r.Report(field, $"has {steps.Count} entries, not {expected}");
        }
    }

    public static void Positive(RecordReader r, string field, int value)
    {
        if (value <= 0)
        {
            r.Report(field, "is zero or less");
        }
    }
}
