/*
 * Checks how pointer drags move the decoration view, how it coasts after release and what blocks
 * it. Tests send pointer events through the world's Host and read the camera position; coasting
 * needs stepped frames, so a test that expects no movement also steps some before it compares. A
 * drag moves the view the opposite way: pulling the pointer left sends the camera right.
 */
using System.Numerics;

namespace Dovelane.Tests.Game.Decoration;

public class DecorationCameraDragTests
{
    private static readonly Vector2 Centre = DecorationCameraWorld.Centre;

    [Fact]
    public void TheGrabbedPointStaysUnderThePointer()
    {
        using var w = new DecorationCameraWorld();
        // Taken before the press; the same world point must lie under the pointer after the move.
        var grabbed = w.Camera.targetCamera!.View.CanvasToWorld(Centre);

        w.Host.PointerDown(Centre);
        w.Host.PointerMove(Centre + new Vector2(120f, -80f));

        var under = w.Camera.targetCamera.View.CanvasToWorld(Centre + new Vector2(120f, -80f));
        Assert.Equal(grabbed.X, under.X, 3);
        Assert.Equal(grabbed.Y, under.Y, 3);
    }

    [Fact]
    public void AfterReleaseTheViewCoastsOnSlowingDownAndStopsWithinItsTime()
    {
        using var w = new DecorationCameraWorld();
        w.Host.Drag(Centre, Centre + new Vector2(-300f, 0f));
        var released = w.Position;
        var characterUpdates = w.CharacterUpdates;

        w.Host.Step();
        var firstStep = w.Position.X - released.X;
        var coastedFrames = w.StepUntilStill();

        Assert.True(firstStep > 0f, "the view keeps going the way it was dragged");
        Assert.True(w.Position.X > released.X + firstStep, "and keeps going for more than one frame");
        // Coasting may last inertiaSmoothTime at 60 frames a second, with two frames to spare for
        // rounding.
        Assert.InRange(coastedFrames, 1, (int)(w.Camera.inertiaSmoothTime * 60f) + 2);
        Assert.False(w.Camera.underInertia);
        // The characters are updated once for the whole coast, not once per frame.
        Assert.Equal(characterUpdates + 1, w.CharacterUpdates);
    }

    [Fact]
    public void APointerHeldStillBeforeReleaseLeavesNoCoasting()
    {
        using var w = new DecorationCameraWorld();
        w.Host.PointerDown(Centre);
        w.Host.PointerMove(Centre + new Vector2(-300f, 0f));
        // Three frames without movement let the drag's speed run out, so the release has nothing
        // to pass on.
        w.Host.Step(3);
        var released = w.Position;

        w.Host.PointerUp(Centre + new Vector2(-300f, 0f));
        w.Host.Step(10);

        Assert.Equal(released, w.Position);
    }

    [Theory]
    [InlineData(2f, false)]
    [InlineData(8f, false)]
    [InlineData(12f, true)]
    [InlineData(200f, true)]
    public void OnlyAPressMovedBeyondTheLongClickDistanceCountsAsADrag(float canvasDistance, bool dragging)
    {
        // At the default size a canvas unit is about 0.0075 world units, so the squared 0.005 lies at about 9.4 units.
        using var w = new DecorationCameraWorld();

        // The squared world distance decides: 8 units give about 0.06² = 0.0036, below 0.005, and
        // 12 give about 0.09² = 0.0081, above it.
        w.Host.PointerDown(Centre);
        w.Host.PointerMove(Centre + new Vector2(canvasDistance, 0f));

        Assert.Equal(dragging, DecorationCamera.IsDragging);
        w.Host.PointerUp(Centre);
        w.Host.PointerDown(Centre);
        // A new press clears the flag that the last drag may have set.
        Assert.False(DecorationCamera.IsDragging);
    }

    [Fact]
    public void ADragThatStartsOnTheInterfaceDoesNotMoveTheWorld()
    {
        using var w = new DecorationCameraWorld();
        // The panel lies under the pointer, so the press belongs to the interface and not to the
        // world.
        w.AddPanelAtCentre();
        var before = w.Position;

        w.Host.Drag(Centre, Centre + new Vector2(300f, 300f));
        w.Host.Step(30);

        Assert.Equal(before, w.Position);
    }

    [Theory]
    [InlineData("processing")]
    [InlineData(DecorationCameraWorld.PopupNode)]
    [InlineData(DecorationCamera.DecoChoiceNode)]
    public void DragsAndZoomsDoNothingWhileAMissionRunsOrAnotherNodeIsShown(string why)
    {
        using var w = new DecorationCameraWorld();
        // "processing" is no node name: it selects the mission flag, while the other rows are
        // opened as nodes.
        if (why == "processing")
        {
            w.Assistant.CheckMissionProcessing = true;
        }
        else
        {
            w.Open(why);
        }

        var before = w.Position;
        w.Host.Drag(Centre, Centre + new Vector2(300f, 300f));
        w.Wheel(3);
        // Gives coasting or a delayed zoom time to show up before the comparison.
        w.Host.Step(30);

        Assert.Equal(before, w.Position);
        Assert.Equal(w.Camera.cameraDefaultSize, w.Size);
    }

    [Fact]
    public void APopUpOpenedDuringCoastingStopsIt()
    {
        using var w = new DecorationCameraWorld();
        w.Host.Drag(Centre, Centre + new Vector2(-300f, 0f));
        w.Host.Step(2);
        Assert.True(w.Camera.underInertia);

        w.Open(DecorationCameraWorld.PopupNode);
        // The camera notices the pop-up in this frame, so the resting place is read after it.
        w.Host.Step();
        var stopped = w.Position;
        // Coming back to the decoration screen must not resume the coasting that was cut off.
        w.Open(DecorationCamera.DecorationNode);
        w.Host.Step(30);

        Assert.False(w.Camera.underInertia);
        Assert.Equal(stopped, w.Position);
    }
}
