using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Desktop.Rendering;

/// <summary>
/// Measures text with the real fonts, fallback runs included, at one rasterised size so layout does
/// not depend on the window's size.
/// </summary>
internal sealed class RaylibTextMeasurer(FontLibrary fonts) : ITextMeasurer
{
    private const float MeasureSize = 64f;
    private readonly Utf8Text _utf8 = new();

    public Vector2 Measure(string text, string font, float size)
    {
        if (text.Length == 0)
        {
            return new Vector2(0f, size);
        }

        var width = 0f;
        foreach (var run in fonts.Runs(text, font))
        {
            width += _utf8.Measure(fonts.Get(run.Font, MeasureSize), run.Text, size).X;
        }

        return new Vector2(width, size);
    }
}
