/*
 * Wraps a seeded Random, so the same seed and the same order of calls repeat the same values.
 */
namespace Dovelane.Engine;

public sealed class SeededRandom(int seed) : IRandom
{
    private readonly Random _random = new(seed);

    public int Seed { get; } = seed;

    public int Next(int maxExclusive) => maxExclusive <= 0 ? 0 : _random.Next(maxExclusive);

    /// <summary>
    /// An empty or reversed range returns minInclusive without drawing, so the sequence does not
    /// advance: Next(5, 5) gives 5.
    /// </summary>
    public int Next(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float NextFloat() => _random.NextSingle();

    public float Range(float min, float max) => min + ((max - min) * _random.NextSingle());
}
