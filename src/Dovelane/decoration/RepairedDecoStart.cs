using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The start of an idle step: once the profile is ready, it runs only on a decoration whose quest is complete.</summary>
internal static class RepairedDecoStart
{
    /// <summary>Waits for the profile, then starts <paramref name="play"/> when the quest named <paramref name="questKey"/> is complete.</summary>
    public static IEnumerator WhenComplete(Component owner, string questKey, Func<IEnumerator> play)
    {
        yield return new WaitUntil(() => ProfileAssistant.main is { isInitialized: true } profile && profile.World == owner.World);
        var quest = DataAssistantS.Instance?.questData.questInfo.GetValueOrDefault(questKey);
        if (quest is null)
        {
            Log.Report(owner.GetType().Name, "Start", $"{questKey} is not a quest key");
            yield break;
        }

        if (quest.status == QuestData.QuestStatus.COMPLETE)
        {
            owner.StartRoutine(play());
        }
    }
}
