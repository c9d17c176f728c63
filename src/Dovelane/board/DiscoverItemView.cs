using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The pop-up that announces a newly discovered producer: its icon large, its name, its stars and two
/// information rows. It covers the screen and takes every tap while shown; a tap closes it once it has opened.
/// </summary>
public sealed class DiscoverItemView : Component
{
    public const string POPUP_DISCOVERITEM_TITLE = "POPUP_DISCOVERITEM_TITLE";
    public const string ShowAnim = "Show_DISCOVERITEM";
    public const string HideAnim = "Hide_DISCOVERITEM";
    public const string Trigger_Show = "Show";
    public const string Trigger_Hide = "Hide";
    public const string CHIPNAME_PREFIX = "CHIPNAME_";
    public const int StarSlots = 7;

    private const float ShowTime = 0.35f;
    private const float HideTime = 0.2f;

    public static DiscoverItemView? main => World.Current?.Services.Get<DiscoverItemView>();

    /// <summary>What the pop-up shows.</summary>
    public sealed class NewChip
    {
        public Sprite? sprite;
        public string name = "";
        public int starCount;

        /// <summary>The producer's charge limit, shown in the first information row.</summary>
        public int volume;

        /// <summary>Seconds of the producer's first charge step, shown in the second information row.</summary>
        public int chargeSeconds;

        /// <summary>
        /// What the pop-up shows for a chip: its icon, its localised name ("CHIPNAME_ToolBox_03"), one star
        /// for each level above the first producer level of its chain, and its charge record.
        /// </summary>
        public static NewChip Of(Chip chip)
        {
            var data = DataAssistantS.Instance;
            var key = CHIPNAME_PREFIX + string.Format(CultureInfo.InvariantCulture, "{0}_{1:D2}", chip.chipType, chip.level);
            var record = chip.dataInfo is { } info ? data?.GetProducerData().GetReachingProduct(info.ReachingProduct) : null;
            return new NewChip
            {
                sprite = FieldAssistant.main?.GetChipImage(chip.chipType, chip.level),
                name = LocalizationAssistant.main?[key] ?? key,
                starCount = chip.level - (data?.GetItemData().producerLevel(chip.chipType) ?? 0),
                volume = record?.MaxAmount ?? 0,
                chargeSeconds = record is { ChargeTime.Count: > 0 } ? record.ChargeTime[0] : 0,
            };
        }
    }

    /// <summary>The animation playing now, <see cref="ShowAnim"/> or <see cref="HideAnim"/>; "" at rest.</summary>
    public string animator = "";
    public string trigger = "";
    public SceneObject? container;
    public UIButton? containerButton;
    public SceneObject? content;
    public UIImage? contentContainerImage;
    public UILabel? titlesText;
    public UILabel? contentContainerName;
    public SceneObject? volumeContainer;
    public UILabel? volumeText;
    public SceneObject? chargeTimeContainer;
    public UILabel? chargeTimeText;
    public readonly List<SceneObject> stars = [];

    private bool isShow;

    public bool IsShow => isShow;

    /// <summary>Opens the pop-up for a new chip; ignored while it is shown.</summary>
    public void Show(NewChip newChip)
    {
        if (isShow)
        {
            return;
        }

        AudioAssistant.Shot(AudioAssistant.SOUND_Congratulation);
        if (titlesText is not null)
        {
            titlesText.Text = LocalizationAssistant.main?[POPUP_DISCOVERITEM_TITLE] ?? POPUP_DISCOVERITEM_TITLE;
        }

        var withInfo = newChip.starCount != 0;
        volumeContainer?.SetActive(withInfo);
        chargeTimeContainer?.SetActive(withInfo);
        SetText(volumeText, "× " + newChip.volume.ToString(CultureInfo.InvariantCulture));
        SetText(chargeTimeText, FormatDuration(newChip.chargeSeconds));
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetActive(i <= newChip.starCount);
        }

        DiscoverItemLayout.CentreStars(stars);
        if (contentContainerImage is not null)
        {
            contentContainerImage.Sprite = newChip.sprite;
        }

        SetText(contentContainerName, newChip.name);
        SetView(true);
        Play(ShowAnim, Trigger_Show);
        DiscoverItemLayout.PlayShow(this, ShowTime, ShowLastCallback);
    }

    /// <summary>A tap on the shown pop-up closes it.</summary>
    public void OnClick()
    {
        if (!isShow || containerButton is not { Interactable: true } button)
        {
            return;
        }

        button.Interactable = false;
        Play(HideAnim, Trigger_Hide);
        DiscoverItemLayout.PlayHide(this, HideTime, HideLastCallback);
    }

    public void ShowLastCallback()
    {
        animator = "";
        if (containerButton is not null)
        {
            containerButton.Interactable = true;
        }
    }

    public void HideLastCallback()
    {
        animator = "";
        isShow = false;
        SetView(false);
    }

    /// <summary>Shows or hides the screen-covering container; while shown it takes every tap, the close button not yet.</summary>
    public void SetView(bool value)
    {
        isShow = value;
        container?.SetActive(value);
        if (value && containerButton is not null)
        {
            containerButton.Interactable = false;
        }

        if (UIAssistant.main is { } ui)
        {
            ui.IsShowingDiscoverItemView = value;
        }
    }

    private void Play(string animation, string triggerName)
    {
        animator = animation;
        trigger = triggerName;
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static string FormatDuration(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return time.TotalHours >= 1 ? string.Create(CultureInfo.InvariantCulture, $"{(int)time.TotalHours}h {time.Minutes:D2}m")
            : time.TotalMinutes >= 1 ? string.Create(CultureInfo.InvariantCulture, $"{time.Minutes}m {time.Seconds:D2}s")
            : string.Create(CultureInfo.InvariantCulture, $"{time.Seconds}s");
    }

    protected override void Awake()
    {
        World.Services.Register(this);
        if (UIAssistant.main is { } ui)
        {
            ui.discoverItemView = chip => Show(NewChip.Of(chip));
        }
    }

    protected override void OnDestroy() => World.Services.Unregister(this);
}
