using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.UI;

public class SteadyFrameAllocationTests
{
    [Fact]
    public void FramesOfAnIdleOrScrollingInterfaceAllocateNothing()
    {
        using var scene = new UiScene();
        var panel = scene.Box("Panel", 0f, 0f, 1080f, 1920f);
        panel.AddComponent<CanvasGroup>().Alpha = 0.9f;
        scene.Control<UIButton>("Play", 100f, 100f, 300f, 120f, panel);
        scene.Control<UIToggle>("Sound", 500f, 100f, 100f, 100f, panel);
        var input = scene.Control<UITextInput>("Name", 100f, 300f, 600f, 100f, panel);
        input.Text = "Ada";
        var label = new SceneObject(scene.World, "Title", panel).AddComponent<UILabel>();
        label.Text = "Title";
        var viewport = scene.Box("List", 0f, 500f, 1080f, 1000f, panel);
        var list = viewport.AddComponent<UIScrollList>();
        list.Recycle(500, 150f, parent => scene.Box("Row", 0f, 0f, 10f, 10f, parent), static (_, _) => { });
        new SceneObject(scene.World, "Dim", scene.AddCanvas("Popup", order: 1).SceneObject).AddComponent<UIBackdrop>().Enabled = false;
        scene.World.Input.SetPointer(new Vector2(540f, 1400f), false);

        // Warm up with a tap, a short drag and a focused field. Then an idle second with the caret
        // blinking and a long drag through the recycled rows, twice: the first pass may still meet
        // one-time runtime work (type loads, lazily built tables); steady frames are the second pass.
        scene.Host.Tap(new Vector2(200f, 160f));
        scene.Host.Drag(new Vector2(540f, 1400f), new Vector2(540f, 1300f));
        _ = IdleThenLongDrag();
        var allocated = IdleThenLongDrag();

        Assert.True(list.Offset > 600f);
        Assert.False(input.IsFocused);
        Assert.Equal(0, allocated);

        long IdleThenLongDrag()
        {
            scene.Host.PointerUp(new Vector2(540f, 1400f));
            list.Offset = 0f;
            scene.Host.Tap(new Vector2(400f, 350f));
            scene.Host.Step(2);
            Assert.True(input.IsFocused);
            var before = GC.GetAllocatedBytesForCurrentThread();
            scene.Host.Step(60);
            scene.Host.PointerDown(new Vector2(540f, 1400f));
            for (var i = 0; i < 60; i++)
            {
                scene.Host.PointerMove(new Vector2(540f, 1400f - (i * 12f)));
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
