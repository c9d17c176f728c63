using System.Text.Json;
using Dovelane.Engine;
using Dovelane.Tests.Game.Core.Startup;

namespace Dovelane.Tests.Game.Decoration;

/// <summary>
/// The real game for a returning player on the decoration screen, with a given list of completed quests and
/// star count. The quest states are those the quest rules give that list, so the world meets them as in play.
/// </summary>
internal sealed class DecorationTestWorld : IDisposable
{
    private StartupWorld _game;

    public DecorationTestWorld(IReadOnlyList<int>? completed = null, int stars = 0)
    {
        var store = new MemoryPreferenceStore();
        store.SetString(ProfileAssistant.keyTutorialStep, nameof(TutorialTask.TUTORIALTYPE.END));
        store.SetString(ProfileAssistant.keyUserStar, stars.ToString(System.Globalization.CultureInfo.InvariantCulture));
        store.SetString(ProfileAssistant.keyQuestCompleteListData, JsonSerializer.Serialize(new Dictionary<string, List<int>> { ["MAIN"] = [.. completed ?? []] }));
        _game = Start(store);
    }

    public World World => _game.World;

    public HeadlessHost Host => _game.Host;

    public DecorationAssistant Deco => DecorationAssistant.main!;

    public QuestData Quests => DataAssistantS.Instance!.questData;

    public ProfileAssistant Profile => ProfileAssistant.main!;

    public QuestInfo Quest(int id) => Quests.GetQuestInfo(id)!;

    public IEnumerable<int> MarkedQuests => CheckMission.all.Select(m => m.GetComponent<CheckMission>()!.questInfo!.Id).Order();

    /// <summary>The bookkeeping the quest pop-up does before it hands the quest to the world: complete, and open what it opens.</summary>
    public void PayLikeThePopup(int id)
    {
        var quest = Quest(id);
        quest.status = QuestData.QuestStatus.COMPLETE;
        if (!Quests.completeList.Contains(id))
        {
            Quests.completeList.Add(id);
        }

        foreach (var opened in quest.CompleteOpenQuest.Select(Quests.GetQuestInfo))
        {
            if (opened is { status: QuestData.QuestStatus.NONE })
            {
                opened.status = QuestData.QuestStatus.OPEN;
            }
        }
    }

    /// <summary>Steps until the world's completion sequence has ended (at most ten seconds).</summary>
    public void StepUntilIdle()
    {
        for (var frame = 0; frame < 600 && (Deco.CheckMissionProcessing || Deco.areaBanner is not null); frame++)
        {
            Host.Step();
        }

        Host.Step(2);
    }

    /// <summary>Saves, leaves the game and starts it again from the same store, as a relaunch does.</summary>
    public void Relaunch()
    {
        Profile.UpdateAndSave();
        var store = _game.Store;
        _game.Dispose();
        _game = Start(store);
    }

    public void Dispose() => _game.Dispose();

    private StartupWorld Start(IPreferenceStore store)
    {
        var game = new StartupWorld(store);
        if (game.StepUntilGameStarted() < 0)
        {
            throw new InvalidOperationException("the game did not start");
        }

        game.Host.Step(3);
        EvaluateChain(game);
        return game;
    }

    // The quest rules restore states from the saved list; a build without them leaves every quest NONE.
    private static void EvaluateChain(StartupWorld game)
    {
        var quests = DataAssistantS.Instance!.questData;
        if (quests.questInfo.Values.Any(q => q.status != QuestData.QuestStatus.NONE))
        {
            return;
        }

        var saved = ProfileAssistant.main!.local_profile.GetQuestCompleteList(UserProfile.QuestKeyMain);
        quests.GetQuestInfo(QuestData.StartId_A)!.status = QuestData.QuestStatus.OPEN;
        foreach (var id in saved)
        {
            var quest = quests.GetQuestInfo(id)!;
            quest.status = QuestData.QuestStatus.COMPLETE;
            quests.completeList.Add(id);
            foreach (var opened in quest.CompleteOpenQuest.Select(quests.GetQuestInfo))
            {
                if (opened is { status: QuestData.QuestStatus.NONE })
                {
                    opened.status = QuestData.QuestStatus.OPEN;
                }
            }
        }
    }
}
