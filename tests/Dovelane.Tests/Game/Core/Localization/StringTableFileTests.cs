/*
 * Checks the parser that turns the JSON text of one language file into a table. The locale's code
 * comes from the caller and its name from the JSON; the file name passed in serves to label log
 * lines. A wrong overall shape yields null, while a bad single entry costs only that entry, and
 * both are logged. The constructor attaches a memory sink to the shared log and Dispose removes
 * it, so the tests can read those lines.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Localization;

public sealed class StringTableFileTests : IDisposable
{
    private readonly MemoryLogSink _log = new();

    public StringTableFileTests() => Log.AddSink(_log);

    public void Dispose() => Log.RemoveSink(_log);

    [Fact]
    public void ReadsTheLanguageNameAndEveryTextUnderTheFilesCode()
    {
        var table = StringTableFile.Parse("""{"language": "Korean", "entries": {"A": "가", "B": "{0}개 남음"}}""", "ko", "t.ko.json");

        Assert.NotNull(table);
        Assert.Equal(new Locale("ko", "Korean"), table.Locale);
        Assert.Equal("가", table.GetText("A"));
        Assert.Equal("{0}개 남음", table.GetText("B"));
        Assert.Null(table.GetText("C"));
    }

    /// <summary>
    /// In order: text that does not parse, a root that is no object, a missing language, a blank
    /// language, and entries that are not an object.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("""{"entries": {}}""")]
    [InlineData("""{"language": " ", "entries": {}}""")]
    [InlineData("""{"language": "Korean", "entries": []}""")]
    public void AFileThatIsNoTableGivesNoneAndSaysWhy(string json)
    {
        Assert.Null(StringTableFile.Parse(json, "ko", "bad.ko.json"));
        Assert.Contains(_log.Lines, l => l.Contains("StringTableFile :: Parse :: bad.ko.json"));
    }

    [Fact]
    public void AnEntryThatIsNoTextIsLeftOutAndARepeatedKeyKeepsItsFirstText()
    {
        // The number under A is dropped and not converted to "1". The repeated B is legal for a
        // JSON reader, so the parser itself has to decide which text wins.
        var table = StringTableFile.Parse("""{"language": "English", "entries": {"A": 1, "B": "first", "B": "second"}}""", "en", "t.en.json");

        Assert.NotNull(table);
        Assert.Equal(["B"], table.Entries.Keys);
        Assert.Equal("first", table.GetText("B"));
        Assert.Contains(_log.Lines, l => l.EndsWith("t.en.json: A is not a text; left out"));
        Assert.Contains(_log.Lines, l => l.EndsWith("t.en.json: B appears twice; the first is kept"));
    }
}
