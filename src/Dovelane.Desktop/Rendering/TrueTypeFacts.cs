using System.Buffers.Binary;

namespace Dovelane.Desktop.Rendering;

/// <summary>
/// What a TrueType file tells about its glyphs before rasterising: the characters its character map
/// covers, and the vertical metrics Raylib places glyphs by.
/// </summary>
internal sealed class TrueTypeFacts
{
    private readonly HashSet<int> _codepoints;

    private TrueTypeFacts(HashSet<int> codepoints, int ascent, int descent)
    {
        _codepoints = codepoints;
        Ascent = ascent;
        Descent = descent;
    }

    /// <summary>Font units above the baseline (hhea), positive.</summary>
    public int Ascent { get; }

    /// <summary>Font units below the baseline (hhea), negative.</summary>
    public int Descent { get; }

    /// <summary>
    /// Where the baseline sits, as a share of the font size from the top: Raylib scales a font so that
    /// ascent minus descent is its size.
    /// </summary>
    public float BaselineRatio => Ascent - Descent <= 0 ? 0.8f : Ascent / (float)(Ascent - Descent);

    public int CodepointCount => _codepoints.Count;

    public bool Covers(int codepoint) => _codepoints.Contains(codepoint);

    /// <summary>The facts of a font file, or null when it is no TrueType file this reader understands.</summary>
    public static TrueTypeFacts? Read(byte[] file)
    {
        try
        {
            var cmap = FindTable(file, "cmap");
            var hhea = FindTable(file, "hhea");
            if (cmap < 0 || hhea < 0)
            {
                return null;
            }

            var ascent = BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(hhea + 4));
            var descent = BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(hhea + 6));
            var codepoints = TrueTypeCharacterMap.Read(file, cmap);
            return codepoints is null ? null : new TrueTypeFacts(codepoints, ascent, descent);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A table pointing past the end of the file: a truncated or broken font.
            return null;
        }
    }

    private static int FindTable(byte[] file, string tag)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(4));
        for (var i = 0; i < count; i++)
        {
            var record = 12 + (i * 16);
            if (file[record] == tag[0] && file[record + 1] == tag[1] && file[record + 2] == tag[2] && file[record + 3] == tag[3])
            {
                return (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(record + 8));
            }
        }

        return -1;
    }
}
