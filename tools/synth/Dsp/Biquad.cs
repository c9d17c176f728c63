/*
 * Filters a signal one sample at a time with a second-order recursion. Set turns kind, corner and
 * q into five coefficients; Process combines them with the last two inputs and outputs kept in the
 * instance. Samples must therefore arrive in order, and each signal needs its own filter. Sweep
 * drives both over a buffer in place.
 */
namespace Dovelane.Synth.Dsp;

/// <summary>A two-pole filter (low-pass, high-pass or band-pass) with the usual audio-cookbook coefficients.</summary>
public sealed class Biquad : IProcessor
{
    private const int SweepBlock = 32;

    private double _b0, _b1, _b2, _a1, _a2;
    private double _x1, _x2, _y1, _y2;

    public Biquad(FilterKind kind, double hz, double q = 0.707) => Set(kind, hz, q);

    public static Biquad LowPass(double hz, double q = 0.707) => new(FilterKind.LowPass, hz, q);

    public static Biquad HighPass(double hz, double q = 0.707) => new(FilterKind.HighPass, hz, q);

    public static Biquad BandPass(double hz, double q = 1) => new(FilterKind.BandPass, hz, q);

    /// <summary>Filters a buffer while the corner moves exponentially from one frequency to another.</summary>
    public static void Sweep(SampleBuffer buffer, FilterKind kind, double fromHz, double toHz, double q = 0.707)
    {
        var filter = new Biquad(kind, fromHz, q);
        for (var i = 0; i < buffer.Length; i++)
        {
            if (i % SweepBlock == 0)
            {
                // Equal steps in time give equal frequency ratios: from 200 to 800 Hz, the halfway
                // point is 400. Both ends must be above zero.
                filter.Set(kind, fromHz * Math.Pow(toHz / fromHz, i / (double)buffer.Length), q);
            }

            buffer.Samples[i] = filter.Process(buffer.Samples[i]);
        }
    }

    /// <summary>Moves the corner; the filter's memory is kept, so a sweep stays smooth.</summary>
    public void Set(FilterKind kind, double hz, double q)
    {
        // Clamping keeps w between 0 and pi, where the sine, and so alpha for a positive q, stays
        // positive.
        var w = 2 * Math.PI * Math.Clamp(hz, 10, SampleBuffer.Rate * 0.49) / SampleBuffer.Rate;
        var alpha = Math.Sin(w) / (2 * q);
        var cos = Math.Cos(w);
        var (b0, b1, b2) = kind switch
        {
            FilterKind.HighPass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            FilterKind.BandPass => (alpha, 0.0, -alpha),
            _ => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
        };
        // Dividing by a0 here spares Process a division per sample.
        var a0 = 1 + alpha;
        _b0 = b0 / a0;
        _b1 = b1 / a0;
        _b2 = b2 / a0;
        _a1 = -2 * cos / a0;
        _a2 = (1 - alpha) / a0;
    }

    public float Process(float input)
    {
        var y = (_b0 * input) + (_b1 * _x1) + (_b2 * _x2) - (_a1 * _y1) - (_a2 * _y2);
        _x2 = _x1;
        _x1 = input;
        _y2 = _y1;
        _y1 = y;
        return (float)y;
    }
}
