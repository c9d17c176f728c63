/*
 * Builds the whole file in memory, a fixed header followed by little-endian samples, then writes
 * it in one call, replacing an existing file.
 */
using System.Buffers.Binary;
using Dovelane.Synth.Dsp;

namespace Dovelane.Synth;

/// <summary>Writes a buffer as a mono 16-bit PCM WAV file.</summary>
public static class WavWriter
{
    private const int HeaderBytes = 44;

    public static void Write(string path, SampleBuffer buffer)
    {
        var bytes = new byte[HeaderBytes + (buffer.Length * 2)];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out the first eight bytes, the tag and this field.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], bytes.Length - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], SampleBuffer.Rate);
        // Bytes per second, then bytes per frame: two for one 16-bit channel.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], SampleBuffer.Rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], buffer.Length * 2);
        for (var i = 0; i < buffer.Length; i++)
        {
            // Clamping comes before the cast, so a sample of 1.2 (39320 once scaled) becomes 32767
            // instead of wrapping negative.
            var sample = (short)Math.Clamp(Math.Round(buffer.Samples[i] * 32767.0), -32767, 32767);
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + (i * 2))..], sample);
        }

        File.WriteAllBytes(path, bytes);
    }
}
