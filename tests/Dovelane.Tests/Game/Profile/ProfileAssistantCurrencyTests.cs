/*
 * Pins how ProfileAssistant changes balances and levels, and whom it tells. The tests attach
 * recording delegates to its Links and supply a level table through Levels, or leave Levels unset
 * to use the loaded data. Experience gathers through IncreaseExp, and a level is gained by a
 * separate IncreaseLevel call, which takes the need from the record of the next level and keeps
 * the rest.
 */
namespace Dovelane.Tests.Game.Profile;

public class ProfileAssistantCurrencyTests
{
    [Theory]
    [InlineData("gold", true)]
    [InlineData("gold", false)]
    [InlineData("jewel", true)]
    [InlineData("energy", false)]
    [InlineData("star", true)]
    [InlineData("exp", true)]
    [InlineData("exp", false)]
    public void IncreaseAddsTheValueAndRedrawsOnlyWhenAsked(string what, bool withUpdate)
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        var redrawn = new List<ProfileDisplay>();
        // Redraw requests are recorded here instead of reaching a screen, so both their number and
        // their kind can be checked.
        assistant.Links.RefreshDisplay = redrawn.Add;
        var p = assistant.local_profile;
        // Balances that cover the change: no balance goes below 0 (see ProfileBalanceTests).
        (p.user_gold, p.user_jewel, p.user_energe, p.user_star, p.user_exp) = (100, 100, 100, 100, 100);
        var before = (p.user_gold, p.user_jewel, p.user_energe, p.user_star, p.user_exp);

        // One arm runs its change and yields the display it should redraw. Experience is the
        // fallback arm, so a new name in the rows needs an arm of its own.
        var display = what switch
        {
            "gold" => Run(() => assistant.IncreaseGold(-30, "store", withUpdate), ProfileDisplay.Gold),
            "jewel" => Run(() => assistant.IncreaseJewel(-30, "store", withUpdate), ProfileDisplay.Jewel),
            "energy" => Run(() => assistant.IncreaseEnerge(-30, withUpdate), ProfileDisplay.Energy),
            "star" => Run(() => assistant.IncreaseStar(-30, withUpdate), ProfileDisplay.Star),
            _ => Run(() => assistant.IncreaseExp(-30, withUpdate), ProfileDisplay.Level),
        };

        var after = (p.user_gold, p.user_jewel, p.user_energe, p.user_star, p.user_exp);
        // These lines check the four balances that must stay at 100 as well as the one that falls
        // to 70.
        Assert.Equal(before.user_gold - (what == "gold" ? 30 : 0), after.user_gold);
        Assert.Equal(before.user_jewel - (what == "jewel" ? 30 : 0), after.user_jewel);
        Assert.Equal(before.user_energe - (what == "energy" ? 30 : 0), after.user_energe);
        Assert.Equal(before.user_star - (what == "star" ? 30 : 0), after.user_star);
        Assert.Equal(before.user_exp - (what == "exp" ? 30 : 0), after.user_exp);
        Assert.Equal(withUpdate ? [display] : [], redrawn);
    }

    [Fact]
    public void CoinAndJewelChangesAreAlwaysReportedWithTheirSource()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        var reports = new List<(string, int, string)>();
        assistant.Links.ReportCurrency = (currency, value, from) => reports.Add((currency, value, from));

        assistant.IncreaseGold(50, "order", withUpdate: false);
        assistant.IncreaseJewel(-5, "refresh", withUpdate: true);
        assistant.IncreaseEnerge(10, withUpdate: true);

        // Coins are reported even without a redraw, and the sign of a loss is kept. The energy
        // change leaves no entry.
        Assert.Equal([("Gold", 50, "order"), ("Jewel", -5, "refresh")], reports);
    }

    [Fact]
    public void ExperienceOfTwoHundredFiftyWithANeedOfOneHundredRaisesOneLevelAndLeavesOneHundredFifty()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        assistant.Levels = new FakeLevels((2, 100), (3, 100));
        var reported = new List<int>();
        assistant.Links.ReportLevelUp = reported.Add;
        assistant.IncreaseExp(250, withUpdate: false);

        assistant.IncreaseLevel(withUpdate: true);

        // The need for level 2 is 100, so 250 - 100 = 150 remains. That would also cover level 3,
        // yet one call raises one level, so the game has to call again for the next.
        Assert.Equal((2, 150), (assistant.local_profile.user_level, assistant.local_profile.user_exp));
        Assert.Equal([2], reported);
    }

    [Fact]
    public void TooLittleExperienceLeavesTheLevel()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        assistant.Levels = new FakeLevels((2, 100));
        assistant.IncreaseExp(99, withUpdate: false);

        assistant.IncreaseLevel(withUpdate: true);

        // The need is 100, so 99 falls one short, and the experience is kept for later.
        Assert.Equal((1, 99), (assistant.local_profile.user_level, assistant.local_profile.user_exp));
    }

    [Fact]
    public void LevelWithoutARecordIsUnreachableAndLogged()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        assistant.Levels = new FakeLevels((2, 100));
        assistant.local_profile.user_level = 2;
        assistant.IncreaseExp(5_000_000, withUpdate: false);

        assistant.IncreaseLevel(withUpdate: false);

        // Level 3 has no record, so the need becomes UnreachableExp, which even 5,000,000
        // experience does not meet. The top level is thus the last one with a record.
        Assert.Equal(ProfileAssistant.UnreachableExp, assistant.GetNeedExp(2));
        Assert.Equal(2, assistant.local_profile.user_level);
        Assert.Contains(world.LogLines, line => line.Contains("ProfileAssistant :: GetNeedExp :: no record for level 3"));
    }

    [Fact]
    public void NeedIsTheExperienceOfTheNextLevelsRecordInTheLevelTable()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        var table = new LevelData();
        table.UpdateLevelInfo(new() { ["Level_2"] = new LevelInfo { Level = 2, Exp = 40 }, ["Level_3"] = new LevelInfo { Level = 3, Exp = 90 } });
        assistant.Levels = table;

        // The need at level 1 is stored in the record of level 2, one ahead of the current level.
        Assert.Equal(40, assistant.GetNeedExp(1));
        Assert.Equal(90, assistant.GetNeedExp(2));
    }

    [Fact]
    public void WithoutAGivenTableTheLoadedLevelTableIsUsed()
    {
        using var world = new ProfileWorld();
        // The loaded data must be in the world before the assistant looks for it, since this test
        // leaves Levels unset.
        var data = new Dovelane.Engine.SceneObject(world.World, "Data").AddComponent<DataAssistantS>();
        data.SourceFolder = Dovelane.Tests.Game.Data.DataFixture.Folder("Clean");
        data.LoadAll("");
        var assistant = world.CreateAssistant();
        assistant.IncreaseExp(25, withUpdate: false);

        assistant.IncreaseLevel(withUpdate: false);
        assistant.IncreaseLevel(withUpdate: false);

        Assert.Equal(10, assistant.GetNeedExp(1));
        // The first call takes 10 of the 25, leaving 15 at level 2. The second changes nothing, as
        // 15 does not meet the need for level 3.
        Assert.Equal((2, 15), (assistant.local_profile.user_level, assistant.local_profile.user_exp));
    }

    /// <summary>
    /// Lets a switch arm perform an action and still yield a value, with the action done before the
    /// display is returned.
    /// </summary>
    private static ProfileDisplay Run(Action action, ProfileDisplay display)
    {
        action();
        return display;
    }
}
