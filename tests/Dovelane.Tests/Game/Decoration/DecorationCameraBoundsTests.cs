/*
 * Checks that DecorationCamera holds its view inside the map while dragging, coasting and zooming.
 * Most tests steer a DecorationCameraWorld with pointer and wheel input and compare the view's
 * world bounds with the camera's map edges; one calls ClampCamera directly. Pointer positions are
 * in canvas units, whose y runs down while world y runs up.
 */
using System.Numerics;

namespace Dovelane.Tests.Game.Decoration;

public class DecorationCameraBoundsTests
{
    /// <summary>Wheel steps first (negative zooms out), then a drag of the pointer by (dx, dy) canvas units.</summary>
    [Theory]
    [InlineData(0, 20000f, 0f)]
    [InlineData(0, -20000f, 0f)]
    [InlineData(0, 0f, 20000f)]
    [InlineData(0, 0f, -20000f)]
    [InlineData(-100, 20000f, 20000f)]
    [InlineData(-100, -20000f, -20000f)]
    [InlineData(100, 20000f, -20000f)]
    [InlineData(100, -20000f, 20000f)]
    [InlineData(-3, 300f, -150f)]
    public void TheViewNeverLeavesTheMap(int wheelSteps, float dx, float dy)
    {
        using var w = new DecorationCameraWorld();

        w.Wheel(wheelSteps);
        w.AssertViewInsideMap();
        w.Host.PointerDown(DecorationCameraWorld.Centre);
        // The drag is cut into ten moves so that the bounds are checked on the way and not just at
        // the end.
        for (var i = 1; i <= 10; i++)
        {
            w.Host.PointerMove(DecorationCameraWorld.Centre + (new Vector2(dx, dy) * i / 10f));
            w.AssertViewInsideMap();
        }

        w.Host.PointerUp(DecorationCameraWorld.Centre + new Vector2(dx, dy));
        w.StepUntilStill();
        // Undoes the zoom from wherever the drag ended. After 100 steps in, this zooms out at a
        // map edge, where the growing view would cross the edge unless it is pushed back.
        w.Wheel(-wheelSteps);
        w.AssertViewInsideMap();
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    public void DraggingFarBeyondAnEdgeStopsTheViewAtThatEdge(float dirX, float dirY)
    {
        using var w = new DecorationCameraWorld();

        // At about 0.0075 world units per canvas unit this is some 150 world units, far more than
        // the map's size.
        w.Host.Drag(DecorationCameraWorld.Centre, DecorationCameraWorld.Centre + (new Vector2(dirX, dirY) * 20000f));
        w.StepUntilStill();

        // Pulling the pointer right or down (canvas y runs down) shows the map's left or top edge.
        var (min, max) = w.Camera.targetCamera!.View.WorldBounds;
        var edge = (dirX, dirY) switch
        {
            ( > 0f, _) => (min.X, w.Camera.mapMinX),
            ( < 0f, _) => (max.X, w.Camera.mapMaxX),
            (_, > 0f) => (max.Y, w.Camera.mapMaxY),
            _ => (min.Y, w.Camera.mapMinY),
        };
        Assert.Equal(edge.Item2, edge.Item1, 3);
    }

    /// <summary>A map 4 units wide is narrower than the view (about 8.1 wide at the default size).</summary>
    [Theory]
    [InlineData(-10f, -2f + (7.2325f * 0.5625f))]
    [InlineData(0f, -2f + (7.2325f * 0.5625f))]
    [InlineData(10f, 2f - (7.2325f * 0.5625f))]
    public void OnAMapNarrowerThanTheViewBelowTheLowerBoundGoesThereAndAnythingElseToTheUpper(float x, float expected)
    {
        // The view's half width is 7.2325 * 0.5625 = 4.068, so the lower bound is -2 + 4.068 =
        // 2.068 and the upper is 2 - 4.068 = -2.068. The bounds have crossed: -10 and 0 lie below
        // 2.068 and go there, while 10 does not and goes to -2.068.
        using var w = new DecorationCameraWorld(mapWidth: 4f);

        var clamped = w.Camera.ClampCamera(new Vector3(x, 0f, -10f));

        Assert.Equal(expected, clamped.X, 3);
        Assert.Equal(0f, clamped.Y);
        Assert.Equal(-10f, clamped.Z);
    }

    [Fact]
    public void TheMapEdgesFollowTheRenderersSizeScaleAndPosition()
    {
        using var w = new DecorationCameraWorld();
        var map = w.Camera.mapRenderer!;
        map.SceneObject.Position = new Vector3(10f, -5f, 0f);
        map.SceneObject.LocalScale = new Vector3(2f, 0.5f, 1f);

        // Assigning the same renderer again must leave the edges matching its new place and scale.
        w.Camera.mapRenderer = map;

        // The edges are 10 ± 40 and -5 ± 15, which makes the unscaled map 40 by 60.
        Assert.Equal((-30f, 50f, -20f, 10f), (w.Camera.mapMinX, w.Camera.mapMaxX, w.Camera.mapMinY, w.Camera.mapMaxY));
    }

    [Fact]
    public void WithoutAMapTheCameraStaysStill()
    {
        using var w = new DecorationCameraWorld();
        w.Camera.mapRenderer = null;
        var before = w.Position;

        w.Host.Drag(DecorationCameraWorld.Centre, DecorationCameraWorld.Centre + new Vector2(300f, 300f));
        w.Wheel(2);

        Assert.Equal(before, w.Position);
        Assert.Equal(w.Camera.cameraDefaultSize, w.Size);
    }
}
