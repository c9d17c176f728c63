/*
 * Pins the text that the typed preference accessors leave in the store and what they give back for
 * absent or unreadable keys. Each test opens a ProfileWorld first, because the static accessors
 * work on the store that this world holds. It then writes through one side and reads through the
 * other, so a change of the stored format fails even if the round trip still works.
 */
namespace Dovelane.Tests.Game.Profile;

public class BrennaPrefsTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(120, "120")]
    [InlineData(-1, "-1")]
    [InlineData(int.MaxValue, "2147483647")]
    public void IntegersAreStoredInDecimalAndReadBack(int value, string text)
    {
        using var world = new ProfileWorld();

        BrennaPrefs.SetInt("k", value);

        Assert.Equal(text, world.Store.GetString("k"));
        // The default of 7 differs from the stored values, so a read that fell back to it would
        // fail here.
        Assert.Equal(value, BrennaPrefs.GetInt("k", 7));
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("1.5")]
    [InlineData("")]
    [InlineData("99999999999")]
    public void IntegerThatDoesNotParseReadsAsZeroWithOneLogLineNamingTheKey(string stored)
    {
        using var world = new ProfileWorld();
        world.Store.SetString("pf_user_gold_data", stored);

        // Unparsable text gives 0 and not the 7 passed in, which is kept for absent keys. The last
        // row is all digits but exceeds int.MaxValue (2147483647).
        Assert.Equal(0, BrennaPrefs.GetInt("pf_user_gold_data", 7));

        var line = Assert.Single(world.LogLines);
        Assert.Contains("BrennaPrefs :: GetInt :: pf_user_gold_data", line);
    }

    [Fact]
    public void AbsentKeysGiveTheDefaultWithoutALogLine()
    {
        using var world = new ProfileWorld();

        Assert.Equal(7, BrennaPrefs.GetInt("none", 7));
        Assert.True(BrennaPrefs.GetBool("none", true));
        Assert.Equal("d", BrennaPrefs.GetString("none", "d"));
        Assert.Null(BrennaPrefs.GetMoment("none"));
        Assert.Empty(world.LogLines);
    }

    [Theory]
    [InlineData("True", true)]
    [InlineData("false", false)]
    [InlineData("TRUE", true)]
    [InlineData("yes", false)]
    public void BooleansAreReadInEitherCaseAndFalseOtherwise(string stored, bool expected)
    {
        using var world = new ProfileWorld();
        world.Store.SetString("flag", stored);

        // The default is the opposite of the expected result, so the answer must come from the
        // stored text: "yes" with a default of true still reads as false.
        Assert.Equal(expected, BrennaPrefs.GetBool("flag", !expected));
    }

    [Fact]
    public void BooleansAndMissingTextAreWrittenAsDocumented()
    {
        using var world = new ProfileWorld();

        BrennaPrefs.SetBool("a", true);
        BrennaPrefs.SetBool("b", false);
        BrennaPrefs.SetString("c", null);

        Assert.Equal("True", world.Store.GetString("a"));
        Assert.Equal("False", world.Store.GetString("b"));
        // Writing null keeps the key, with empty text, instead of removing it.
        Assert.True(world.Store.HasKey("c"));
        Assert.Equal("", world.Store.GetString("c"));
    }

    [Fact]
    public void MomentsAreStoredInBothFormsAndReadBackInLocalTime()
    {
        using var world = new ProfileWorld();
        var calendar = new DateTime(2026, 3, 2, 6, 0, 0);

        BrennaPrefs.SetMomentNow("now");
        BrennaPrefs.SetCalendarMoment("later", calendar);

        Assert.Equal(ProfileWorld.Start.Ticks, BrennaPrefs.GetMoment("now")!.Value.Ticks);
        Assert.Equal(calendar, BrennaPrefs.GetMoment("later"));
    }

    [Fact]
    public void SaveWritesTheStoreOnceAndDeleteRemovesTheKey()
    {
        using var world = new ProfileWorld();
        BrennaPrefs.SetInt("k", 1);

        BrennaPrefs.DeleteKey("k");
        BrennaPrefs.Save();

        Assert.False(world.Store.HasKey("k"));
        // The count of 1 also shows that SetInt and DeleteKey do not save on their own.
        Assert.Equal(1, world.Store.Saves);
    }
}
