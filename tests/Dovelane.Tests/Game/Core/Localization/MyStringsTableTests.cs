/*
 * Checks the shipped string tables against each other and against the keys listed in
 * RequiredTextKeys. The tables are loaded once into a static field and only read, so the tests may
 * run in any order. Three comparisons complement one another: English and Korean have equal key
 * sets, the English keys equal the required set, and the placeholders in a text match the number
 * of values the game supplies. A new text therefore needs an entry in both languages and in
 * RequiredTextKeys.
 */
using System.Text.RegularExpressions;

namespace Dovelane.Tests.Game.Core.Localization;

/// <summary>The shipped tables "My Strings": complete, consistent between languages, nothing stray.</summary>
public partial class MyStringsTableTests
{
    private static readonly StringTableCollection Shipped = StringTableCollection.Load(StringTableCollection.ShippedFolder);

    /// <summary>
    /// Hands out only the family names, so a failing case is reported by family; the test looks up
    /// the keys itself.
    /// </summary>
    public static TheoryData<string> FamilyNames => [.. RequiredTextKeys.Families.Keys];

    public static TheoryData<string, int> Chains()
    {
        var data = new TheoryData<string, int>();
        foreach (var (type, levels) in RequiredTextKeys.Chains)
        {
            data.Add(type, levels);
        }

        return data;
    }

    [Fact]
    public void ShipsEnglishAndKoreanUnderTheirNames()
    {
        Assert.Equal(["en English", "ko Korean"], Shipped.Tables.Select(t => $"{t.Locale.Code} {t.Locale.Name}"));
    }

    [Fact]
    public void EveryKeyOfOneLanguageExistsInTheOtherAndNoTextIsEmpty()
    {
        var (english, korean) = (Table("en"), Table("ko"));

        // Except works in one direction only, so both directions are needed to prove that the key
        // sets are equal.
        Assert.Empty(english.Entries.Keys.Except(korean.Entries.Keys));
        Assert.Empty(korean.Entries.Keys.Except(english.Entries.Keys));
        Assert.Empty(Shipped.Tables.SelectMany(t => t.Entries).Where(e => string.IsNullOrWhiteSpace(e.Value)).Select(e => e.Key));
    }

    [Theory]
    [MemberData(nameof(FamilyNames))]
    public void EveryKeyTheGameLooksUpExistsWithTheValuesItIsFormattedWith(string family)
    {
        foreach (var table in Shipped.Tables)
        {
            foreach (var (key, arguments) in RequiredTextKeys.Families[family])
            {
                var text = table.GetText(key);
                Assert.True(text is not null, $"{table.Locale.Code} lacks {key}");
                // With 2 arguments the text must use exactly {0} and {1}, in any order and as
                // often as it likes. With 0 arguments it may hold no placeholder at all.
                Assert.Equal(Enumerable.Range(0, arguments), Placeholders(text).Order());
            }
        }
    }

    [Theory]
    [MemberData(nameof(Chains))]
    public void EveryLevelOfAChainHasANameAndTheChainItsTitles(string type, int levels)
    {
        foreach (var table in Shipped.Tables)
        {
            Assert.All(RequiredTextKeys.ChainKeys(type, levels), key => Assert.NotNull(table.GetText(key)));
            // The level after the last must be absent, which catches a level count that is too
            // low: for Tools with 10 levels, CHIPNAME_Tools_11 must not exist.
            Assert.Null(table.GetText($"{LocalizationAssistant.ChipName}{type}_{levels + 1:D2}"));
        }
    }

    [Fact]
    public void EachItemHasItsOwnNameInEachLanguage()
    {
        foreach (var table in Shipped.Tables)
        {
            var names = table.Entries.Where(e => e.Key.StartsWith(LocalizationAssistant.ChipName, StringComparison.Ordinal)).Select(e => e.Value).ToList();
            Assert.Equal(names.Count, names.Distinct().Count());
        }
    }

    [Fact]
    public void TheTableHoldsExactlyTheKeysTheGameLooksUp()
    {
        // The set folds keys that are listed more than once. Only English is compared below,
        // because another test holds Korean to the same keys.
        var required = RequiredTextKeys.All().ToHashSet();

        Assert.Empty(required.Except(Table("en").Entries.Keys));
        Assert.Empty(Table("en").Entries.Keys.Except(required));
    }

    [Fact]
    public void PlaceholdersMatchBetweenLanguagesAndNoBraceStandsAlone()
    {
        var korean = Table("ko");
        foreach (var (key, english) in Table("en").Entries)
        {
            Assert.Equal(Placeholders(english).Order(), Placeholders(korean.Entries[key]).Order());
            // With the well-formed placeholders removed, any brace left over is stray: "{0" or
            // "{name}" would leave one behind.
            Assert.DoesNotContain('{', Placeholder().Replace(english + korean.Entries[key], ""));
            Assert.DoesNotContain('}', Placeholder().Replace(english + korean.Entries[key], ""));
        }
    }

    private static StringTable Table(string code) => Shipped.GetTable(code) ?? throw new InvalidOperationException($"no table {code}");

    /// <summary>
    /// Gives each number once, so a language may repeat a value: "{0} / {0}" and "{0}" both yield
    /// just 0.
    /// </summary>
    private static IEnumerable<int> Placeholders(string text) =>
        Placeholder().Matches(text).Select(m => int.Parse(m.Groups[1].Value)).Distinct();

    /// <summary>
    /// Accepts digits only. A format such as "{0:D2}" does not match, so its braces would be
    /// reported as stray.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)\}")]
    private static partial Regex Placeholder();
}
