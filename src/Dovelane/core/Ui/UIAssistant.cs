using Dovelane.Engine;

namespace Dovelane;

/// <summary>The screen manager: switches screens behind the curtain, answers the back key and offers the shared small views.</summary>
public sealed partial class UIAssistant : Component
{
    public static UIAssistant? main => World.Current?.Services.Get<UIAssistant>();

    public Loading? loadingView;

    /// <summary>Full-screen blocker that swallows input.</summary>
    public SceneObject? transparentView;
    public AlarmView? alarmView;
    public SwitchView? switchView;

    /// <summary>Root of the board (both boards).</summary>
    public SceneObject? objInGameField;

    /// <summary>The camera that shows the board; off while the decoration screen shows.</summary>
    public SceneObject? boardCamera;

    /// <summary>Root of the decoration world, once there is one.</summary>
    public SceneObject? objDecorationWorld;

    /// <summary>Where toasts are placed: a layer of the canvas above the screens.</summary>
    public SceneObject? toastLayer;

    // References the tutorial points at.
    public SceneObject? playButton;
    public SceneObject? mainBonusButton;
    public SceneObject? appleBonusButton;
    public SceneObject? inventoryButton;
    public SceneObject? descriptionOpenButton;
    public SceneObject? eventAppleBackButton;

    public bool canExit = true;
    public int loadingViewCount;
    public string showNodeName = "";

    /// <summary>The new-producer view is on screen; the discovery view sets it.</summary>
    public bool IsShowingDiscoverItemView { get; set; }

    /// <summary>Shows the discovery view for a chip; set by that view when it is created.</summary>
    public Action<Chip>? discoverItemView { get; set; }

    /// <summary>Shows the rewarded-advert pop-up; set by that pop-up when it is created.</summary>
    public Action? adRewardView { get; set; }

    /// <summary>Whether the rewarded-advert pop-up is showing; set with <see cref="adRewardView"/>.</summary>
    public Func<bool>? adRewardViewShowing { get; set; }

    public string GetCurrentNodeName() => World.Flow.ActiveNodeName is { Length: > 0 } name ? name : UNKNOWN;

    public string GetPreviousActiveNode() => World.Flow.PreviousNodeName;

    public void SetActiveNodeByName(string viewName) => World.Flow.SetActiveNode(viewName);

    /// <summary>Starts the board of a mode, then runs the curtain to its screen and has its orders redrawn.</summary>
    public void SwitchViewToGame(GameModeKey gameModeKey, Action? callback = null)
    {
        // NOTE: the board is built by routines of the board root, which stop while it is inactive; it wakes
        // first, hidden behind the decoration screen until the curtain covers the swap.
        objInGameField?.SetActive(true);
        Level.StartLevel(gameModeKey);
        if (gameModeKey == GameModeKey.EVENT_APPLE)
        {
            switchView?.PlayAnim(NODE_NAME_EVENT_APPLE, callback);
            RaiseMissionUpdate(MissionUpdateType.ALL);
        }
        else
        {
            switchView?.PlayAnim(NODE_NAME_INGAME, callback);
            RaiseMainMissionUpdate();
        }
    }

    public void SwitchViewToMain(Action? callback = null) => switchView?.PlayAnim(NODE_NAME_DECORATION, callback);

    public bool IsSwitching() => switchView?.isSwitching ?? false;

    /// <summary>Closes the pop-up on top; the screens themselves are never left this way.</summary>
    public void GoBack()
    {
        var node = World.Flow.ActiveNodeName;
        if (node.Length == 0 || node is NODE_NAME_DECORATION or NODE_NAME_INGAME or NODE_NAME_EVENT_APPLE)
        {
            return;
        }

        World.Flow.GoBack();
    }

    public void ShowLoadingView()
    {
        loadingViewCount++;
        loadingView?.ShowLoadingView();
    }

    /// <summary>Ends one spinner request; the spinner goes when the last one ends, or at once with <paramref name="hideAll"/>.</summary>
    public void HideLoadingView(bool hideAll = false)
    {
        loadingViewCount = hideAll ? 0 : loadingViewCount - 1;
        if (loadingViewCount <= 0)
        {
            loadingViewCount = 0;
            loadingView?.HideLoadingView();
        }
    }

    public bool IsLoadingViewShown() => loadingView?.IsActive ?? false;

    public void ShowTransparentView() => transparentView?.SetActive(true);

    public void HideTransparentView() => transparentView?.SetActive(false);

    public void ShowAlarmView(string message, AlarmView.MessageType type = AlarmView.MessageType.Normal)
    {
        if (alarmView is null)
        {
            Log.Info($"UIAssistant :: ShowAlarmView :: {message}");
            return;
        }

        alarmView.ShowView(message, type);
    }

    /// <summary>A floating text rising from a scene object; nothing without a target.</summary>
    public ToastView? ShowToastView(SceneObject? target, string message)
    {
        if (target is null || ContentAssistant.main?.GetItem<ToastView>(ContentAssistant.ToastView) is not { } toast)
        {
            return null;
        }

        toast.SceneObject.SetParent(toastLayer, worldPositionStays: false);
        toast.ShowView(target, message);
        return toast;
    }

    public void ShowDiscoverItemView(Chip newChip) => discoverItemView?.Invoke(newChip);

    public void ShowADRewardView() => adRewardView?.Invoke();

    public bool IsShowingADRewardView() => adRewardViewShowing?.Invoke() ?? false;

    public void CanExit(string name) => canExit = true;

    public void CannotExit(string name) => canExit = false;

    protected override void Awake() => World.Services.Register(this);

    protected override void OnEnable()
    {
        World.Signals.ViewSignal += OnSignal;
        World.Signals.ButtonSignal += OnSignal;
    }

    protected override void OnDisable()
    {
        World.Signals.ViewSignal -= OnSignal;
        World.Signals.ButtonSignal -= OnSignal;
    }

    protected override void Start()
    {
        // A press that travels 0.3 cm is a drag, whatever the screen's density.
        World.Events.DragThreshold = (int)(World.Screen.Dpi * 0.3f / 2.54f);
    }

    protected override void OnDestroy() => World.Services.Unregister(this);
}
