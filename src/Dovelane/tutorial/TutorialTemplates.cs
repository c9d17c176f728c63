/*
 * Supplies a world's content registry with two factories, one for the tutorial's hand and one for
 * its light. Each factory builds a small tree of interface objects and puts the child images into
 * the fields of the component on the root. Both trees start out showing nothing: the hand's root
 * is inactive, while the light's root stays active with its bands and hole switched off.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The tutorial's content templates: its own hand and the spotlight, both interface objects of the tutorial's canvas.</summary>
public static class TutorialTemplates
{
    public const string HandSprite = "deco-backhand-index-pointing-down";
    public const string HoleSprite = "fx_spot";
    public static readonly Vector2 HandSize = new(170f, 170f);

    public static void Register(World world)
    {
        world.Content.Register(ContentAssistant.TutorialHand, MakeHand);
        world.Content.Register(ContentAssistant.TutorialLight, MakeLight);
    }

    private static SceneObject MakeHand(World world, SceneObject? parent)
    {
        var obj = new SceneObject(world, ContentAssistant.TutorialHand, parent);
        var rect = UIRect.Of(obj);
        rect.SetAnchor(UIAnchor.TopLeft, movePivot: false);
        // The anchor call leaves the pivot alone, so it is set here; with the pivot in the middle,
        // a position places the hand's centre.
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(10f, 10f);
        var view = obj.AddComponent<TutorialHandView>();
        view.ring = Image(world, obj, "Ring", BuiltInSprites.SoftCircle, new Vector2(120f, 120f), Color.White.WithAlpha(0f));
        view.hand = Image(world, obj, "Hand", HandSprite, HandSize, Color.White.WithAlpha(0f));
        // The offset moves the hand image and not the root, so the ring stays centred on the
        // root's position.
        UIRect.Of(view.hand.SceneObject).AnchoredPosition = TutorialHandView.HandOffset;
        obj.SetActive(false);
        return obj;
    }

    private static SceneObject MakeLight(World world, SceneObject? parent)
    {
        var obj = new SceneObject(world, ContentAssistant.TutorialLight, parent);
        UIRect.Of(obj).Stretch();
        var bands = new SceneObject(world, "Bg", obj);
        UIRect.Of(bands).Stretch();
        foreach (var name in (ReadOnlySpan<string>)["Top", "Bottom", "Left", "Right"])
        {
            Band(world, bands, name, null);
        }

        var light = obj.AddComponent<TutorialLight>();
        light.imageBg = bands;
        // Made after the bands and as a sibling of their parent, so the hole can be switched on or
        // off independently of them.
        light.imageHole = Band(world, obj, "Hole", world.Assets.GetSprite(HoleSprite));
        light.imageHole.SceneObject.SetActive(false);
        bands.SetActive(false);
        return obj;
    }

    private static UIImage Band(World world, SceneObject parent, string name, Sprite? sprite)
    {
        var obj = new SceneObject(world, name, parent);
        var rect = UIRect.Of(obj);
        rect.SetAnchor(UIAnchor.TopLeft, movePivot: false);
        // A zero pivot makes the position name a corner, so a band's rectangle can be given as
        // corner and size.
        rect.Pivot = Vector2.Zero;
        var image = obj.AddComponent<UIImage>();
        image.Sprite = sprite;
        image.Color = TutorialLight.DimColor.WithAlpha(0f);
        image.RaycastTarget = false;
        return image;
    }

    private static UIImage Image(World world, SceneObject parent, string name, string sprite, Vector2 size, Color color)
    {
        var image = UiKit.Icon(world, name, parent, sprite, UIAnchor.Center, Vector2.Zero, size, color);
        return image;
    }
}
