/*
 * Builds the item chain viewer's pop-up and connects it to the world's flow. Build registers the
 * cell template, makes the frame, fills the fields of its TechTree component and gives three
 * recycling lists a maker and a binder each. The makers, ChainRow and Cell, produce blank cells,
 * and TechTree's bind methods are passed to fill them. The finished pop-up is hidden and then tied
 * to its show signal.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the item chain viewer pop-up and its flow node.</summary>
public static class TechTreeLayout
{
    public const string ChainListName = "ChainList";
    public const string ProduceListName = "ProduceScroll";
    public const string FromListName = "FromScroll";

    /// <summary>
    /// The frame and the flow node must both use this key, as it is what links the node to the
    /// pop-up.
    /// </summary>
    public static readonly ViewKey Key = new("Popup", UIAssistant.SIGNAL_NAME_TECHTREEVIEW);

    private const float Width = 1000f;
    private const float CellPitch = 180f;

    public static void Build(World world, SceneObject canvas)
    {
        // Comes before the lists are set up, because Cell looks the template up by key and does
        // not check for null.
        TechTreeItemTemplate.Register(world);
        var popup = PopupFrame.Build(world, canvas, Key, new Vector2(Width, 1500f), Text("TECHTREE_TITLE"));
        var view = popup.AddComponent<TechTree>();

        view.targetIcon = UiKit.Icon(world, "TargetIcon", popup, BuiltInSprites.White, UIAnchor.TopLeft, new Vector2(60f, 120f), new Vector2(220f, 220f));
        var title = UiKit.Box(world, "TargetTitle", popup, UIAnchor.TopLeft, new Vector2(310f, 130f), new Vector2(640f, 80f));
        view.targetTitle = UiKit.Label(title, "Text", "", 56f, UiKit.Ink);
        view.targetTitle.Align = TextAlign.Left;
        var description = UiKit.Box(world, "TargetDescription", popup, UIAnchor.TopLeft, new Vector2(310f, 215f), new Vector2(640f, 130f));
        view.targetDescription = UiKit.Label(description, "Text", "", 38f, UiKit.Ink.WithAlpha(0.85f), UiKit.BodyFont);
        view.targetDescription.Align = TextAlign.Left;
        view.targetDescription.Wrap = true;

        // The window is three rows high: 3 * 180 = 540, so it spans 370 to 910 and ends above the
        // strip at 950. That strip is 240 high and ends at 1190, just before the next one at 1200.
        var chain = UiKit.Box(world, ChainListName, popup, UIAnchor.Top, new Vector2(0f, 370f), new Vector2(CellPitch * TechTree.CellsPerRow, CellPitch * 3f));
        view.scrollContentView = chain.AddComponent<UIScrollList>();
        view.scrollContentView.Axis = ScrollAxis.Vertical;
        // One entry here is a whole row of TechTree.CellsPerRow cells, so the list counts rows and
        // not levels. It starts with none.
        view.scrollContentView.Recycle(0, CellPitch, parent => ChainRow(world, parent), view.BindChainRow);

        (view.produceContainer, view.produceScroll) = Strip(world, popup, "Produce", ProduceListName, Text("TECHTREE_PRODUCE"), 950f);
        // Unlike the chain, one entry is one cell, so the pitch of 180 runs along the strip.
        view.produceScroll.Recycle(0, CellPitch, parent => Cell(world, parent), view.BindProduct);
        (view.fromContainer, view.fromScroll) = Strip(world, popup, "From", FromListName, Text("TECHTREE_FROM"), 1200f);
        view.fromScroll.Recycle(0, CellPitch, parent => Cell(world, parent), view.BindSource);

        PopupFrame.HideAtOnce(popup);
        world.Flow.AddNode(new FlowNode(UIAssistant.SIGNAL_NAME_TECHTREEVIEW, Key) { IsPopup = true, ShowsBackdrop = true });
        // The signal and the node carry the same name, so showing that name leads to the node
        // added above.
        world.Flow.MapSignal(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_TECHTREEVIEW, UIAssistant.SIGNAL_NAME_TECHTREEVIEW);
    }

    /// <summary>A caption over a horizontal list of cells, shown only while the list has items.</summary>
    private static (SceneObject Container, UIScrollList List) Strip(World world, SceneObject popup, string name, string listName, string caption, float top)
    {
        var container = UiKit.Box(world, name, popup, UIAnchor.Top, new Vector2(0f, top), new Vector2(Width - 80f, 240f));
        UiKit.Panel(container, UiKit.Ink.WithAlpha(0.05f)).RaycastTarget = false;
        var title = UiKit.Box(world, "Caption", container, UIAnchor.TopLeft, new Vector2(30f, 6f), new Vector2(600f, 50f));
        UiKit.Label(title, "Text", caption, 38f, UiKit.Ink).Align = TextAlign.Left;
        // The list is 1000 - 120 = 880 wide, so not quite five cells of 180 show at once.
        var listObj = UiKit.Box(world, listName, container, UIAnchor.Bottom, new Vector2(0f, -4f), new Vector2(Width - 120f, CellPitch));
        var list = listObj.AddComponent<UIScrollList>();
        list.Axis = ScrollAxis.Horizontal;
        return (container, list);
    }

    private static SceneObject ChainRow(World world, SceneObject parent)
    {
        var row = new SceneObject(world, "Row", parent);
        for (var c = 0; c < TechTree.CellsPerRow; c++)
        {
            var cell = Cell(world, row);
            var rect = UIRect.Of(cell);
            rect.SetAnchor(UIAnchor.Left);
            // Centres each cell in its pitch: (180 - 170) / 2 = 5, so cells start at 5, 185, 365
            // and so on, with gaps of 10.
            rect.AnchoredPosition = new Vector2((c * CellPitch) + ((CellPitch - TechTreeItemTemplate.Size) / 2f), 0f);
        }

        return row;
    }

    private static SceneObject Cell(World world, SceneObject parent) => world.Content.Create(world, ContentAssistant.TechTreeItem, parent)!;

    /// <summary>
    /// Falls back to the key itself. The title and captions are read while Build runs, so the
    /// localisation has to be ready by then.
    /// </summary>
    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;
}
