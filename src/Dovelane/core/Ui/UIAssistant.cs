using Dovelane.Engine;

namespace Dovelane;

/// <summary>The screen manager: switches screens behind the curtain, answers the back key and offers the shared small views.</summary>
public sealed partial class UIAssistant : Component
{
    public static UIAssistant? main { get; private set; }

    /// <summary>Root of the board (both boards).</summary>
    public SceneObject? objInGameField;

    public bool canExit = true;
    public int loadingViewCount;
    public string showNodeName = "";

    /// <summary>The new-producer view is on screen.</summary>
    public bool IsShowingDiscoverItemView { get; set; }

    public string GetCurrentNodeName() => World.Flow.ActiveNodeName is { Length: > 0 } name ? name : UNKNOWN;

    public string GetPreviousActiveNode() => World.Flow.PreviousNodeName;

    public void SetActiveNodeByName(string viewName) => World.Flow.SetActiveNode(viewName);

    public bool IsSwitching() => false;

    public void ShowAlarmView(string message, AlarmView.MessageType type = AlarmView.MessageType.Normal) =>
        Log.Info($"UIAssistant :: ShowAlarmView :: {message}");

    /// <summary>A floating text rising from a scene object; nothing without a target.</summary>
    public void ShowToastView(SceneObject? target, string message)
    {
        if (target is not null)
        {
            Log.Info($"UIAssistant :: ShowToastView :: {message}");
        }
    }

    public void ShowLoadingView() => loadingViewCount++;

    public void HideLoadingView(bool hideAll) => loadingViewCount = hideAll ? 0 : Math.Max(0, loadingViewCount - 1);

    protected override void Awake() => main = this;

    protected override void OnDestroy()
    {
        if (main == this)
        {
            main = null;
        }
    }
}
