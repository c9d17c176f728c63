namespace Dovelane.Engine;

/// <summary>The one source of randomness, seeded so that a run can be replayed.</summary>
public interface IRandom
{
    /// <summary>An integer in [0, maxExclusive).</summary>
    int Next(int maxExclusive);

    /// <summary>An integer in [minInclusive, maxExclusive).</summary>
    int Next(int minInclusive, int maxExclusive);

    /// <summary>A float in [0, 1).</summary>
    float NextFloat();

    /// <summary>A float in [min, max].</summary>
    float Range(float min, float max);
}
