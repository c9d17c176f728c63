/*
 * Checks which object a point on the screen hits, through Raycast for the topmost one, RaycastAll
 * for the full list and IsPointerOverUi for the current pointer. Each test lays out overlapping
 * boxes in a UiScene and picks points whose answer depends on one rule, such as sibling order,
 * canvas order, masks or transforms. Raycast can be called straight after a change to the scene,
 * while IsPointerOverUi is read after a pointer move through the host.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.UI;

public class RaycastTests
{
    [Fact]
    public void LaterSiblingsAndChildrenLieOnTop()
    {
        using var scene = new UiScene();
        var a = scene.Box("A", 0f, 0f, 500f, 500f);
        var b = scene.Box("B", 0f, 0f, 300f, 300f);
        var c = scene.Box("C", 400f, 400f, 50f, 50f, a);

        // Both A and B cover this point, and B wins as the later sibling.
        Assert.Same(b, scene.World.Events.Raycast(new Vector2(100f, 100f)));
        // C spans 400 to 450 inside A, so here the child beats its parent. At (450, 200) only A is
        // left, since B ends at 300.
        Assert.Same(c, scene.World.Events.Raycast(new Vector2(410f, 410f)));
        Assert.Same(a, scene.World.Events.Raycast(new Vector2(450f, 200f)));
        Assert.Null(scene.World.Events.Raycast(new Vector2(800f, 800f)));
    }

    [Fact]
    public void RaycastAllListsEveryHitTopmostFirst()
    {
        using var scene = new UiScene();
        var a = scene.Box("A", 0f, 0f, 500f, 500f);
        var child = scene.Box("Child", 0f, 0f, 100f, 100f, a);
        var b = scene.Box("B", 0f, 0f, 300f, 300f);
        var over = scene.AddCanvas("Over", order: 1);
        var top = scene.Box("Top", 0f, 0f, 60f, 60f, over.SceneObject);

        // The canvas with the higher order comes first. Within the main canvas the list is the
        // draw order a, child, b turned round.
        Assert.Equal([top, b, child, a], scene.World.Events.RaycastAll(new Vector2(50f, 50f)));
    }

    [Fact]
    public void CanvasesAreTriedByLayerThenOrderThenTheLaterEnabled()
    {
        using var scene = new UiScene();
        scene.Box("Main", 0f, 0f, 100f, 100f);
        // The high order must not help: the Background layer already puts this canvas below the
        // others.
        var back = scene.AddCanvas("Back", layer: "Background", order: 99);
        scene.Box("InBack", 0f, 0f, 100f, 100f, back.SceneObject);
        var first = scene.AddCanvas("First", order: 3);
        var inFirst = scene.Box("InFirst", 0f, 0f, 100f, 100f, first.SceneObject);
        var second = scene.AddCanvas("Second", order: 3);
        var inSecond = scene.Box("InSecond", 0f, 0f, 100f, 100f, second.SceneObject);
        var point = new Vector2(50f, 50f);

        // First and Second tie on layer and order, so the one enabled later is on top.
        Assert.Same(inSecond, scene.World.Events.Raycast(point));

        second.Enabled = false;
        Assert.Same(inFirst, scene.World.Events.Raycast(point));

        second.Enabled = true; // enabled again, it is the later one once more
        // Switching First off and on after Second makes it the latest enabled, though it was
        // created earlier. That tells enabling order from creation order.
        first.Enabled = false;
        first.Enabled = true;
        Assert.Same(inFirst, scene.World.Events.Raycast(point));
    }

    [Fact]
    public void MaskHidesItsChildrenOutsideItFromThePointer()
    {
        using var scene = new UiScene();
        var under = scene.Box("Under", 0f, 0f, 1080f, 1920f);
        var mask = scene.Box("Mask", 100f, 100f, 200f, 200f);
        mask.AddComponent<UIMask>();
        var child = scene.Box("Child", 50f, 50f, 400f, 400f, mask);

        // The mask spans 100 to 300 and the child 150 to 550. (250, 250) lies in both; (400, 400)
        // is in the child but outside the mask, so the hit falls through to Under.
        Assert.Same(child, scene.World.Events.Raycast(new Vector2(250f, 250f)));
        Assert.Same(under, scene.World.Events.Raycast(new Vector2(400f, 400f)));
    }

    [Theory]
    [InlineData("group blocks no raycasts")]
    [InlineData("inactive")]
    [InlineData("not a raycast target")]
    [InlineData("graphic disabled")]
    [InlineData("label only")]
    public void ThePointerPassesThroughToWhatIsBelow(string why)
    {
        using var scene = new UiScene();
        var under = scene.Box("Under", 0f, 0f, 500f, 500f);
        var over = scene.Box("Over", 0f, 0f, 300f, 300f);
        var image = over.GetComponent<UIImage>()!;
        // Over is the later sibling and covers the tested point, so it would win unless the case
        // takes it out of the search.
        switch (why)
        {
            case "group blocks no raycasts":
                over.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                break;
            case "inactive":
                over.SetActive(false);
                break;
            case "not a raycast target":
                image.RaycastTarget = false;
                break;
            case "graphic disabled":
                image.Enabled = false;
                break;
            case "label only":
                image.Destroy();
                // The step lets the destroyed image go, so the label added next is the only
                // graphic left on the object.
                scene.Host.Step();
                over.AddComponent<UILabel>().Text = "over";
                break;
        }

        Assert.Same(under, scene.World.Events.Raycast(new Vector2(100f, 100f)));
    }

    [Fact]
    public void GroupThatBlocksNoRaycastsLetsItsWholeSubtreeThrough()
    {
        using var scene = new UiScene();
        var under = scene.Box("Under", 0f, 0f, 500f, 500f);
        var panel = scene.Box("Panel", 0f, 0f, 300f, 300f);
        scene.Box("Button", 0f, 0f, 200f, 200f, panel);
        // The group sits on the panel alone, yet the button inside must let the pointer through as
        // well.
        panel.AddComponent<CanvasGroup>().BlocksRaycasts = false;

        Assert.Same(under, scene.World.Events.Raycast(new Vector2(100f, 100f)));
    }

    [Fact]
    public void ScaledAndRotatedRectanglesAreHitWhereTheyShow()
    {
        using var scene = new UiScene();
        var bar = new SceneObject(scene.World, "Bar", scene.Root);
        bar.AddComponent<UIImage>().UIRect.SizeDelta = new Vector2(400f, 100f); // centred on (540, 960)

        bar.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        // At half scale the bar is 200 wide and spans x 440 to 640, so 630 hits. 700 misses,
        // though the unscaled bar reaches 740.
        Assert.Same(bar, scene.World.Events.Raycast(new Vector2(630f, 960f)));
        Assert.Null(scene.World.Events.Raycast(new Vector2(700f, 960f)));

        bar.LocalScale = Vector3.One;
        bar.LocalRotation = 90f;
        // Turned by 90 degrees, the bar spans y 760 to 1160 and only x 490 to 590, so 1120 hits
        // below the centre and 700 misses beside it.
        Assert.Same(bar, scene.World.Events.Raycast(new Vector2(540f, 1120f)));
        Assert.Null(scene.World.Events.Raycast(new Vector2(700f, 960f)));
    }

    [Fact]
    public void IsPointerOverUiFollowsThePointerEachFrame()
    {
        using var scene = new UiScene();
        scene.Box("Panel", 0f, 0f, 300f, 300f);

        scene.Host.PointerMove(new Vector2(100f, 100f));
        Assert.True(scene.World.Events.IsPointerOverUi);

        // The box ends at 300, so the flag must drop again and not keep its last value.
        scene.Host.PointerMove(new Vector2(600f, 600f));
        Assert.False(scene.World.Events.IsPointerOverUi);
    }
}
