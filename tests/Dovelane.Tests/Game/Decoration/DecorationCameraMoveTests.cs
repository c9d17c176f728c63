/*
 * Checks the camera moves that code asks for: MoveToTarget glides and reports through a callback,
 * MoveToArea jumps. The main rule is that a callback runs exactly once, whether its move arrives,
 * is replaced, is cut short by a touch or is overtaken by a jump. An open pop-up or a running
 * mission changes when that may happen. Tests advance the host by moveSpeed, which is a duration
 * in seconds despite its name.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Decoration;

public class DecorationCameraMoveTests
{
    private static readonly Vector2 Centre = DecorationCameraWorld.Centre;

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void ASmoothMoveEndsAtTheClampedTargetAtTheDefaultSizeAndCompletesOnce(float seconds)
    {
        using var w = new DecorationCameraWorld(configure: c => c.moveSpeed = seconds);
        // Zooms away from the default size first, so that the return to it can be seen.
        w.Wheel(4);
        var completed = 0;
        var updates = w.CharacterUpdates;

        w.Camera.MoveToTarget(new Vector3(100f, 3f, 0f), () => completed++);
        w.Host.Advance(w.Camera.moveSpeed + 0.1f);

        Assert.Equal(1, completed);
        // The target x of 100 lies beyond the map, so the view stops half its width short of the
        // right edge.
        Assert.Equal(w.Camera.mapMaxX - (w.Size * 0.5625f), w.Position.X, 3);
        Assert.Equal(3f, w.Position.Y, 3);
        Assert.Equal(w.Camera.cameraDefaultSize, w.Size, 4);
        Assert.Equal(updates + 1, w.CharacterUpdates);
        // The callback is dropped once used, so a later touch can't run it again.
        Assert.Null(w.Camera.moveComplete);
    }

    [Fact]
    public void AMoveReplacedByAnotherCompletesTheFirstCallbackExactlyOnce()
    {
        using var w = new DecorationCameraWorld();
        var first = 0;
        var second = 0;
        w.Camera.MoveToTarget(new Vector3(5f, 5f, 0f), () => first++);
        w.Host.Step(10);

        w.Camera.MoveToTarget(new Vector3(-5f, -5f, 0f), () => second++);
        // No frame has passed since the second call, so the replaced move is completed inside
        // MoveToTarget.
        Assert.Equal(1, first);
        Assert.Equal(0, second);
        w.Host.Advance(w.Camera.moveSpeed + 0.1f);

        Assert.Equal((1, 1), (first, second));
        Assert.Equal(-5f, w.Position.X, 3);
        Assert.Equal(-5f, w.Position.Y, 3);
    }

    [Fact]
    public void ACallbackThatStartsTheNextMoveKeepsThatMove()
    {
        using var w = new DecorationCameraWorld();
        var second = 0;
        // The callback starts a move while the first is being completed. The stored callback must
        // be cleared before it is run; clearing it afterwards would lose the new one.
        w.Camera.MoveToTarget(new Vector3(5f, 5f, 0f), () => w.Camera.MoveToTarget(new Vector3(-5f, 0f, 0f), () => second++));

        w.Host.Advance((2f * w.Camera.moveSpeed) + 0.2f);

        Assert.Equal(1, second);
        Assert.Equal(-5f, w.Position.X, 3);
    }

    [Fact]
    public void ATouchFinishesAPendingMoveWhereTheViewStands()
    {
        using var w = new DecorationCameraWorld();
        var completed = 0;
        w.Camera.MoveToTarget(new Vector3(8f, 8f, 0f), () => completed++);
        w.Host.Step(20);

        // A touch in the world ends the move: the callback runs and the view stays where it is.
        w.Host.PointerDown(Centre);
        var stood = w.Position;
        w.Host.PointerUp(Centre);
        w.Host.Advance(w.Camera.moveSpeed);

        Assert.Equal(1, completed);
        Assert.Equal(stood, w.Position);
        // Shows that the touch came on the way, after the start at 0 and before the target at 8.
        Assert.InRange(w.Position.X, 0.01f, 7.9f);
    }

    [Fact]
    public void AMoveEndedUnderAPopUpRunsItsCallbackAtTheNextTouchInTheWorld()
    {
        using var w = new DecorationCameraWorld();
        var completed = 0;
        w.Open(DecorationCameraWorld.PopupNode);
        w.Camera.MoveToTarget(new Vector3(6f, -6f, 0f), () => completed++);

        w.Host.Advance(w.Camera.moveSpeed + 0.1f);
        // The pop-up doesn't stop the motion, only the callback, which is kept back.
        Assert.Equal(6f, w.Position.X, 3);
        Assert.Equal(0, completed);
        w.Open(DecorationCamera.DecorationNode);
        w.Host.Step(5);
        // Returning to the decoration screen is not enough; the callback waits for the touch
        // below.
        Assert.Equal(0, completed);

        w.Host.Tap(Centre);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void AMoveAskedForWhileAMissionRunsStillCompletesButATouchCannotEndIt()
    {
        using var w = new DecorationCameraWorld();
        w.Assistant.CheckMissionProcessing = true;
        var completed = 0;

        w.Camera.MoveToTarget(new Vector3(-6f, 6f, 0f), () => completed++);
        w.Host.Step(10);
        w.Host.Tap(Centre);
        // While a mission runs the tap is ignored, so the move goes on to its target.
        Assert.Equal(0, completed);
        w.Host.Advance(w.Camera.moveSpeed);

        Assert.Equal(1, completed);
        Assert.Equal(-6f, w.Position.X, 3);
    }

    [Fact]
    public void MoveToAreaPlacesTheViewAtOnceAndFinishesAPendingMove()
    {
        using var w = new DecorationCameraWorld();
        var completed = 0;
        w.Wheel(2);
        w.Camera.MoveToTarget(new Vector3(8f, 8f, 0f), () => completed++);
        w.Host.Step(5);
        var updates = w.CharacterUpdates;
        // Unlike MoveToTarget, MoveToArea keeps the zoom, so the zoomed size is noted here and
        // compared later.
        var size = w.Size;

        w.Camera.MoveToArea(new Vector3(-100f, 2f, 5f));
        var placed = w.Position;
        w.Host.Advance(w.Camera.moveSpeed);

        Assert.Equal(1, completed);
        Assert.Equal(w.Camera.mapMinX + (w.Size * 0.5625f), placed.X, 3);
        Assert.Equal(2f, placed.Y, 3);
        // Had the earlier move survived, it would have pulled the view towards (8, 8) during these
        // frames.
        Assert.Equal(placed, w.Position);
        Assert.Equal(size, w.Size);
        Assert.True(w.CharacterUpdates > updates);
    }

    [Fact]
    public void TheCentrePointAndWhatIsOnScreenFollowTheView()
    {
        using var w = new DecorationCameraWorld();
        w.Camera.MoveToArea(new Vector3(3f, -4f, -10f));
        // The view reaches about 4.07 units to each side of x = 3. Near is 2 units to the right
        // and inside; Far is 6 units to the right and outside.
        var near = new SceneObject(w.World, "Near") { Position = new Vector3(5f, -1f, 0f) };
        var far = new SceneObject(w.World, "Far") { Position = new Vector3(9f, -4f, 0f) };

        var centre = w.Camera.GetCenterPoint();

        Assert.Equal(3f, centre.X, 3);
        Assert.Equal(-4f, centre.Y, 3);
        // The point lies on the plane z = 0, although the camera was placed at z = -10.
        Assert.Equal(0f, centre.Z);
        Assert.True(w.Camera.IsOnCamera(near));
        Assert.False(w.Camera.IsOnCamera(far));
    }
}
