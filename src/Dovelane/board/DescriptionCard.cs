using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The panel under the board that describes the selected chip and offers the one action that fits it:
/// sell (and undo), finish a timer for jewels or an advert, free a web, pop or give up a bubble, open a chest.
/// </summary>
public sealed partial class DescriptionCard : Component
{
    public const float RedrawInterval = 0.2f;
    public const string DESCRIPTIONCARD_NONE = "DESCRIPTIONCARD_NONE";

    public static DescriptionCard? main => World.Current?.Services.Get<DescriptionCard>();

    /// <summary>The action row shown.</summary>
    public enum ButtonType
    {
        None = 0,
        Undo = 1,
        Unlock = 2,
        Bubble = 3,
        Sell = 4,
        Skip = 5,
        Open = 6,
        Sell_Skip = 7,
    }

    public SceneObject? titleArea;
    public SceneObject? infoIcon;
    public UILabel? titleText;
    public UILabel? descriptionText;
    public SceneObject? subDescription;
    public UILabel? subDescriptionText;
    public UIButton? sellBtn;
    public UILabel? sellBtnText;
    public UIButton? skipBtn;
    public UILabel? skipBtnText;
    public UIButton? skipBtnAD;
    public UIButton? unlockBtn;
    public UILabel? unlockBtnText;
    public UIButton? openBtn;
    public UILabel? openBtnText;
    public UIButton? undoBtn;
    public UILabel? undoBtnText;
    public UIButton? bubbleBtn;
    public UILabel? bubbleBtnText;
    public UIButton? bubbleRemoveBtn;

    public Chip? selectedChip;
    public SelectedChipInfo? selectedChipInfo;
    public int price;
    public int jewel;
    public bool itemClicked;
    public bool isUndo;
    public ButtonType buttonType;
    public bool isShowing;
    public string nodeName = "";

    /// <summary>Places the shown action buttons in their row; set by the layout.</summary>
    public Action? arrangeButtons;

    private float _redrawIn = -1f;

    /// <summary>A chip changed by an action that is still animating: no other action may start on it.</summary>
    private Chip? _actionChip;

    public void OnShow()
    {
        isShowing = true;
        if (nodeName.Length == 0)
        {
            nodeName = World.Flow.ActiveNodeName;
        }

        UpdateDescription();
    }

    public void OnHide()
    {
        isShowing = false;
        _redrawIn = -1f;
    }

    /// <summary>The board's selection changed: describe <paramref name="chip"/>, or nothing. Any new selection ends the chance to undo.</summary>
    public void UpdateDescription(Chip? chip)
    {
        if (!isShowing)
        {
            return;
        }

        selectedChip = chip;
        itemClicked = false;
        isUndo = false;
        selectedChipInfo = null;
        if (chip is null)
        {
            ShowEmpty();
            return;
        }

        titleArea?.SetActive(true);
        infoIcon?.SetActive(true);
        UpdateDescription();
    }

    protected override void Awake()
    {
        World.Services.Register(this);
        UIAssistant.UpdateDescription += UpdateDescription;
        UIAssistant.DescriptionSellConfirm += SellConfirm;
        UIAssistant.DescriptionOpenChest += OpenChest;
    }

    protected override void Start() => UpdateDescription();

    protected override void OnEnable() => OnShow();

    protected override void OnDisable() => OnHide();

    protected override void Update()
    {
        if (_redrawIn < 0f)
        {
            return;
        }

        _redrawIn -= World.Time.DeltaTime;
        if (_redrawIn < 0f)
        {
            UpdateDescription();
        }
    }

    protected override void OnDestroy()
    {
        UIAssistant.UpdateDescription -= UpdateDescription;
        UIAssistant.DescriptionSellConfirm -= SellConfirm;
        UIAssistant.DescriptionOpenChest -= OpenChest;
        World.Services.Unregister(this);
    }

    private void ShowEmpty()
    {
        titleArea?.SetActive(false);
        infoIcon?.SetActive(false);
        SetText(titleText, "");
        SetText(descriptionText, Text(DESCRIPTIONCARD_NONE));
        selectedChipInfo = null;
        buttonType = ButtonType.None;
        itemClicked = false;
        HideAllButtons();
        arrangeButtons?.Invoke();
        _shownDescription = null;
        _shownTitleChip = null;
        _redrawIn = -1f;
    }

    /// <summary>Redraws in <see cref="RedrawInterval"/> seconds, replacing any redraw already planned.</summary>
    private void ArmRedraw() => _redrawIn = RedrawInterval;

    private void LogAction(string action) => Log.Info($"DescriptionCard :: USER_ACTION :: {action}");

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null && label.Text != text)
        {
            label.Text = text;
        }
    }

    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;
}
