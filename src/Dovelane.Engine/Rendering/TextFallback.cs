namespace Dovelane.Engine;

/// <summary>
/// The global fallback fonts of text: a glyph that a label's font lacks is drawn with the first of
/// these that has it. The game picks them for its language; the host reads them when it lays out text.
/// </summary>
public static class TextFallback
{
    private static readonly List<string> _fonts = [];

    public static IReadOnlyList<string> Fonts => _fonts;

    /// <summary>Counts changes, so a host can drop text runs it split against an older list.</summary>
    public static int Version { get; private set; }

    public static void Clear()
    {
        _fonts.Clear();
        Version++;
    }

    public static void Add(string font)
    {
        _fonts.Add(font);
        Version++;
    }
}
