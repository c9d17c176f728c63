using System.Globalization;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The top bar: level and experience, stars, energy with its countdown, coins and jewels. Increases count up
/// with a sound, decreases show at once; the bar also drives energy regeneration while the game runs.
/// </summary>
public sealed partial class TopContainer : Component
{
    public enum TopItem
    {
        All = 0,
        Level = 1,
        Energe = 2,
        Gold = 3,
        Jewel = 4,
        Star = 5,
    }

    public const string LevelNoticeOn = "LevelNoticeOn";
    public const string LevelNoticeOff = "LevelNoticeOff";

    public static TopContainer? main => World.Current?.Services.Get<TopContainer>();

    public UILabel? level_number;
    public UILabel? star_number;
    public UILabel? energe_number;
    public UILabel? gold_number;
    public UILabel? jewel_number;

    /// <summary>The experience bar's fill; its width is the bar's share of <see cref="expFillWidth"/>.</summary>
    public UIRect? expFill;
    public float expFillWidth = 100f;

    /// <summary>The level notice badge: shown, and bouncing or pulsing, while a level can be claimed.</summary>
    public SceneObject? levelNotice;

    // Targets of flying rewards.
    public SceneObject? levelIcon;
    public SceneObject? starIcon;
    public SceneObject? energeIcon;
    public SceneObject? goldIcon;
    public SceneObject? jewelIcon;

    public int level;
    public int exp;
    public int star;
    public int energe;
    public int gold;
    public int jewel;

    private CountUpNumber? _expCount;
    private CountUpNumber? _starCount;
    private CountUpNumber? _energeCount;
    private CountUpNumber? _goldCount;
    private CountUpNumber? _jewelCount;
    private string _levelClip = "";
    private int _needExp = 1;

    /// <summary>The clip the level notice plays: <see cref="LevelNoticeOn"/> or <see cref="LevelNoticeOff"/>.</summary>
    public string LevelNoticeClip => _levelClip;

    private static UserProfile? Profile => ProfileAssistant.main?.local_profile;

    public void TopInfoUpdate(TopItem item)
    {
        if (Profile is not { } p)
        {
            return;
        }

        switch (item)
        {
            case TopItem.All:
                ShowLevel(p.user_level);
                _expCount!.Set(p.user_exp);
                _starCount!.Set(p.user_star);
                _energeCount!.Set(p.user_energe);
                _goldCount!.Set(p.user_gold);
                _jewelCount!.Set(p.user_jewel);
                UpdateEnergyTime();
                DataAssistantS.Instance?.GetQuestData().UpdateMatchedQuest(p.user_star);
                break;
            case TopItem.Level:
                DoUpdateLevel();
                break;
            case TopItem.Energe:
                DoUpdateEnerge();
                break;
            case TopItem.Gold:
                DoUpdateGold();
                break;
            case TopItem.Jewel:
                DoUpdateJewel();
                break;
            case TopItem.Star:
                DoUpdateStar();
                DataAssistantS.Instance?.GetQuestData().UpdateMatchedQuest(p.user_star);
                break;
        }
    }

    public void DoUpdateLevel()
    {
        ShowLevel(Profile?.user_level ?? level);
        _expCount?.Redraw(static () => Profile?.user_exp ?? 0);
    }

    public void DoUpdateStar() => _starCount?.Redraw(static () => Profile?.user_star ?? 0);

    public void DoUpdateEnerge()
    {
        _energeCount?.Redraw(static () => Profile?.user_energe ?? 0);
        UpdateEnergyTime();
    }

    public void DoUpdateGold() => _goldCount?.Redraw(static () => Profile?.user_gold ?? 0);

    public void DoUpdateJewel() => _jewelCount?.Redraw(static () => Profile?.user_jewel ?? 0);

    /// <summary>Shows an experience value: the number, the bar's fill and the notice when a level can be claimed.</summary>
    public void UpdateLevel(float _exp)
    {
        var whole = (int)_exp;
        exp = whole;
        if (expFill is not null)
        {
            var share = Math.Clamp(_exp / _needExp, 0f, 1f);
            expFill.SizeDelta = new Vector2(expFillWidth * share, expFill.SizeDelta.Y);
        }

        SetLevelNoticeAnim(whole >= _needExp);
    }

    public void SetLevelNoticeAnim(bool on)
    {
        var clip = on ? LevelNoticeOn : LevelNoticeOff;
        if (clip == _levelClip || levelNotice is null)
        {
            _levelClip = clip;
            return;
        }

        _levelClip = clip;

        // A badge that bounces by itself starts and stops with its object; a pulse on top would fight its scale.
        if (levelNotice.GetComponent<Notice>() is not null)
        {
            levelNotice.SetActive(on);
            return;
        }

        World.Tweens.KillAll(levelNotice);
        levelNotice.LocalScale = Vector3.One;
        levelNotice.SetActive(on);
        if (on)
        {
            levelNotice.ScaleTo(1.18f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }
    }

    /// <summary>Where a flying reward for an item lands, in world units of the camera now showing.</summary>
    public Vector3 GetIconWorldPosition(TopItem item)
    {
        var icon = item switch
        {
            TopItem.Level => levelIcon,
            TopItem.Energe => energeIcon,
            TopItem.Gold => goldIcon,
            TopItem.Jewel => jewelIcon,
            TopItem.Star => starIcon,
            _ => null,
        };
        var canvasPoint = icon is null
            ? new Vector2(ScreenInfo.ReferenceWidth / 2f, 80f)
            : UIRect.Of(icon).CanvasCenter;
        return new Vector3(World.CameraView.CanvasToWorld(canvasPoint), 0f);
    }

    protected override void Awake()
    {
        World.Services.Register(this);
        _expCount = new CountUpNumber(World, AudioAssistant.SOUND_Earn_xp, 0.5f, UpdateLevel);
        _starCount = new CountUpNumber(World, AudioAssistant.SOUND_Earn_jewel, 0.5f, v => ShowNumber(star_number, ref star, v));
        _energeCount = new CountUpNumber(World, null, 0.5f, v => ShowNumber(energe_number, ref energe, v));
        _goldCount = new CountUpNumber(World, AudioAssistant.SOUND_Earn_coin, 0.5f, v => ShowNumber(gold_number, ref gold, v));
        _jewelCount = new CountUpNumber(World, AudioAssistant.SOUND_Earn_jewel, 0.2f, v => ShowNumber(jewel_number, ref jewel, v));
        if (ProfileAssistant.main is { } profile)
        {
            profile.Links.RefreshDisplay = display => TopInfoUpdate(ItemOf(display));
        }
    }

    protected override void OnDestroy() => World.Services.Unregister(this);

    private static TopItem ItemOf(ProfileDisplay display) => display switch
    {
        ProfileDisplay.Gold => TopItem.Gold,
        ProfileDisplay.Jewel => TopItem.Jewel,
        ProfileDisplay.Energy => TopItem.Energe,
        ProfileDisplay.Star => TopItem.Star,
        ProfileDisplay.Level => TopItem.Level,
        _ => TopItem.All,
    };

    // PERF: a label's text is made only when the whole number it shows changes, not on every step of a count.
    private static void ShowNumber(UILabel? label, ref int shown, float value)
    {
        var whole = (int)MathF.Round(value);
        if (label is not null && (whole != shown || label.Text.Length == 0))
        {
            label.Text = whole.ToString("N0", CultureInfo.InvariantCulture);

            // Long numbers shrink to stay inside their pill.
            label.FontSize = label.Text.Length switch
            {
                <= 4 => 46f,
                <= 6 => 38f,
                _ => 31f,
            };
        }

        shown = whole;
    }

    private void ShowLevel(int value)
    {
        _needExp = Math.Max(1, ProfileAssistant.main?.GetNeedExp(value) ?? 1);
        if (level_number is not null && (value != level || level_number.Text.Length == 0))
        {
            level_number.Text = value.ToString(CultureInfo.InvariantCulture);
        }

        level = value;
    }
}
