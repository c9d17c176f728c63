using System.Buffers.Binary;
using System.Text;
using ICSharpCode.SharpZipLib.BZip2;

namespace Dovelane;

/// <summary>The packed form of a table file: Base64 of a 4-byte little-endian length and a bzip2 stream.</summary>
public static class CompressionHelper
{
    /// <summary>No table comes near this; a larger claimed length is a damaged or foreign file.</summary>
    public const int MaxUnpackedLength = 16 * 1024 * 1024;

    /// <summary>The unpacked text, or null when the text is not of the packed form.</summary>
    public static string? UnzipString(string compbytes)
    {
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(compbytes.Trim());
        }
        catch (FormatException)
        {
            return null;
        }

        if (bytes.Length < 5)
        {
            return null;
        }

        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        if (length is <= 0 or > MaxUnpackedLength)
        {
            return null;
        }

        try
        {
            using var input = new BZip2InputStream(new MemoryStream(bytes, 4, bytes.Length - 4));
            // NOTE: read in steps into a growing stream, so a lying length never allocates its claim up front.
            using var output = new MemoryStream();
            var chunk = new byte[81920];
            while (output.Length < length)
            {
                var read = input.Read(chunk, 0, (int)Math.Min(chunk.Length, length - output.Length));
                if (read == 0)
                {
                    return null;
                }

                output.Write(chunk, 0, read);
            }

            return Encoding.ASCII.GetString(output.GetBuffer(), 0, length);
        }
        catch (Exception e) when (e is IOException or ICSharpCode.SharpZipLib.SharpZipBaseException or IndexOutOfRangeException or ArgumentException)
        {
            return null;
        }
    }
}
