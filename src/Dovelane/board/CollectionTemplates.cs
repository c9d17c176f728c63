/*
 * Builds the two kinds of row that fill the collections lists and registers their factories with
 * the world's content. Register has to run before a list asks for a row, so
 * CollectionsLayout.Build calls it ahead of building the lists, with the level count of the
 * longest chain. The factories create the objects and wire up references and clicks, but leave
 * titles, amounts and level states blank. CollectionSubItem.UpdateView and
 * CollectionTreeItem.UpdateItem fill those in for a chain when its row is bound.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The content items of the collections: "Collection_Category_Item" and "Collection_Sub_Item" with its level cells.</summary>
public static class CollectionTemplates
{
    /// <summary>
    /// Distance from the edge of one cell to the same edge of the next, leaving a gap of 170 - 156
    /// = 14. CollectionsLayout.SubItemHeight multiplies it too, so a change here also changes the
    /// height of the chain rows.
    /// </summary>
    public const float CellPitch = 170f;
    public const float CellSize = 156f;
    public const string ChainRewardButtonName = "ChainReward";

    public static void Register(World world, int cellsPerChain)
    {
        world.Content.Register(ContentAssistant.CollectionCategoryItem, MakeCategory);
        // Every chain row gets the same number of cells, because a recycled row may be bound to
        // another chain; UpdateView hides the cells past the chain's length. A chain with more
        // levels than cellsPerChain would show without its last ones.
        world.Content.Register(ContentAssistant.CollectionSubItem, (w, parent) => MakeSubItem(w, parent, cellsPerChain));
    }

    private static SceneObject MakeCategory(World world, SceneObject? parent)
    {
        var obj = new SceneObject(world, nameof(CollectionCategoryItem), parent);
        // Card turns raycasts off for its panel, so this transparent image gives the row object,
        // which carries the button, a graphic of its own.
        obj.AddComponent<UIImage>().Color = Color.Clear;
        var card = Card(world, obj);
        var item = obj.AddComponent<CollectionCategoryItem>();
        item.categoryImage = UiKit.Icon(world, "Picture", card, BuiltInSprites.White, UIAnchor.Left, new Vector2(20f, 0f), new Vector2(160f, 160f));
        var name = UiKit.Box(world, "Name", card, UIAnchor.TopLeft, new Vector2(210f, 22f), new Vector2(560f, 70f));
        item.categoryText = UiKit.Label(name, "Text", "", 50f, UiKit.Ink);
        item.categoryText.Align = TextAlign.Left;
        item.categorySlider = ProgressSlider.Build(world, "Slider", card, UIAnchor.TopLeft, new Vector2(210f, 112f), new Vector2(470f, 40f));
        var percent = UiKit.Box(world, "Percent", card, UIAnchor.TopLeft, new Vector2(700f, 97f), new Vector2(160f, 70f));
        item.percentText = UiKit.Label(percent, "Text", "", 44f, UiKit.Ink);
        item.percentText.Align = TextAlign.Left;
        item.notice = UiKit.Icon(world, "Notice", card, "ui_badge", UIAnchor.TopRight, new Vector2(-16f, 12f), new Vector2(56f, 56f)).SceneObject;
        item.notice.AddComponent<Notice>();
        obj.AddComponent<UIButton>().OnClick += item.OnClick;
        return obj;
    }

    private static SceneObject MakeSubItem(World world, SceneObject? parent, int cells)
    {
        var obj = new SceneObject(world, nameof(CollectionSubItem), parent);
        var card = Card(world, obj);
        var item = obj.AddComponent<CollectionSubItem>();
        var title = UiKit.Box(world, "Title", card, UIAnchor.TopLeft, new Vector2(30f, 20f), new Vector2(620f, 64f));
        item.titleText = UiKit.Label(title, "Text", "", 46f, UiKit.Ink);
        item.titleText.Align = TextAlign.Left;

        var levels = UiKit.Box(world, "Levels", card, UIAnchor.TopLeft, new Vector2(20f, 100f), new Vector2(CellPitch * CollectionSubItem.CellsPerRow, CellPitch * CollectionSubItem.RowsOf(cells)));
        item.rowContent = levels;
        for (var i = 0; i < cells; i++)
        {
            // Remainder and whole quotient give column and row: cell 5 has 5 % 4 = 1 and 5 / 4 =
            // 1, so it sits at (170, 170). UpdateView reads cells[i] as level i + 1, so the cells
            // must be added in this order.
            var at = new Vector2((i % CollectionSubItem.CellsPerRow) * CellPitch, (i / CollectionSubItem.CellsPerRow) * CellPitch);
            item.cells.Add(MakeCell(world, levels, at));
        }

        var reward = UiKit.Box(world, "Reward", card, UIAnchor.TopRight, new Vector2(-20f, 110f), new Vector2(200f, 240f));
        // Overlaps the Done box below; once the row is bound, UpdateView shows this one until the
        // chain is claimed and Done from then on.
        item.rewardContainer = reward;
        item.rewardSource = UiKit.Icon(world, "Jewel", reward, "icon_jewel", UIAnchor.Top, Vector2.Zero, new Vector2(110f, 110f)).SceneObject;
        item.rewardButton = UiKit.Button(world, ChainRewardButtonName, reward, UIAnchor.Top, new Vector2(0f, 130f), new Vector2(200f, 100f), "", UiKit.Leaf);
        // The amount goes on the button's own caption, created empty above. Without a Caption
        // child the field stays null and UpdateView skips the amount.
        item.rewardAmountText = item.rewardButton.SceneObject.Find("Caption")?.GetComponent<UILabel>();
        item.rewardButton.OnClick += item.OnRewardClick;
        var done = UiKit.Box(world, "Done", card, UIAnchor.TopRight, new Vector2(-20f, 180f), new Vector2(220f, 80f));
        UiKit.Label(done, "Text", LocalizationAssistant.main?["COLLECTION_DONE"] ?? "COLLECTION_DONE", 40f, UiKit.Leaf);
        item.doneRewardText = done;
        return obj;
    }

    private static CollectionTreeItem MakeCell(World world, SceneObject parent, Vector2 at)
    {
        var obj = UiKit.Box(world, nameof(CollectionTreeItem), parent, UIAnchor.TopLeft, at, new Vector2(CellSize, CellSize));
        UiKit.Panel(obj, UiKit.Ink.WithAlpha(0.08f));
        var item = obj.AddComponent<CollectionTreeItem>();
        // Icon and lock share the centre of the cell; UpdateItem starts from the lock and swaps in
        // the icon for a discovered level.
        item.iconImg = UiKit.Icon(world, "Icon", obj, BuiltInSprites.White, UIAnchor.Center, Vector2.Zero, new Vector2(CellSize - 36f, CellSize - 36f));
        item.defaultLock = UiKit.Icon(world, "Lock", obj, "icon_lock", UIAnchor.Center, Vector2.Zero, new Vector2(60f, 60f), UiKit.Ink.WithAlpha(0.45f)).SceneObject;
        var number = UiKit.Box(world, "Index", obj, UIAnchor.BottomLeft, new Vector2(10f, -4f), new Vector2(60f, 40f));
        item.indexText = UiKit.Label(number, "Text", "", 30f, UiKit.Ink);
        item.indexText.Align = TextAlign.Left;
        item.rewardObject = UiKit.Icon(world, "RewardMark", obj, "icon_jewel", UIAnchor.TopRight, new Vector2(4f, -4f), new Vector2(56f, 56f)).SceneObject;
        obj.AddComponent<UIButton>().OnClick += item.OnClick;
        return item;
    }

    /// <summary>The paper card of a row, inset from the row's edges.</summary>
    private static SceneObject Card(World world, SceneObject row)
    {
        var card = new SceneObject(world, "Card", row);
        UIRect.Of(card).Stretch(16f, 8f, 16f, 8f);
        UiKit.Panel(card, Color.White).RaycastTarget = false;
        return card;
    }
}
