using Dovelane.Synth.Dsp;

namespace Dovelane.Synth.Effects;

/// <summary>Sounds of something earned: jewels, energy, coins, experience and skipped time.</summary>
public static class EarnSounds
{
    /// <summary>Three glassy notes climbing a fifth and an octave, like a crystal struck and ringing.</summary>
    public static SampleBuffer Jewel(NoiseSource noise)
    {
        var sound = new SampleBuffer(1.2);
        Modal.Glass.Strike(sound, 0, Pitch.Hz("E6"), 0.3, 0.7);
        Modal.Glass.Strike(sound, 0.07, Pitch.Hz("B6"), 0.26, 0.6);
        Modal.Glass.Strike(sound, 0.14, Pitch.Hz("E7"), 0.22, 0.5);
        Kit.Sparkle(sound, noise, 0.2, 0.35, 4, Pitch.Hz("B7"), 0.12);
        Reverb.AddTo(sound, 0.35, size: 0.7, feedback: 0.78, damping: 0.15);
        return sound;
    }

    /// <summary>A buzzing sweep upward whose filter opens as it rises: charge flowing in.</summary>
    public static SampleBuffer Energy(NoiseSource noise)
    {
        var sound = new SampleBuffer(0.6);
        var zap = new Tone { Wave = Waveform.Saw, Hz = 170, ToHz = 1350, SweepSeconds = 0.3, VibratoHz = 18, VibratoCents = 60, Envelope = new Envelope(0.01, 1, 1, 0.1), Gain = 0.8 };
        var body = zap.Render(0.3);
        Biquad.Sweep(body, FilterKind.LowPass, 700, 7000, 1.5);
        sound.Mix(body, 0);
        (zap with { Wave = Waveform.Sine, Hz = 85, ToHz = 675, VibratoHz = 0, Gain = 0.35 }).Play(sound, 0, 0.3);
        Kit.Sparkle(sound, noise, 0.3, 0.08, 2, Pitch.Hz("E7"), 0.2);
        return sound;
    }

    /// <summary>The coin chime: a quick high note and a ringing one a fourth above.</summary>
    public static SampleBuffer Coin(NoiseSource noise)
    {
        _ = noise;
        var sound = new SampleBuffer(0.55);
        var square = new Tone { Wave = Waveform.Pulse, Envelope = new Envelope(0.002, 0.2, 0.4, 0.02), Gain = 0.35 };
        square.At(Pitch.Hz("B5")).Play(sound, 0, 0.07);
        (square with { Envelope = Envelope.Strike(0.12, 0.1) }).At(Pitch.Hz("E6")).Play(sound, 0.075, 0.3);
        Modal.Bell.Strike(sound, 0, Pitch.Hz("B5"), 0.03, 0.4);
        Modal.Bell.Strike(sound, 0.075, Pitch.Hz("E6"), 0.12, 0.6);
        return sound;
    }

    /// <summary>Soft pings rising up a pentatonic scale over a breath of air.</summary>
    public static SampleBuffer Xp(NoiseSource noise)
    {
        var sound = new SampleBuffer(0.85);
        string[] rising = ["C6", "D6", "E6", "G6", "A6", "C7", "D7"];
        for (var i = 0; i < rising.Length; i++)
        {
            Modal.Glass.Strike(sound, i * 0.055, Pitch.Hz(rising[i]), 0.1, 0.3 * noise.Range(0.8, 1));
        }

        var air = noise.Burst(0.25, new Envelope(0.2, 1, 1, 0.2), 0.1);
        Biquad.Sweep(air, FilterKind.LowPass, 900, 7000);
        sound.Mix(air, 0);
        Reverb.AddTo(sound, 0.4, size: 0.6, feedback: 0.75, damping: 0.2);
        return sound;
    }

    /// <summary>A clock ticking faster and faster, swept away by a whoosh, and a chime as time lands.</summary>
    public static SampleBuffer TimeSkip(NoiseSource noise)
    {
        var sound = new SampleBuffer(1.2);
        double[] ticks = [0, 0.13, 0.24, 0.33, 0.4, 0.46, 0.51];
        for (var i = 0; i < ticks.Length; i++)
        {
            Modal.Wood.Strike(sound, ticks[i], i % 2 == 0 ? 2300 : 1500, 0.012, 0.7);
        }

        sound.Mix(Kit.Whoosh(noise, 0.55, 500, 5000, 1.4, 0.8), 0.2);
        Modal.Glass.Strike(sound, 0.72, Pitch.Hz("G6"), 0.12, 0.5);
        return sound;
    }
}
