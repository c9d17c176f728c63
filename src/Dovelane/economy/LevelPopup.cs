/*
 * Draws the player's level, experience and rewards, and keeps the state that a claim works on.
 * OnEnable resets localExp to -1, so UpdateView draws everything at once through InitView. After a
 * claim localExp is no longer negative, so UpdateView takes UpdateLevel instead, which runs the
 * bar down and starts the DoShowReward chain. Both paths call ShowLevelText first, because the
 * experience need and the reward list are looked up by localLevel. A successful claim leaves
 * canClick false until the last new reward has popped in or the pop-up is shown afresh.
 */
using System.Globalization;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The level pop-up: the level, a bar of experience towards the next one, the next level's rewards and the
/// claim button, enabled only while the experience covers the need.
/// </summary>
public sealed partial class LevelPopup : Component
{
    public const float BarSeconds = 0.5f;
    public const float RewardPopSeconds = 0.5f;
    /// <summary>
    /// Each reward draws its own flight time from this range, so the pictures need not land
    /// together.
    /// </summary>
    public const float FlyMinSeconds = 0.5f;
    public const float FlyMaxSeconds = 0.8f;
    public const float FlownScale = 0.5f;

    public UIRect? expFill;
    /// <summary>
    /// The width of expFill when the bar is full; UpdateProgress multiplies it by the share
    /// reached.
    /// </summary>
    public float expFillWidth = 100f;
    public UILabel? expText;
    public UILabel? levelText;
    public RewardGroup rewardA = new();
    public RewardGroup rewardB = new();
    public RewardGroup rewardC = new();
    public UIButton? levelUpButton;

    /// <summary>The claim button's colours: [0] disabled, [1] enabled.</summary>
    public Color[] bntSprites = [Color.FromHex("#B9B2A6"), UiKit.Leaf];
    public SceneObject? tutorialHand;

    /// <summary>The distance between two reward groups; the shown ones are centred.</summary>
    public float rewardSpacing = 230f;

    /// <summary>The experience the bar shows; -1 until the pop-up has been drawn since it was shown.</summary>
    public int localExp = -1;
    public int localLevel;
    public bool canClick = true;
    public LevelInfo? levelInfo;

    private Tween? _barTween;

    /// <summary>One reward's place: the group, the chip's picture and its shadow.</summary>
    public sealed class RewardGroup
    {
        public SceneObject? rewardParent;
        public UIImage? rewardObject;
        public SceneObject? rewardShadow;
    }

    private static ProfileAssistant? Profile => ProfileAssistant.main;

    /// <summary>
    /// Zero while levelInfo is null, so the reward loops do not run and ShowReward can use
    /// levelInfo without a check.
    /// </summary>
    private int RewardCount => levelInfo?.Reward.Count ?? 0;

    /// <summary>Reward 0, 1, 2 have their own group; a fourth and later share the first.</summary>
    public RewardGroup GetRewardGroup(int _index) => _index switch
    {
        1 => rewardB,
        2 => rewardC,
        _ => rewardA,
    };

    public void OnShow()
    {
        localExp = -1;
        UpdateView();
    }

    public void UpdateView()
    {
        if (localExp >= 0)
        {
            UpdateLevel();
            return;
        }

        canClick = true;
        InitView();
    }

    /// <summary>The chain of a shown reward.</summary>
    public void OnClickInfo(int index)
    {
        // Ignores a click when there is no list, the index is outside it or the key does not split
        // into a chip type and level.
        if (levelInfo is null || index < 0 || index >= levelInfo.Reward.Count || !ChipKey.TrySplit(levelInfo.Reward[index], out var type, out var level))
        {
            return;
        }

        UIAssistant.RaiseUpdateTechTree(type, level);
        World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_TECHTREEVIEW);
    }

    public void InitView()
    {
        // Without a profile localExp stays -1, so the next UpdateView tries the full draw again.
        if (Profile is not { } profile)
        {
            return;
        }

        ShowLevelText(profile.local_profile.user_level);
        localExp = profile.local_profile.user_exp;
        UpdateProgress(localExp);
        ShowButtonAndRewards(profile);
        for (var i = 0; i < RewardCount; i++)
        {
            ShowReward(i, 1f);
        }
    }

    /// <summary>Redraws after a claim: the bar runs down from full, the new rewards pop in one by one.</summary>
    public void UpdateLevel()
    {
        if (Profile is not { } profile)
        {
            return;
        }

        ShowLevelText(profile.local_profile.user_level);
        DoUpdateLevel();
        ShowButtonAndRewards(profile);
        for (var i = 0; i < RewardCount; i++)
        {
            // Scale 0 keeps the new pictures invisible until DoShowReward grows each one to 1.
            ShowReward(i, 0f);
        }

        DoShowReward(0);
    }

    public void DoUpdateLevel()
    {
        // localExp holds what the bar last showed, so equal values leave nothing to run.
        if (Profile is not { } profile || localExp == profile.local_profile.user_exp)
        {
            return;
        }

        _barTween?.Kill();
        // Starts from the need of the level just reached, so the bar begins full: with a need of
        // 50 and 10 experience left, it runs from 50 / 50 to 10 / 50.
        var value = (float)profile.GetNeedExp(localLevel);
        _barTween = World.Tweens.To(() => value, x => UpdateProgress(value = x), profile.local_profile.user_exp, BarSeconds)
            .SetEase(Ease.InOutCirc)
            .SetTarget(SceneObject)
            .OnComplete(() =>
            {
                _barTween = null;
                // The experience may have changed during the run; the bar then runs again, from
                // full to the newer value.
                if (Profile is { } p && localExp != p.local_profile.user_exp)
                {
                    DoUpdateLevel();
                }
            });
    }

    /// <summary>
    /// Each completed pop starts the next index, and the index past the end lets the claim button
    /// react again. Three rewards take 1.5 s.
    /// </summary>
    public void DoShowReward(int index)
    {
        if (index >= RewardCount)
        {
            canClick = true;
            return;
        }

        // A group without a picture has no tween to complete, so the chain steps over it; stopping
        // here would leave canClick false.
        if (GetRewardGroup(index).rewardObject?.SceneObject is not { } reward)
        {
            DoShowReward(index + 1);
            return;
        }

        reward.ScaleTo(1f, RewardPopSeconds).SetEase(Ease.OutBack).SetTarget(reward).OnComplete(() => DoShowReward(index + 1));
    }

    public void UpdateProgress(float _exp)
    {
        // The fraction is dropped, so localExp is the whole number on display even while the bar
        // runs.
        localExp = (int)_exp;
        // A need of at least 1 keeps the share below from dividing by zero.
        var need = Math.Max(1, Profile?.GetNeedExp(localLevel) ?? 1);
        if (expFill is not null)
        {
            // The clamp holds only the bar: 130 experience with a need of 100 fills it, while the
            // text reads 130 / 100.
            var share = Math.Clamp(_exp / need, 0f, 1f);
            expFill.SizeDelta = new Vector2(expFillWidth * share, expFill.SizeDelta.Y);
        }

        if (expText is not null)
        {
            expText.Text = string.Create(CultureInfo.InvariantCulture, $"{localExp} / {need}");
        }
    }

    /// <summary>
    /// _bLeft means enabled and drives the click, the shine and the colour together. The shine and
    /// the image are optional, but with an image bntSprites needs both entries.
    /// </summary>
    public void SetBtnSprite(UIButton? _obj, bool _bLeft)
    {
        if (_obj is null)
        {
            return;
        }

        _obj.Interactable = _bLeft;
        if (_obj.SceneObject.GetComponent<ShinyEffect>() is { } shine)
        {
            shine.Enabled = _bLeft;
        }

        if (_obj.SceneObject.GetComponent<UIImage>() is { } image)
        {
            image.Color = bntSprites[_bLeft ? 1 : 0];
        }
    }

    /// <summary>
    /// Undoes what a claim's flight leaves behind: a picture moved, shrunk to FlownScale and
    /// switched off, and a hidden shadow. The parent is hidden here, and ShowReward turns it on
    /// again only for a group that has a reward.
    /// </summary>
    public void ResetObject(RewardGroup target)
    {
        target.rewardParent?.SetActive(false);
        target.rewardShadow?.SetActive(true);
        if (target.rewardObject?.SceneObject is { } reward)
        {
            // Running tweens must end first, or they would go on moving and scaling the picture
            // after the reset.
            World.Tweens.KillAll(reward);
            reward.SetActive(true);
            reward.LocalScale = Vector3.One;
            UIRect.Of(reward).AnchoredPosition = Vector2.Zero;
        }
    }

    protected override void OnEnable() => OnShow();

    protected override void OnDisable()
    {
        // Stops the bar from writing to localExp after the pop-up is hidden, since -1 there is
        // what makes the next show a full draw.
        _barTween?.Kill();
        _barTween = null;
    }

    private void ShowLevelText(int level)
    {
        localLevel = level;
        if (levelText is not null)
        {
            levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void ShowHand(bool show) => TutorialAssistant.ShowViewHand(show, tutorialHand);

    /// <summary>The claim button and the reward list: the next level's, or at the top level the current one's without a button.</summary>
    private void ShowButtonAndRewards(ProfileAssistant profile)
    {
        var levels = profile.Levels ?? DataAssistantS.Instance?.GetLevelData();
        levelInfo = levels?.GetLevelInfo(localLevel + 1);
        if (levelInfo is not null)
        {
            var claimable = LevelUpClaim.CanClaim(profile);
            levelUpButton?.SceneObject.SetActive(true);
            SetBtnSprite(levelUpButton, claimable);
            ShowHand(claimable && localLevel < 2);
        }
        else
        {
            levelUpButton?.SceneObject.SetActive(false);
            ShowHand(false);
            levelInfo = levels?.GetLevelInfo(localLevel);
        }

        // The reset hides the parents and puts the scale back to 1, so it has to come before the
        // callers' ShowReward calls or it would undo them.
        ResetObject(rewardA);
        ResetObject(rewardB);
        ResetObject(rewardC);
        var shown = Math.Min(RewardCount, 3);
        for (var i = 0; i < shown; i++)
        {
            if (GetRewardGroup(i).rewardParent is { } parent)
            {
                var rect = UIRect.Of(parent);
                // Centres the row on 0: at a spacing of 230, three groups sit at -230, 0 and 230,
                // two at -115 and 115, and a single one at 0.
                rect.AnchoredPosition = new Vector2((i - ((shown - 1) / 2f)) * rewardSpacing, rect.AnchoredPosition.Y);
            }
        }
    }

    /// <summary>
    /// The index must be below RewardCount. A fourth reward lands in the first group and replaces
    /// its picture.
    /// </summary>
    private void ShowReward(int index, float scale)
    {
        var group = GetRewardGroup(index);
        group.rewardParent?.SetActive(true);
        if (group.rewardObject is { } image && ChipKey.TrySplit(levelInfo!.Reward[index], out var type, out var level))
        {
            image.Sprite = FieldAssistant.main?.GetChipImage(type, level);
            image.SceneObject.LocalScale = new Vector3(scale, scale, 1f);
        }
    }
}
