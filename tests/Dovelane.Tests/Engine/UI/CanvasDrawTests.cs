/*
 * Checks the draw list that a UI scene produces: which commands come out, in what order and with
 * what geometry. Each test builds objects in a UiScene, calls Draw and reads the commands. Box
 * takes x, y, width and height, measured from the parent's top-left corner. Several tests give
 * every box its own width, so that the width of a command tells which box drew it. The canvas is
 * 1080 by 1920, which puts its centre at (540, 960).
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.UI;

public class CanvasDrawTests
{
    [Fact]
    public void CanvasDrawsItsSubtreeDepthFirstInSiblingOrder()
    {
        using var scene = new UiScene();
        var a = scene.Box("A", 0f, 0f, 1f, 10f);
        scene.Box("A1", 0f, 0f, 2f, 10f, a);
        scene.Box("A2", 0f, 0f, 3f, 10f, a);
        var b = scene.Box("B", 0f, 0f, 4f, 10f);
        scene.Box("B1", 0f, 0f, 5f, 10f, b);

        // Only the order inside A changes. A parent draws before its children and a whole subtree
        // before the next sibling, which gives A 1, A2 3, A1 2, B 4, B1 5.
        scene.Root.Find("A/A2")!.SetAsFirstSibling();

        Assert.Equal([1f, 3f, 2f, 4f, 5f], Widths(scene.Draw()));
    }

    [Fact]
    public void InactiveObjectsAndDisabledGraphicsDrawNothing()
    {
        using var scene = new UiScene();
        var hidden = scene.Box("Hidden", 0f, 0f, 1f, 10f);
        scene.Box("UnderHidden", 0f, 0f, 2f, 10f, hidden);
        var disabled = scene.Box("Disabled", 0f, 0f, 3f, 10f);
        scene.Box("UnderDisabled", 0f, 0f, 4f, 10f, disabled);

        // Deactivating an object silences its whole subtree, widths 1 and 2. Disabling just the
        // image drops width 3, while the child of width 4 still draws.
        hidden.SetActive(false);
        disabled.GetComponent<UIImage>()!.Enabled = false;

        Assert.Equal([4f], Widths(scene.Draw()));
    }

    [Fact]
    public void CanvasesAndWorldRenderersDrawByLayerThenOrder()
    {
        using var scene = new UiScene();
        scene.Box("Main", 0f, 0f, 1f, 10f);
        var over = scene.AddCanvas("Over", order: 5);
        scene.Box("InOver", 0f, 0f, 2f, 10f, over.SceneObject);
        // This canvas is made last but must draw first, because the layer is compared before the
        // order.
        var back = scene.AddCanvas("Back", layer: "Background");
        scene.Box("InBack", 0f, 0f, 3f, 10f, back.SceneObject);
        var texture = scene.World.Assets.AddTexture("t", 4, 4);
        var sprite = new SceneObject(scene.World, "Sprite").AddComponent<SpriteRenderer>();
        sprite.Sprite = scene.World.Assets.AddSprite("s", texture);
        var tutorial = new SceneObject(scene.World, "Hand").AddComponent<SpriteRenderer>();
        // Both renderers share one sprite, so their texture ids are equal and only the place in
        // the list tells them apart.
        tutorial.Sprite = sprite.Sprite;
        tutorial.SortingLayerName = "Tutorial";

        var commands = scene.Draw().Commands.ToArray();

        Assert.Equal(5, commands.Length);
        Assert.Equal(3f, commands[0].Size.X); // background canvas under the world
        Assert.Equal(texture.Id, commands[1].TextureId); // the world sprite on Default
        Assert.Equal(1f, commands[2].Size.X); // UI order 0
        Assert.Equal(2f, commands[3].Size.X); // UI order 5
        Assert.Equal(texture.Id, commands[4].TextureId); // Tutorial layer above every UI canvas
    }

    [Fact]
    public void CanvasGroupAlphaMultipliesTheSubtreeAndZeroDrawsNothing()
    {
        using var scene = new UiScene();
        var outer = scene.Box("Outer", 0f, 0f, 1f, 10f);
        var inner = scene.Box("Inner", 0f, 0f, 2f, 10f, outer);
        inner.GetComponent<UIImage>()!.Color = new Color(1f, 0f, 0f, 0.8f);
        // Group alphas multiply down the tree together with the image's own alpha: Outer gives 1 *
        // 0.5 = 0.5, Inner gives 0.8 * 0.5 * 0.5 = 0.2. The other colour channels stay as they
        // are.
        outer.AddComponent<CanvasGroup>().Alpha = 0.5f;
        inner.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var faded = scene.Box("Faded", 0f, 0f, 3f, 10f);
        // An alpha of zero yields no command at all, which is why only two are expected below.
        faded.AddComponent<CanvasGroup>().Alpha = 0f;

        var commands = scene.Draw().Commands.ToArray();

        Assert.Equal(2, commands.Length);
        Assert.Equal(0.5f, commands[0].Color.A, 5);
        Assert.Equal(0.2f, commands[1].Color.A, 5);
        Assert.Equal(1f, commands[1].Color.R);
    }

    [Fact]
    public void MaskClipsOnlyItsChildren()
    {
        using var scene = new UiScene();
        var mask = scene.Box("Mask", 100f, 200f, 300f, 400f);
        mask.AddComponent<UIMask>();
        scene.Box("Inside", 0f, 0f, 2f, 10f, mask);
        scene.Box("After", 0f, 0f, 3f, 10f);

        var commands = scene.Draw().Commands.ToArray();

        // The mask's own image draws before the clip is pushed, so it is not clipped by itself.
        // The pop must come before the next sibling, or After would be clipped too.
        Assert.Equal(
            [DrawKind.Sprite, DrawKind.PushClip, DrawKind.Sprite, DrawKind.PopClip, DrawKind.Sprite],
            commands.Select(c => c.Kind));
        Assert.Equal(new RectF(100f, 200f, 300f, 400f), commands[1].Clip);
        Assert.Equal(3f, commands[4].Size.X);
    }

    [Fact]
    public void ScaledAndRotatedImagesDrawAroundTheirPivot()
    {
        using var scene = new UiScene();
        var parent = new SceneObject(scene.World, "Parent", scene.Root);
        var image = parent.AddComponent<UIImage>();
        image.UIRect.SizeDelta = new Vector2(200f, 100f); // centred on (540, 960)
        var child = scene.Box("Child", 0f, 0f, 40f, 20f, parent); // its top-left pivot at (440, 910)
        // The parent's scale and rotation apply to its own image and are passed on to the child.
        parent.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        parent.LocalRotation = 90f;

        var commands = scene.Draw().Commands.ToArray();

        Assert.Equal(new Vector2(540f, 960f), commands[0].Position);
        Assert.Equal(new Vector2(100f, 50f), commands[0].Size);
        Assert.Equal(new Vector2(0.5f, 0.5f), commands[0].Pivot);
        // The sign flips because LocalRotation counts counter-clockwise while the canvas has y
        // pointing down.
        Assert.Equal(-90f, commands[0].Rotation);

        // Half of (-100, -50) from the centre, then turned a quarter counter-clockwise on screen.
        Assert.Equal(515f, commands[1].Position.X, 3);
        Assert.Equal(1010f, commands[1].Position.Y, 3);
        Assert.Equal(new Vector2(20f, 10f), commands[1].Size);
    }

    [Fact]
    public void NineSlicedSpriteKeepsItsBordersButNeverOverlapsThem()
    {
        using var scene = new UiScene();
        var texture = scene.World.Assets.AddTexture("panel", 64, 64);
        var sprite = scene.World.Assets.AddSprite(new Sprite("panel", texture, new RectF(0f, 0f, 64f, 64f), new Vector2(0.5f, 0.5f))
        {
            Border = new Vector4(10f, 10f, 10f, 10f),
        });
        var wide = scene.Box("Wide", 0f, 0f, 200f, 100f).GetComponent<UIImage>()!;
        var small = scene.Box("Small", 0f, 0f, 30f, 100f).GetComponent<UIImage>()!;
        wide.Sprite = sprite;
        wide.BorderScale = 2f;
        small.Sprite = sprite;
        small.BorderScale = 2f;

        var commands = scene.Draw().Commands.ToArray();

        Assert.All(commands, c => Assert.Equal(DrawKind.NineSlice, c.Kind));
        // The border stays in source pixels; the scale travels beside it in the command.
        Assert.Equal(new Vector4(10f, 10f, 10f, 10f), commands[0].Border);
        Assert.Equal(2f, commands[0].BorderScale);
        // At scale 2 the left and right borders need 2 * (10 + 10) = 40, but the box is 30 wide.
        // The scale falls to 30 / 20 = 1.5, where the two borders just meet.
        Assert.Equal(1.5f, commands[1].BorderScale);
        Assert.Equal(new RectF(0f, 0f, 64f, 64f), commands[0].Source);
    }

    [Fact]
    public void PreserveAspectFitsTheSpriteInsideTheRectangle()
    {
        using var scene = new UiScene();
        var texture = scene.World.Assets.AddTexture("icon", 100, 50);
        var image = scene.Box("Icon", 0f, 0f, 200f, 200f).GetComponent<UIImage>()!;
        image.Sprite = scene.World.Assets.AddSprite("icon", texture);

        var stretched = scene.Draw().Commands[0];
        image.PreserveAspect = true;
        var fitted = scene.Draw().Commands[0];

        Assert.Equal(new Vector2(200f, 200f), stretched.Size);
        // The sprite is 100 by 50. The largest factor that fits a 200 by 200 box is min(200 / 100,
        // 200 / 50) = 2, which gives 200 by 100.
        Assert.Equal(new Vector2(200f, 100f), fitted.Size);
        Assert.Equal(stretched.Position, fitted.Position);
        Assert.Equal(texture.Id, fitted.TextureId);
    }

    [Fact]
    public void LabelDrawsItsTextInTheRectangleScaledWithIt()
    {
        using var scene = new UiScene();
        var obj = new SceneObject(scene.World, "Title", scene.Root);
        var label = obj.AddComponent<UILabel>();
        label.Text = "Hello";
        label.Font = "bold";
        label.FontSize = 60f;
        label.Align = TextAlign.Left;
        label.Wrap = true;
        label.OutlineColor = Color.Black;
        label.OutlineWidth = 4f;
        label.UIRect.SetAnchor(UIAnchor.TopLeft);
        label.UIRect.SizeDelta = new Vector2(400f, 100f);
        // Doubling the object doubles everything measured in canvas units: the size from 400 by
        // 100 to 800 by 200, the font from 60 to 120 and the outline from 4 to 8. The top-left
        // corner stays at (0, 0).
        obj.LocalScale = new Vector3(2f, 2f, 1f);
        // A label without text must add no command, or the single-command check below fails.
        new SceneObject(scene.World, "Empty", scene.Root).AddComponent<UILabel>();

        var commands = scene.Draw().Commands.ToArray();

        var text = Assert.Single(commands);
        Assert.Equal(DrawKind.Text, text.Kind);
        Assert.Equal("Hello", text.Text);
        Assert.Equal("bold", text.Font);
        Assert.Equal(new Vector2(0f, 0f), text.Position);
        Assert.Equal(new Vector2(800f, 200f), text.Size);
        Assert.Equal(120f, text.FontSize);
        Assert.Equal(8f, text.OutlineWidth);
        Assert.Equal(TextAlign.Left, text.Align);
        Assert.True(text.Wrap);
    }

    [Fact]
    public void BackdropCoversTheWholeCanvasInsideASmallParent()
    {
        using var scene = new UiScene();
        var popup = scene.Box("Popup", 100f, 200f, 300f, 300f);
        // Only the image is switched off. The object stays active, so its child still draws and
        // the backdrop is the one command left.
        popup.GetComponent<UIImage>()!.Enabled = false;
        new SceneObject(scene.World, "Dim", popup).AddComponent<UIBackdrop>();

        var dim = Assert.Single(scene.Draw().Commands.ToArray());

        // The parent is 300 by 300 at (100, 200), yet the backdrop takes its size and centre from
        // the canvas.
        Assert.Equal(new Vector2(1080f, 1920f), dim.Size);
        Assert.Equal(new Vector2(540f, 960f), dim.Position);
        Assert.Equal(0.6f, dim.Color.A, 5);
    }

    /// <summary>
    /// Gives the widths in draw order. They identify boxes only while a test keeps the widths
    /// distinct and the scale at one.
    /// </summary>
    private static float[] Widths(DrawList list) => list.Commands.ToArray().Select(c => c.Size.X).ToArray();
}
