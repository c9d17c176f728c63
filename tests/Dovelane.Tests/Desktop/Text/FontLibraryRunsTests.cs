/*
 * Exercises how the font library picks a face for a fallback family, cuts a line into runs of one
 * font each, and chooses which characters to load. The fallback list in TextFallback is static, so
 * it is cleared before and after each test, and a test that needs Korean adds it first. Runs
 * depends on that list as well as on its arguments, which is why its cached results must be
 * renewed when the list changes.
 */
using Dovelane.Desktop.Assets;
using Dovelane.Desktop.Rendering;
using Dovelane.Engine;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Desktop.Text;

/// <summary>The font library's choices before any glyph is rasterised: faces, runs and character sets.</summary>
public sealed class FontLibraryRunsTests : IDisposable
{
    private const string Korean = "NanumSquareRound";

    /// <summary>
    /// These texts decide which characters a fallback face loads, as the last test shows.
    /// </summary>
    private readonly FontLibrary _fonts = new(AssetFolder.Fonts, ["합치기", "Level"]);

    public FontLibraryRunsTests() => TextFallback.Clear();

    public void Dispose()
    {
        TextFallback.Clear();
        _fonts.Dispose();
    }

    /// <summary>
    /// The weight is the suffix of the line's font. Light has no Korean counterpart and "Plain"
    /// names no weight, so both get Regular.
    /// </summary>
    [Theory]
    [InlineData("Quicksand-Bold", "NanumSquareRound-Bold")]
    [InlineData("Quicksand-Regular", "NanumSquareRound-Regular")]
    [InlineData("Quicksand-Light", "NanumSquareRound-Regular")]
    [InlineData("Plain", "NanumSquareRound-Regular")]
    public void AFallbackFamilyIsTakenInTheWeightOfTheLinesFont(string lineFont, string expected) =>
        Assert.Equal(expected, _fonts.FallbackFace(Korean, lineFont));

    [Fact]
    public void AFamilyOfOneFileIsThatFileAndAnUnknownFamilyHasNoFace()
    {
        using var folder = new ScratchFolder();
        // The copy is found by its file name, and being the one face of its family it serves a
        // Bold line too.
        File.Copy(Path.Combine(AssetFolder.Fonts, "NanumSquareRound-Regular.ttf"), folder.File("Solo.ttf"));
        using var fonts = new FontLibrary(folder.Path);

        Assert.Equal("Solo", fonts.FallbackFace("Solo", "Quicksand-Bold"));
        Assert.Null(fonts.FallbackFace("Missing", "Quicksand-Bold"));
    }

    [Fact]
    public void HangulInALatinLineIsDrawnWithTheFallbackOnTheLinesBaseline()
    {
        TextFallback.Add(Korean);

        var runs = _fonts.Runs("Level 3 합치기!", "Quicksand-Bold");

        Assert.Equal(["Quicksand-Bold", "NanumSquareRound-Bold", "Quicksand-Bold"], runs.Select(r => r.Font));
        Assert.Equal(["Level 3 ", "합치기", "!"], runs.Select(r => r.Text));
        // Drop is the difference between the two fonts' baseline ratios, which moves the Korean
        // run onto the line's own baseline. Runs in the line's font need no shift.
        Assert.Equal(_fonts.BaselineRatio("Quicksand-Bold") - _fonts.BaselineRatio("NanumSquareRound-Bold"), runs[1].Drop);
        Assert.Equal(0f, runs[0].Drop);
        Assert.NotEqual(0f, runs[1].Drop);
    }

    [Fact]
    public void RunsAreSplitOnceAndAgainOnlyWhenTheFallbacksChange()
    {
        TextFallback.Add(Korean);
        var first = _fonts.Runs("합치기", "");

        Assert.Same(first, _fonts.Runs("합치기", ""));
        Assert.Equal("NanumSquareRound-Regular", Assert.Single(first).Font);

        TextFallback.Clear();

        // With no fallback left, the Hangul stays in the line's font even though that font lacks
        // it. An empty font name stands for DefaultFont.
        Assert.Equal(new FontRun("합치기", FontLibrary.DefaultFont), Assert.Single(_fonts.Runs("합치기", "")));
    }

    [Fact]
    public void LookingUpRunsAlreadySplitAllocatesNothing()
    {
        TextFallback.Add(Korean);
        const string line = "Level 3 합치기!";
        // The first call splits the line and fills the cache; inside the measured part its
        // allocations would be counted.
        _fonts.Runs(line, "Quicksand-Bold");

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            _fonts.Runs(line, "Quicksand-Bold");
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// '합' is loaded for Korean because the constructor's texts contain it, and '똠' isn't because
    /// they don't. 'A' is left to the Latin font, though the Korean file has it. 'é' occurs in
    /// neither text, so it comes from the common set.
    /// </summary>
    [Fact]
    public void TheDefaultFamilyLoadsTheCommonSetAndAFallbackOnlyTheTextsCharactersItAdds()
    {
        var korean = _fonts.CodepointsOf("NanumSquareRound-Regular");
        var latin = _fonts.CodepointsOf("Quicksand-Regular");
        var latinBold = _fonts.CodepointsOf("Quicksand-Bold");

        Assert.Contains('합', korean);
        Assert.DoesNotContain('똠', korean);
        Assert.DoesNotContain('A', korean);
        Assert.Contains('A', latin);
        Assert.Contains('é', latinBold);
        Assert.DoesNotContain('합', latin);
    }
}
