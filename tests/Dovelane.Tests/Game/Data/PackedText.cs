/*
 * Builds packed table text as Base64 over a four-byte little-endian length followed by the BZip2
 * stream of the ASCII text.
 */
using System.Buffers.Binary;
using System.Text;
using ICSharpCode.SharpZipLib.BZip2;

namespace Dovelane.Tests.Game.Data;

/// <summary>Writes the packed form of a table, with a length that may lie.</summary>
internal static class PackedText
{
    public static string Pack(string text, int? claimedLength = null, int cutBytes = 0)
    {
        var raw = Encoding.ASCII.GetBytes(text);
        using var packed = new MemoryStream();
        using (var bzip = new BZip2OutputStream(packed) { IsStreamOwner = false })
        {
            bzip.Write(raw);
        }

        // Read only after the using block, because disposing bzip writes the end of the compressed
        // stream.
        var stream = packed.ToArray();
        // cutBytes shortens the stream but leaves the stated length alone, which counts
        // uncompressed bytes.
        var bytes = new byte[4 + stream.Length - cutBytes];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, claimedLength ?? raw.Length);
        stream.AsSpan(0, stream.Length - cutBytes).CopyTo(bytes.AsSpan(4));
        return Convert.ToBase64String(bytes);
    }
}
