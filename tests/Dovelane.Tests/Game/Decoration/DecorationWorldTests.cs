/*
 * Runs the started game through DecorationTestWorld and checks that decorations, quest states and
 * mission markers agree. Each test begins from a saved list of completed quests or a star count,
 * which decides the states the quests have once the game is up. RefreshCheckMissions then turns
 * shown quests into markers placed on their decorations. The private helpers at the end read the
 * repaired set in two ways, from the live controllers and from the state dump, so that the two can
 * be compared.
 */
using System.Globalization;
using Dovelane.Automation;

namespace Dovelane.Tests.Game.Decoration;

public sealed class DecorationWorldTests
{
    [Fact]
    public void EveryQuestOfTheTableButTheEventHasOneDecorationWithItsThreeGroups()
    {
        // An empty save is enough here, because the decorations are expected for the whole table
        // whatever has been completed.
        using var game = new DecorationTestWorld();
        var quests = game.Quests.questInfo.Values.Where(q => q.CompleteAreaKey != QuestData.Area_Event_Apple).ToList();
        var root = game.Deco.SceneObject;
        // Decorations sit two levels below the root, under their area, and the name prefix filters
        // out other objects of the area.
        var decorations = root.Children.SelectMany(area => area.Children).Where(c => c.Name.StartsWith(QuestData.keyPrefix, StringComparison.Ordinal)).ToList();

        Assert.Equal(33, quests.Count);
        Assert.Equal(quests.Select(DecorationAssistant.KeyOf).Order(), decorations.Select(d => d.Name).Order());
        foreach (var deco in decorations)
        {
            // Cutting the prefix off the name leaves the quest id, and the parent's name must be
            // the area that quest belongs to.
            Assert.Equal(game.Quest(int.Parse(deco.Name[QuestData.keyPrefix.Length..], CultureInfo.InvariantCulture)).CompleteAreaKey, deco.Parent!.Name);
            Assert.NotNull(deco.GetComponent<DecoContoroller>());
            foreach (var group in new[] { DecoContoroller.Messy, DecoContoroller.Repaired, DecoContoroller.MissionPoint })
            {
                Assert.Single(deco.Children, c => c.Name == group);
            }
        }

        Assert.DoesNotContain(decorations, d => d.Name == "Quest_2000");
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 1000, 1010, 1020 })]
    [InlineData(new[] { 1000, 1010, 1020, 1030, 1040, 1050, 1060, 1070, 1080 })]
    public void DecorationsStartRepairedExactlyForTheCompletedQuestsAcrossARelaunch(int[] completed)
    {
        using var game = new DecorationTestWorld(completed);
        // Sorted in the same way as the helpers sort their results, so the comparison does not
        // depend on dictionary order.
        var expected = completed.Select(id => QuestData.keyPrefix + id).Order().ToList();

        Assert.Equal(expected, Repaired(game));
        AssertGroupsMatchState(game);

        // Saves and starts again from the same store, so the second round of checks covers what
        // was written as well as what was loaded.
        game.Relaunch();

        Assert.Equal(expected, Repaired(game));
        AssertGroupsMatchState(game);
        Assert.Equal(expected, DumpedRepaired(game));
        // Of the three cases only the one with nine quests passes 8; the empty case and the one
        // with three must leave the garden incomplete.
        Assert.Equal(completed.Length >= 8, game.Deco.IsAreaComplete(GardenArea.Key));
        Assert.False(game.Deco.IsAreaComplete(HarbourArea.Key));
    }

    [Theory]
    [InlineData(new int[0], new[] { 1000 })]
    [InlineData(new[] { 1000, 1010 }, new[] { 1020 })]
    [InlineData(new[] { 1000, 1010, 1020, 1030, 1040, 1050, 1060, 1070 }, new[] { 1080 })]
    public void RefreshPutsOneMarkerOnEveryShownQuestWithADecorationAndReturnsTheFirst(int[] completed, int[] marked)
    {
        using var game = new DecorationTestWorld(completed);

        var first = game.Deco.RefreshCheckMissions();
        game.Host.Step();

        // The event quest opened by 1070 is shown but has no decoration, so it has no marker.
        Assert.Equal(marked, game.MarkedQuests);
        Assert.Equal(marked[0], first?.Id);
        var marker = CheckMission.GetCheckMission(first!)!;
        // The marker has to hang from the mission point of its own quest's decoration, not merely
        // exist in the list.
        Assert.Equal(game.Deco.decoControls[DecorationAssistant.KeyOf(first!)].GetMissionPointTransform(), marker.SceneObject.Parent);
        Assert.False(game.Deco.CheckMissionProcessing);
    }

    [Fact]
    public void RefreshWithNoShownQuestLeavesNoMarkerAndReturnsNull()
    {
        using var game = new DecorationTestWorld();
        // Every status is set directly, the event quest included, so no quest is left open or
        // matched for the refresh to show.
        foreach (var quest in game.Quests.questInfo.Values)
        {
            quest.status = QuestData.QuestStatus.COMPLETE;
        }

        Assert.Null(game.Deco.RefreshCheckMissions());
        game.Host.Step();
        Assert.Empty(CheckMission.all);
    }

    [Theory]
    [InlineData(3, "3/1")]
    [InlineData(0, "0/1")]
    public void TheMarkerShowsTheStarsOverThePriceAndPulsesWhenPayable(int stars, string text)
    {
        using var game = new DecorationTestWorld(stars: stars);
        // The payable case sets MATCHED by hand and refreshes to update the marker. With no stars
        // the marker made during startup is checked as it is.
        if (stars >= 1)
        {
            game.Quest(1000).status = QuestData.QuestStatus.MATCHED;
            game.Deco.RefreshCheckMissions();
        }

        var marker = CheckMission.GetCheckMission(game.Quest(1000))!;
        Assert.Equal(text, marker.needStar!.Text);
        Assert.Equal(stars >= 1 ? CheckMission.CheckMissionOn : CheckMission.CheckMissionOff, marker.PlayingClip);
    }

    [Fact]
    public void PressingAMarkerDimsEachPartFromItsOwnAlphaAndGivesItBack()
    {
        using var game = new DecorationTestWorld(stars: 0);
        var marker = CheckMission.GetCheckMission(game.Quest(1000))!;
        // Any running completion sequence has to end first, so that nothing else is changing the
        // marker while its alphas are measured.
        game.StepUntilIdle();
        var parts = marker.layer_objs;
        // One part gets a different alpha, so dimming or restoring all parts to one shared value
        // would fail.
        parts[0].Color = parts[0].Color.WithAlpha(0.3f);
        // Copied to a list at once; a lazy query would read the colours again later and compare
        // them with themselves.
        var rest = parts.Select(p => p.Color.A).ToList();
        var view = DecorationCamera.main!.targetCamera!.View;
        // Pointer input takes canvas coordinates, so the marker's world position is converted
        // through the camera's view.
        var at = view.WorldToCanvas(new System.Numerics.Vector2(marker.SceneObject.Position.X, marker.SceneObject.Position.Y));

        game.Host.PointerDown(at);
        game.Host.Step();
        var pressed = parts.Select(p => p.Color.A).ToList();
        // The pointer is 200 units away when it is released, so the alphas must also come back
        // when the press ends off the marker.
        game.Host.PointerMove(at + new System.Numerics.Vector2(200f, 0f));
        game.Host.PointerUp(at + new System.Numerics.Vector2(200f, 0f));
        game.Host.Step();

        Assert.Equal(rest.Select(a => a * CheckMission.PressedAlpha), pressed);
        Assert.Equal(rest, parts.Select(p => p.Color.A));
    }

    private static List<string> Repaired(DecorationTestWorld game) =>
        [.. game.Deco.decoControls.Where(d => d.Value.IsRepaired).Select(d => d.Key).Order()];

    /// <summary>
    /// Reads the same set through the automation dump, where each decoration is stored under its
    /// key with its state as text.
    /// </summary>
    private static List<string> DumpedRepaired(DecorationTestWorld game)
    {
        var dump = StateDump.Build(game.World)["decorations"]!.AsObject();
        return [.. dump.Where(d => d.Value!.GetValue<string>() == "repaired").Select(d => d.Key).Order()];
    }

    /// <summary>
    /// Exactly one of the messy and repaired groups may be active on each decoration, while the
    /// mission point stays active in both states.
    /// </summary>
    private static void AssertGroupsMatchState(DecorationTestWorld game)
    {
        foreach (var (_, deco) in game.Deco.decoControls)
        {
            Assert.NotEqual(deco.MessyParent!.ActiveSelf, deco.RepairedParent!.ActiveSelf);
            Assert.True(deco.MissionPointParent!.ActiveSelf);
        }
    }
}
