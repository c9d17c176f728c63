using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Hands a quest to the quest pop-up and opens it. The pop-up reads <see cref="quest"/> when it shows, so the
/// world never needs the pop-up's own type.
/// </summary>
public static class TaskPopupRequest
{
    /// <summary>The quest the pop-up is asked to show; the latest request wins.</summary>
    public static QuestInfo? quest { get; private set; }

    public static void Open(World world, QuestInfo _quest)
    {
        quest = _quest;
        world.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_TASK);
    }
}
