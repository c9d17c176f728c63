/*
 * Exercises the limits of a ProfileAssistant's balances: earning, spending and signed changes must
 * leave a value from 0 to int.MaxValue. Each theory writes a starting balance straight into the
 * profile through Start, makes one change through the assistant, then compares the balance and the
 * log lines. The world has to exist before the change, because its sink is what collects those
 * lines. The last two tests use FakeLevels to check that extreme experience values raise no level.
 */
namespace Dovelane.Tests.Game.Profile;

public sealed class ProfileBalanceTests
{
    private const int Max = int.MaxValue;

    /// <summary>
    /// An empty log text means that no assistant line may appear at all. In the second row
    /// 2147483637 + 100 is 90 too many, so the balance stops at 2147483647 and Earn still returns
    /// true. A negative amount returns false and leaves the balance alone, while zero is a silent
    /// success.
    /// </summary>
    [Theory]
    [InlineData(ProfileCurrency.Gold, 100, 50, 150, true, "")]
    [InlineData(ProfileCurrency.Gold, Max - 10, 100, Max, true, "Gold 2147483637 + 100 from test would be 2147483737; kept at 2147483647")]
    [InlineData(ProfileCurrency.Jewel, 1_500_000_000, 1_500_000_000, Max, true, "Jewel 1500000000 + 1500000000 from test would be 3000000000; kept at 2147483647")]
    [InlineData(ProfileCurrency.Energy, Max, 1, Max, true, "kept at 2147483647")]
    [InlineData(ProfileCurrency.Star, 5, Max, Max, true, "kept at 2147483647")]
    [InlineData(ProfileCurrency.Exp, 7, 0, 7, true, "")]
    [InlineData(ProfileCurrency.Jewel, 5, -3, 5, false, "ProfileAssistant :: Earn :: Jewel: a negative reward of -3 from test is refused; nothing changes")]
    [InlineData(ProfileCurrency.Exp, 5, int.MinValue, 5, false, "a negative reward of -2147483648 from test is refused")]
    public void AnEarningIsClampedAtIntMaxValueAndANegativeOneIsRefused(ProfileCurrency currency, int start, int amount, int expected, bool earned, string log)
    {
        using var world = new ProfileWorld();
        var assistant = Start(world, currency, start);

        Assert.Equal(earned, assistant.Earn(currency, amount, "test", withUpdate: true));

        Assert.Equal(expected, assistant.BalanceOf(currency));
        AssertLogged(world, log);
    }

    /// <summary>
    /// A price equal to the balance is accepted and leaves 0, but 30 against 29 is refused without
    /// a log line, as being short of money is an ordinary result. A negative price is logged and
    /// refused, since taking away -50 would add 50.
    /// </summary>
    [Theory]
    [InlineData(ProfileCurrency.Gold, 100, 30, 70, true, "")]
    [InlineData(ProfileCurrency.Gold, 100, 100, 0, true, "")]
    [InlineData(ProfileCurrency.Jewel, 29, 30, 29, false, "")]
    [InlineData(ProfileCurrency.Star, 0, 0, 0, true, "")]
    [InlineData(ProfileCurrency.Gold, 100, -50, 100, false, "ProfileAssistant :: Spend :: Gold: a negative price of -50 for test is refused; nothing changes")]
    [InlineData(ProfileCurrency.Star, 3, int.MinValue, 3, false, "a negative price of -2147483648 for test is refused")]
    [InlineData(ProfileCurrency.Jewel, Max, Max, 0, true, "")]
    public void ASpendingNeedsTheBalanceAndANegativePriceIsRefused(ProfileCurrency currency, int start, int price, int expected, bool spent, string log)
    {
        using var world = new ProfileWorld();
        var assistant = Start(world, currency, start);

        Assert.Equal(spent, assistant.Spend(currency, price, "test", withUpdate: true));

        Assert.Equal(expected, assistant.BalanceOf(currency));
        AssertLogged(world, log);
    }

    /// <summary>
    /// Unlike Earn and Spend, these methods accept either sign and cut the result to the range. The
    /// int.MinValue row needs arithmetic wider than int: its magnitude, 2147483648, does not fit in
    /// one. Landing exactly on 0, as 1 - 1 does, logs nothing.
    /// </summary>
    [Theory]
    [InlineData("gold", 10, -30, 0, "Gold 10 - 30 from sell would be -20; kept at 0")]
    [InlineData("gold", Max, Max, Max, "Gold 2147483647 + 2147483647 from sell would be 4294967294; kept at 2147483647")]
    [InlineData("jewel", 0, int.MinValue, 0, "Jewel 0 - 2147483648 from sell would be -2147483648; kept at 0")]
    [InlineData("energy", 1, -1, 0, "")]
    [InlineData("star", 2, -5, 0, "Star 2 - 5 from IncreaseStar would be -3; kept at 0")]
    [InlineData("exp", Max - 1, 2, Max, "Exp 2147483646 + 2 from IncreaseExp would be 2147483648; kept at 2147483647")]
    public void ASignedChangeKeepsTheBalanceBetweenZeroAndIntMaxValue(string what, int start, int change, int expected, string log)
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        var reports = new List<int>();
        assistant.Links.ReportCurrency = (_, value, _) => reports.Add(value);
        var currency = what switch
        {
            "gold" => ProfileCurrency.Gold,
            "jewel" => ProfileCurrency.Jewel,
            "energy" => ProfileCurrency.Energy,
            "star" => ProfileCurrency.Star,
            _ => ProfileCurrency.Exp,
        };
        // The balance is set on the profile directly, so this step adds no entry to reports and
        // only the change under test is counted.
        Start(assistant, currency, start);

        // Only gold and jewel take a reason. The star and exp rows therefore expect the method's
        // own name in the log where the others show "sell".
        Action change1 = what switch
        {
            "gold" => () => assistant.IncreaseGold(change, "sell", true),
            "jewel" => () => assistant.IncreaseJewel(change, "sell", true),
            "energy" => () => assistant.IncreaseEnerge(change, true),
            "star" => () => assistant.IncreaseStar(change, true),
            _ => () => assistant.IncreaseExp(change, true),
        };
        change1();

        Assert.Equal(expected, assistant.BalanceOf(currency));
        AssertLogged(world, log);
        // With gold at 10 and a change of -30 the expected report is -10, not -30. A change that
        // is cut away completely still gives one report, of 0.
        if (currency is ProfileCurrency.Gold or ProfileCurrency.Jewel)
        {
            // What the analytics hear is what the balance really moved by.
            Assert.Equal([expected - start], reports);
        }
    }

    [Fact]
    public void ExperienceKeptAtIntMaxValueRaisesNoLevelWithoutARecord()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        assistant.Levels = new FakeLevels((2, 100));
        // Level 2 is the last one FakeLevels has a record for, so the next level has no price and
        // the experience must be neither spent nor turned into a level.
        assistant.local_profile.user_level = 2;
        assistant.IncreaseExp(Max, withUpdate: false);

        assistant.IncreaseLevel(withUpdate: false);

        Assert.Equal((2, Max), (assistant.local_profile.user_level, assistant.local_profile.user_exp));
        Assert.False(LevelUpClaim.CanClaim(assistant));
    }

    [Fact]
    public void ALevelNeedingNegativeExperienceIsNotReached()
    {
        using var world = new ProfileWorld();
        var assistant = world.CreateAssistant();
        // A plain comparison would pass here, since 10 is more than -50, and paying that price
        // would raise the experience to 60. The refusal keeps level 1 and experience 10.
        assistant.Levels = new FakeLevels((2, -50));
        assistant.IncreaseExp(10, withUpdate: false);

        assistant.IncreaseLevel(withUpdate: false);

        Assert.Equal((1, 10), (assistant.local_profile.user_level, assistant.local_profile.user_exp));
        Assert.Contains(world.LogLines, l => l.Contains("ProfileAssistant :: GetNeedExp :: level 2 needs -50 experience, a negative price; refused", StringComparison.Ordinal));
    }

    private static ProfileAssistant Start(ProfileWorld world, ProfileCurrency currency, int balance) => Start(world.CreateAssistant(), currency, balance);

    private static ProfileAssistant Start(ProfileAssistant assistant, ProfileCurrency currency, int balance)
    {
        var p = assistant.local_profile;
        // Experience is the default case, so a currency added to the enum without its own case
        // here would silently set user_exp.
        switch (currency)
        {
            case ProfileCurrency.Gold:
                p.user_gold = balance;
                break;
            case ProfileCurrency.Jewel:
                p.user_jewel = balance;
                break;
            case ProfileCurrency.Energy:
                p.user_energe = balance;
                break;
            case ProfileCurrency.Star:
                p.user_star = balance;
                break;
            default:
                p.user_exp = balance;
                break;
        }

        return assistant;
    }

    /// <summary>
    /// Looks only at lines carrying the assistant's prefix, so messages from other systems don't
    /// disturb the result. With a text given, exactly one line must contain it; other assistant
    /// lines are tolerated.
    /// </summary>
    private static void AssertLogged(ProfileWorld world, string log)
    {
        var lines = world.LogLines.Where(l => l.Contains("ProfileAssistant :: ", StringComparison.Ordinal)).ToList();
        if (log.Length == 0)
        {
            Assert.Empty(lines);
        }
        else
        {
            Assert.Single(lines, l => l.Contains(log, StringComparison.Ordinal));
        }
    }
}
