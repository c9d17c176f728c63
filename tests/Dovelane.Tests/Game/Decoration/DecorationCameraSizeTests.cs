/*
 * Checks how the decoration camera's orthographic size is set at start and then changed by the
 * wheel, a pinch and the SetZoom routine, held between minCamSize and maxCamSize. Every test
 * builds its own DecorationCameraWorld, whose constructor runs the configure callback before the
 * first frame, so the limits are ready when the test body begins. Input is queued first and takes
 * effect when the host steps a frame.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Decoration;

public class DecorationCameraSizeTests
{
    /// <summary>
    /// About 7.23. With a gap of 5 the lower limit would be 2.23, so the expected minimum is the
    /// floor of 3.
    /// </summary>
    private const float DefaultSize = 28.93f * 0.25f;

    /// <summary>
    /// A gap of 2 keeps both ends, about 5.23 to 9.23; a gap of 20 would reach 27.23, but the upper
    /// limit stops at 20.
    /// </summary>
    [Theory]
    [InlineData(5f, 3f, DefaultSize + 5f)]
    [InlineData(2f, DefaultSize - 2f, DefaultSize + 2f)]
    [InlineData(20f, 3f, 20f)]
    public void StartSetsTheDefaultSizeAndNarrowsTheLimitsForThePortraitScreen(float gap, float expectedMin, float expectedMax)
    {
        using var w = new DecorationCameraWorld(configure: c => c.camSizeGap = gap);

        Assert.Equal(7.23f, w.Camera.cameraDefaultSize, 2);
        Assert.Equal(w.Camera.cameraDefaultSize, w.Size, 4);
        Assert.Equal(expectedMin, w.Camera.minCamSize, 3);
        Assert.Equal(expectedMax, w.Camera.maxCamSize, 3);
        Assert.Equal(w.World.Screen.Size, w.Camera.screenSize);
    }

    [Theory]
    [InlineData(1, DefaultSize - 0.5f)]
    [InlineData(-2, DefaultSize + 1f)]
    [InlineData(100, 3f)]
    [InlineData(-100, DefaultSize + 5f)]
    public void WheelUpZoomsInAndTheSizeStaysWithinTheLimits(int steps, float expected)
    {
        using var w = new DecorationCameraWorld();

        w.Wheel(steps);

        Assert.Equal(expected, w.Size, 3);
        w.AssertViewInsideMap();
    }

    /// <summary>
    /// The size is divided by the factor: 7.23 / 2 is about 3.62, while 7.23 / 10 = 0.72 is raised
    /// to 3.
    /// </summary>
    [Theory]
    [InlineData(2f, DefaultSize / 2f)]
    [InlineData(0.8f, DefaultSize / 0.8f)]
    [InlineData(10f, 3f)]
    [InlineData(0.1f, DefaultSize + 5f)]
    public void APinchSpreadZoomsInByItsFactorWithinTheLimits(float factor, float expected)
    {
        using var w = new DecorationCameraWorld();

        w.World.Input.AddPinch(factor);
        w.Host.Step();

        Assert.Equal(expected, w.Size, 3);
        Assert.True(DecorationCamera.IsDragging);
    }

    [Fact]
    public void TheWheelOverTheInterfaceLeavesTheSize()
    {
        using var w = new DecorationCameraWorld();
        w.AddPanelAtCentre();
        w.Host.PointerMove(DecorationCameraWorld.Centre);

        w.Wheel(3);

        Assert.Equal(w.Camera.cameraDefaultSize, w.Size, 4);
    }

    [Theory]
    [InlineData(DecorationCamera.ZoomType.In, 3f)]
    [InlineData(DecorationCamera.ZoomType.Out, DefaultSize + 5f)]
    [InlineData(DecorationCamera.ZoomType.Off, DefaultSize + 5f)]
    public void SetZoomReachesItsLimitAndThenEnds(DecorationCamera.ZoomType zoom, float expected)
    {
        using var w = new DecorationCameraWorld();
        // This point lies beyond the 40 by 60 map, which drives the view towards a corner, where
        // zooming out could most easily show past the edge.
        w.Camera.MoveToArea(new System.Numerics.Vector3(100f, -100f, 0f));

        var routine = w.Camera.StartRoutine(w.Camera.SetZoom(zoom, 0.5f));
        for (var frame = 0; frame < 60 && !routine.IsDone; frame++)
        {
            w.Host.Step();
            w.AssertViewInsideMap();
        }

        Assert.True(routine.IsDone);
        Assert.Equal(expected, w.Size, 3);
    }

    [Fact]
    public void SetZoomEndsWhenTheCameraIsDestroyed()
    {
        using var w = new DecorationCameraWorld();
        var runner = new SceneObject(w.World, "Show").AddComponent<RoutineHost>();
        // The routine runs on another object, so it does not end merely because its host is gone,
        // and 5 seconds is far longer than the eight frames stepped.
        var routine = runner.StartRoutine(w.Camera.SetZoom(DecorationCamera.ZoomType.In, 5f));
        w.Host.Step(5);

        w.Camera.SceneObject.Destroy();
        w.Host.Step(3);

        Assert.True(routine.IsDone);
    }

    /// <summary>Runs the zoom as a show's step would, from another object.</summary>
    private sealed class RoutineHost : Component
    {
    }
}
