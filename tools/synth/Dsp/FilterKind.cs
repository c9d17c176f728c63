/*
 * Chooses the coefficient formulas in Biquad.Set, where low-pass is the fallback.
 */
namespace Dovelane.Synth.Dsp;

public enum FilterKind
{
    LowPass,
    HighPass,
    BandPass,
}
