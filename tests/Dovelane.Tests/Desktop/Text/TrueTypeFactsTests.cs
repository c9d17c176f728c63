/*
 * Checks what is read straight from a font file's bytes: which characters it maps and where its
 * baseline lies. The shipped fonts supply the good input and short byte arrays the bad.
 */
using Dovelane.Desktop.Assets;
using Dovelane.Desktop.Rendering;

namespace Dovelane.Tests.Desktop.Text;

public class TrueTypeFactsTests
{
    /// <summary>
    /// The Korean font has 'A' too, so coverage alone doesn't tell which font should draw a Latin
    /// letter.
    /// </summary>
    [Theory]
    [InlineData("Quicksand-Regular", 'A', true)]
    [InlineData("Quicksand-Regular", 'é', true)]
    [InlineData("Quicksand-Regular", '가', false)]
    [InlineData("NanumSquareRound-Regular", '가', true)]
    [InlineData("NanumSquareRound-Bold", '힣', true)]
    [InlineData("NanumSquareRound-Regular", 'A', true)]
    [InlineData("NanumSquareRound-Regular", 'ㄱ', true)]
    [InlineData("NanumSquareRound-Regular", 0x0E01, false)]
    public void TheCharacterMapTellsWhichCharactersAFontHas(string font, int codepoint, bool covered)
    {
        var facts = Read(font);

        Assert.Equal(covered, facts.Covers(codepoint));
    }

    /// <summary>
    /// Descent is negative because it is measured downwards from the baseline.
    /// </summary>
    [Theory]
    [InlineData("Quicksand-Regular")]
    [InlineData("NanumSquareRound-Regular")]
    public void VerticalMetricsPlaceTheBaselineInsideTheLine(string font)
    {
        var facts = Read(font);

        Assert.True(facts.Ascent > 0 && facts.Descent < 0);
        Assert.InRange(facts.BaselineRatio, 0.6f, 0.95f);
    }

    [Fact]
    public void TheKoreanFontHasEveryModernSyllable()
    {
        var facts = Read("NanumSquareRound-Regular");

        // The second argument is a count, 0xD7A4 - 0xAC00 = 11172, so the last syllable checked is
        // U+D7A3.
        Assert.All(Enumerable.Range(0xAC00, 0xD7A4 - 0xAC00), c => Assert.True(facts.Covers(c), $"U+{c:X4}"));
    }

    /// <summary>
    /// Empty or cut-short input gives null, not an exception.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, (byte)'c', (byte)'m', (byte)'a', (byte)'p', 0, 0, 0, 0, 0, 0, 0xFF, 0xFF })]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    public void AFileThatIsNoFontGivesNoFacts(byte[] file) => Assert.Null(TrueTypeFacts.Read(file));

    /// <summary>
    /// Turns a null result into an exception naming the font, so a file that can't be read is told
    /// apart from a wrong fact.
    /// </summary>
    private static TrueTypeFacts Read(string font) =>
        TrueTypeFacts.Read(File.ReadAllBytes(Path.Combine(AssetFolder.Fonts, font + ".ttf"))) ?? throw new InvalidOperationException(font);
}
