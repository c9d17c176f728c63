using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The player's hand on the view: one-finger drag with inertia, and zoom by pinch or wheel.</summary>
public sealed partial class DecorationCamera
{
    /// <summary>Below this squared step the coasting view counts as still.</summary>
    private const float StillVelocitySquared = 1e-10f;

    public bool isTouchDown;
    public Vector3 dragOrigin;
    public Vector3 inertiaVelocity;
    public bool underInertia;
    public float inertiaTime;
    public float inertiaSmoothTime = 1f;

    /// <summary>Pinch spread (canvas units) to size units.</summary>
    public float zoomMultiple = 0.01f;

    /// <summary>Size units one mouse wheel step zooms; the wheel stands in for the pinch on the desktop.</summary>
    public float wheelZoomStep = 0.5f;

    // The managers are read only when they belong to this camera's world (tests run many worlds).
    private UIAssistant? Ui => UIAssistant.main is { } ui && ui.World == World ? ui : null;

    private string CurrentNodeName => Ui?.GetCurrentNodeName() ?? World.Flow.ActiveNodeName;

    private bool IsMissionProcessing => DecorationAssistant.main is { } deco && deco.World == World && deco.CheckMissionProcessing;

    // PERF: runs every frame; reads input and moves the object only, no allocation.
    private void UpdateCamera()
    {
        var node = CurrentNodeName;
        var processing = IsMissionProcessing;
        if (node != DecorationNode || processing || (Ui?.IsShowingADRewardView() ?? false))
        {
            // A drag must not carry on under a pop-up and jump the view when it closes.
            isTouchDown = false;
            StopCoasting();
            if (!processing && node != DecoChoiceNode)
            {
                ResetMoveToTarget();
            }

            return;
        }

        var input = World.Input;
        if (input.PointerDown)
        {
            BeginTouch();
        }

        if (!TryZoomByHand(input) && isTouchDown)
        {
            if (input.PointerHeld)
            {
                DragStep();
            }
            else if (input.PointerUp)
            {
                isTouchDown = false;
                underInertia = true;
            }
        }

        if (underInertia)
        {
            Coast();
        }
    }

    private void BeginTouch()
    {
        isTouchDown = true;
        IsDragging = false;
        dragOrigin = PointerWorldPoint();
        StopCoasting();
        ResetMoveToTarget();
        if (World.Events.IsPointerOverUi)
        {
            isTouchDown = false;
        }
    }

    /// <summary>The wheel or a trackpad pinch zooms, as two fingers would; it ends a one-finger drag.</summary>
    private bool TryZoomByHand(InputState input)
    {
        if ((input.Wheel == 0f && input.Pinch == 1f) || World.Events.IsPointerOverUi)
        {
            return false;
        }

        isTouchDown = false;
        IsDragging = true;
        var pinch = input.Pinch > 0f ? input.Pinch : 1f;
        var size = Size;
        Zoom((input.Wheel * wheelZoomStep) + (size - (size / pinch)));
        return true;
    }

    private void DragStep()
    {
        // NOTE: dragOrigin stays fixed, so moving by this step puts the grabbed point back under the pointer.
        var step = dragOrigin - PointerWorldPoint();
        if (step.LengthSquared() >= LongClickDistance)
        {
            IsDragging = true;
        }

        inertiaVelocity = step;
        SceneObject.Position = ClampCamera(SceneObject.Position + step);
    }

    private void Coast()
    {
        if (inertiaTime <= inertiaSmoothTime && inertiaVelocity.LengthSquared() >= StillVelocitySquared)
        {
            SceneObject.Position = ClampCamera(SceneObject.Position + inertiaVelocity);
            inertiaVelocity *= 1f - Math.Clamp(inertiaTime, 0f, 1f);
            inertiaTime += World.Time.SmoothDeltaTime;
            return;
        }

        // The view has settled, whether it slowed to a stop or ran out of time.
        StopCoasting();
        UpdateCharacter();
    }

    private void StopCoasting()
    {
        underInertia = false;
        inertiaTime = 0f;
        inertiaVelocity = Vector3.Zero;
    }

    private Vector3 PointerWorldPoint() => new(CurrentView.CanvasToWorld(World.Input.PointerPosition), 0f);
}
