using System.Text;

namespace Dovelane.Desktop.Rendering;

/// <summary>
/// Splits a line into runs by glyph coverage: each character goes to the first font that has it,
/// the line's own font first and then its fallbacks in order.
/// </summary>
internal static class FontRunSplitter
{
    /// <summary>
    /// <paramref name="fonts"/> holds the line's font followed by its fallbacks; a character no font
    /// has stays with the line's font. White space stays in the run it follows when that font has it,
    /// so words of a fallback script are not cut apart at every space.
    /// </summary>
    public static FontRun[] Split(string text, IReadOnlyList<string> fonts, Func<string, int, bool> covers)
    {
        if (text.Length == 0 || fonts.Count == 1)
        {
            return [new FontRun(text, fonts[0])];
        }

        var runs = new List<FontRun>();
        string? current = null;
        var runStart = 0;
        for (var i = 0; i < text.Length;)
        {
            // A lone surrogate decodes as the replacement character and is drawn as missing.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var consumed);
            var font = current is not null && Rune.IsWhiteSpace(rune) && covers(current, rune.Value)
                ? current
                : Pick(fonts, rune.Value, covers);
            if (font != current)
            {
                if (current is not null)
                {
                    runs.Add(new FontRun(text[runStart..i], current));
                }

                (current, runStart) = (font, i);
            }

            i += consumed;
        }

        runs.Add(new FontRun(runStart == 0 ? text : text[runStart..], current!));
        return [.. runs];
    }

    private static string Pick(IReadOnlyList<string> fonts, int codepoint, Func<string, int, bool> covers)
    {
        foreach (var font in fonts)
        {
            if (covers(font, codepoint))
            {
                return font;
            }
        }

        return fonts[0];
    }
}
