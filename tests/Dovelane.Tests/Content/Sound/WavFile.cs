/*
 * Decodes just enough of a WAV file for the sound tests to judge its format, length and loudness.
 * Read walks the chunks in one pass, takes the format fields from "fmt " and the samples from
 * "data", skips other chunks, and builds the record from which Seconds and PeakDb are worked out.
 */
using System.Buffers.Binary;
using System.Text;

namespace Dovelane.Tests.Content.Sound;

/// <summary>A PCM WAV file read chunk by chunk: its format and its 16-bit samples, interleaved.</summary>
internal sealed record WavFile(int FormatTag, int Channels, int SampleRate, int BitsPerSample, short[] Samples)
{
    public const int Pcm = 1;

    /// <summary>
    /// Samples holds the values of all channels, so 88200 values in stereo at 44100 Hz last one
    /// second.
    /// </summary>
    public double Seconds => Samples.Length / (double)(Channels * SampleRate);

    /// <summary>The loudest sample, in dB of full scale.</summary>
    public double PeakDb => 20 * Math.Log10(Math.Max(1, Samples.Max(s => Math.Abs((int)s))) / 32768.0);

    public static WavFile Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 12 || Tag(bytes, 0) != "RIFF" || Tag(bytes, 8) != "WAVE")
        {
            throw new InvalidDataException($"{path} is not a RIFF/WAVE file");
        }

        int formatTag = 0, channels = 0, rate = 0, bits = 0;
        short[]? samples = null;
        // The first chunk follows the 12 bytes of RIFF tag, size and WAVE tag.
        var at = 12;
        while (at + 8 <= bytes.Length)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 4));
            // A chunk that claims more bytes than the file has left is cut to what is there.
            var body = bytes.AsSpan(at + 8, Math.Min(size, bytes.Length - at - 8));
            if (Tag(bytes, at) == "fmt ")
            {
                formatTag = BinaryPrimitives.ReadInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
            }
            else if (Tag(bytes, at) == "data")
            {
                samples = new short[body.Length / 2];
                for (var i = 0; i < samples.Length; i++)
                {
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]);
                }
            }

            // Chunks are padded to an even length that their size leaves out: a size of 5 moves on
            // by 8 + 5 + 1 = 14 bytes.
            at += 8 + size + (size & 1);
        }

        // Channels still at zero means that no usable "fmt " chunk was met.
        return samples is null || channels == 0
            ? throw new InvalidDataException($"{path} has no format or no data chunk")
            : new WavFile(formatTag, channels, rate, bits, samples);
    }

    private static string Tag(byte[] bytes, int at) => Encoding.ASCII.GetString(bytes, at, 4);
}
