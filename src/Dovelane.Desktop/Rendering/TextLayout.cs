using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Desktop.Rendering;

/// <summary>Breaks text into lines (at newlines, and between words when wrapping) and places them in their box.</summary>
internal sealed class TextLayout(ITextMeasurer measurer)
{
    /// <summary>Distance between baselines, in font sizes.</summary>
    public const float LineSpacing = 1.15f;

    private const int CacheLimit = 1024;

    // PERF: labels keep their text for many frames, so a layout is measured once, not per frame.
    private readonly Dictionary<(string Text, string Font, float Size, float Width, bool Wrap), TextLine[]> _cache = [];
    private int _fallbackVersion = -1;

    public TextLine[] Lines(string text, string font, float size, float boxWidth, bool wrap)
    {
        // Other fallback fonts measure the same text differently.
        if (_fallbackVersion != TextFallback.Version)
        {
            _cache.Clear();
            _fallbackVersion = TextFallback.Version;
        }

        var key = (text, font, size, wrap ? boxWidth : 0f, wrap);
        if (_cache.TryGetValue(key, out var lines))
        {
            return lines;
        }

        if (_cache.Count >= CacheLimit)
        {
            _cache.Clear();
        }

        lines = [.. Break(text, font, size, boxWidth, wrap)];
        _cache[key] = lines;
        return lines;
    }

    /// <summary>Top-left of line <paramref name="index"/> inside a box whose top-left is the origin.</summary>
    public static Vector2 LinePosition(TextAlign align, Vector2 box, float size, int count, int index, float lineWidth)
    {
        var blockHeight = size + ((count - 1) * size * LineSpacing);
        var column = (int)align % 3;
        var row = (int)align / 3;
        var x = column switch { 0 => 0f, 1 => (box.X - lineWidth) / 2f, _ => box.X - lineWidth };
        var y = row switch { 0 => 0f, 1 => (box.Y - blockHeight) / 2f, _ => box.Y - blockHeight };
        return new Vector2(x, y + (index * size * LineSpacing));
    }

    private IEnumerable<TextLine> Break(string text, string font, float size, float boxWidth, bool wrap)
    {
        foreach (var paragraph in text.Split('\n'))
        {
            if (!wrap)
            {
                yield return Measure(paragraph, font, size);
                continue;
            }

            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measurer.Measure(candidate, font, size).X > boxWidth)
                {
                    // A word wider than the box stands alone on its line rather than being cut.
                    yield return Measure(line, font, size);
                    line = word;
                }
                else
                {
                    line = candidate;
                }
            }

            yield return Measure(line, font, size);
        }
    }

    private TextLine Measure(string line, string font, float size) => new(line, measurer.Measure(line, font, size).X);
}
