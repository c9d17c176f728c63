using Dovelane.Engine;

namespace Dovelane.Desktop.Rendering;

/// <summary>
/// The font runs of each line of text, split once and kept while the global fallback list stays the
/// same; a line's fallbacks are the fallback families in the weight of the line's own font.
/// </summary>
internal sealed class FontRunCache
{
    private const int CacheLimit = 1024;

    private readonly FontLibrary _fonts;
    private readonly Func<string, int, bool> _covers;

    // PERF: labels keep their text for many frames; a split allocates, a lookup does not.
    private readonly Dictionary<(string Text, string Font), FontRun[]> _runs = [];
    private readonly Dictionary<string, string[]> _chains = new(StringComparer.Ordinal);
    private int _version = -1;

    public FontRunCache(FontLibrary fonts)
    {
        _fonts = fonts;
        _covers = fonts.Covers;
    }

    public FontRun[] Runs(string text, string font)
    {
        if (_version != TextFallback.Version)
        {
            _runs.Clear();
            _chains.Clear();
            _version = TextFallback.Version;
        }

        if (_runs.TryGetValue((text, font), out var runs))
        {
            return runs;
        }

        if (_runs.Count >= CacheLimit)
        {
            _runs.Clear();
        }

        var chain = Chain(font);
        runs = FontRunSplitter.Split(text, chain, _covers);
        for (var i = 0; i < runs.Length; i++)
        {
            if (runs[i].Font != chain[0])
            {
                runs[i] = runs[i] with { Drop = _fonts.BaselineRatio(chain[0]) - _fonts.BaselineRatio(runs[i].Font) };
            }
        }

        _runs[(text, font)] = runs;
        return runs;
    }

    /// <summary>The line's font as the library resolves it, then each fallback family that has a face.</summary>
    private string[] Chain(string font)
    {
        if (_chains.TryGetValue(font, out var chain))
        {
            return chain;
        }

        var primary = _fonts.ResolveName(font);
        var fonts = new List<string> { primary };
        foreach (var family in TextFallback.Fonts)
        {
            var face = _fonts.FallbackFace(family, primary);
            if (face is not null && !fonts.Contains(face))
            {
                fonts.Add(face);
            }
        }

        chain = [.. fonts];
        _chains[font] = chain;
        return chain;
    }
}
