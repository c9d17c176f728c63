using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>One level of a chain in the collections: locked until discovered, then its icon, with a jewel marker while its reward waits.</summary>
public sealed class CollectionTreeItem : Component
{
    public SceneObject? rewardObject;
    public UIImage? iconImg;
    public SceneObject? defaultLock;
    public UILabel? indexText;
    public string chipName = "";
    public int chipLevel;
    public bool canReward;

    public void UpdateItem(string chipName, int chipLevel)
    {
        this.chipName = chipName;
        this.chipLevel = chipLevel;
        defaultLock?.SetActive(true);
        iconImg?.SceneObject.SetActive(false);
        rewardObject?.SetActive(false);
        canReward = false;
        if (indexText is not null)
        {
            indexText.Text = chipLevel.ToString(CultureInfo.InvariantCulture);
        }

        if (ProfileAssistant.main?.local_profile is not { } profile || !CollectionRewards.IsDiscovered(profile, chipName, chipLevel))
        {
            return;
        }

        UpdateIcon(chipName, chipLevel);
        canReward = !CollectionRewards.IsLevelClaimed(profile, chipName, chipLevel);
        rewardObject?.SetActive(canReward);
    }

    public void UpdateIcon(string chipName, int chipLevel)
    {
        if (iconImg is not null)
        {
            iconImg.Sprite = FieldAssistant.main?.GetChipImage(chipName, chipLevel);
            iconImg.SceneObject.SetActive(true);
        }

        defaultLock?.SetActive(false);
    }

    /// <summary>A tap claims a waiting reward; on a discovered level with nothing to claim it opens the item chain viewer there.</summary>
    public void OnClick()
    {
        if (canReward)
        {
            OnRewardClick();
            return;
        }

        if (ProfileAssistant.main?.local_profile is { } profile && CollectionRewards.IsDiscovered(profile, chipName, chipLevel))
        {
            UIAssistant.RaiseUpdateTechTree(chipName, chipLevel);
            World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_TECHTREEVIEW);
        }
    }

    /// <summary>Claims the level's reward; the rule pays a level once however often this is tapped.</summary>
    public void OnRewardClick()
    {
        if (!canReward || ProfileAssistant.main is not { } profile || DataAssistantS.Instance?.GetItemData() is not { } items)
        {
            return;
        }

        canReward = false;
        if (CollectionRewards.ClaimLevel(profile, items, chipName, chipLevel) > 0)
        {
            AudioAssistant.Shot(AudioAssistant.SOUND_Button_reward);
            CollectionRewardFlight.Fly(rewardObject ?? SceneObject, 1);
        }

        UpdateItem(chipName, chipLevel);
    }
}
