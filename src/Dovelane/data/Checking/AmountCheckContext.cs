using System.Globalization;

namespace Dovelane;

/// <summary>The checks of one amount or list of amounts, each adding a problem that names file, record and field.</summary>
internal sealed class AmountCheckContext(List<DataProblem> problems)
{
    /// <summary>Far above any balance the game means to reach; a few payments above it could pass int.MaxValue.</summary>
    public const int Limit = 1_000_000_000;

    public void Amount(string file, string record, string field, int value, AmountKind kind)
    {
        if (value < 0)
        {
            var effect = kind == AmountKind.Price ? "a price that pays the player" : "a reward that takes from the player";
            problems.Add(new DataProblem(file, record, field, $"is {Number(value)}: negative, {effect}"));
        }
        else
        {
            Large(file, record, field, value);
        }
    }

    /// <summary>A value whose negative side means something else (-1: an item that is not sold) is checked only for its size.</summary>
    public void Large(string file, string record, string field, int value)
    {
        if (value > Limit)
        {
            problems.Add(new DataProblem(file, record, field, $"is {Number(value)}, above {Number(Limit)}: it could overflow a currency"));
        }
    }

    /// <summary>Each entry, and the list's sum: a purchase pays a list at once.</summary>
    public void Amounts(string file, string record, string field, List<int> values, AmountKind kind)
    {
        foreach (var value in values)
        {
            Amount(file, record, field, value, kind);
        }

        Sum(file, record, field, values.Select(v => (long)Math.Max(0, v)).Sum());
    }

    public void Sum(string file, string record, string field, long sum)
    {
        if (sum > int.MaxValue)
        {
            problems.Add(new DataProblem(file, record, field, $"sums to {Number(sum)}, past int.MaxValue: it would overflow a currency"));
        }
    }

    private static string Number(long value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
