/*
 * Checks that a rewarded advert request gets one answer through its callback, whatever happens to
 * the advert. Each test starts a BoardTestWorld, takes the AdsAssistantS instance from it and
 * collects the answers in a list, so a missing or repeated answer shows up as a wrong length.
 */
using Dovelane.Tests.Game.Board;

namespace Dovelane.Tests.Game.Services;

public sealed class AdsAssistantSTests
{
    private static readonly string[] Board = [". .", ". ."];

    [Theory]
    [InlineData(true, AdsAssistantS.RewardStatus.REWARDED)]
    [InlineData(false, AdsAssistantS.RewardStatus.CLOSED)]
    public void ARewardedAdvertAnswersOnceWhetherItWasWatchedToTheEnd(bool watched, AdsAssistantS.RewardStatus status)
    {
        using var game = new BoardTestWorld(Board);
        var ads = AdsAssistantS.Instance!;
        var answers = new List<bool>();

        ads.ShowRewardVideo(AdsAssistantS.Placement.Extra_Energy, answers.Add);
        Assert.True(ads.IsShowing);
        // Half a second past the countdown counts as watched to the end; after one second the same
        // close button gives false and CLOSED.
        game.Host.Advance(watched ? AdvertCard.CountdownSeconds + 0.5f : 1f);
        game.Press(AdvertCard.CloseButtonName);
        // Pressing close has already ended the advert, so this further dismissal must not add a
        // second answer.
        ads.OnDismissed();

        Assert.Equal([watched], answers);
        Assert.Equal(status, ads.rewardStatus);
        Assert.False(ads.IsShowing);
        Assert.True(ads.RewardedVideoAvailability);
    }

    [Fact]
    public void ASecondRequestWhileAnAdvertPlaysIsAnsweredFalseAtOnce()
    {
        using var game = new BoardTestWorld(Board);
        var ads = AdsAssistantS.Instance!;
        var first = new List<bool>();
        var second = new List<bool>();

        ads.ShowRewardVideo(AdsAssistantS.Placement.Time_Skip, first.Add);
        ads.ShowRewardVideo(AdsAssistantS.Placement.Bubble_Skip, second.Add);

        // The running advert keeps its callback and its placement; the refused request touches
        // neither.
        Assert.Empty(first);
        Assert.Equal([false], second);
        Assert.Equal(AdsAssistantS.Placement.Time_Skip, ads.current_placement_rewarded);
    }

    [Fact]
    public void WithoutTheAdvertCardNoAdvertCanPlay()
    {
        using var game = new BoardTestWorld(Board);
        var ads = AdsAssistantS.Instance!;
        // Without its card the request is answered false within the call, so no time needs to be
        // advanced.
        ads.showCard = null;
        var answers = new List<bool>();

        ads.ShowRewardVideo(AdsAssistantS.Placement.Time_Skip, answers.Add);

        Assert.Equal([false], answers);
        Assert.Equal(AdsAssistantS.RewardStatus.FAIL, ads.rewardStatus);
        Assert.False(ads.RewardedVideoAvailability);
    }
}
