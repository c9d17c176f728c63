namespace Dovelane.Engine;

/// <summary>
/// The fallback fonts of text: a glyph that a label's font lacks is drawn with the first of these that
/// has it. The game picks them for its language; the host reads them when it lays out text. Kept per
/// thread like <see cref="World.Current"/>, because a game, its frames and its drawing share one thread
/// and games running side by side may speak different languages.
/// </summary>
public static class TextFallback
{
    [ThreadStatic]
    private static List<string>? _fonts;

    [ThreadStatic]
    private static int _version;

    public static IReadOnlyList<string> Fonts => FontList;

    /// <summary>Counts changes, so a host can drop text runs it split against an older list.</summary>
    public static int Version => _version;

    private static List<string> FontList => _fonts ??= [];

    public static void Clear()
    {
        FontList.Clear();
        _version++;
    }

    public static void Add(string font)
    {
        FontList.Add(font);
        _version++;
    }
}
