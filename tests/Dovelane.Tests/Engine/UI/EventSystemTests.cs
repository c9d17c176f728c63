/*
 * Checks how pointer input turns into handler calls: press, release, click, drag and wheel.
 * Recorder, a component that implements the handler interfaces, sits on boxes in a UiScene and
 * writes a word for each call it hears, so a test can compare the whole sequence. Input comes
 * either from the host's Tap, Drag and Pointer methods or from World.Input followed by a Step. The
 * world's event system finds the object under the pointer and passes each event to a handler on it
 * or above it.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.UI;

public class EventSystemTests
{
    [Fact]
    public void TapSendsDownUpAndClickToTheNearestHandlerAbove()
    {
        using var scene = new UiScene();
        var panel = scene.Box("Panel", 0f, 0f, 400f, 400f);
        var recorder = panel.AddComponent<Recorder>();
        var icon = scene.Box("Icon", 10f, 10f, 100f, 100f, panel);

        // The point lies on the icon, which has no handler, so the events climb to the panel.
        // PressedObject still names the icon, the object that was hit.
        scene.Host.Tap(new Vector2(50f, 50f));

        Assert.Equal(["down", "up", "click"], recorder.Events);
        Assert.Same(icon, recorder.PressedObject);
        Assert.Same(icon, scene.World.Events.PressedObject);
    }

    [Theory]
    [InlineData(8f, false)]
    [InlineData(30f, true)]
    public void MovingBeyondTheThresholdTurnsAPressIntoADrag(float distance, bool drags)
    {
        using var scene = new UiScene();
        var recorder = scene.Box("Panel", 0f, 0f, 400f, 400f).AddComponent<Recorder>();
        // A distance of 8 stays under the threshold and the press still ends as a click. A
        // distance of 30 passes it, and the drag takes the click's place.
        scene.World.Events.DragThreshold = 20f;

        scene.Host.Drag(new Vector2(100f, 100f), new Vector2(100f + distance, 100f), frames: 4);

        if (drags)
        {
            // Steps of 7.5: the third crosses the threshold and is the first drag.
            Assert.Equal(["down", "begin", "drag", "drag", "up", "end"], recorder.Events);
        }
        else
        {
            Assert.Equal(["down", "up", "click"], recorder.Events);
        }
    }

    [Fact]
    public void DragReportsEachMoveAndEndsWhereThePointerLetGo()
    {
        using var scene = new UiScene();
        var recorder = scene.Box("Panel", 0f, 0f, 600f, 600f).AddComponent<Recorder>();
        scene.World.Events.DragThreshold = 10f;

        scene.Host.Drag(new Vector2(100f, 100f), new Vector2(100f, 400f), frames: 10);

        // Ten moves cover 300 pixels, 30 each, so the very first one passes the threshold of 10
        // and begins the drag at y = 130.
        Assert.Equal(new Vector2(100f, 130f), recorder.BeginPosition);
        // The move that begins the drag counts in the sum too; without it the total would be 270.
        Assert.Equal(new Vector2(0f, 300f), recorder.DragSum);
        Assert.Equal(new Vector2(100f, 400f), recorder.EndPosition);
        Assert.False(scene.World.Events.IsDragging);
    }

    [Fact]
    public void DefaultDragThresholdIsAboutThreeMillimetresAtTheScreenDpi()
    {
        using var scene = new UiScene();
        // 254 dots per inch at 25.4 mm per inch is 10 dots per mm, so 3 mm come to 30 pixels.
        scene.World.Screen.Dpi = 254f;

        Assert.Equal(30f, scene.World.Events.DragThreshold, 3);
    }

    [Fact]
    public void ReleaseOverAnotherHandlerIsNoClick()
    {
        using var scene = new UiScene();
        var a = scene.Box("A", 0f, 0f, 200f, 200f).AddComponent<Recorder>();
        var b = scene.Box("B", 300f, 0f, 200f, 200f).AddComponent<Recorder>();
        // The huge threshold keeps the 300-pixel move from becoming a drag, which would suppress
        // the click for another reason than the one tested.
        scene.World.Events.DragThreshold = 10_000f;

        scene.Host.PointerDown(new Vector2(100f, 100f));
        scene.Host.PointerMove(new Vector2(400f, 100f));
        scene.Host.PointerUp(new Vector2(400f, 100f));

        // The release goes to the handler that got the press, not to the one now under the
        // pointer.
        Assert.Equal(["down", "up"], a.Events);
        Assert.Empty(b.Events);
    }

    [Fact]
    public void PressAndReleaseWithinOneFrameStillClicks()
    {
        using var scene = new UiScene();
        var recorder = scene.Box("A", 0f, 0f, 200f, 200f).AddComponent<Recorder>();

        // Both changes arrive before a single step, so the input must keep each transition; the
        // final state alone would show no press.
        scene.World.Input.SetPointer(new Vector2(50f, 50f), true);
        scene.World.Input.SetPointer(new Vector2(50f, 50f), false);
        scene.Host.Step();

        Assert.Equal(["down", "up", "click"], recorder.Events);
    }

    [Fact]
    public void WheelGoesToTheScrollHandlerUnderThePointer()
    {
        using var scene = new UiScene();
        var under = scene.Box("Under", 0f, 0f, 200f, 200f).AddComponent<Recorder>();
        var other = scene.Box("Other", 300f, 0f, 200f, 200f).AddComponent<Recorder>();

        // The pointer is placed without being pressed: the wheel needs only a position.
        scene.World.Input.SetPointer(new Vector2(50f, 50f), false);
        scene.World.Input.AddWheel(-2f);
        scene.Host.Step();

        Assert.Equal(["scroll -2"], under.Events);
        Assert.Empty(other.Events);
    }

    [Fact]
    public void DisabledHandlerHearsNothingAndTheNextOneAboveDoes()
    {
        using var scene = new UiScene();
        var panel = scene.Box("Panel", 0f, 0f, 400f, 400f);
        var outer = panel.AddComponent<Recorder>();
        var inner = scene.Box("Inner", 0f, 0f, 100f, 100f, panel).AddComponent<Recorder>();
        // Only the handler is disabled. The box's image can still be hit, so the search starts
        // here and moves on to the panel.
        inner.Enabled = false;

        scene.Host.Tap(new Vector2(50f, 50f));

        Assert.Empty(inner.Events);
        Assert.Equal(["down", "up", "click"], outer.Events);
    }

    [Fact]
    public void FailingHandlerIsLoggedAndTheFrameGoesOn()
    {
        using var scene = new UiScene();
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            var recorder = scene.Box("A", 0f, 0f, 200f, 200f).AddComponent<Recorder>();
            recorder.ThrowOnDown = true;

            scene.Host.Tap(new Vector2(50f, 50f));

            // The handler throws before it records "down". The press still counts, so the release
            // and the click reach the same handler.
            Assert.Equal(["up", "click"], recorder.Events);
            Assert.Contains(sink.Lines, l => l.Contains("Recorder :: OnPointerDown ::"));
        }
        finally
        {
            // The sink is registered on the static Log, so it has to come off even when an
            // assertion fails, or it would stay for later tests.
            Log.RemoveSink(sink);
        }
    }

    /// <summary>
    /// Writes each call to Events in the order of arrival, one entry per call, except a down that
    /// is told to throw. The positions and the sum are kept apart, so the sequence can be compared
    /// as plain words.
    /// </summary>
    private sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
    {
        public List<string> Events { get; } = [];

        public bool ThrowOnDown { get; set; }

        /// <summary>
        /// Taken from the down event, so it stays null until a press has been recorded.
        /// </summary>
        public SceneObject? PressedObject { get; private set; }

        public Vector2 BeginPosition { get; private set; }

        /// <summary>
        /// Adds up the deltas, so a lost or repeated move shows as a wrong total.
        /// </summary>
        public Vector2 DragSum { get; private set; }

        public Vector2 EndPosition { get; private set; }

        public void OnPointerDown(PointerEvent pointer)
        {
            if (ThrowOnDown)
            {
                throw new InvalidOperationException("down failed");
            }

            Events.Add("down");
            PressedObject = pointer.PressedObject;
        }

        public void OnPointerUp(PointerEvent pointer) => Events.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Events.Add("click");

        public void OnBeginDrag(PointerEvent pointer)
        {
            Events.Add("begin");
            BeginPosition = pointer.Position;
        }

        public void OnDrag(PointerEvent pointer)
        {
            Events.Add("drag");
            DragSum += pointer.Delta;
        }

        public void OnEndDrag(PointerEvent pointer)
        {
            Events.Add("end");
            EndPosition = pointer.Position;
        }

        public void OnScroll(PointerEvent pointer) => Events.Add($"scroll {pointer.ScrollDelta}");
    }
}
