using Dovelane.Synth.Dsp;

namespace Dovelane.Synth.Effects;

/// <summary>The longer moments: fanfares, jingles, a clatter, a repair and a firework.</summary>
public static class CelebrationSounds
{
    private static readonly Tone Brass = new()
    {
        Wave = Waveform.Saw,
        VibratoHz = 5.5,
        VibratoCents = 8,
        Envelope = new Envelope(0.025, 0.3, 0.7, 0.18),
    };

    /// <summary>A short brass fanfare: a rising G–C–E call landing on a held C major chord.</summary>
    public static SampleBuffer LevelUp(NoiseSource noise)
    {
        var sound = new SampleBuffer(1.5);
        var brass = new SampleBuffer(1.5);
        string[] call = ["G4", "C5", "E5"];
        for (var i = 0; i < call.Length; i++)
        {
            (Brass with { Gain = 0.5 }).At(Pitch.Hz(call[i])).Play(brass, i * 0.12, 0.09);
        }

        (Brass with { Gain = 0.55 }).At(Pitch.Hz("G5")).Play(brass, 0.36, 0.85);
        foreach (var note in new[] { "C4", "E4", "G4", "C5" })
        {
            (Brass with { Gain = 0.22 }).At(Pitch.Hz(note)).Play(brass, 0.36, 0.85);
        }

        brass.Process(Biquad.LowPass(2600, 0.8));
        sound.Mix(brass, 0);
        Kit.Thump(sound, 0.36, 110, 70, 0.12, 0.6);
        Kit.Sparkle(sound, noise, 0.45, 0.7, 8, Pitch.Hz("C7"), 0.12);
        Reverb.AddTo(sound, 0.3);
        return sound;
    }

    /// <summary>A happy arpeggio up two octaves of C major.</summary>
    public static SampleBuffer Reward(NoiseSource noise)
    {
        var sound = new SampleBuffer(1.2);
        string[] notes = ["C5", "E5", "G5", "C6", "E6", "G6"];
        for (var i = 0; i < notes.Length; i++)
        {
            var last = i == notes.Length - 1;
            Modal.Pluck.Strike(sound, i * 0.06, Pitch.Hz(notes[i]), last ? 0.22 : 0.12, 0.5);
            Modal.Bell.Strike(sound, i * 0.06, Pitch.Hz(notes[i]) * 2, 0.08, 0.12);
        }

        Kit.Sparkle(sound, noise, 0.35, 0.3, 3, Pitch.Hz("C7"), 0.1);
        Reverb.AddTo(sound, 0.3, size: 0.8);
        return sound;
    }

    /// <summary>A bright jingle: three quick notes up to a ringing chord.</summary>
    public static SampleBuffer MissionClear(NoiseSource noise)
    {
        var sound = new SampleBuffer(1.3);
        var lead = new Tone { Wave = Waveform.Pulse, PulseWidth = 0.35, Envelope = new Envelope(0.003, 0.1, 0.5, 0.04), Gain = 0.22 };
        string[] run = ["G5", "C6", "E6"];
        for (var i = 0; i < run.Length; i++)
        {
            lead.At(Pitch.Hz(run[i])).Play(sound, i * 0.1, 0.08);
            Modal.Marimba.Strike(sound, i * 0.1, Pitch.Hz(run[i]), 0.12, 0.5);
        }

        foreach (var note in new[] { "C6", "E6", "G6" })
        {
            Kit.Chime(sound, 0.32, Pitch.Hz(note), 0.22, 0.35);
        }

        (lead with { Envelope = new Envelope(0.003, 0.3, 0.3, 0.3) }).At(Pitch.Hz("G6")).Play(sound, 0.32, 0.4);
        Kit.Sparkle(sound, noise, 0.4, 0.5, 5, Pitch.Hz("G7") / 2, 0.12);
        Reverb.AddTo(sound, 0.3, size: 0.8);
        return sound;
    }

    /// <summary>Pots and planks tumbling over each other, then a deflating "bwoop".</summary>
    public static SampleBuffer Messy(NoiseSource noise)
    {
        var sound = new SampleBuffer(0.9);
        var at = 0.0;
        for (var i = 0; i < 11; i++)
        {
            var gain = 0.55 * (1 - (i * 0.05));
            if (i % 3 == 1)
            {
                Modal.Wood.Strike(sound, at, noise.Range(280, 650), 0.03, gain);
            }
            else
            {
                Modal.Metal.Strike(sound, at, noise.Range(480, 1300), noise.Range(0.04, 0.08), gain);
            }

            at += noise.Range(0.025, 0.06);
        }

        new Tone { Hz = 520, ToHz = 190, SweepSeconds = 0.24, VibratoHz = 14, VibratoCents = 40, Envelope = new Envelope(0.01, 1, 1, 0.06), Gain = 0.35 }
            .Play(sound, 0.55, 0.22);
        return sound;
    }

    /// <summary>A warm "ta-da": a short chord, a longer one a step higher, over a swelling pad and a shimmer.</summary>
    public static SampleBuffer Repaired(NoiseSource noise)
    {
        var sound = new SampleBuffer(1.45);
        foreach (var note in new[] { "G4", "C5", "E5" })
        {
            Modal.Pluck.Strike(sound, 0, Pitch.Hz(note), 0.08, 0.35);
        }

        foreach (var note in new[] { "C5", "E5", "G5", "C6" })
        {
            Modal.Pluck.Strike(sound, 0.16, Pitch.Hz(note), 0.28, 0.35);
            Modal.Bell.Strike(sound, 0.16, Pitch.Hz(note) * 2, 0.16, 0.08);
        }

        var pad = new SampleBuffer(1.45);
        foreach (var note in new[] { "C4", "G4", "E5" })
        {
            new Tone { Wave = Waveform.Saw, Hz = Pitch.Hz(note), Envelope = Envelope.Swell(0.18, 0.55), Gain = 0.16 }.Play(pad, 0.1, 0.45);
        }

        pad.Process(Biquad.LowPass(1500));
        sound.Mix(pad, 0);
        Kit.Sparkle(sound, noise, 0.2, 0.8, 9, Pitch.Hz("C7"), 0.1);
        Reverb.AddTo(sound, 0.35);
        return sound;
    }

    /// <summary>A cheerful IV–V–I cadence in C with a rising top line, ringing out on the tonic.</summary>
    public static SampleBuffer Congratulation(NoiseSource noise)
    {
        var sound = new SampleBuffer(2.0);
        (string[] Chord, string Top, double At, double Decay)[] steps =
        [
            (["F4", "A4", "C5"], "A5", 0, 0.12),
            (["G4", "B4", "D5"], "B5", 0.3, 0.12),
            (["C5", "E5", "G5", "C6"], "C6", 0.6, 0.3),
        ];
        var pad = new SampleBuffer(2.0);
        foreach (var (chord, top, at, decay) in steps)
        {
            foreach (var note in chord)
            {
                Modal.Pluck.Strike(sound, at, Pitch.Hz(note), decay, 0.28);
                new Tone { Wave = Waveform.Pulse, Hz = Pitch.Hz(note), Envelope = new Envelope(0.01, 0.2, 0.6, 0.25), Gain = 0.06 }
                    .Play(pad, at, decay > 0.2 ? 0.9 : 0.26);
            }

            Kit.Chime(sound, at, Pitch.Hz(top), decay, 0.4);
            Kit.Thump(sound, at, 120, 75, 0.1, 0.35);
        }

        Kit.Chime(sound, 0.9, Pitch.Hz("D6"), 0.08, 0.3);
        Kit.Chime(sound, 1.0, Pitch.Hz("E6"), 0.25, 0.38);
        pad.Process(Biquad.LowPass(2200));
        sound.Mix(pad, 0);
        Kit.Sparkle(sound, noise, 1.0, 0.6, 6, Pitch.Hz("C7"), 0.1);
        Reverb.AddTo(sound, 0.3);
        return sound;
    }

    /// <summary>A whistle climbing into the sky, a soft pop and a crackle of sparks drifting down.</summary>
    public static SampleBuffer FlowerFirework(NoiseSource noise)
    {
        var sound = new SampleBuffer(1.45);
        var whistle = new Tone { Hz = 700, ToHz = 2500, SweepSeconds = 0.55, VibratoHz = 9, VibratoCents = 25, Envelope = new Envelope(0.06, 1, 1, 0.05), Gain = 0.35 };
        whistle.Play(sound, 0, 0.52);
        var breath = noise.Burst(0.5, new Envelope(0.06, 1, 1, 0.05), 0.3);
        Biquad.Sweep(breath, FilterKind.BandPass, 700, 2500, 5);
        sound.Mix(breath, 0);

        Kit.Thump(sound, 0.6, 150, 55, 0.07, 0.8);
        var burst = noise.Burst(0.03, Envelope.Strike(0.06, 0.08), 0.7);
        burst.Process(Biquad.LowPass(1400));
        sound.Mix(burst, 0.6);

        var at = 0.63;
        var gap = 0.012;
        while (at < 1.3)
        {
            sound.Mix(Kit.Click(noise, 0.002, noise.Range(2500, 6000), noise.Range(0.1, 0.3)), at);
            at += gap + noise.Range(0, gap);
            gap *= 1.12;
        }

        Kit.Sparkle(sound, noise, 0.65, 0.5, 6, Pitch.Hz("E7"), 0.08);
        Reverb.AddTo(sound, 0.35);
        return sound;
    }
}
