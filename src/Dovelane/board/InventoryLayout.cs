/*
 * Builds the bag pop-up once, hidden, and wires it to the profile, the flow and the bag button.
 * Build first installs the profile's bag links, then makes the frame and hands the view its list,
 * sizes and a cell factory. No cell is made here: the view calls the factory when a redraw needs
 * more cells than it has, and fills them from the current bag. Taps go from each cell's buttons to
 * the handlers of its InventoryCell.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the inventory bag pop-up and its flow node, and joins the bag to the profile and its button.</summary>
public static class InventoryLayout
{
    public const string TitleKey = "POPUP_INVENTORY_TITLE";
    public const string CellNamePrefix = "InventoryCell_";
    public const string CoinIcon = "icon_coin";
    public const string LockIcon = "icon_lock";

    /// <summary>
    /// The pop-up frame and the flow node are both built with this key, so the two must keep
    /// sharing it.
    /// </summary>
    public static readonly ViewKey Key = new("Popup", UIAssistant.NODE_NAME_INVENTORY);

    private const float CellSize = 164f;
    private const float CellGap = 16f;

    private static readonly Color EmptyCell = Color.FromHex("#EADFCB");
    private static readonly Color LockedCell = Color.FromHex("#CFC6B8");

    public static void Build(World world, SceneObject canvas)
    {
        // Clears the current bag and only installs the links; the bag exists once the profile
        // calls CreateBag.
        InventoryProfile.Connect(ProfileAssistant.main);

        var popup = PopupFrame.Build(world, canvas, Key, new Vector2(960, 1320), Text(TitleKey));
        // The last column has no gap after it: 5 * 180 - 16 = 884.
        var gridWidth = InventoryView.Columns * (CellSize + CellGap) - CellGap;
        var list = UiKit.Box(world, "List", popup, UIAnchor.Top, new Vector2(0, 150), new Vector2(gridWidth, 1100));
        var view = popup.AddComponent<InventoryView>();
        view.list = list;
        // The view passes its present cell count as the index and keeps what it gets, so each
        // index is built once and later only hidden or refilled.
        view.createCell = (parent, index) =>
        {
            var cell = BuildCell(world, parent, index);
            cell.flightLayer = popup;
            return cell;
        };
        view.frame = UIRect.Of(popup);
        // The view makes the frame this plus 180 a row, so 7 shown cells take 2 rows and 580 in
        // height.
        view.frameChrome = 220f;
        view.rowHeight = CellSize + CellGap;
        PopupFrame.HideAtOnce(popup);

        world.Flow.AddNode(new FlowNode(UIAssistant.NODE_NAME_INVENTORY, Key) { IsPopup = true, ShowsBackdrop = true });
        world.Flow.MapSignal(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.NODE_NAME_INVENTORY, UIAssistant.NODE_NAME_INVENTORY);

        // Without a bag button this is skipped, and a button that already has the component
        // doesn't get a second one.
        if (ControlAssistant.main?.inventoryButton is { } bagButton && bagButton.GetComponent<InGameInventoryButton>() is null)
        {
            bagButton.AddComponent<InGameInventoryButton>();
        }
    }

    private static InventoryCell BuildCell(World world, SceneObject list, int index)
    {
        // Cells fill row by row: index 7 gives column 2, row 1 and the position (360, 180).
        var column = index % InventoryView.Columns;
        var row = index / InventoryView.Columns;
        var position = new Vector2(column * (CellSize + CellGap), row * (CellSize + CellGap));
        var obj = UiKit.Box(world, CellNamePrefix + index, list, UIAnchor.TopLeft, position, new Vector2(CellSize, CellSize));
        UiKit.Panel(obj, LockedCell).RaycastTarget = false;
        // Added before the child buttons because their clicks subscribe to its methods.
        var cell = obj.AddComponent<InventoryCell>();

        var content = UiKit.Box(world, "Item", obj, UIAnchor.Center, Vector2.Zero, new Vector2(CellSize, CellSize));
        UiKit.Panel(content, EmptyCell);
        content.AddComponent<UIButton>().OnClick += cell.OnItemClick;
        cell.itemParent = content;
        cell.iconImg = UiKit.Icon(world, "Icon", content, CoinIcon, UIAnchor.Center, Vector2.Zero, new Vector2(CellSize - 28, CellSize - 28));

        var info = UiKit.Box(world, InventoryCell.InfoButtonName, obj, UIAnchor.TopRight, new Vector2(8, 8), new Vector2(56, 56));
        UiKit.Panel(info, UiKit.Ink);
        UiKit.Label(info, "Caption", "i", 40, Color.White);
        info.AddComponent<UIButton>().OnClick += cell.OnInfoClick;
        cell.infoBtn = info;

        var purchase = UiKit.Box(world, InventoryCell.PurchaseButtonName, obj, UIAnchor.Center, Vector2.Zero, new Vector2(CellSize, CellSize));
        UiKit.Panel(purchase, UiKit.Sun);
        UiKit.Icon(world, "Coin", purchase, CoinIcon, UIAnchor.Top, new Vector2(0, 14), new Vector2(82, 82));
        var price = UiKit.Box(world, "Price", purchase, UIAnchor.Bottom, new Vector2(0, -12), new Vector2(CellSize - 12, 56));
        cell.priceText = UiKit.Label(price, "Text", "", 42, Color.White);
        cell.priceText.OutlineColor = UiKit.Ink;
        purchase.AddComponent<UIButton>().OnClick += cell.OnClickPurchase;
        cell.buttonPurchase = purchase;

        cell.lockIcon = UiKit.Icon(world, "Lock", obj, LockIcon, UIAnchor.Center, Vector2.Zero, new Vector2(80, 80), UiKit.Ink.WithAlpha(0.5f)).SceneObject;
        return cell;
    }

    /// <summary>
    /// Falls back to the key itself when there is no localization or it yields null.
    /// </summary>
    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;
}
