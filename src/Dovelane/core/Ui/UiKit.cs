/*
 * Builds interface objects in layers: Box makes an anchored, sized object, Panel and Icon put an
 * image on one, and Button stacks a box, a panel and a caption from Label. Each builder creates or
 * extends a scene object under the parent it is given and returns the part a caller is likely to
 * adjust next. Nothing is kept between calls, so the builders can be used in any order. Icon, Fill
 * and FlyingImage turn RaycastTarget off, while Panel and Label leave it as the component sets it.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Small builders of interface objects in the game's look (panels, labels, buttons), in canvas units.</summary>
internal static class UiKit
{
    public const string TitleFont = "Quicksand-Bold";
    public const string BodyFont = "Quicksand-Regular";

    public static readonly Color Ink = Color.FromHex("#34506E");
    public static readonly Color Paper = Color.FromHex("#FFF9EF");
    public static readonly Color Leaf = Color.FromHex("#5DBB8A");
    public static readonly Color Sun = Color.FromHex("#FFB454");

    /// <summary>
    /// The position goes into AnchoredPosition, so it counts from the chosen anchor and not from
    /// the canvas origin.
    /// </summary>
    public static SceneObject Box(World world, string name, SceneObject parent, UIAnchor anchor, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(world, name, parent);
        var rect = UIRect.Of(obj);
        rect.SetAnchor(anchor);
        rect.SetSize(size);
        rect.AnchoredPosition = position;
        return obj;
    }

    /// <summary>
    /// Adds the image to an existing object, whose UIRect decides the size; the sprite comes from
    /// the assets of that object's own world.
    /// </summary>
    public static UIImage Panel(SceneObject obj, Color color)
    {
        var image = obj.AddComponent<UIImage>();
        image.Sprite = obj.World.Assets.GetSprite(BuiltInSprites.RoundedPanel);
        image.Color = color;
        return image;
    }

    /// <summary>An image of a named sprite (an atlas sprite or a built-in one) that lets the pointer through.</summary>
    public static UIImage Icon(World world, string name, SceneObject parent, string sprite, UIAnchor anchor, Vector2 position, Vector2 size, Color? color = null)
    {
        var image = Box(world, name, parent, anchor, position, size).AddComponent<UIImage>();
        image.Sprite = world.Assets.GetSprite(sprite);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        // A default argument must be a constant, so null stands in for white here.
        image.Color = color ?? Color.White;
        return image;
    }

    /// <summary>A full-screen flat colour: under the safe area and the letterbox's edge alike.</summary>
    public static UIImage Fill(World world, string name, SceneObject parent, Color color)
    {
        var obj = new SceneObject(world, name, parent);
        var rect = UIRect.Of(obj);
        rect.Reference = UILayoutReference.Screen;
        rect.Stretch();
        var image = obj.AddComponent<UIImage>();
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// The label stretches over its parent, so the parent's size bounds the text. Body text has to
    /// pass BodyFont, since the title font is the default.
    /// </summary>
    public static UILabel Label(SceneObject parent, string name, string text, float size, Color color, string font = TitleFont)
    {
        var obj = new SceneObject(parent.World, name, parent);
        UIRect.Of(obj).Stretch();
        var label = obj.AddComponent<UILabel>();
        label.Text = text;
        label.Font = font;
        label.FontSize = size;
        label.Color = color;
        return label;
    }

    public static UIButton Button(World world, string name, SceneObject parent, UIAnchor anchor, Vector2 position, Vector2 size, string caption, Color color)
    {
        var obj = Box(world, name, parent, anchor, position, size);
        Panel(obj, color);
        // The font size follows the height alone: a button 100 units high gets a caption of size
        // 42, however long the text is. The outline takes the panel's colour, so it merges with
        // the panel behind the white letters.
        Label(obj, "Caption", caption, size.Y * 0.42f, Color.White).OutlineColor = color;
        return obj.AddComponent<UIButton>();
    }

    /// <summary>A picture for a flight across the interface: centred on a canvas point over its parent, ignoring the pointer.</summary>
    public static UIRect FlyingImage(SceneObject parent, string name, Sprite sprite, Vector2 canvasPoint, Vector2 size)
    {
        var obj = new SceneObject(parent.World, name, parent);
        var rect = UIRect.Of(obj);
        rect.SetAnchor(UIAnchor.Center);
        rect.SetSize(size);
        // With a centre anchor, offsets count from the parent's centre, so that centre is
        // subtracted: point (640, 1000) over a parent centred on (540, 960) gives (100, 40).
        rect.AnchoredPosition = canvasPoint - UIRect.Of(parent).CanvasCenter;
        var image = obj.AddComponent<UIImage>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return rect;
    }
}
