/*
 * Checks how a folder of language files becomes a collection of tables, and how a table is then
 * found by language code. The loading tests write files into a scratch folder that is removed
 * after each test, while the lookup tests use the fixture's small English and Korean tables.
 * GetTable answers null when nothing fits, whereas Choose always ends in a locale by falling back
 * to English.
 */
using Dovelane.Engine;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Game.Core.Localization;

public sealed class StringTableCollectionTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void LoadsEachLanguageFileOfTheCollectionInOrderOfCode()
    {
        // Written before the English file, so the expected order has to come from the codes and
        // not from the order of writing.
        _folder.Write("My Strings.ko.json", """{"language": "Korean", "entries": {"A": "가"}}""");
        _folder.Write("My Strings.en.json", """{"language": "English", "entries": {"A": "a"}}""");
        _folder.Write("Other.de.json", """{"language": "German", "entries": {"A": "ä"}}""");
        // One unreadable file is left out without costing the other languages their tables.
        _folder.Write("My Strings.fr.json", "{ broken");

        var tables = StringTableCollection.Load(_folder.Path);

        Assert.Equal("My Strings", tables.Name);
        Assert.Equal(["en", "ko"], tables.Tables.Select(t => t.Locale.Code));
        Assert.Equal(["a", "가"], tables.AllTexts());
    }

    [Fact]
    public void AMissingFolderGivesNoTablesAndSaysSo()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            Assert.Empty(StringTableCollection.Load(_folder.File("nowhere")).Tables);
        }
        finally
        {
            Log.RemoveSink(log);
        }

        Assert.Contains(log.Lines, l => l.Contains("StringTableCollection :: Load :: no folder"));
    }

    /// <summary>
    /// A region may follow the code after "-" or "_", and letter case is ignored. A shared
    /// beginning is not enough: "kok" is a different language, and "k" is only part of a code.
    /// </summary>
    [Theory]
    [InlineData("ko", "ko")]
    [InlineData("KO", "ko")]
    [InlineData("ko-KR", "ko")]
    [InlineData("ko_KR.UTF-8", "ko")]
    [InlineData("kok", null)]
    [InlineData("k", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void ATableIsFoundByCodeOrCultureName(string? code, string? expected) =>
        Assert.Equal(expected, LocalizationFixture.SmallTables.GetTable(code)?.Locale.Code);

    /// <summary>
    /// Null and unknown codes are passed over rather than ending the search, so the second case
    /// reaches "ko" in third place.
    /// </summary>
    [Theory]
    [InlineData(new[] { "ko", "en" }, "ko")]
    [InlineData(new[] { null, "fr", "ko" }, "ko")]
    [InlineData(new[] { "fr", "de" }, "en")]
    [InlineData(new string[0], "en")]
    public void ChooseTakesTheFirstLanguageWithATableElseEnglish(string?[] codes, string expected) =>
        Assert.Equal(expected, LocalizationFixture.SmallTables.Choose(codes).Code);

    [Fact]
    public void WithoutAnyTableEnglishIsChosen() =>
        Assert.Equal(Locale.English, new StringTableCollection("Empty", []).Choose(["ko"]));
}
