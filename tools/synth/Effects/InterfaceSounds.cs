using Dovelane.Synth.Dsp;

namespace Dovelane.Synth.Effects;

/// <summary>Sounds of the interface itself: buttons, the bag and the attention ping.</summary>
public static class InterfaceSounds
{
    /// <summary>A soft rounded pop with the faint tick of the press.</summary>
    public static SampleBuffer Button(NoiseSource noise)
    {
        var sound = new SampleBuffer(0.1);
        new Tone { Hz = 1100, ToHz = 430, SweepSeconds = 0.03, Envelope = new Envelope(0.0015, 0.018, 0, 0.03), Gain = 1 }
            .Play(sound, 0, 0.04);
        sound.Mix(Kit.Click(noise, 0.004, 2500, 0.25), 0);
        return sound;
    }

    /// <summary>Two bright chimes a fifth apart, the second answering the first.</summary>
    public static SampleBuffer ButtonReward(NoiseSource noise)
    {
        var sound = new SampleBuffer(0.75);
        Kit.Chime(sound, 0, Pitch.Hz("E6"), 0.09, 0.8);
        Kit.Chime(sound, 0.09, Pitch.Hz("B6"), 0.12, 1);
        Kit.Sparkle(sound, noise, 0.1, 0.25, 3, Pitch.Hz("E7"), 0.15);
        Reverb.AddTo(sound, 0.35, size: 0.6, feedback: 0.75);
        return sound;
    }

    /// <summary>A rustle of cloth and a quick zip, ending in the soft thump of the bag.</summary>
    public static SampleBuffer Inventory(NoiseSource noise)
    {
        var sound = new SampleBuffer(0.55);
        var rustle = noise.Burst(0.2, new Envelope(0.05, 1, 1, 0.12), 0.35);
        rustle.Process(Biquad.BandPass(2200, 0.8));
        Flutter(rustle, noise);
        sound.Mix(rustle, 0);

        // The zip: teeth clicking past ever faster.
        var at = 0.06;
        var gap = 0.016;
        while (at < 0.34)
        {
            var tooth = noise.Burst(0.002, Envelope.Strike(0.0015, 0.002), 0.6);
            tooth.Process(Biquad.BandPass(3800, 2));
            sound.Mix(tooth, at);
            at += gap;
            gap = Math.Max(0.006, gap * 0.93);
        }

        Kit.Thump(sound, 0.36, 170, 90, 0.035, 0.45);
        return sound;
    }

    /// <summary>A gentle two-note ping that asks for attention without alarming.</summary>
    public static SampleBuffer Alarm(NoiseSource noise)
    {
        _ = noise;
        var sound = new SampleBuffer(1.2);
        var ping = new Tone { FmRatio = 2, FmIndex = 1.1, FmDecay = 0.12, Envelope = Envelope.Strike(0.16, 0.1), Gain = 0.9 };
        ping.At(Pitch.Hz("A5")).Play(sound, 0, 0.5);
        ping.At(Pitch.Hz("E6")).Play(sound, 0.2, 0.5);
        sound.Process(new Echo(0.16, 0.3));
        return sound;
    }

    // Cloth rustles in small irregular bursts, not as a steady hiss.
    private static void Flutter(SampleBuffer buffer, NoiseSource noise)
    {
        var level = 1.0;
        for (var i = 0; i < buffer.Length; i++)
        {
            if (i % 441 == 0)
            {
                level = noise.Range(0.2, 1);
            }

            buffer.Samples[i] *= (float)level;
        }

        buffer.Process(Biquad.LowPass(6000));
    }
}
