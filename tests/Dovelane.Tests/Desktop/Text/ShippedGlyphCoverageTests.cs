/*
 * Runs the shipped string tables through the font library and lists each character that its chosen
 * font can't draw.
 */
using Dovelane.Desktop.Assets;
using Dovelane.Desktop.Rendering;
using Dovelane.Engine;

namespace Dovelane.Tests.Desktop.Text;

public sealed class ShippedGlyphCoverageTests : IDisposable
{
    public ShippedGlyphCoverageTests() => TextFallback.Clear();

    public void Dispose() => TextFallback.Clear();

    [Theory]
    [InlineData("Quicksand-Regular")]
    [InlineData("Quicksand-Bold")]
    public void EveryCharacterOfEveryTableIsDrawnByTheGameFontOrTheKoreanFallback(string lineFont)
    {
        var tables = StringTableCollection.Load(StringTableCollection.ShippedFolder);
        using var fonts = new FontLibrary(AssetFolder.Fonts, tables.AllTexts());
        // Single throws unless exactly one language asset exists, so adding another language means
        // revisiting this test.
        TextFallback.Add(new LocalizationAssistant().language_assets.Single().Font);

        // A character no font has stays in the line's font, where Covers returns false and it is
        // listed.
        var missing = tables.AllTexts()
            .SelectMany(text => fonts.Runs(text, lineFont))
            .SelectMany(run => run.Text.EnumerateRunes().Where(r => !fonts.Covers(run.Font, r.Value)))
            .Distinct();

        Assert.Empty(missing);
    }
}
