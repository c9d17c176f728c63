using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Desktop.Rendering;

/// <summary>Measures text with the real fonts, at one rasterised size so layout does not depend on the window's size.</summary>
internal sealed class RaylibTextMeasurer(FontLibrary fonts) : ITextMeasurer
{
    private const float MeasureSize = 64f;
    private readonly Utf8Text _utf8 = new();

    public Vector2 Measure(string text, string font, float size) =>
        text.Length == 0 ? new Vector2(0f, size) : _utf8.Measure(fonts.Get(font, MeasureSize), text, size);
}
