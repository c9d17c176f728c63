using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The bag's list of cells: redrawn whenever the bag changes and whenever the pop-up is shown.</summary>
public sealed class InventoryView : Component
{
    public const int Columns = 5;

    /// <summary>The object the cells are children of.</summary>
    public SceneObject? list;

    /// <summary>Makes a new cell under the list; set by the layout.</summary>
    public Func<SceneObject, int, InventoryCell>? createCell;

    public readonly List<InventoryCell> cells = [];

    /// <summary>The pop-up's frame, sized to the rows shown: <see cref="frameChrome"/> plus <see cref="rowHeight"/> a row.</summary>
    public UIRect? frame;
    public float frameChrome;
    public float rowHeight;

    /// <summary>How many cells the bag shows: its own, the one to buy, and locked ones to the end of the row.</summary>
    public static int ShownCells(InventoryProfile bag)
    {
        var count = bag.maxSize + (bag.NextPrice is null ? 0 : 1);
        var canGrowFurther = InventoryProfile.PriceOfSize(bag.maxSize + 2) is not null;
        var rowEnd = (count + Columns - 1) / Columns * Columns;
        return canGrowFurther ? Math.Max(rowEnd, count) : count;
    }

    public void InventoryListUpdate()
    {
        if (InventoryProfile.main is not { } bag || list is null || createCell is null)
        {
            return;
        }

        var shown = ShownCells(bag);
        if (frame is not null)
        {
            var rows = (shown + Columns - 1) / Columns;
            frame.SizeDelta = new Vector2(frame.SizeDelta.X, frameChrome + (rows * rowHeight));
        }

        while (cells.Count < shown)
        {
            cells.Add(createCell(list, cells.Count));
        }

        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            cell.SceneObject.SetActive(i < shown);
            if (i < shown)
            {
                cell.UpdateBag(i < bag.slots.Count ? bag.slots[i] : null, i, bag);
            }
        }
    }

    protected override void Awake() => UIAssistant.InventoryUpdate += OnInventoryUpdate;

    protected override void OnEnable() => InventoryListUpdate();

    protected override void OnDestroy() => UIAssistant.InventoryUpdate -= OnInventoryUpdate;

    private void OnInventoryUpdate()
    {
        if (SceneObject.ActiveInHierarchy)
        {
            InventoryListUpdate();
        }
    }
}
