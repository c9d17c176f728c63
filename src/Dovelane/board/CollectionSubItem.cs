using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>One chain in a category of the collections: its title, its levels in rows of four, and the reward for completing it.</summary>
public sealed class CollectionSubItem : Component
{
    public const int CellsPerRow = 4;

    public UILabel? titleText;
    public SceneObject? rowContent;
    public SceneObject? rewardContainer;
    public UIButton? rewardButton;
    public SceneObject? rewardSource;
    public UILabel? rewardAmountText;
    public SceneObject? doneRewardText;
    public InfoCollection? infoCollection;
    public bool canReward;

    /// <summary>The level cells, in level order; cell i stands for level i + 1.</summary>
    public readonly List<CollectionTreeItem> cells = [];

    public void UpdateView(InfoCollection infoCollection)
    {
        this.infoCollection = infoCollection;
        var type = infoCollection.Key;
        if (titleText is not null)
        {
            titleText.Text = LocalizationAssistant.main?[LocalizationAssistant.ChipCategory + type] ?? type;
        }

        if (rewardAmountText is not null)
        {
            rewardAmountText.Text = infoCollection.CollectionJewel.ToString(CultureInfo.InvariantCulture);
        }

        var length = DataAssistantS.Instance?.GetItemData().GetItemCount(type) ?? 0;
        var profile = ProfileAssistant.main?.local_profile;
        var claimed = profile is not null && CollectionRewards.IsChainClaimed(profile, type);
        canReward = profile is not null && CollectionRewards.IsChainWaiting(profile, type, length);
        rewardContainer?.SetActive(!claimed);
        doneRewardText?.SetActive(claimed);
        if (rewardButton is not null)
        {
            rewardButton.Interactable = canReward;
            if (rewardButton.SceneObject.GetComponent<UIImage>() is { } look)
            {
                look.Color = canReward ? UiKit.Leaf : UiKit.Ink.WithAlpha(0.3f);
            }
        }

        // Row g shows while the chain reaches its first cell; a shown row shows the cells of existing levels.
        for (var i = 0; i < cells.Count; i++)
        {
            var level = i + 1;
            var shown = level <= length;
            cells[i].SceneObject.SetActive(shown);
            if (shown)
            {
                cells[i].SceneObject.Name = ChipKey.Make(type, level);
                cells[i].UpdateItem(type, level);
            }
        }
    }

    /// <summary>Claims the chain's reward once it is complete; the rule pays a chain once however often this is tapped.</summary>
    public void OnRewardClick()
    {
        if (!canReward || infoCollection is null || ProfileAssistant.main is not { } profile || DataAssistantS.Instance?.GetItemData() is not { } items)
        {
            return;
        }

        canReward = false;
        if (CollectionRewards.ClaimChain(profile, items, infoCollection) > 0)
        {
            AudioAssistant.Shot(AudioAssistant.SOUND_Button_reward);
            CollectionRewardFlight.Fly(rewardSource ?? SceneObject, 4);
        }

        UpdateView(infoCollection);
    }

    /// <summary>Rows a chain of <paramref name="length"/> levels takes.</summary>
    public static int RowsOf(int length) => (length + CellsPerRow - 1) / CellsPerRow;
}
