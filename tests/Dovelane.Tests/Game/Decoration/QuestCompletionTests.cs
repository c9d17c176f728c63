/*
 * Follows a quest after its payment: the repair in the decoration world, the mark on the next
 * quest, the area banner, and the hiding of that world while the board shows. Tests that complete
 * a quest first book it with PayLikeThePopup and then hand it to CompleteQuest. That call only
 * starts the sequence, so the host has to be stepped before the repair, the marks or the banner
 * can be read.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Decoration;

public sealed class QuestCompletionTests
{
    /// <summary>
    /// Paying these leaves 1070 as the one quest still missing from the area, so that quest alone
    /// brings up the banner.
    /// </summary>
    private static readonly int[] GardenButLast = [1000, 1010, 1020, 1030, 1040, 1050, 1060];

    [Fact]
    public void CompletingAQuestPlaysItsRepairMarksTheNextQuestAndPaysNothing()
    {
        using var game = new DecorationTestWorld(stars: 5);
        game.PayLikeThePopup(1000);
        // Taken after the payment, so equal values at the end prove that CompleteQuest itself
        // books nothing.
        var stars = game.Profile.local_profile.user_star;
        var completed = game.Quests.completeList.ToList();
        var states = game.Quests.questInfo.Values.Select(q => q.status).ToList();

        game.Deco.CompleteQuest(game.Quest(1000));
        game.Host.Step();
        Assert.True(game.Deco.CheckMissionProcessing);
        game.StepUntilIdle();

        Assert.False(game.Deco.CheckMissionProcessing);
        Assert.True(game.Deco.decoControls["Quest_1000"].IsRepaired);
        Assert.Equal([1010], game.MarkedQuests);
        Assert.Equal(stars, game.Profile.local_profile.user_star);
        Assert.Equal(completed, game.Quests.completeList);
        Assert.Equal(states, game.Quests.questInfo.Values.Select(q => q.status));
        Assert.Null(game.Deco.areaBanner);
    }

    [Fact]
    public void TheLastQuestOfAnAreaShowsTheAreaBannerOnce()
    {
        using var game = new DecorationTestWorld(GardenButLast);
        Assert.False(DecorationAssistant.CompletesArea(game.Quest(1060)));
        Assert.True(DecorationAssistant.CompletesArea(game.Quest(1070)));

        game.PayLikeThePopup(1070);
        game.Deco.CompleteQuest(game.Quest(1070));
        // The banner comes up some frames into the sequence. The cap of 300 steps ends the wait if
        // it never comes, and the null check then fails the test.
        for (var frame = 0; frame < 300 && game.Deco.areaBanner is null; frame++)
        {
            game.Host.Step();
        }

        var banner = game.Deco.areaBanner;
        Assert.NotNull(banner);
        Assert.Contains(LocalizationAssistant.main![AreaCompleteBanner.AreaNamePrefix + GardenArea.Key], banner.caption!.Text);
        game.StepUntilIdle();
        // The local reference outlives the areaBanner field, which is null again later, so the
        // destroyed object can still be checked.
        Assert.True(banner.IsDestroyed);
        Assert.Equal([1080], game.MarkedQuests);

        // The same quest again (a repeated call) is already repaired: no second area moment.
        game.Deco.CompleteQuest(game.Quest(1070));
        game.Host.Step(30);
        Assert.Null(game.Deco.areaBanner);
    }

    /// <summary>
    /// The quest names an area key and is still refused, so the key alone does not decide.
    /// </summary>
    [Fact]
    public void EventQuestsNeverCompleteAnArea() =>
        Assert.False(DecorationAssistant.CompletesArea(new QuestInfo { Id = 2000, CompleteAreaKey = QuestData.Area_Event_Apple }));

    [Fact]
    public void TappingAMarkerOpensTheTaskPopUpForItsQuest()
    {
        using var game = new DecorationTestWorld();
        var marker = CheckMission.GetCheckMission(game.Quest(1000))!;
        var node = "";
        // Subscribed before the tap, because the signal goes out during OnTap.
        game.World.Signals.NamedSignal += signal => node = signal.Name;

        marker.OnTap();

        Assert.Equal(UIAssistant.SIGNAL_NAME_TASK, node);
        Assert.Same(game.Quest(1000), TaskPopup.main!.infoData);
    }

    [Fact]
    public void TheWorldIsHiddenWithItsMarkersWhileTheBoardShowsAndComesBackMarked()
    {
        using var game = new DecorationTestWorld([1000]);
        var root = UIAssistant.main!.objDecorationWorld!;
        Assert.True(root.ActiveSelf);

        UIAssistant.main.SwitchViewToGame(GameModeKey.MAIN);
        game.Host.Advance(1.5f);

        Assert.Equal(UIAssistant.NODE_NAME_INGAME, game.World.Flow.ActiveNodeName);
        Assert.False(root.ActiveSelf);
        Assert.Empty(CheckMission.all);
        Assert.NotSame(game.Deco.SceneObject.Find(DecorationWorld.CameraName)!.GetComponent<Camera2D>(), game.World.MainCamera);

        UIAssistant.main.SwitchViewToMain();
        game.Host.Advance(1.5f);

        Assert.True(root.ActiveSelf);
        Assert.Equal([1010], game.MarkedQuests);
        Assert.Same(game.Deco.SceneObject.Find(DecorationWorld.CameraName)!.GetComponent<Camera2D>(), game.World.MainCamera);
    }
}
