using Dovelane.Engine;

namespace Dovelane;

/// <summary>The decoration screen's quest button: opens the first shown quest's pop-up; its badge tells that a quest can be paid.</summary>
public sealed class GlobalMissionButton : Component
{
    public SceneObject? noticeObj;

    private ScreenFollow? _screen;

    public void UpdateNotice() => noticeObj?.SetActive(Quests?.GetMatchedQuestInfoList().Count > 0);

    public void OnShow() => UpdateNotice();

    public void OnClick()
    {
        var shown = Quests?.GetShowingQuestInfoList() ?? [];
        if (shown.Count == 0)
        {
            return;
        }

        Log.Info("GlobalMissionButton :: OnClick :: USER_ACTION_GOTO_TASK_POPUP");
        TaskPopup.main?.UpdateTaskData(shown[0]);
        World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_TASK);
    }

    protected override void Awake()
    {
        noticeObj?.SetActive(false);
        QuestData.MainQuestUpdate += UpdateNotice;
    }

    protected override void Start()
    {
        // The notice is redrawn whenever the screen comes back; on no screen, at once.
        _screen = new ScreenFollow(SceneObject, OnShow, static () => { });
    }

    protected override void OnDestroy()
    {
        QuestData.MainQuestUpdate -= UpdateNotice;
        _screen?.Dispose();
    }

    private static IQuest? Quests => DataAssistantS.Instance?.GetQuestData();
}
