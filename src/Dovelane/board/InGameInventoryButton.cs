using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The bag button beside the board: it opens the bag, and it shows only once the tutorial has come to the
/// bag, checked again on every tutorial step and whenever its screen is shown.
/// </summary>
public sealed class InGameInventoryButton : Component
{
    /// <summary>At the bag's own tutorial step the button waits for this many completed orders.</summary>
    public const int OrdersBeforeBag = 4;

    public bool isShowing;

    private ScreenFollow? _screen;

    /// <summary>From the step after the bag's on, or at the bag's step once more than four orders are done.</summary>
    public static bool IsAllowed()
    {
        var step = TutorialAssistant.CurrentStep;
        if (step > (int)TutorialTask.TUTORIALTYPE.INVENTORY)
        {
            return true;
        }

        return step == (int)TutorialTask.TUTORIALTYPE.INVENTORY && OrderProgress.CompletedMainOrders() > OrdersBeforeBag;
    }

    public void Refresh()
    {
        isShowing = IsAllowed();
        if (SceneObject.ActiveSelf != isShowing)
        {
            SceneObject.SetActive(isShowing);
        }
    }

    public void OnClick() => World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.NODE_NAME_INVENTORY);

    protected override void Awake()
    {
        TutorialAssistant.TutorialUpdate += Refresh;
        _screen = new ScreenFollow(SceneObject, Refresh, static () => { });

        if (SceneObject.GetComponent<UIButton>() is { } button)
        {
            button.OnClick += OnClick;
        }

        if (UIAssistant.main is { } ui)
        {
            ui.inventoryButton = SceneObject;
        }
    }

    protected override void Start() => Refresh();

    protected override void OnDestroy()
    {
        TutorialAssistant.TutorialUpdate -= Refresh;
        _screen?.Dispose();
    }

}
