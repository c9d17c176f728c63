namespace Dovelane.Desktop.Rendering;

/// <summary>One laid-out line of text and its width in canvas units.</summary>
internal readonly record struct TextLine(string Text, float Width);
