/*
 * Fills one category tile from the collection data and the player's profile, and passes clicks
 * back to the caller that set it up. UpdateView stores the category and callback that OnClick
 * uses; while no callback is set, a click does nothing. Progress, percentage and notice are worked
 * out by CollectionRewards from the same chains, and view references left null are skipped.
 */
using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>One category of the collections: its picture, name and progress, and a notice while one of its rewards waits.</summary>
public sealed class CollectionCategoryItem : Component
{
    public UILabel? categoryText;
    public ProgressSlider? categorySlider;
    public UILabel? percentText;
    public SceneObject? notice;
    public UIImage? categoryImage;
    public Action<string>? clickAction;
    public string categoryName = "";

    public void UpdateView(string categoryName, Action<string> clickAction)
    {
        this.categoryName = categoryName;
        this.clickAction = clickAction;
        SceneObject.Name = CollectionsLayout.CategoryPrefix + categoryName;
        if (categoryText is not null)
        {
            categoryText.Text = LocalizationAssistant.main?[LocalizationAssistant.CategoryName + categoryName] ?? categoryName;
        }

        // Without data or a profile the tile still has its new name, label and callback, but
        // picture, progress and notice stay as they were.
        if (DataAssistantS.Instance is not { } data || ProfileAssistant.main?.local_profile is not { } profile)
        {
            return;
        }

        var chains = data.GetCollectionData().GetInfoCollections(categoryName);
        if (categoryImage is not null)
        {
            // The first chain supplies the picture; with no chains or a key that does not split,
            // the sprite is cleared.
            categoryImage.Sprite = chains.Count > 0 && ChipKey.TrySplit(chains[0].CategoryImgKey, out var type, out var level)
                ? FieldAssistant.main?.GetChipImage(type, level)
                : null;
        }

        var items = data.GetItemData();
        if (categorySlider is not null)
        {
            categorySlider.Value = CollectionRewards.Progress(profile, items, chains);
        }

        if (percentText is not null)
        {
            // Percent truncates, so 2 of 3 levels shows 66 while the slider gets about 0.667.
            percentText.Text = string.Format(CultureInfo.InvariantCulture, CollectionView.PercentFormat, CollectionRewards.Percent(profile, items, chains));
        }

        notice?.SetActive(CollectionRewards.HasWaitingReward(profile, items, chains));
    }

    public void OnClick() => clickAction?.Invoke(categoryName);
}
