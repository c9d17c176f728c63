using Dovelane.Engine;

namespace Dovelane;

/// <summary>A weighted random draw; a weight of 0 or less is never drawn.</summary>
public sealed class Probability<T>
{
    public List<ProbabilityElement<T>> probabilityList = [];

    /// <summary>A draw over the entries that have a weight: the shorter of the two lists bounds it.</summary>
    public static Probability<T> Of(IReadOnlyList<T> targets, IReadOnlyList<int> weights)
    {
        var draw = new Probability<T>();
        for (var i = 0; i < Math.Min(targets.Count, weights.Count); i++)
        {
            draw.Add(targets[i], weights[i]);
        }

        return draw;
    }

    public void Add(T target, float probability) => probabilityList.Add(new ProbabilityElement<T>(target, probability));

    /// <summary>One draw, or the default when nothing can be drawn (no elements, no positive weight).</summary>
    public T? Get(IRandom random)
    {
        var total = probabilityList.Sum(e => Math.Max(0f, e.probability));
        if (total <= 0f)
        {
            return default;
        }

        var r = total * random.NextFloat();
        foreach (var element in probabilityList)
        {
            var weight = Math.Max(0f, element.probability);
            if (r < weight)
            {
                return element.target;
            }

            r -= weight;
        }

        return default;
    }
}
