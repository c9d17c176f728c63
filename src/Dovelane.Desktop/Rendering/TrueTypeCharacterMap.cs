/*
 * Collects the codepoints that a font's character map leads to a glyph other than 0, which stands
 * for a missing character. Read lets BestSubtable choose one subtable and passes its position to
 * the reader for its format. Positions count from the start of the file and numbers are
 * big-endian. A read past the end throws ArgumentOutOfRangeException, which TrueTypeFacts.Read
 * turns into null.
 */
using System.Buffers.Binary;

namespace Dovelane.Desktop.Rendering;

/// <summary>Reads the Unicode characters a TrueType "cmap" table maps to a real glyph (formats 4 and 12).</summary>
internal static class TrueTypeCharacterMap
{
    /// <summary>The covered codepoints, or null when the table has no Unicode subtable of those formats.</summary>
    public static HashSet<int>? Read(byte[] file, int cmap)
    {
        var subtable = BestSubtable(file, cmap);
        if (subtable < 0)
        {
            return null;
        }

        return U16(file, subtable) == 12 ? ReadFormat12(file, subtable) : ReadFormat4(file, subtable);
    }

    // Full-repertoire (format 12) subtables first; a BMP one (format 4) otherwise.
    private static int BestSubtable(byte[] file, int cmap)
    {
        var best = -1;
        var bestScore = 0;
        var count = U16(file, cmap + 2);
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + (i * 8);
            var (platform, encoding) = (U16(file, record), U16(file, record + 2));
            // The stored offset counts from the start of the cmap table, not from this record.
            var offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(record + 4));
            var format = U16(file, offset);
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            var score = !unicode ? 0 : format == 12 ? 2 : format == 4 ? 1 : 0;
            // Strictly greater, so the first of equal subtables wins and a score of 0 is never
            // picked, leaving -1.
            if (score > bestScore)
            {
                (best, bestScore) = (offset, score);
            }
        }

        return best;
    }

    private static HashSet<int> ReadFormat4(byte[] file, int table)
    {
        var codepoints = new HashSet<int>();
        // The table stores twice the segment count. Its arrays of two-byte entries lie end to end,
        // with a padding word after the ends: for 3 segments they start at 14, 22, 28 and 34 from
        // the table.
        var segments = U16(file, table + 6) / 2;
        var ends = table + 14;
        var starts = ends + (segments * 2) + 2;
        var deltas = starts + (segments * 2);
        var rangeOffsets = deltas + (segments * 2);
        for (var s = 0; s < segments; s++)
        {
            var (start, end) = (U16(file, starts + (s * 2)), U16(file, ends + (s * 2)));
            var delta = U16(file, deltas + (s * 2));
            var rangeOffsetAt = rangeOffsets + (s * 2);
            var rangeOffset = U16(file, rangeOffsetAt);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // The mask wraps the sum, so a delta read as 65507 acts as -29: character 65
                    // gives glyph 36.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // NOTE: the offset counts from its own place in the table, as the format defines.
                    glyph = U16(file, rangeOffsetAt + rangeOffset + ((c - start) * 2));
                    // A stored 0 must stay 0; adding the delta would make a missing character look
                    // covered.
                    glyph = glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
                }

                if (glyph != 0)
                {
                    codepoints.Add(c);
                }
            }
        }

        return codepoints;
    }

    private static HashSet<int> ReadFormat12(byte[] file, int table)
    {
        var codepoints = new HashSet<int>();
        var groups = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(table + 12));
        for (var g = 0; g < groups; g++)
        {
            var group = table + 16 + (g * 12);
            var start = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(group));
            // Capped while still unsigned, so a huge end becomes the last Unicode codepoint
            // instead of a negative int.
            var end = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(group + 4)), 0x10FFFF);
            var firstGlyph = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(group + 8));
            for (var c = start; c <= end; c++)
            {
                // Glyphs count up with the characters: if the group starts at glyph 0, its first
                // character is left out and the next has glyph 1.
                if (firstGlyph + (uint)(c - start) != 0)
                {
                    codepoints.Add(c);
                }
            }
        }

        return codepoints;
    }

    private static int U16(byte[] file, int at) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));
}
