namespace Dovelane.Synth.Dsp;

/// <summary>A mono signal at <see cref="Rate"/> samples a second that sounds are mixed into.</summary>
public sealed class SampleBuffer
{
    public const int Rate = 44100;

    public SampleBuffer(double seconds)
        : this((int)Math.Ceiling(seconds * Rate))
    {
    }

    public SampleBuffer(int length) => Samples = new float[length];

    public float[] Samples { get; }

    public int Length => Samples.Length;

    public double Seconds => Length / (double)Rate;

    public static int IndexOf(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Adds <paramref name="value"/> at <paramref name="index"/>; a sample outside the buffer is dropped.</summary>
    public void Add(int index, double value)
    {
        if ((uint)index < (uint)Samples.Length)
        {
            Samples[index] += (float)value;
        }
    }

    /// <summary>Mixes another buffer in, starting <paramref name="at"/> seconds in.</summary>
    public void Mix(SampleBuffer source, double at, double gain = 1)
    {
        var start = IndexOf(at);
        for (var i = 0; i < source.Length; i++)
        {
            Add(start + i, source.Samples[i] * gain);
        }
    }

    public void Scale(double gain)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= (float)gain;
        }
    }

    public float Peak()
    {
        var peak = 0f;
        foreach (var s in Samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
        }

        return peak;
    }

    /// <summary>Scales the whole signal so that its loudest sample lies at <paramref name="peakDb"/> dBFS.</summary>
    public void NormaliseTo(double peakDb)
    {
        var peak = Peak();
        if (peak > 0f)
        {
            Scale(Math.Pow(10, peakDb / 20) / peak);
        }
    }

    /// <summary>Raised-cosine fades at both ends, so the first and the last sample are silent.</summary>
    public void FadeEdges(double inSeconds, double outSeconds)
    {
        var fadeIn = Math.Min(Length, Math.Max(1, IndexOf(inSeconds)));
        for (var i = 0; i < fadeIn; i++)
        {
            Samples[i] *= (float)Smooth(i / (double)fadeIn);
        }

        var fadeOut = Math.Min(Length, Math.Max(1, IndexOf(outSeconds)));
        for (var i = 0; i < fadeOut; i++)
        {
            Samples[Length - 1 - i] *= (float)Smooth(i / (double)fadeOut);
        }
    }

    /// <summary>
    /// The first <paramref name="loopLength"/> samples with everything after them added back onto
    /// the start, as a loop that plays forever would hear its own tails.
    /// </summary>
    public SampleBuffer FoldInto(int loopLength)
    {
        var loop = new SampleBuffer(loopLength);
        for (var i = 0; i < Length; i++)
        {
            loop.Samples[i % loopLength] += Samples[i];
        }

        return loop;
    }

    /// <summary>Runs every sample through <paramref name="processor"/> in place.</summary>
    public void Process(IProcessor processor)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] = processor.Process(Samples[i]);
        }
    }

    /// <summary>
    /// Processes a loop as if it had been playing forever: one pass fills the processor's memory
    /// (filter state, reverb tail) and is thrown away, the second is kept.
    /// </summary>
    public void ProcessLooped(IProcessor processor)
    {
        foreach (var s in Samples)
        {
            processor.Process(s);
        }

        Process(processor);
    }

    public SampleBuffer Copy()
    {
        var copy = new SampleBuffer(Length);
        Samples.CopyTo(copy.Samples, 0);
        return copy;
    }

    private static double Smooth(double x) => 0.5 - (0.5 * Math.Cos(Math.PI * x));
}
