/*
 * Creates the pop-up's object tree once and connects it to a CollectionView, which does the work
 * from then on. Build measures the longest chain, registers the row templates with that many
 * cells, lays two panes next to each other in a masked area, and adds the flow node that a signal
 * opens. The category list gets its row factory here, while the chain list is set up by the view
 * each time a category is opened.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the collections pop-up and its flow node: a pane of categories and, slid in beside it, a pane of one category's chains.</summary>
public static class CollectionsLayout
{
    public const string CategoryPrefix = "Category_";
    public const string BackButtonName = "Back";
    public const string CategoryListName = "CategoryList";
    public const string SubListName = "SubList";

    public static readonly ViewKey Key = new("Popup", UIAssistant.SIGNAL_NAME_COLLECTIONS);

    /// <summary>
    /// Width of one pane and of the visible window; the container is twice as wide, and
    /// CollectionView slides by the category pane's width.
    /// </summary>
    private const float PaneWidth = 940f;
    private const float PaneHeight = 1440f;
    private const float CategoryRowHeight = 200f;

    /// <summary>The height of a chain row whose longest chain takes <paramref name="rows"/> rows of cells.</summary>
    public static float SubItemHeight(int rows) => 110f + (Math.Max(1, rows) * CollectionTemplates.CellPitch) + 30f;

    public static void Build(World world, SceneObject canvas)
    {
        // Collection and item data should be loaded by now: the number of cells per row is fixed
        // here and is not measured again when the pop-up opens.
        var cells = LongestChain();
        CollectionTemplates.Register(world, cells);
        var popup = PopupFrame.Build(world, canvas, Key, new Vector2(PaneWidth + 60f, PaneHeight + 160f), Text("COLLECTION_TITLE"));
        var pages = UiKit.Box(world, "Pages", popup, UIAnchor.Top, new Vector2(0f, 130f), new Vector2(PaneWidth, PaneHeight));
        // Clips the pane that is outside the window; without it the chains would show beside the
        // categories.
        pages.AddComponent<UIMask>();
        var container = UiKit.Box(world, "ListContainer", pages, UIAnchor.TopLeft, Vector2.Zero, new Vector2(PaneWidth * 2f, PaneHeight));
        var view = popup.AddComponent<CollectionView>();
        view.listContainerTransform = UIRect.Of(container);

        var categories = UiKit.Box(world, "Categories", container, UIAnchor.TopLeft, Vector2.Zero, new Vector2(PaneWidth, PaneHeight));
        view.categoryListTransform = UIRect.Of(categories);
        (view.slider, view.percentText) = Progress(world, categories, new Vector2(40f, 30f), 700f);
        var categoryList = UiKit.Box(world, CategoryListName, categories, UIAnchor.TopLeft, new Vector2(0f, 110f), new Vector2(PaneWidth, PaneHeight - 110f));
        view.categoryListContent = categoryList.AddComponent<UIScrollList>();
        view.categoryListContent.Axis = ScrollAxis.Vertical;
        // Starts with no rows; CollectionView.UpdateCategoryList sets the real count when the
        // pop-up is shown.
        view.categoryListContent.Recycle(0, CategoryRowHeight, parent => Create(world, ContentAssistant.CollectionCategoryItem, parent), view.BindCategory);

        // Placed one pane width to the right, so it fills the window when the container stands at
        // -940.
        var chains = UiKit.Box(world, "Chains", container, UIAnchor.TopLeft, new Vector2(PaneWidth, 0f), new Vector2(PaneWidth, PaneHeight));
        var back = UiKit.Box(world, BackButtonName, chains, UIAnchor.TopLeft, new Vector2(20f, 10f), new Vector2(130f, 110f));
        UiKit.Panel(back, UiKit.Paper.WithAlpha(0.9f));
        UiKit.Icon(world, "Icon", back, "icon_arrow", UIAnchor.Center, Vector2.Zero, new Vector2(64f, 64f), UiKit.Ink).SceneObject.LocalRotation = 180f;
        back.AddComponent<UIButton>().OnClick += view.OnBackClick;
        var title = UiKit.Box(world, "CategoryTitle", chains, UIAnchor.TopLeft, new Vector2(180f, 10f), new Vector2(560f, 70f));
        view.subListCategoryText = UiKit.Label(title, "Text", "", 52f, UiKit.Ink);
        view.subListCategoryText.Align = TextAlign.Left;
        (view.subListCategorySlider, view.subListPercentText) = Progress(world, chains, new Vector2(180f, 90f), 560f);
        var subList = UiKit.Box(world, SubListName, chains, UIAnchor.TopLeft, new Vector2(0f, 150f), new Vector2(PaneWidth, PaneHeight - 150f));
        view.subListScroll = subList.AddComponent<UIScrollList>();
        view.subListScroll.Axis = ScrollAxis.Vertical;
        view.subListContent = view.subListScroll.Content;
        // Only the factory is handed over, because the row height depends on the longest chain of
        // the category being opened; UpdateSubList passes both to Recycle.
        view.createSubItem = parent => Create(world, ContentAssistant.CollectionSubItem, parent);

        PopupFrame.HideAtOnce(popup);
        world.Flow.AddNode(new FlowNode(UIAssistant.SIGNAL_NAME_COLLECTIONS, Key) { IsPopup = true, ShowsBackdrop = true });
        // Sending the category-show signal with the collections name leads to the node added
        // above.
        world.Flow.MapSignal(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_COLLECTIONS, UIAssistant.SIGNAL_NAME_COLLECTIONS);
    }

    /// <summary>A progress bar with its percentage to the right.</summary>
    private static (ProgressSlider Bar, UILabel Text) Progress(World world, SceneObject parent, Vector2 at, float width)
    {
        var bar = ProgressSlider.Build(world, "Slider", parent, UIAnchor.TopLeft, at, new Vector2(width, 40f));
        // The box is 70 high against the bar's 40, so starting 15 higher puts both on one centre
        // line: with the bar at y 30, 30 + 20 = 15 + 35 = 50. Both callers end up with the
        // percentage at x = 760, from 40 + 700 + 20 and 180 + 560 + 20.
        var box = UiKit.Box(world, "Percent", parent, UIAnchor.TopLeft, new Vector2(at.X + width + 20f, at.Y - 15f), new Vector2(160f, 70f));
        var text = UiKit.Label(box, "Text", "", 44f, UiKit.Ink);
        text.Align = TextAlign.Left;
        return (bar, text);
    }

    /// <summary>The most levels any collected chain has: the level cells a chain row holds.</summary>
    private static int LongestChain()
    {
        var data = DataAssistantS.Instance;
        var collections = data?.GetCollectionData();
        // Chains of 5, 12 and 8 levels give 12. The data! holds because collections was read from
        // data, so it cannot be non-null while data is null.
        var lengths = collections?.GetCategoryList().SelectMany(collections.GetInfoCollections).Select(c => data!.GetItemData().GetItemCount(c.Key)).ToList() ?? [];
        // Max throws on an empty list, so with no data or no chains a single full row of 4 cells
        // is used.
        return lengths.Count == 0 ? CollectionSubItem.CellsPerRow : lengths.Max();
    }

    /// <summary>
    /// Relies on the template being registered, which Build does before either list can ask for a
    /// row.
    /// </summary>
    private static SceneObject Create(World world, string template, SceneObject parent) => world.Content.Create(world, template, parent)!;

    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;
}
