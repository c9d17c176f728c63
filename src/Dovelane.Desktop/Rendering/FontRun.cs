namespace Dovelane.Desktop.Rendering;

/// <summary>
/// A piece of a line drawn with one font. <see cref="Drop"/> moves it down, in font sizes, so that its
/// baseline meets the line's font's baseline.
/// </summary>
internal readonly record struct FontRun(string Text, string Font, float Drop = 0f);
