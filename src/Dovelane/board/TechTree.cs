/*
 * Shows where one chip key stands in its chain and how it connects to other chains. A raised key
 * is stored first and drawn only while the viewer is active; otherwise OnEnable draws it later. A
 * redraw looks up the key's record, takes products and sources from TechTreeContent and sets the
 * item counts of the lists. The Bind methods then draw single rows and cells from the chain length
 * and the two lists kept by the last redraw.
 */
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The item chain viewer ("TechTreeView"): one chip key's icon, name and description; its whole chain in rows
/// of four with undiscovered levels locked; what it produces; and what gives chips of its chain.
/// It follows <see cref="UIAssistant.UpdateTechTree"/>, which the card, the bag and its own list cells raise.
/// </summary>
public sealed class TechTree : Component
{
    public const int CellsPerRow = 4;

    /// <summary>A redraw is running; list cells ignore taps meanwhile.</summary>
    public static bool techTreeBusy
    {
        get => WorldLocal.Of<BoardWorldState>().TechTreeBusy;
        set => WorldLocal.Of<BoardWorldState>().TechTreeBusy = value;
    }

    public static TechTree? main => World.Current?.Services.Get<TechTree>();

    public UIScrollList? scrollContentView;
    public SceneObject? produceContainer;
    public UIScrollList? produceScroll;
    public SceneObject? fromContainer;
    public UIScrollList? fromScroll;
    public UIImage? targetIcon;
    public UILabel? targetTitle;
    public UILabel? targetDescription;
    public string chipName = "";
    public int chipLevel;

    /// <summary>
    /// Fill refills these two lists in place, so a caller holding Products or Sources sees the
    /// content change with the next redraw.
    /// </summary>
    private readonly List<(string Type, int Level)> _products = [];
    private readonly List<(string Type, int Level)> _sources = [];
    private int _chainLength;

    public UIRect? produceContentView => produceScroll?.Content;

    public UIRect? fromContentView => fromScroll?.Content;

    public IReadOnlyList<(string Type, int Level)> Products => _products;

    public IReadOnlyList<(string Type, int Level)> Sources => _sources;

    public int ChainLength => _chainLength;

    /// <summary>Stores the key and redraws; a hidden viewer redraws when it shows, once its lists have their size.</summary>
    public void UpdateTechTree(string chipName, int chipLevel)
    {
        this.chipName = chipName;
        this.chipLevel = chipLevel;
        if (SceneObject.ActiveInHierarchy)
        {
            UpdateTechTree();
        }
    }

    public void UpdateTechTree()
    {
        techTreeBusy = true;
        var data = DataAssistantS.Instance;
        // A key without a record leaves the drawn content and the lists of the previous key as
        // they are. This exit has to clear the busy flag itself, or list cells would go on
        // ignoring taps.
        if (data?.GetItemData() is not { } items || items.GetItemDataInfo(chipName, chipLevel) is not { } record)
        {
            techTreeBusy = false;
            return;
        }

        var producers = data.GetProducerData();
        UpdateTargetInfo(record);
        // Stored before the row count changes, because BindChainRow decides from it which cells to
        // show.
        _chainLength = items.GetItemCount(chipName);
        if (scrollContentView is not null)
        {
            // Rounds up to whole rows: 9 levels give (9 + 3) / 4 = 3 rows, 8 levels give 11 / 4 =
            // 2, and an empty chain gives 0.
            scrollContentView.ItemCount = (_chainLength + CellsPerRow - 1) / CellsPerRow;
            scrollContentView.Offset = 0f;
        }

        Fill(_products, TechTreeContent.Products(items, producers, chipName, chipLevel), produceContainer, produceScroll);
        // Sources keeps only records whose event key matches the mode's name; without a session
        // the viewer lists those of MAIN.
        var mode = SessionAssistant.main?.GameMode ?? GameModeKey.MAIN;
        Fill(_sources, TechTreeContent.Sources(items, producers, chipName, mode), fromContainer, fromScroll);
        ScrollMoveToLeft();
        techTreeBusy = false;
    }

    public void UpdateTargetInfo(ItemDataInfo itemData)
    {
        if (targetIcon is not null)
        {
            // Without a FieldAssistant this clears the icon rather than keeping the previous
            // chip's picture.
            targetIcon.Sprite = FieldAssistant.main?.GetChipImage(itemData.TypeName, itemData.Level);
        }

        if (targetTitle is not null)
        {
            targetTitle.Text = TechTreeDescription.Name(itemData.Name);
        }

        if (targetDescription is not null && DataAssistantS.Instance is { } data)
        {
            targetDescription.Text = TechTreeDescription.Of(data.GetItemData(), data.GetProducerData(), itemData);
        }
    }

    public void ScrollMoveToLeft()
    {
        if (produceScroll is not null)
        {
            produceScroll.Offset = 0f;
        }

        if (fromScroll is not null)
        {
            fromScroll.Offset = 0f;
        }
    }

    /// <summary>Draws one row of the chain: cell c stands for level 4g + c and shows while that level exists.</summary>
    public void BindChainRow(SceneObject row, int rowIndex)
    {
        var cells = row.Children;
        for (var c = 0; c < cells.Count && c < CellsPerRow; c++)
        {
            // Levels count from 1, rows and cells from 0. In a chain of 9, row 2 cell 0 is 2 * 4 +
            // 0 + 1 = 9 and shows; cell 1 would be level 10 and is hidden.
            var level = (rowIndex * CellsPerRow) + c + 1;
            var shown = level <= _chainLength;
            cells[c].SetActive(shown);
            if (shown)
            {
                cells[c].GetComponent<TechTreeItem>()?.UpdateItem(chipName, chipLevel, level);
            }
        }
    }

    public void BindProduct(SceneObject cell, int index) => BindListCell(cell, _products, index);

    public void BindSource(SceneObject cell, int index) => BindListCell(cell, _sources, index);

    private static void BindListCell(SceneObject cell, List<(string Type, int Level)> items, int index)
    {
        // An index past the end leaves the cell as it was, which covers a cell bound after its
        // list became shorter.
        if (index < items.Count)
        {
            var (type, level) = items[index];
            cell.Name = ChipKey.Make(type, level);
            cell.GetComponent<TechTreeItem>()?.UpdateItem(type, level, TechTreeItem.ListIndex);
        }
    }

    private static void Fill(List<(string Type, int Level)> into, List<(string Type, int Level)> found, SceneObject? container, UIScrollList? list)
    {
        // Copies into the existing list before the count is set, so BindListCell finds an entry
        // for each index below the new count. An empty result hides the whole container, not just
        // the list.
        into.Clear();
        into.AddRange(found);
        container?.SetActive(into.Count > 0);
        if (list is not null)
        {
            list.ItemCount = into.Count;
        }
    }

    protected override void Awake()
    {
        World.Services.Register(this);
        // Subscribed from Awake to OnDestroy rather than per enable, so a viewer hidden after
        // Awake still receives the latest key.
        UIAssistant.UpdateTechTree += UpdateTechTree;
    }

    protected override void OnEnable()
    {
        // The name is empty until a first key arrives, and then there is nothing to draw.
        if (!string.IsNullOrEmpty(chipName))
        {
            UpdateTechTree();
        }
    }

    protected override void OnDestroy()
    {
        UIAssistant.UpdateTechTree -= UpdateTechTree;
        World.Services.Unregister(this);
    }
}
