using Dovelane.Engine;

namespace Dovelane;

/// <summary>Hands a quest to the quest pop-up and opens it, as every place that opens the pop-up must.</summary>
public static class TaskPopupRequest
{
    public static void Open(World world, QuestInfo _quest)
    {
        TaskPopup.main?.UpdateTaskData(_quest);
        world.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_TASK);
    }
}
