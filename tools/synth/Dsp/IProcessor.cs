namespace Dovelane.Synth.Dsp;

/// <summary>A sample-by-sample effect with memory: a filter, an echo, a reverb.</summary>
public interface IProcessor
{
    float Process(float input);
}
