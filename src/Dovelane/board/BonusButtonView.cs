/*
 * Keeps a button in step with one game mode's queue of waiting chips. Start subscribes to the
 * queue's change event and follows the screen; from then on a queue change and the screen opening
 * both lead to UpdateView, which fetches the queue again and hides the button, shows it or
 * rewrites the count. Show and UpdateIcon draw from the shared items list, so it must be fetched
 * before they run.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The bonus button beside a board: the next waiting chip's icon and the count; a tap puts that chip on the board.</summary>
public sealed partial class BonusButtonView : Component
{
    public const float ShowSeconds = 0.5f;

    public UILabel? itemCountText;
    public SceneObject? itemCount;
    public UIImage? icon;
    public SceneObject? tutorialHand;

    /// <summary>The mode whose queue this button shows, set when the screen is built.</summary>
    public GameModeKey gameModeThisView;
    /// <summary>
    /// Normally the live queue of BonusItem, not a copy; a mode without a queue yields a detached
    /// empty list, hence the fetch on each update.
    /// </summary>
    public List<Dictionary<string, int>> items = [];
    /// <summary>
    /// Turns false when hiding begins, while the object stays active until the shrink ends.
    /// </summary>
    public bool isShowing;
    public bool canvasActiveSelf;

    private ScreenFollow? _screen;

    /// <summary>Redraws for a change of its own mode's queue while its screen is shown.</summary>
    public void UpdateView(GameModeKey gameMode, bool refresh)
    {
        if (!canvasActiveSelf || gameMode != gameModeThisView)
        {
            return;
        }

        items = BonusItem.main?.GetBonusItems(gameModeThisView) ?? [];
        if (items.Count == 0)
        {
            Hide();
        }
        else if (isShowing)
        {
            SetCount();
        }
        else
        {
            Show();
        }

        // A chip added at the end leaves the icon right, but taking the first one does not. With
        // two waiting, a take leaves one: the count becomes 1 and the icon changes to the new
        // first chip.
        if (refresh)
        {
            UpdateIcon();
        }
    }

    public void Show()
    {
        if (isShowing)
        {
            return;
        }

        isShowing = true;
        if (items.Count > 0)
        {
            UpdateIcon();
            icon?.SceneObject.SetActive(true);
            itemCount?.SetActive(true);
        }

        SceneObject.SetActive(true);
        AnimationView(1f, show: true);
    }

    public void Hide()
    {
        if (!isShowing)
        {
            return;
        }

        isShowing = false;
        icon?.SceneObject.SetActive(false);
        itemCount?.SetActive(false);
        AnimationView(0f, show: false);
    }

    /// <summary>The next chip's picture at its native size, and the count.</summary>
    public void UpdateIcon()
    {
        if (items.Count == 0)
        {
            return;
        }

        foreach (var (type, level) in items[0])
        {
            if (icon is not null)
            {
                icon.Sprite = FieldAssistant.main?.GetChipImage(type, level);
                icon.Color = icon.Sprite is null ? Color.Clear : Color.White;
                icon.SetNativeSize();
            }
        }

        SetCount();
    }

    /// <summary>Scales the button to <paramref name="value"/>; a hidden button is switched off at the end.</summary>
    public void AnimationView(float value, bool show)
    {
        // A hide still running would otherwise switch the object off after a new show.
        World.Tweens.KillAll(SceneObject);
        // Restarts from the opposite end, 0 or 1, whatever scale an interrupted tween had reached.
        SceneObject.LocalScale = new Vector3(show ? 0f : 1f);
        var tween = SceneObject.ScaleTo(value, ShowSeconds).SetEase(show ? Ease.OutBack : Ease.InBack).SetTarget(SceneObject);
        if (!show)
        {
            tween.OnComplete(() => SceneObject.SetActive(false));
        }
    }

    public void OnShow()
    {
        canvasActiveSelf = true;
        UpdateView(gameModeThisView, false);
    }

    public void OnHide() => canvasActiveSelf = false;

    public void ShowTutorialHand(TutorialAssistant.VIEWTYPE viewType, bool show)
    {
        if (viewType == TutorialAssistant.VIEWTYPE.InGame_Bonus)
        {
            TutorialAssistant.ShowViewHand(show, tutorialHand);
        }
    }

    protected override void Start()
    {
        icon?.SceneObject.SetActive(false);
        itemCount?.SetActive(false);
        SceneObject.LocalScale = Vector3.Zero;
        items = BonusItem.main?.GetBonusItems(gameModeThisView) ?? [];
        // Held until OnDestroy rather than while active, so a new chip can bring back a
        // switched-off button.
        BonusItem.UpdateBonusItem += UpdateView;
        if (gameModeThisView == GameModeKey.MAIN)
        {
            TutorialAssistant.ShowTutorialHand += ShowTutorialHand;
        }

        _screen = new ScreenFollow(SceneObject, OnShow, OnHide);

        // Show may have run already, and then the button must stay active.
        if (!isShowing)
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        BonusItem.UpdateBonusItem -= UpdateView;
        // Removing a handler that was not added does nothing, so the mode needs no check here.
        TutorialAssistant.ShowTutorialHand -= ShowTutorialHand;
        _screen?.Dispose();
    }

    private void SetCount()
    {
        if (itemCountText is not null)
        {
            itemCountText.Text = items.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
