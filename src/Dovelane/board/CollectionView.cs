/*
 * Runs the two pages of the collections pop-up, which lie side by side in one container that
 * slides sideways. OnEnable resets to the category page through OnShow; a tapped category fills
 * the chain list with UpdateSubList and slides left, and OnBackClick refreshes the categories and
 * slides back. The scroll lists call BindCategory and BindChain with an index into _categories and
 * _chains, so those lists must be filled before the scroll lists are told their counts. canClick
 * blocks both directions while a slide runs.
 */
using System.Globalization;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The collections pop-up ("Collections"): the album's progress and its categories; a category slides in the
/// list of its chains, and the back button slides the categories back.
/// </summary>
public sealed class CollectionView : Component
{
    public const string PercentFormat = "{0}%";
    public const float SlideSeconds = 0.5f;

    /// <summary>
    /// Set by Awake and cleared by OnDestroy through the world's services; null when there is no
    /// current world.
    /// </summary>
    public static CollectionView? main => World.Current?.Services.Get<CollectionView>();

    public ProgressSlider? slider;
    public UILabel? percentText;
    public UIRect? listContainerTransform;
    public UIRect? categoryListTransform;
    public UIScrollList? categoryListContent;
    public UIRect? subListContent;
    public UIScrollList? subListScroll;
    public UILabel? subListCategoryText;
    public ProgressSlider? subListCategorySlider;
    public UILabel? subListPercentText;
    /// <summary>
    /// False until OnShow has run and again for the length of a slide; OnClickCategory and
    /// OnBackClick do nothing while it is false.
    /// </summary>
    public bool canClick;
    public Tween? containerSequence;

    /// <summary>Builds a chain cell for a row of the chain list; set by the layout.</summary>
    public Func<SceneObject, SceneObject>? createSubItem;

    private readonly List<string> _categories = [];
    private readonly List<InfoCollection> _chains = [];
    /// <summary>
    /// Key of the category whose chains are shown, cleared as soon as going back starts;
    /// BackToCategories reads its length to decide whether the back key belongs to this view.
    /// </summary>
    private string _openCategory = "";

    public string OpenCategory => _openCategory;

    public IReadOnlyList<InfoCollection> Chains => _chains;

    private static ICollection? Collections => DataAssistantS.Instance?.GetCollectionData();

    public void OnShow()
    {
        containerSequence?.Kill();
        containerSequence = null;
        SetContainerX(0f);
        _openCategory = "";
        UpdateTotalPercent();
        UpdateCategoryList();
        // Set outright, since a slide cut short by closing the pop-up may not have reached the
        // completion that unblocks clicks.
        canClick = true;
    }

    public void UpdateTotalPercent()
    {
        if (Collections is not { } collections || ProfileAssistant.main?.local_profile is not { } profile || DataAssistantS.Instance is not { } data)
        {
            return;
        }

        // The total runs over the chains of all categories in one flat list, while UpdateSubList
        // measures just the chains of the open category.
        var all = collections.GetCategoryList().SelectMany(collections.GetInfoCollections).ToList();
        Show(slider, percentText, CollectionRewards.Progress(profile, data.GetItemData(), all), CollectionRewards.Percent(profile, data.GetItemData(), all));
    }

    public void UpdateCategoryList()
    {
        _categories.Clear();
        _categories.AddRange(Collections?.GetCategoryList() ?? []);
        if (categoryListContent is not null)
        {
            categoryListContent.ItemCount = _categories.Count;
        }
    }

    public void BindCategory(SceneObject row, int index)
    {
        if (index < _categories.Count)
        {
            row.GetComponent<CollectionCategoryItem>()?.UpdateView(_categories[index], OnClickCategory);
        }
    }

    /// <summary>
    /// Fills the chain page for one category. _chains is replaced first because the progress, the
    /// row height and BindChain all read it.
    /// </summary>
    public void UpdateSubList(string categoryName)
    {
        _openCategory = categoryName;
        _chains.Clear();
        _chains.AddRange(Collections?.GetInfoCollections(categoryName) ?? []);
        if (subListCategoryText is not null)
        {
            subListCategoryText.Text = LocalizationAssistant.main?[LocalizationAssistant.CategoryName + categoryName] ?? categoryName;
        }

        var items = DataAssistantS.Instance?.GetItemData();
        if (ProfileAssistant.main?.local_profile is { } profile && items is not null)
        {
            Show(subListCategorySlider, subListPercentText, CollectionRewards.Progress(profile, items, _chains), CollectionRewards.Percent(profile, items, _chains));
        }

        if (subListScroll is not null && createSubItem is not null)
        {
            // A category's rows are as tall as its longest chain needs.
            var rows = _chains.Count == 0 ? 1 : _chains.Max(c => CollectionSubItem.RowsOf(items?.GetItemCount(c.Key) ?? 0));
            // All rows share one height: if the longest chain has 9 levels it takes (9 + 3) / 4 =
            // 3 rows of cells, so each chain row is 110 + 3 * 170 + 30 = 650 high. Without item
            // data the lengths count as 0 and SubItemHeight falls back to one row.
            subListScroll.Recycle(_chains.Count, CollectionsLayout.SubItemHeight(rows), createSubItem, BindChain);
        }
    }

    public void BindChain(SceneObject row, int index)
    {
        if (index < _chains.Count)
        {
            // Rows are reused, so the name is set again at each binding to match the chain now
            // shown.
            row.Name = _chains[index].Key;
            row.GetComponent<CollectionSubItem>()?.UpdateView(_chains[index]);
        }
    }

    public void OnClickCategory(string categoryName)
    {
        if (!canClick)
        {
            return;
        }

        UpdateSubList(categoryName);
        if (subListScroll is not null)
        {
            // The scroll list is shared by the categories, so the offset left from the previous
            // one must not carry over.
            subListScroll.Offset = 0f;
        }

        // The chain page starts one page width to the right, so moving the container by minus that
        // width, -940 in the built layout, brings it into view.
        Slide(-(categoryListTransform?.Rect.Width ?? 0f));
    }

    public void OnBackClick()
    {
        if (!canClick)
        {
            return;
        }

        _openCategory = "";
        // Refreshed before the slide, so the category page comes into view with current values,
        // including rewards claimed among the chains.
        UpdateTotalPercent();
        UpdateCategoryList();
        Slide(0f);
    }

    private void Slide(float x)
    {
        // Returning before canClick is cleared matters: without a container no tween would run to
        // set it again.
        if (listContainerTransform is not { } container)
        {
            return;
        }

        // NOTE: clicks stay blocked until the slide ends, so a second tap cannot start a slide from mid-way.
        canClick = false;
        containerSequence?.Kill();
        containerSequence = Tween.To(() => container.AnchoredPosition.X, SetContainerX, x, SlideSeconds)
            .SetEase(Ease.OutCubic)
            .SetTarget(container.SceneObject)
            .OnComplete(() => canClick = true);
    }

    private void SetContainerX(float x)
    {
        if (listContainerTransform is not null)
        {
            listContainerTransform.AnchoredPosition = new Vector2(x, listContainerTransform.AnchoredPosition.Y);
        }
    }

    private static void Show(ProgressSlider? bar, UILabel? text, float progress, int percent)
    {
        if (bar is not null)
        {
            bar.Value = progress;
        }

        if (text is not null)
        {
            text.Text = string.Format(CultureInfo.InvariantCulture, PercentFormat, percent);
        }
    }

    protected override void Awake()
    {
        World.Services.Register(this);
        // Registered for the life of the component, not just while it is shown, which is why the
        // handler checks ActiveInHierarchy itself.
        UIAssistant.main?.backHandlers.Add(BackToCategories);
    }

    /// <summary>The back key inside an open category returns to the list of categories.</summary>
    private bool BackToCategories()
    {
        if (!SceneObject.ActiveInHierarchy || _openCategory.Length == 0)
        {
            return false;
        }

        // During a slide OnBackClick does nothing, yet the key is still reported as handled.
        OnBackClick();
        return true;
    }

    protected override void OnEnable() => OnShow();

    protected override void OnDisable()
    {
        containerSequence?.Kill();
        containerSequence = null;
    }

    protected override void OnDestroy()
    {
        World.Services.Unregister(this);
        // Remove finds the handler because two delegates for the same method on the same object
        // compare equal.
        UIAssistant.main?.backHandlers.Remove(BackToCategories);
    }
}
