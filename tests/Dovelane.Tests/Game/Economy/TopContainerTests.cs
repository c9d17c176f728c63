/*
 * Checks the top bar against the profile: amounts that count up when earned and drop at once when
 * spent, the energy countdown, the store buttons and the icons where flying rewards land. Changes
 * are made through the profile, and the bar's own numbers are compared with the saved ones once a
 * count has had time to end. The helpers at the end map an item's name to its profile call, saved
 * amount, shown amount and label, so one theory can cover gold, jewels and stars.
 */
using System.Numerics;
using Dovelane.Automation;
using Dovelane.Engine;
using Dovelane.Tests.Game.Core.Ui;

namespace Dovelane.Tests.Game.Economy;

public sealed class TopContainerTests
{
    /// <summary>
    /// Pairs each currency with its earning sound; jewels and stars share one.
    /// </summary>
    public static TheoryData<string, string> Earnings => new()
    {
        { "Gold", AudioAssistant.SOUND_Earn_coin },
        { "Jewel", AudioAssistant.SOUND_Earn_jewel },
        { "Star", AudioAssistant.SOUND_Earn_jewel },
    };

    [Theory]
    [MemberData(nameof(Earnings))]
    public void SpendingShowsAtOnceWithoutSound(string item, string sound)
    {
        using var game = new ScreensWorld();
        Change(game.Profile, item, 500);
        // Lets the first count finish, so neither it nor its sound can be mistaken for an effect
        // of the spending.
        game.Advance(1f);
        // Sounds played up to here belong to the earning and are skipped in the check below.
        var played = game.Audio.Played.Count;

        Change(game.Profile, item, -120);

        // No step runs between the change and this check, so the number must drop within the call
        // itself.
        Assert.Equal(Expected(game.Profile, item), Shown(game.Top, item));
        Assert.DoesNotContain(sound, game.Audio.Played.Skip(played));
    }

    [Theory]
    [MemberData(nameof(Earnings))]
    public void EarningCountsUpWithItsSound(string item, string sound)
    {
        using var game = new ScreensWorld();
        var before = Shown(game.Top, item);

        Change(game.Profile, item, 200);
        game.Host.Step(3);

        Assert.Equal(sound, game.Audio.Played[^1]);
        // Three steps in, the count must still be short of the full 200, so the upper bound is 199
        // above the start.
        Assert.InRange(Shown(game.Top, item), before, before + 199);
        game.Advance(0.6f);
        Assert.Equal(Expected(game.Profile, item), Shown(game.Top, item));
        // The label groups thousands with commas, whatever the language of the machine running the
        // test.
        Assert.Equal(Expected(game.Profile, item).ToString("N0", System.Globalization.CultureInfo.InvariantCulture), Label(game.Top, item).Text);
    }

    [Fact]
    public void MoreEarnedDuringACountIsCountedWhenItEnds()
    {
        using var game = new ScreensWorld();
        var profile = game.Profile;

        profile.IncreaseGold(100, "TEST", true);
        game.Host.Step(5);
        // Arrives while the first 100 are still being counted.
        profile.IncreaseGold(50, "TEST", true);
        game.Advance(1.2f);

        Assert.Equal(profile.local_profile.user_gold, game.Top.gold);
        // Two sounds show that the 50 got a count of their own rather than being merged into the
        // first.
        Assert.Equal(2, game.Audio.Played.Count(s => s == AudioAssistant.SOUND_Earn_coin));
    }

    [Fact]
    public void TheEnergyCountdownRunsBelowTheCapAndHidesWhenEnergyIsFull()
    {
        using var game = new ScreensWorld();
        var (profile, top) = (game.Profile, game.Top);
        profile.local_profile.user_energe = 99;
        // An empty time means that no countdown is running, so the update below starts a full one.
        profile.SetTimeData(TimeKey.EnergyIncrease, "");

        top.UpdateEnergyTime();

        Assert.True(top.timeEnergy!.ActiveSelf);
        Assert.Equal("02:00", top.energyTimeText!.Text);
        game.Clock.Advance(TimeSpan.FromSeconds(45));
        game.Advance(0.3f);
        Assert.Equal("01:15", top.energyTimeText.Text);

        // Together with the 45 seconds above this makes 120, a whole wait, which earns the point
        // from 99 to 100.
        game.Clock.Advance(TimeSpan.FromSeconds(75));
        game.Advance(0.3f);

        Assert.Equal(100, profile.local_profile.user_energe);
        Assert.False(top.timeEnergy.ActiveSelf);
        // At the cap the stored time is cleared, so no countdown goes on behind the hidden label.
        Assert.Equal("", profile.GetTimeData(TimeKey.EnergyIncrease));
        // The shown energy counts up after the saved one, hence the extra time.
        game.Advance(0.6f);
        Assert.Equal(100, top.energe);
    }

    /// <summary>
    /// Ninety minutes need the hours part, thirty do not.
    /// </summary>
    [Theory]
    [InlineData(90, "01:30:00")]
    [InlineData(30, "30:00")]
    public void UnlimitedEnergyShowsItsTimeLeftWithItsMark(int minutes, string text)
    {
        using var game = new ScreensWorld();
        var top = game.Top;

        game.Profile.IncreaseInfinityEnergyTime(minutes, 0, true);

        Assert.True(top.infinityEnergy!.ActiveSelf);
        Assert.True(top.timeEnergy!.ActiveSelf);
        Assert.Equal(text, top.energyTimeText!.Text);
    }

    /// <summary>
    /// Two signals mean one from each button; in the earlier steps both stay silent.
    /// </summary>
    [Theory]
    [InlineData(nameof(TutorialTask.TUTORIALTYPE.INVENTORY), 0)]
    [InlineData(nameof(TutorialTask.TUTORIALTYPE.SELL_SHOP), 0)]
    [InlineData(nameof(TutorialTask.TUTORIALTYPE.BONUS_2), 2)]
    [InlineData(nameof(TutorialTask.TUTORIALTYPE.END), 2)]
    public void TheStoreButtonsWaitForTheShopStepOfTheTutorial(string step, int storeSignals)
    {
        using var game = new ScreensWorld(tutorialStep: step);
        // The buttons send their signal only if the flow has a store node, so the test adds one.
        game.World.Flow.AddNode(new FlowNode(TopContainer.StoreNodeName) { IsPopup = true });
        var sent = new List<Signal>();
        game.World.Signals.NamedSignal += sent.Add;

        game.Host.Tap(ShownInteractables.FindCentre(game.World, TopBar.GoldButtonName)!.Value);
        game.Host.Tap(ShownInteractables.FindCentre(game.World, TopBar.JewelButtonName)!.Value);

        Assert.Equal(storeSignals, sent.Count(s => s is { Category: UIAssistant.SIGNAL_CATEGORY_SHOW, Name: UIAssistant.SIGNAL_NAME_STORE }));
    }

    [Fact]
    public void BeforeTheStoreExistsItsButtonsSendNothingAndReportNoError()
    {
        using var game = new ScreensWorld(tutorialStep: nameof(TutorialTask.TUTORIALTYPE.END));
        var log = new MemoryLogSink();
        Log.AddSink(log);
        var sent = new List<Signal>();
        game.World.Signals.NamedSignal += sent.Add;

        game.Host.Tap(ShownInteractables.FindCentre(game.World, TopBar.GoldButtonName)!.Value);
        // The log is shared by the whole process, so the sink is taken out before the checks,
        // which could end the test early.
        Log.RemoveSink(log);

        Assert.Empty(sent);
        Assert.DoesNotContain(log.Lines, line => line.Contains("Show/Store", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(TopContainer.TopItem.Gold)]
    [InlineData(TopContainer.TopItem.Energe)]
    [InlineData(TopContainer.TopItem.Level)]
    public void AFlyingRewardLandsOnItsIcon(TopContainer.TopItem item)
    {
        using var game = new ScreensWorld();
        var icon = item switch
        {
            TopContainer.TopItem.Gold => game.Top.goldIcon!,
            TopContainer.TopItem.Energe => game.Top.energeIcon!,
            _ => game.Top.levelIcon!,
        };

        // The reward flies in world space while the icon sits on the canvas, so the point is
        // converted back through the camera before comparing.
        var world = game.Top.GetIconWorldPosition(item);

        var canvas = game.World.CameraView.WorldToCanvas(new Vector2(world.X, world.Y));
        // Half a canvas unit allows for rounding in the two conversions.
        Assert.Equal(UIRect.Of(icon).CanvasCenter.X, canvas.X, 0.5f);
        Assert.Equal(UIRect.Of(icon).CanvasCenter.Y, canvas.Y, 0.5f);
    }

    /// <summary>
    /// A negative amount spends. Any name other than Gold or Jewel means stars, here and in the
    /// helpers below.
    /// </summary>
    private static void Change(ProfileAssistant profile, string item, int by)
    {
        switch (item)
        {
            case "Gold":
                profile.IncreaseGold(by, "TEST", true);
                break;
            case "Jewel":
                profile.IncreaseJewel(by, "TEST", true);
                break;
            default:
                profile.IncreaseStar(by, true);
                break;
        }
    }

    /// <summary>
    /// The saved amount, which is right at once, even while the bar is still counting.
    /// </summary>
    private static int Expected(ProfileAssistant profile, string item) => item switch
    {
        "Gold" => profile.local_profile.user_gold,
        "Jewel" => profile.local_profile.user_jewel,
        _ => profile.local_profile.user_star,
    };

    /// <summary>
    /// The bar's running number, which lags behind the saved one during a count.
    /// </summary>
    private static int Shown(TopContainer top, string item) => item switch
    {
        "Gold" => top.gold,
        "Jewel" => top.jewel,
        _ => top.star,
    };

    private static UILabel Label(TopContainer top, string item) => item switch
    {
        "Gold" => top.gold_number!,
        "Jewel" => top.jewel_number!,
        _ => top.star_number!,
    };
}
