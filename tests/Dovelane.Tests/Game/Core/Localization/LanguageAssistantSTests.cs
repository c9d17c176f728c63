/*
 * Checks how the language service picks its start language, switches, refuses and remembers a
 * choice. A test builds a LocalizationFixture, which sets the program-language override, creates a
 * world over a preference store and swaps in small English and Korean tables; the test then drives
 * the fixture's service and reads back locale, notices and stored setting. The override and the
 * service's current instance are process-wide, so the class sits in the shared-state collection
 * and Dispose ends the fixture, which clears them.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Localization;

[Collection(ProcessWideState.Name)]
public sealed class LanguageAssistantSTests : IDisposable
{
    /// <summary>
    /// Built inside each test, not here, because the override and the saved choice must be known
    /// before the world exists. It stays null if a test fails before building it, hence the
    /// null-conditional call in Dispose.
    /// </summary>
    private LocalizationFixture? _fixture;

    public void Dispose() => _fixture?.Dispose();

    [Theory]
    [InlineData("ko", "en", "ko")]
    [InlineData("ko-KR", "", "ko")]
    [InlineData(null, "ko", "ko")]
    [InlineData("fr", "ko", "ko")]
    [InlineData("en", "ko", "en")]
    public void TheStartLanguageIsTheProgramsThenTheSavedChoice(string? programLanguage, string saved, string expected)
    {
        var preferences = new MemoryPreferenceStore();
        // Must be stored before the fixture is built, since the service has already settled its
        // start language when the constructor returns.
        preferences.SetString(LanguageAssistantS.keySettingLanguage, saved);

        _fixture = new LocalizationFixture(programLanguage, preferences);

        Assert.Equal(expected, _fixture.Service.SelectedLocale.Code);
        Assert.Equal(expected, _fixture.Service.StartLocale.Code);
    }

    [Fact]
    public void SelectingALanguageRemembersItAndRaisesTheNoticeOnlyWhenItChanges()
    {
        _fixture = new LocalizationFixture();
        var notices = new List<string>();
        _fixture.Service.SelectedLocaleChanged += locale => notices.Add(locale.DisplayName);

        Assert.True(_fixture.Service.SelectLocale("ko"));
        // "ko-KR" resolves to the "ko" table that is already selected, so the call succeeds but
        // must not add a second notice.
        Assert.True(_fixture.Service.SelectLocale("ko-KR"));

        Assert.Equal(["Korean (ko)"], notices);
        Assert.Equal("ko", _fixture.World.Preferences.GetString(LanguageAssistantS.keySettingLanguage));
        // The start locale stays at the fixture's "en" override; selecting moves only the current
        // locale.
        Assert.Equal("en", _fixture.Service.StartLocale.Code);
    }

    [Fact]
    public void ALanguageWithoutATableIsRefusedAndChangesNothing()
    {
        _fixture = new LocalizationFixture();
        var log = new MemoryLogSink();
        Log.AddSink(log);
        var notices = 0;
        _fixture.Service.SelectedLocaleChanged += _ => notices++;

        try
        {
            Assert.False(_fixture.Service.SelectLocale("fr"));
        }
        finally
        {
            // Log sinks are shared by the process, so the sink is removed even when the assertion
            // throws.
            Log.RemoveSink(log);
        }

        Assert.Equal(0, notices);
        Assert.Equal("en", _fixture.Service.SelectedLocale.Code);
        // Still empty, which also shows that starting under the "en" override does not store "en"
        // as the player's choice.
        Assert.Equal("", _fixture.World.Preferences.GetString(LanguageAssistantS.keySettingLanguage));
        Assert.Contains(log.Lines, l => l.Contains("LanguageAssistantS :: SelectLocale :: no texts in language 'fr'"));
    }

    [Fact]
    public void AChosenLanguageIsTheStartLanguageOfTheNextLaunch()
    {
        // One store serves both fixtures and stands for the device's saved settings; with a null
        // override, nothing but the stored "ko" can carry over.
        var preferences = new MemoryPreferenceStore();
        using (var first = new LocalizationFixture(null, preferences))
        {
            first.Service.SelectLocale("ko");
        }

        _fixture = new LocalizationFixture(null, preferences);

        Assert.Equal("ko", _fixture.Service.SelectedLocale.Code);
    }

    [Fact]
    public void TheServiceLoadsTheShippedTables()
    {
        _fixture = new LocalizationFixture();
        // The newer world becomes the current one, so Instance makes a second service there. That
        // one never receives SmallTables and so shows what the service loads by itself.
        using var world = new World();

        var service = LanguageAssistantS.Instance!;

        Assert.NotSame(_fixture.Service, service);
        Assert.Equal(StringTableCollection.GameTables, service.Tables.Name);
        Assert.Equal(["en", "ko"], service.Tables.Tables.Select(t => t.Locale.Code));
        Assert.Equal("Dovelane", service.Tables.GetTable("ko")!.GetText("APP_NAME"));
    }
}
