/*
 * Tests the two halves of text layout: Lines breaks a text into measured lines, and LinePosition
 * places one line of a block inside its box.
 */
using System.Numerics;
using Dovelane.Desktop.Rendering;
using Dovelane.Engine;

namespace Dovelane.Tests.Desktop;

public class TextLayoutTests
{
    // The approximate measurer makes every character half the size wide: 5 units at size 10.
    private readonly TextLayout _layout = new(new ApproximateTextMeasurer());

    /// <summary>
    /// At 5 units a character, "one two" is 35 wide and fits in 40, while adding " three" makes 65
    /// and forces a break. A word wider than the box, such as "verylongword" at 60 in 30, is kept
    /// whole. Newlines break with or without wrapping, and empty text gives one empty line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 40f, false, new[] { "one two three" })]
    [InlineData("one two three", 40f, true, new[] { "one two", "three" })]
    [InlineData("one two three", 1000f, true, new[] { "one two three" })]
    [InlineData("a verylongword b", 30f, true, new[] { "a", "verylongword", "b" })]
    [InlineData("top\nbottom line", 40f, true, new[] { "top", "bottom", "line" })]
    [InlineData("top\nbottom line", 40f, false, new[] { "top", "bottom line" })]
    [InlineData("", 40f, true, new[] { "" })]
    public void BreaksAtNewlinesAndBetweenWordsWhenWrapping(string text, float boxWidth, bool wrap, string[] expected)
    {
        var lines = _layout.Lines(text, "", 10f, boxWidth, wrap);

        Assert.Equal(expected, lines.Select(l => l.Text));
        Assert.Equal(expected.Select(l => l.Length * 5f), lines.Select(l => l.Width));
    }

    [Theory]
    [InlineData(TextAlign.TopLeft, 0, 0f, 0f)]
    [InlineData(TextAlign.TopLeft, 1, 0f, 11.5f)]
    [InlineData(TextAlign.Center, 0, 30f, 14.25f)]
    [InlineData(TextAlign.Center, 1, 30f, 25.75f)]
    [InlineData(TextAlign.Right, 0, 60f, 14.25f)]
    [InlineData(TextAlign.BottomRight, 0, 60f, 28.5f)]
    [InlineData(TextAlign.Bottom, 1, 30f, 40f)]
    public void PlacesLinesInTheBoxByAlignment(TextAlign align, int index, float x, float y)
    {
        // Two lines of size 10 in a 100 × 50 box: the block is 10 + 11.5 tall.
        var at = TextLayout.LinePosition(align, new Vector2(100f, 50f), 10f, 2, index, 40f);

        Assert.Equal(x, at.X, 0.001f);
        Assert.Equal(y, at.Y, 0.001f);
    }
}
