using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Paying a quest: the stars, the rewards and the quest's completion are booked in one step and saved at once,
/// before any animation plays, so no interruption can leave a paid quest open (and payable again) or the
/// stars spent on a quest that is still open.
/// </summary>
public static class QuestPayment
{
    /// <summary>Whether the player can pay the quest now: it is shown, not an event in standby, and the stars cover it.</summary>
    public static bool CanPay(QuestInfo? quest, int starCount) =>
        quest is { status: QuestData.QuestStatus.OPEN or QuestData.QuestStatus.MATCHED } && starCount >= quest.NeedCoin;

    /// <summary>
    /// Books the payment and runs the save point; false (and nothing changed) when the quest cannot be paid,
    /// such as a second press after it was paid.
    /// </summary>
    public static bool Pay(QuestInfo? quest, out List<QuestReward> rewards)
    {
        rewards = [];
        var profile = ProfileAssistant.main;
        var quests = DataAssistantS.Instance?.GetQuestData();
        if (quest is null || profile is null || quests is null || !CanPay(quest, profile.local_profile.user_star))
        {
            return false;
        }

        // NOTE: charged before anything is booked, so a negative price from the tables is refused with the quest still
        // open; the star count is redrawn only once the quest is complete (the redraw re-matches the book).
        if (!profile.Spend(ProfileCurrency.Star, quest.NeedCoin, QuestData.keyPrefix + quest.Id.ToString(CultureInfo.InvariantCulture), false))
        {
            return false;
        }

        // NOTE: the quest is completed first, so the star refresh below re-matches a book that no longer offers it.
        quests.SetQuestComplete(quest.Id, true);
        rewards = QuestReward.Of(quest);
        foreach (var reward in rewards)
        {
            reward.Credit();
        }

        profile.Links.RefreshDisplay?.Invoke(ProfileDisplay.Star);
        quests.UpdateMatchedQuest(profile.local_profile.user_star);
        profile.UpdateAndSave();
        Log.Info($"QuestPayment :: Pay :: quest {quest.Id} paid {quest.NeedCoin} stars");
        return true;
    }
}
