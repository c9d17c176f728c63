using System.Collections;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Moves and zooms asked for by the world: a smooth move to a point, a jump, and the zoom of a show.</summary>
public sealed partial class DecorationCamera
{
    /// <summary>Seconds a smooth move takes.</summary>
    public float moveSpeed = 1f;
    public Vector3 moveTargetPosition;
    public Action? moveComplete;
    public Sequence? moveSequence;

    private Action _completeMove = null!;
    private Action _clampPosition = null!;

    /// <summary>A smooth move to a point; <paramref name="complete"/> runs once the view is there.</summary>
    /// <remarks>A move still pending is finished first, so whoever waits on it is not left waiting.</remarks>
    public void MoveToTarget(Vector3 targetPosition, Action? complete)
    {
        StopCoasting();
        FinishReplacedMove();
        moveComplete = complete;
        var obj = SceneObject;
        moveTargetPosition = ClampCamera(targetPosition with { Z = obj.Position.Z });
        var sizeTween = World.Tweens.To(() => Size, size => Size = size, cameraDefaultSize, moveSpeed).SetEase(Ease.InOutCubic);
        moveSequence = World.Tweens.Sequence()
            .Append(obj.MoveTo(moveTargetPosition, moveSpeed).SetEase(Ease.InOutCubic))
            .Join(sizeTween)
            .OnUpdate(_clampPosition)
            .OnComplete(_completeMove)
            .SetTarget(obj);
    }

    /// <summary>
    /// Finishes a pending move where the view stands: runs its callback and places the character. Only in
    /// the world or the decoration choice; elsewhere the callback waits for the next touch in the world.
    /// </summary>
    public void ResetMoveToTarget()
    {
        if (moveComplete is null && moveSequence is null)
        {
            return;
        }

        var node = CurrentNodeName;
        if (node != DecorationNode && node != DecoChoiceNode)
        {
            return;
        }

        // NOTE: cleared before the callback runs, as the callback may start the next move.
        var complete = moveComplete;
        moveComplete = null;
        StopMoveAnimation();
        complete?.Invoke();
        UpdateCharacter();
    }

    /// <summary>Places the view at a point at once; the size is unchanged.</summary>
    public void MoveToArea(Vector3 targetPosition)
    {
        StopCoasting();
        ResetMoveToTarget();

        // A move kept pending under a pop-up must not drag the view away from the new place.
        StopMoveAnimation();
        SceneObject.Position = ClampCamera(targetPosition with { Z = SceneObject.Position.Z });
        UpdateCharacter();
    }

    /// <summary>Lowers the size by <paramref name="increment"/> (zooms in) within the limits.</summary>
    public void Zoom(float increment)
    {
        Size = Math.Clamp(Size - increment, minCamSize, maxCamSize);
        ClampPosition();
    }

    /// <summary>Zooms fully in or out over <paramref name="duration"/> seconds, as a step of a decoration's show.</summary>
    public IEnumerator SetZoom(ZoomType zoomType, float duration)
    {
        var target = zoomType == ZoomType.In ? minCamSize : maxCamSize;
        var tween = World.Tweens.To(() => Size, SetSizeClamped, target, duration)
            .SetEase(Ease.InOutSine)
            .SetTarget(SceneObject);

        // The tween dies with the camera, so this never waits for ever.
        while (tween.IsActive)
        {
            yield return null;
        }
    }

    private void SetSizeClamped(float size)
    {
        Size = size;
        ClampPosition();
    }

    private void OnMoveComplete()
    {
        moveSequence = null;
        ResetMoveToTarget();
    }

    /// <summary>Ends the pending move for a new one, running its callback wherever the view is.</summary>
    private void FinishReplacedMove()
    {
        // NOTE: a loop, as the finished callback may itself have asked for a move.
        while (moveComplete is not null || moveSequence is not null)
        {
            var replaced = moveComplete;
            moveComplete = null;
            StopMoveAnimation();
            replaced?.Invoke();
        }
    }

    private void StopMoveAnimation()
    {
        var sequence = moveSequence;
        moveSequence = null;
        sequence?.Kill();
    }
}
