/*
 * Checks a scroll list's movement (drag, fling, pull past the ends, wheel, normalized position)
 * and its reuse of a few row objects for many items. The tests start from VerticalList, move the
 * pointer through the headless host and read Offset, the distance scrolled from the start. A drag
 * counts only from the step after the one that crosses the threshold, which is why expected
 * offsets are one step short of the finger's travel. Tests that need exact offsets turn inertia
 * off.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.UI;

public class UIScrollListTests
{
    // The viewport spans y 200..1200 (1000 tall); the content is 3000 tall, so it scrolls 2000.
    [Fact]
    public void DragMovesTheContentWithTheFingerOnceBeyondTheThreshold()
    {
        // Without inertia the offset after release must equal the dragged distance, which the last
        // assertion checks 30 frames later.
        var (scene, list) = VerticalList(inertia: false);
        var item = scene.Box("Item", 0f, 0f, 100f, 100f, list.Content.SceneObject);

        scene.Host.PointerDown(new Vector2(540f, 1000f));
        for (var i = 1; i <= 10; i++)
        {
            scene.Host.PointerMove(new Vector2(540f, 1000f - (30f * i)));
        }

        // The first 30-unit step crossed the threshold; the content follows from there.
        Assert.True(list.IsDragging);
        Assert.Equal(270f, list.Offset, 3);
        Assert.Equal(200f - 270f, item.GetComponent<UIRect>()!.Rect.Y, 3);

        scene.Host.PointerUp(new Vector2(540f, 700f));
        scene.Host.Step(30);
        Assert.Equal(270f, list.Offset, 3);
    }

    [Fact]
    public void FlingGlidesOnAfterReleaseThenStops()
    {
        var (scene, list) = VerticalList();

        scene.Host.Drag(new Vector2(540f, 1100f), new Vector2(540f, 700f), frames: 5);
        var released = list.Offset;
        scene.Host.Advance(5f);

        // The drag moves 80 units a frame and so leaves the offset near 320 at release; the margin
        // of 100 shows that a real glide followed.
        Assert.True(list.Offset > released + 100f);
        Assert.InRange(list.Offset, 0f, list.MaxOffset);
        // Exactly zero is expected, so the glide has to end rather than shrink forever.
        Assert.Equal(0f, list.Velocity);
    }

    [Fact]
    public void PullPastTheTopResistsThenSpringsBack()
    {
        var (scene, list) = VerticalList();

        scene.Host.PointerDown(new Vector2(540f, 300f));
        for (var i = 1; i <= 10; i++)
        {
            scene.Host.PointerMove(new Vector2(540f, 300f + (60f * i)));
        }

        Assert.InRange(list.Offset, -540f, -50f);
        // After the threshold step the finger travels 9 × 60 = 540, which without resistance would
        // give -540. At least 100 of that has to be absorbed.
        Assert.True(list.Offset > -540f + 100f, "the pull resists");

        scene.Host.PointerUp(new Vector2(540f, 900f));
        scene.Host.Advance(1f);
        Assert.Equal(0f, list.Offset);
    }

    [Fact]
    public void DragFarPastTheEndSettlesExactlyAtTheEnd()
    {
        var (scene, list) = VerticalList();
        // Only 200 units remain before the end at 3000 - 1000 = 2000, so the 900-unit drag
        // overshoots, and the list must return to exactly 2000.
        list.Offset = 1800f;

        scene.Host.Drag(new Vector2(540f, 1150f), new Vector2(540f, 250f));
        scene.Host.Advance(2f);

        Assert.Equal(2000f, list.MaxOffset);
        Assert.Equal(2000f, list.Offset);
    }

    [Fact]
    public void WheelStepsTheContentWithinItsEnds()
    {
        var (scene, list) = VerticalList();
        // The pointer is put inside the viewport first, so that the wheel has this list under it.
        scene.World.Input.SetPointer(new Vector2(540f, 700f), false);

        scene.World.Input.AddWheel(-2f);
        scene.Host.Step();
        // Two notches give 240, or 120 each, and negative notches move toward the end. The five
        // notches back would give 240 - 600 = -360, which is held at 0 with no overshoot.
        Assert.Equal(240f, list.Offset);

        scene.World.Input.AddWheel(5f);
        scene.Host.Step();
        Assert.Equal(0f, list.Offset);
    }

    [Theory]
    [InlineData(ScrollAxis.Vertical, 0f, 0f)]
    [InlineData(ScrollAxis.Vertical, 500f, 0.25f)]
    [InlineData(ScrollAxis.Vertical, 2000f, 1f)]
    [InlineData(ScrollAxis.Horizontal, 500f, 0.25f)]
    public void NormalizedPositionRunsFromTheStartToTheEnd(ScrollAxis axis, float offset, float progress)
    {
        var (_, list) = VerticalList();
        list.Axis = axis;
        // Sized from the viewport after the axis is set, so the scroll range is 2000 on both axes
        // although the viewport is 1080 wide and 1000 tall.
        list.ContentLength = list.ViewportLength + 2000f;

        list.Offset = offset;
        var read = list.NormalizedPosition;
        list.Offset = 0f;
        list.NormalizedPosition = read;

        // Vertical progress is reported upside down: the start is y 1 and the end y 0, so offset
        // 500 of 2000 reads as 0.75. The axis that does not scroll reads x 0 or y 1.
        var expected = axis == ScrollAxis.Vertical ? new Vector2(0f, 1f - progress) : new Vector2(progress, 1f);
        Assert.Equal(expected, read);
        Assert.Equal(offset, list.Offset, 3);
    }

    [Fact]
    public void HorizontalListScrollsSideways()
    {
        var (scene, list) = VerticalList(inertia: false);
        list.Axis = ScrollAxis.Horizontal;
        list.ContentLength = 4000f;

        scene.Host.Drag(new Vector2(900f, 700f), new Vector2(300f, 720f));

        // Ten steps of 60 less the first one make 540; the 20 units of vertical drift must not
        // count.
        Assert.Equal(540f, list.Offset, 3);
        Assert.Equal(-540f, list.Content.Rect.X, 3);
    }

    [Fact]
    public void ButtonInTheListClicksOnATapButADragScrollsInstead()
    {
        var (scene, list) = VerticalList(inertia: false);
        var button = scene.Control<UIButton>("Row", 0f, 0f, 1080f, 200f, list.Content.SceneObject);
        var clicks = 0;
        button.OnClick += () => clicks++;

        scene.Host.Tap(new Vector2(540f, 300f));
        scene.Host.Drag(new Vector2(540f, 300f), new Vector2(540f, 100f));

        // The single click is the tap's. The drag starts on the same button, but once the list
        // takes it over the press must be dropped without a click and the scale restored.
        Assert.Equal(1, clicks);
        Assert.Equal(180f, list.Offset, 3); // 200 less the first 20-unit step that began the drag
        Assert.Equal(Vector3.One, button.SceneObject.LocalScale);
    }

    [Fact]
    public void RecyclingMakesOnlyTheVisibleRowsPlusOneAndBindsTheirIndices()
    {
        var (scene, list) = VerticalList(inertia: false);
        var made = 0;
        var binds = new List<int>();
        list.Recycle(100, 150f, parent =>
        {
            made++;
            return scene.Box($"Row{made}", 0f, 0f, 10f, 10f, parent);
        }, (_, index) => binds.Add(index));

        Assert.Equal(8, made); // ceil(1000 / 150) + 1
        Assert.Equal(8, list.Content.SceneObject.ChildCount);
        // Rows are bound inside Recycle itself, in index order and without a frame having run.
        Assert.Equal(Enumerable.Range(0, 8), binds);
        Assert.Equal(15000f, list.ContentLength);
        AssertRowsSitAtTheirIndices(list);

        binds.Clear();
        list.Offset = 1500f;
        scene.Host.Step();

        Assert.Equal(8, made);
        // The first visible index is 1500 / 150 = 10, so the same eight objects now hold 10 to 17.
        // Both sequences are sorted because which row takes which index is not part of the
        // contract.
        Assert.Equal(Enumerable.Range(10, 8), binds.Order());
        Assert.Equal(Enumerable.Range(10, 8), list.Rows.Select(list.IndexOfRow).Order());
        AssertRowsSitAtTheirIndices(list);
    }

    [Fact]
    public void DraggingOneRowFurtherRebindsOnlyTheRowThatCameIntoView()
    {
        var (scene, list) = VerticalList(inertia: false);
        var binds = new List<(SceneObject Row, int Index)>();
        list.Recycle(100, 150f, parent => scene.Box("Row", 0f, 0f, 10f, 10f, parent), (row, index) => binds.Add((row, index)));
        var rowOfFirst = binds[0].Row;
        binds.Clear();

        scene.Host.Drag(new Vector2(540f, 1100f), new Vector2(540f, 920f), frames: 6); // 150 after the threshold step

        Assert.Equal(150f, list.Offset, 3);
        // The visible window moves from items 0 to 7 to items 1 to 8, so the row that held item 0
        // is rebound to item 8 and the other seven are left alone.
        var (row, index) = Assert.Single(binds);
        Assert.Equal(8, index);
        Assert.Same(rowOfFirst, row);
        AssertRowsSitAtTheirIndices(list);
    }

    [Fact]
    public void FewerItemsHideTheSpareRowsAndShortenTheContent()
    {
        var (scene, list) = VerticalList(inertia: false);
        list.Recycle(100, 150f, parent => scene.Box("Row", 0f, 0f, 10f, 10f, parent), (_, _) => { });
        list.Offset = 3000f;

        list.ItemCount = 3;

        // No frame runs after the count changes, so hiding rows and shortening the content must
        // happen in the setter. Three rows take 450 units of a 1000-unit viewport, which leaves
        // nothing to scroll.
        Assert.Equal(3, list.Rows.Count(r => r.ActiveSelf));
        Assert.Equal(0f, list.MaxOffset);
        Assert.Equal([0, 1, 2], list.Rows.Where(r => r.ActiveSelf).Select(list.IndexOfRow).Order());
        // The old offset of 3000 is now past the end, and the list has to come back by itself even
        // with inertia off.
        scene.Host.Advance(1f);
        Assert.Equal(0f, list.Offset);
    }

    [Fact]
    public void RecycleRejectsARowSizeOfZero()
    {
        var (scene, list) = VerticalList();

        Assert.Throws<ArgumentOutOfRangeException>(() =>
            list.Recycle(10, 0f, parent => new SceneObject(scene.World, "Row", parent), (_, _) => { }));
    }

    /// <summary>
    /// Positions are measured from the content's top edge, so the check works at any scroll offset.
    /// It assumes a vertical list with 150-unit rows; the factories make 10 × 10 boxes, so the 1080
    /// × 150 size proves that the list resizes them.
    /// </summary>
    private static void AssertRowsSitAtTheirIndices(UIScrollList list)
    {
        var top = list.Content.Rect.Y;
        foreach (var row in list.Rows.Where(r => r.ActiveSelf))
        {
            var rect = row.GetComponent<UIRect>()!.Rect;
            Assert.Equal(top + (list.IndexOfRow(row) * 150f), rect.Y, 3);
            Assert.Equal(150f, rect.Height, 3);
            Assert.Equal(1080f, rect.Width, 3);
        }
    }

    /// <summary>
    /// Builds a 1080 × 1000 viewport at y 200 with 3000 units of content. Pass false for inertia
    /// when a test compares exact offsets after a release.
    /// </summary>
    private static (UiScene Scene, UIScrollList List) VerticalList(bool inertia = true)
    {
        var scene = new UiScene();
        var viewport = new SceneObject(scene.World, "List", scene.Root);
        var rect = UIRect.Of(viewport);
        rect.SetAnchor(UIAnchor.TopLeft);
        rect.AnchoredPosition = new Vector2(0f, 200f);
        rect.SizeDelta = new Vector2(1080f, 1000f);
        var list = viewport.AddComponent<UIScrollList>();
        list.Inertia = inertia;
        list.ContentLength = 3000f;
        return (scene, list);
    }
}
