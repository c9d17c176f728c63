using Dovelane.Synth.Dsp;

namespace Dovelane.Synth.Effects;

/// <summary>Sounds of the board: merges, a new chip, and the three kinds of unlocking.</summary>
public static class BoardSounds
{
    public const int MergeLevels = 8;

    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11, 12];

    /// <summary>
    /// A strummed pluck-and-bell major chord whose root climbs the C major scale with the level;
    /// higher levels add the octave and more sparkle.
    /// </summary>
    public static SampleBuffer Merge(NoiseSource noise, int level)
    {
        var sound = new SampleBuffer(0.95);
        var root = Pitch.Transpose(Pitch.Hz("C5"), MajorScale[level - 1]);
        Kit.Thump(sound, 0, 320, 160, 0.02, 0.35);
        var notes = Kit.MajorChord(root, withOctave: level >= 4);
        for (var i = 0; i < notes.Length; i++)
        {
            var at = 0.008 + (i * 0.028);
            Modal.Pluck.Strike(sound, at, notes[i], 0.2, 0.55);
            Modal.Bell.Strike(sound, at, notes[i] * 2, 0.14, 0.12 + (0.02 * level));
        }

        Kit.Sparkle(sound, noise, 0.08, 0.4, level - 1, root * 2, 0.1 + (0.015 * level));
        Reverb.AddTo(sound, 0.3, size: 0.7, feedback: 0.72);
        return sound;
    }

    /// <summary>A bubbly blip, and a smaller one after it, as the chip pops out.</summary>
    public static SampleBuffer ChipGen(NoiseSource noise)
    {
        _ = noise;
        var sound = new SampleBuffer(0.26);
        var blip = new Tone { Hz = 380, ToHz = 1050, SweepSeconds = 0.07, VibratoHz = 32, VibratoCents = 45, Envelope = new Envelope(0.002, 0.05, 0, 0.04) };
        blip.Play(sound, 0, 0.08);
        (blip with { Hz = 620, ToHz = 1500, SweepSeconds = 0.05, Gain = 0.5 }).Play(sound, 0.07, 0.06);
        return sound;
    }

    /// <summary>The web snaps, then its threads swish away.</summary>
    public static SampleBuffer UnlockWeb(NoiseSource noise)
    {
        var sound = new SampleBuffer(0.5);
        sound.Mix(Kit.Click(noise, 0.008, 1800, 1), 0);
        Modal.Wood.Strike(sound, 0, 1700, 0.012, 0.5);
        sound.Mix(Kit.Whoosh(noise, 0.36, 5200, 900, 1.1, 0.9), 0.03);
        return sound;
    }

    /// <summary>A bubble popping: a quick upward plop with a wet click.</summary>
    public static SampleBuffer UnlockBubble(NoiseSource noise)
    {
        var sound = new SampleBuffer(0.2);
        new Tone { Hz = 300, ToHz = 1400, SweepSeconds = 0.035, Envelope = new Envelope(0.002, 0.028, 0, 0.03) }.Play(sound, 0, 0.06);
        sound.Mix(Kit.Click(noise, 0.003, 3000, 0.2), 0.03);
        new Tone { Hz = 1800, ToHz = 2700, SweepSeconds = 0.02, Envelope = Envelope.Strike(0.012, 0.015), Gain = 0.25 }.Play(sound, 0.05, 0.03);
        return sound;
    }

    /// <summary>The lid thuds open and a shimmer rises out of the box.</summary>
    public static SampleBuffer UnlockBox(NoiseSource noise)
    {
        var sound = new SampleBuffer(1.15);
        Kit.Thump(sound, 0, 115, 55, 0.08, 0.9);
        var knock = noise.Burst(0.02, Envelope.Strike(0.03, 0.04), 0.5);
        knock.Process(Biquad.LowPass(500));
        sound.Mix(knock, 0);

        string[] rising = ["C6", "E6", "G6", "C7", "E7"];
        for (var i = 0; i < rising.Length; i++)
        {
            Modal.Glass.Strike(sound, 0.12 + (i * 0.055), Pitch.Hz(rising[i]), 0.22, 0.32);
        }

        var shimmer = new Tone { Hz = Pitch.Hz("G6"), VibratoHz = 11, VibratoCents = 15, Envelope = Envelope.Swell(0.15, 0.45), Gain = 0.12 };
        shimmer.Play(sound, 0.15, 0.35);
        Kit.Sparkle(sound, noise, 0.3, 0.5, 6, Pitch.Hz("C7"), 0.12);
        Reverb.AddTo(sound, 0.3, size: 0.8, feedback: 0.75);
        return sound;
    }
}
