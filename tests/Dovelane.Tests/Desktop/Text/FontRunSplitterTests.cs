/*
 * Tests the splitting of a line into font runs against an invented coverage function, so no font
 * files are needed. The first name in the list is the line's own font and the others are fallbacks
 * in order of preference.
 */
using Dovelane.Desktop.Rendering;

namespace Dovelane.Tests.Desktop.Text;

public class FontRunSplitterTests
{
    // "Latin" has ASCII, "Hangul" has the syllables and the space, "Emoji" one emoji beyond the BMP.
    private static readonly string[] Fonts = ["Latin", "Hangul", "Emoji"];

    /// <summary>
    /// A space stays in the current run if that font has it, so "가 b" gives "가 " and "b". A leading
    /// space has no run to join and goes to Latin, as does the space after the emoji, whose font
    /// lacks one. '☃' is in no font and stays in the line's font.
    /// </summary>
    [Theory]
    [InlineData("Merge two!", "Latin:Merge two!")]
    [InlineData("합치기", "Hangul:합치기")]
    [InlineData("Level 3 합치기!", "Latin:Level 3 |Hangul:합치기|Latin:!")]
    [InlineData("같은 아이템끼리", "Hangul:같은 아이템끼리")]
    [InlineData("가 b", "Hangul:가 |Latin:b")]
    [InlineData(" 가", "Latin: |Hangul:가")]
    [InlineData("a☃b", "Latin:a☃b")]
    [InlineData("hi 🕊 가", "Latin:hi |Emoji:🕊|Latin: |Hangul:가")]
    public void EachCharacterGoesToTheFirstFontThatHasItAndSpacesStayInTheirRun(string text, string expected)
    {
        var runs = FontRunSplitter.Split(text, Fonts, Covers);

        Assert.Equal(expected, string.Join("|", runs.Select(r => $"{r.Font}:{r.Text}")));
        Assert.Equal(text, string.Concat(runs.Select(r => r.Text)));
    }

    [Fact]
    public void ALineInOneFontIsOneRunOfTheSameString()
    {
        const string text = "Drag an item onto a matching one";

        var runs = FontRunSplitter.Split(text, Fonts, Covers);

        Assert.Same(text, Assert.Single(runs).Text);
    }

    /// <summary>
    /// Empty text still gives one run, holding the empty string.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("합치기")]
    public void WithoutFallbacksTheWholeLineStaysInItsFont(string text)
    {
        var run = Assert.Single(FontRunSplitter.Split(text, ["Latin"], Covers));

        Assert.Equal(new FontRun(text, "Latin"), run);
    }

    [Fact]
    public void ALoneSurrogateIsKeptInTheLinesFont()
    {
        var text = "a\uD83Db";

        Assert.Equal(new FontRun(text, "Latin"), Assert.Single(FontRunSplitter.Split(text, Fonts, Covers)));
    }

    /// <summary>
    /// The emoji lies above 0xFFFF, so it matches only if the splitter joins its two surrogates
    /// into one codepoint before asking.
    /// </summary>
    private static bool Covers(string font, int codepoint) => font switch
    {
        "Latin" => codepoint < 0x80,
        "Hangul" => codepoint is >= 0xAC00 and <= 0xD7A3 or ' ',
        "Emoji" => codepoint == 0x1F54A,
        _ => false,
    };
}
