/*
 * Builds the square cell that the item chain viewer repeats in its lists and offers it to the
 * world's content under one key. TechTreeLayout.Build calls Register before it sets up those
 * lists, and its cells are then created by that key. Make lays out the pictures first, then hands
 * them to a TechTreeItem, whose UpdateItem decides which of them show.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The content item "TechTree_Item_#1": a square cell with the chip's icon, a lock, its level number and a highlight.</summary>
public static class TechTreeItemTemplate
{
    public const float Size = 170f;

    public static void Register(World world) => world.Content.Register(ContentAssistant.TechTreeItem, Make);

    private static SceneObject Make(World world, SceneObject? parent)
    {
        var obj = new SceneObject(world, nameof(TechTreeItem), parent);
        UIRect.Of(obj).SetSize(new Vector2(Size, Size));
        var background = UiKit.Box(world, "Background", obj, UIAnchor.Center, Vector2.Zero, new Vector2(Size - 14f, Size - 14f));
        UiKit.Panel(background, UiKit.Ink.WithAlpha(0.08f)).RaycastTarget = false;
        var effect = UiKit.Icon(world, "Effect", obj, "frame_select", UIAnchor.Center, Vector2.Zero, new Vector2(Size, Size), UiKit.Sun);
        var icon = UiKit.Icon(world, "Icon", obj, BuiltInSprites.White, UIAnchor.Center, Vector2.Zero, new Vector2(Size - 40f, Size - 40f));
        var locked = UiKit.Icon(world, "Lock", obj, "icon_lock", UIAnchor.Center, Vector2.Zero, new Vector2(70f, 70f), UiKit.Ink.WithAlpha(0.45f));
        var number = UiKit.Box(world, "Index", obj, UIAnchor.BottomRight, new Vector2(-14f, -8f), new Vector2(60f, 44f));
        var label = UiKit.Label(number, "Text", "", 34f, UiKit.Ink);
        label.Align = TextAlign.Right;

        // A clear image makes the whole cell catch the tap, not only its icon.
        var button = obj.AddComponent<UIButton>();
        obj.AddComponent<UIImage>().Color = Color.Clear;
        var item = obj.AddComponent<TechTreeItem>();
        // TechTreeItem skips a field that is null, so a forgotten assignment here raises no error;
        // that part of the cell just stops following the data.
        item.effectObject = effect.SceneObject;
        item.iconImg = icon;
        item.defaultLock = locked.SceneObject;
        item.indexText = label;
        // Chain cells get the handler too; TechTreeItem.OnClick itself ignores a cell whose index
        // is not -1.
        button.OnClick += item.OnClick;
        return obj;
    }
}
