/*
 * Checks how a UI rectangle is computed from anchors, pivot, offset and size, and how object scale
 * then maps it onto the canvas. Most cases hang a child under a parent at (100, 200) sized 400 ×
 * 600, set the layout inputs and compare the resulting rectangle with hand-worked numbers. Y grows
 * downward from the top-left corner. Rect gives the layout before scale, while CanvasPoint,
 * CanvasCenter and ContainsCanvasPoint include the scale of the parents.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.UI;

public class UIRectLayoutTests
{
    // The parent of every case sits at (100, 200), 400 × 600.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 250f, 475f, 100f, 50f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 30f, 40f, 110f, 220f, 30f, 40f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 30f, 40f, 460f, 740f, 30f, 40f)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 10f, -20f, 80f, 110f, 210f, 380f, 80f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 1f, 0f, 0f, 100f, 50f, 300f, 450f, 100f, 50f)]
    [InlineData(0f, 0.5f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 100f, 500f, 400f, 300f)]
    public void AnchorsPivotAndSizeLayOutInsideTheParent(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float deltaW, float deltaH,
        float x, float y, float w, float h)
    {
        // Size is the anchor span times the parent's size plus SizeDelta. The pivot point lies at
        // that same fraction of the anchor span, moved by AnchoredPosition. In the fourth case the
        // width is 400 - 20 = 380 and the pivot x is 100 + 200 = 300, so the left edge is 300 -
        // 190 = 110; the top is 200 + 10 = 210.
        using var scene = new UiScene();
        var parent = scene.Box("Parent", 100f, 200f, 400f, 600f);
        var rect = UIRect.Of(new SceneObject(scene.World, "Child", parent));
        rect.AnchorMin = new Vector2(minX, minY);
        rect.AnchorMax = new Vector2(maxX, maxY);
        rect.Pivot = new Vector2(pivotX, pivotY);
        rect.AnchoredPosition = new Vector2(posX, posY);
        rect.SizeDelta = new Vector2(deltaW, deltaH);

        Assert.Equal(new RectF(x, y, w, h), rect.Rect);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 0.25f)]
    public void AnchoredStretchFillsParentMinusOffsets(float pivotX, float pivotY)
    {
        using var scene = new UiScene();
        var parent = scene.Box("Parent", 100f, 200f, 400f, 600f);
        var rect = UIRect.Of(new SceneObject(scene.World, "Child", parent));
        // The pivot varies while the expected rectangle does not, so Stretch has to make up for
        // the pivot when it turns edge offsets into position and size. Width is 400 - 10 - 30 =
        // 360 and height 600 - 20 - 40 = 540.
        rect.Pivot = new Vector2(pivotX, pivotY);

        rect.Stretch(left: 10f, top: 20f, right: 30f, bottom: 40f);

        Assert.Equal(new RectF(110f, 220f, 360f, 540f), rect.Rect);
    }

    [Fact]
    public void CanvasRootCoversTheWholeReferenceCanvas()
    {
        using var scene = new UiScene();

        Assert.Equal(new RectF(0f, 0f, 1080f, 1920f), UIRect.Of(scene.Root).Rect);
    }

    [Fact]
    public void ObjectWithoutRectangleLetsItsChildrenUseTheRectangleAbove()
    {
        using var scene = new UiScene();
        var parent = scene.Box("Parent", 100f, 200f, 400f, 600f);
        // The group gets no UIRect, so the child's layout has to look past it to the nearest
        // ancestor that has one.
        var group = new SceneObject(scene.World, "Group", parent);
        var rect = UIRect.Of(new SceneObject(scene.World, "Child", group));

        rect.Stretch();

        Assert.Equal(new RectF(100f, 200f, 400f, 600f), rect.Rect);
    }

    [Fact]
    public void SafeAreaReferenceFitsTheScreensSafeAreaWhateverTheParent()
    {
        using var scene = new UiScene();
        // The safe area starts at y 96 and is 1760 tall. A top offset of 10 therefore gives y 106
        // and height 1750, and the parent's (100, 200) origin must not show up in either result.
        scene.World.Screen.SafeArea = new RectF(0f, 96f, 1080f, 1760f);
        var parent = scene.Box("Parent", 100f, 200f, 400f, 600f);
        var safe = UIRect.Of(new SceneObject(scene.World, "Safe", parent));
        var screen = UIRect.Of(new SceneObject(scene.World, "Screen", parent));

        safe.Reference = UILayoutReference.SafeArea;
        safe.Stretch(top: 10f);
        screen.Reference = UILayoutReference.Screen;
        screen.Stretch();

        Assert.Equal(new RectF(0f, 106f, 1080f, 1750f), safe.Rect);
        Assert.Equal(new RectF(0f, 0f, 1080f, 1920f), screen.Rect);
    }

    [Fact]
    public void SetSizeGivesThatSizeWhateverTheAnchors()
    {
        using var scene = new UiScene();
        var parent = scene.Box("Parent", 100f, 200f, 400f, 600f);
        var rect = UIRect.Of(new SceneObject(scene.World, "Child", parent));
        // These anchors already span 400 × 300 of the parent, so a size of 200 × 100 needs a
        // SizeDelta of (-200, -200). Copying the size straight into SizeDelta would give 600 ×
        // 400.
        rect.AnchorMin = new Vector2(0f, 0.25f);
        rect.AnchorMax = new Vector2(1f, 0.75f);

        rect.SetSize(new Vector2(200f, 100f));

        Assert.Equal(new Vector2(200f, 100f), rect.Rect.Size);
    }

    [Theory]
    [InlineData(UIAnchor.TopLeft, 100f, 200f)]
    [InlineData(UIAnchor.Top, 250f, 200f)]
    [InlineData(UIAnchor.Center, 250f, 450f)]
    [InlineData(UIAnchor.Right, 400f, 450f)]
    [InlineData(UIAnchor.BottomLeft, 100f, 700f)]
    [InlineData(UIAnchor.BottomRight, 400f, 700f)]
    public void AnchorPresetsPinTheRectangleToThatPointOfTheParent(UIAnchor anchor, float x, float y)
    {
        using var scene = new UiScene();
        var parent = scene.Box("Parent", 100f, 200f, 400f, 600f);
        var rect = UIRect.Of(new SceneObject(scene.World, "Child", parent));

        rect.SetAnchor(anchor);

        // The preset moves the pivot along with the anchors, which keeps the rectangle inside the
        // parent: BottomRight starts at (400, 700) and ends at the parent's corner (500, 800). The
        // test sets no size, so it also relies on 100 × 100 being what a new rectangle has.
        Assert.Equal(new RectF(x, y, 100f, 100f), rect.Rect);
    }

    [Fact]
    public void ScaleOfTheObjectAndItsParentsAppliesAroundEachPivot()
    {
        using var scene = new UiScene();
        var parent = scene.Box("Parent", 100f, 200f, 400f, 600f); // pivot at its top-left (100, 200)
        var child = scene.Box("Child", 200f, 100f, 100f, 100f, parent);
        parent.LocalScale = new Vector3(0.5f, 0.5f, 1f);

        var rect = child.GetComponent<UIRect>()!;

        // Rect ignores the parent's scale: (100 + 200, 200 + 100). On the canvas the distances
        // from the parent's pivot are halved, so the child's corner is at (100 + 100, 200 + 50)
        // and it covers x 200 to 250, y 250 to 300. That is why x 240 is inside and x 260 is not.
        Assert.Equal(new RectF(300f, 300f, 100f, 100f), rect.Rect);
        Assert.Equal(new Vector2(200f, 250f), rect.CanvasPoint(Vector2.Zero));
        Assert.Equal(new Vector2(225f, 275f), rect.CanvasCenter);
        Assert.True(rect.ContainsCanvasPoint(new Vector2(240f, 290f)));
        Assert.False(rect.ContainsCanvasPoint(new Vector2(260f, 290f)));
    }

    [Fact]
    public void PlaceAtPutsThePivotOnTheCanvasPointUnderAScaledParent()
    {
        using var scene = new UiScene();
        var parent = scene.Box("Parent", 100f, 200f, 400f, 600f);
        parent.LocalScale = new Vector3(2f, 2f, 1f);
        var rect = scene.Box("Child", 0f, 0f, 50f, 50f, parent).GetComponent<UIRect>()!;

        // PlaceAt must undo the parent's scale: the point is (600, 700) from the parent's pivot on
        // the canvas, which is (300, 350) in the parent's own units.
        rect.PlaceAt(new Vector2(700f, 900f));

        var pivot = rect.CanvasPoint(rect.Pivot);
        Assert.Equal(700f, pivot.X, 3);
        Assert.Equal(900f, pivot.Y, 3);
    }

    [Fact]
    public void PlaceAtWorldFollowsTheCamera()
    {
        using var scene = new UiScene();
        var rect = scene.Box("Marker", 0f, 0f, 10f, 10f).GetComponent<UIRect>()!;

        rect.PlaceAtWorld(new Vector2(1f, 0f));

        // The expected point comes from the camera's own conversion, so the test holds wherever
        // the camera stands by default.
        var expected = scene.World.CameraView.WorldToCanvas(new Vector2(1f, 0f));
        Assert.Equal(expected.X, rect.CanvasPoint(rect.Pivot).X, 3);
        Assert.Equal(expected.Y, rect.CanvasPoint(rect.Pivot).Y, 3);
    }
}
