/*
 * Each hit is synthesised on the spot and added to the caller's buffer at a time in seconds, with
 * velocity scaling its gain. The methods share the signature Song.Hits expects, so a song passes
 * them as delegates. Given a song's own noise source, the bursts draw from the same sequence as
 * its timing and velocity.
 */
using Dovelane.Synth.Dsp;

namespace Dovelane.Synth.Music;

/// <summary>A soft kit made of sine thumps and filtered noise.</summary>
public sealed class DrumKit(NoiseSource noise)
{
    public void Kick(SampleBuffer into, double at, double velocity)
    {
        new Tone { Hz = 140, ToHz = 48, SweepSeconds = 0.07, Envelope = Envelope.Strike(0.13, 0.08), Gain = velocity }.Play(into, at, 0.3);
        var click = noise.Burst(0.003, Envelope.Strike(0.002, 0.003), 0.2 * velocity);
        // Filtering the burst before the mix leaves the tone and earlier hits untouched.
        click.Process(Biquad.LowPass(3000));
        into.Mix(click, at);
    }

    /// <summary>A soft clap: a burst of mid noise over a little body tone.</summary>
    public void Clap(SampleBuffer into, double at, double velocity)
    {
        var burst = noise.Burst(0.01, Envelope.Strike(0.06, 0.06), 0.8 * velocity);
        burst.Process(Biquad.BandPass(1700, 0.9));
        into.Mix(burst, at);
        new Tone { Hz = 210, ToHz = 180, Envelope = Envelope.Strike(0.03, 0.03), Gain = 0.25 * velocity }.Play(into, at, 0.08);
    }

    public void Shaker(SampleBuffer into, double at, double velocity)
    {
        var grains = noise.Burst(0.02, new Envelope(0.008, 0.025, 0, 0.03), 0.5 * velocity);
        grains.Process(Biquad.HighPass(6500));
        into.Mix(grains, at);
    }

    public void Rim(SampleBuffer into, double at, double velocity) => Modal.Wood.Strike(into, at, 1250, 0.018, 0.6 * velocity);
}
