/*
 * Checks the component that turns text keys into texts of the selected language and registers the
 * fallback font that language needs. StartAssistant adds the component and steps one frame so that
 * its start logic has run; afterwards the tests look up keys, switch language through the service,
 * or call LearnLanguage directly. Results are read from the indexer, from the static main
 * reference and from the process-wide TextFallback list, which the fixture clears before and
 * after.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Localization;

[Collection(ProcessWideState.Name)]
public sealed class LocalizationAssistantTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class per test case, so each case gets its own world
    /// that starts in English.
    /// </summary>
    private readonly LocalizationFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// The third case differs from an existing key only in letter case, so it shows that lookup is
    /// case-sensitive; the second has a known prefix but a number without an entry.
    /// </summary>
    [Theory]
    [InlineData("NO_SUCH_KEY")]
    [InlineData("CHIPNAME_Tools_99")]
    [InlineData("chipname_tools_01")]
    [InlineData("")]
    public void AKeyTheTableLacksReturnsExactlyThatKey(string key)
    {
        var assistant = _fixture.StartAssistant();

        Assert.Equal(key, assistant[key]);
    }

    [Fact]
    public void TextsFollowTheSelectedLanguageAndAKeyMissingThereShowsTheKey()
    {
        var assistant = _fixture.StartAssistant();
        Assert.Equal("Nail", assistant[LocalizationAssistant.ChipName + "Tools_01"]);

        _fixture.Service.SelectLocale("ko");

        Assert.Equal("못", assistant["CHIPNAME_Tools_01"]);
        // Only the English table holds this key. The Korean lookup returns the key itself and does
        // not borrow the English text.
        Assert.Equal("ONLY_EN", assistant["ONLY_EN"]);
    }

    [Fact]
    public void RegistersAsMainWithTheServicesTablesAndLeavesWhenDestroyed()
    {
        var assistant = _fixture.StartAssistant();
        Assert.Same(assistant, LocalizationAssistant.main);
        Assert.Same(LocalizationFixture.SmallTables, assistant.m_StringTable);

        assistant.SceneObject.Destroy();
        // Destruction takes effect during the step. Switching to Korean afterwards would add a
        // font if the destroyed assistant were still listening, so the empty font list proves it
        // has unsubscribed.
        _fixture.Host.Step();
        _fixture.Service.SelectLocale("ko");

        Assert.Null(LocalizationAssistant.main);
        Assert.Empty(TextFallback.Fonts);
    }

    [Fact]
    public void KeyPrefixesAreTheTablesConventions()
    {
        Assert.Equal("CHIPNAME_", LocalizationAssistant.ChipName);
        Assert.Equal("CHIPCATEGORY_", LocalizationAssistant.ChipCategory);
        Assert.Equal("CATEGORYNAME_", LocalizationAssistant.CategoryName);
        Assert.Equal("Korean (ko)", new Locale("ko", "Korean").DisplayName);
    }

    /// <summary>
    /// The asset's name must be contained in the language's name, not the reverse: "Chinese"
    /// matches "Chinese (Traditional)", but "Koreana" does not match "Korean". An empty asset name
    /// is contained in any string, so it has to be ruled out explicitly.
    /// </summary>
    [Theory]
    [InlineData("Korean", "ko", new[] { "Korean" }, new[] { "KoreanFont" })]
    [InlineData("English", "en", new[] { "Korean" }, new string[0])]
    [InlineData("Korean", "ko", new[] { "Koreana" }, new string[0])]
    [InlineData("Korean", "ko", new[] { "Japanese", "Korean", "Korean" }, new[] { "KoreanFont" })]
    [InlineData("Chinese (Traditional)", "zh-Hant", new[] { "Chinese" }, new[] { "ChineseFont" })]
    [InlineData("Korean", "ko", new[] { "" }, new string[0])]
    [InlineData("Thai", "th", new[] { "Korean" }, new string[0])]
    public void LearnLanguageAddsTheFirstFontWhoseNameIsContainedInTheLanguagesName(string name, string code, string[] assets, string[] expected)
    {
        var assistant = _fixture.StartAssistant();
        // The third asset's font and an unnamed asset's font are "Other", so a match on either would show.
        assistant.language_assets.Clear();
        assistant.language_assets.AddRange(assets.Select((a, i) => new LanguageFont(a, a.Length == 0 || i == 2 ? "Other" : a + "Font")));
        // A font from an earlier language, which must be gone afterwards even in the cases where
        // no asset matches.
        TextFallback.Add("LeftOver");

        assistant.LearnLanguage(new Locale(code, name));

        Assert.Equal(expected, TextFallback.Fonts);
    }

    [Theory]
    [InlineData("en", new string[0])]
    [InlineData("ko", new[] { "NanumSquareRound" })]
    public void AtStartItLearnsTheLanguageTheGameStartedIn(string language, string[] expected)
    {
        // The start language has to be set before a world is built, so the class's English fixture
        // cannot serve here. This newer world becomes the current one and is disposed first.
        using var fixture = new LocalizationFixture(language);

        fixture.StartAssistant();

        Assert.Equal(expected, TextFallback.Fonts);
    }

    [Fact]
    public void ChangingTheLanguageLearnsItsFontsAgain()
    {
        _fixture.StartAssistant();

        _fixture.Service.SelectLocale("ko");
        Assert.Equal(["NanumSquareRound"], TextFallback.Fonts);

        _fixture.Service.SelectLocale("en");
        // English matches no font asset, so relearning leaves the list empty instead of keeping
        // the Korean font.
        Assert.Empty(TextFallback.Fonts);
    }
}
