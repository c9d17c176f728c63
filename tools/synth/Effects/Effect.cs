using Dovelane.Synth.Dsp;

namespace Dovelane.Synth.Effects;

/// <summary>A sound effect: the clip name the game asks for and how to build it from seeded noise.</summary>
public sealed record Effect(string Name, Func<NoiseSource, SampleBuffer> Build)
{
    public const double PeakDb = -3;
    private const double FadeIn = 0.003;
    private const double FadeOut = 0.02;

    /// <summary>The finished clip: built, faded at both ends and brought to <see cref="PeakDb"/>.</summary>
    public SampleBuffer Render()
    {
        var buffer = Build(new NoiseSource(NoiseSource.SeedOf(Name)));
        buffer.FadeEdges(FadeIn, FadeOut);
        buffer.NormaliseTo(PeakDb);
        return buffer;
    }
}
