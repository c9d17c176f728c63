using System.Numerics;

namespace Dovelane.Engine;

/// <summary>Measures a single line of text in a font at a size (canvas units).</summary>
public interface ITextMeasurer
{
    Vector2 Measure(string text, string font, float size);
}
