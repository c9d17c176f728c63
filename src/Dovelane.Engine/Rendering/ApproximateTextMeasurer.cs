using System.Numerics;

namespace Dovelane.Engine;

/// <summary>Text metrics without a font file: half an em per character, for the headless host.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, string font, float size) => new(text.Length * size * 0.5f, size);
}
