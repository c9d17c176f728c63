/*
 * Layers struck modes, gliding tones and filtered noise into one buffer for each cue, placed by
 * start time in seconds. Messy and FlowerFirework also draw pitches and spacing from the
 * NoiseSource they receive, which Effect.Render seeds from the clip name. Adding, removing or
 * reordering draws therefore changes the values that later ones get, and with them the sound.
 */
using Dovelane.Synth.Dsp;

namespace Dovelane.Synth.Effects;

/// <summary>Sounds of the decoration world: a mess, its repair, and a firework of flowers.</summary>
public static class DecorationSounds
{
    /// <summary>Pots and planks tumbling over each other, then a deflating "bwoop".</summary>
    public static SampleBuffer Messy(NoiseSource noise)
    {
        var sound = new SampleBuffer(0.9);
        var at = 0.0;
        for (var i = 0; i < 11; i++)
        {
            // Falls in equal steps from 0.55 at the first hit to 0.275 at the eleventh.
            var gain = 0.55 * (1 - (i * 0.05));
            // Hits 1, 4, 7 and 10, counted from zero, are wood; the other seven are metal.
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

        // Softens the saws alone, before they join the plucks and bells.
        pad.Process(Biquad.LowPass(1500));
        sound.Mix(pad, 0);
        Kit.Sparkle(sound, noise, 0.2, 0.8, 9, Pitch.Hz("C7"), 0.1);
        Reverb.AddTo(sound, 0.35);
        return sound;
    }

    /// <summary>A whistle climbing into the sky, a soft pop and a crackle of sparks drifting down.</summary>
    public static SampleBuffer FlowerFirework(NoiseSource noise)
    {
        var sound = new SampleBuffer(1.45);
        var whistle = new Tone { Hz = 700, ToHz = 2500, SweepSeconds = 0.55, VibratoHz = 9, VibratoCents = 25, Envelope = new Envelope(0.06, 1, 1, 0.05), Gain = 0.35 };
        whistle.Play(sound, 0, 0.52);
        var breath = noise.Burst(0.5, new Envelope(0.06, 1, 1, 0.05), 0.3);
        // Uses the same 700 and 2500 Hz end points as the whistle, so the noise climbs with it.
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
            // Each step lies between one and two gaps, and the gap grows by 12% a time, so the
            // crackle thins out as it goes. From 0.63 s to the 1.3 s limit that gives between 13
            // and 19 clicks.
            at += gap + noise.Range(0, gap);
            gap *= 1.12;
        }

        Kit.Sparkle(sound, noise, 0.65, 0.5, 6, Pitch.Hz("E7"), 0.08);
        Reverb.AddTo(sound, 0.35);
        return sound;
    }
}
