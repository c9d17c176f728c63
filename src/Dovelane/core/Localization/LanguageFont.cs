namespace Dovelane;

/// <summary>
/// A fallback font asset of a language that needs its own glyphs: <see cref="Name"/> is matched
/// against language names ("Korean"); <see cref="Font"/> is the font family the renderer draws.
/// </summary>
public sealed record LanguageFont(string Name, string Font);
