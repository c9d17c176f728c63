namespace Dovelane.Synth.Dsp;

/// <summary>White noise from a seeded xorshift generator: the same seed always gives the same sound.</summary>
public sealed class NoiseSource
{
    private uint _state;

    public NoiseSource(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A stable seed from a name (string hashes change between runs, so they cannot be used).</summary>
    public static uint SeedOf(string name)
    {
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return hash;
    }

    /// <summary>A value in [-1, 1).</summary>
    public double Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state / 2147483648.0) - 1;
    }

    /// <summary>A value in [0, 1).</summary>
    public double NextUnit() => (Next() + 1) * 0.5;

    public double Range(double min, double max) => min + ((max - min) * NextUnit());

    /// <summary>Noise shaped by an envelope, <paramref name="hold"/> seconds plus its release.</summary>
    public SampleBuffer Burst(double hold, Envelope envelope, double gain = 1)
    {
        var buffer = new SampleBuffer(envelope.Length(hold));
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer.Samples[i] = (float)(Next() * gain * envelope.At(i / (double)SampleBuffer.Rate, hold));
        }

        return buffer;
    }
}
