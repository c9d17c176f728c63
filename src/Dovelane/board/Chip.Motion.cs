using System.Collections;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>How a chip moves to its slot, grows and shrinks.</summary>
public sealed partial class Chip
{
    public const float GlideDuration = 0.3f;
    public const int FlyInOrder = 1000;
    public const int UnderViewOrder = -2;

    /// <summary>
    /// Moves the chip onto its slot: a glide, or with <paramref name="withAnimation"/> a fly-in along a curve that
    /// ends in a splash and a punch. Already there with <paramref name="sameSlot"/>, it only refreshes the order mark.
    /// </summary>
    public void MoveToParent(bool withAnimation, bool sameSlot, Action? callback = null)
    {
        if (hintAnim)
        {
            EndHint();
        }

        if (slot is null)
        {
            Log.Error("Chip :: MoveToParent :: the chip stands on no slot");
            callback?.Invoke();
            return;
        }

        if (sameSlot && IsAtSlot())
        {
            UpdateMissionBackground();
            return;
        }

        // NOTE: a new move replaces one under way, so two moves never pull the chip two ways.
        _moveTween?.Kill();
        _moveTween = null;
        StopRoutine(_moveRoutine);
        _moveRoutine = null;
        busy = true;
        movementID++;
        if (!withAnimation)
        {
            var id = movementID;
            _moveTween = SceneObject.MoveTo(slot.SceneObject.Position, GlideDuration).OnComplete(() => EndGlide(id, callback));
            return;
        }

        if (!SceneObject.ActiveInHierarchy)
        {
            SceneObject.Position = slot.SceneObject.Position;
            busy = false;
            callback?.Invoke();
            return;
        }

        _moveRoutine = StartRoutine(FlyIn(callback));
    }

    private void EndGlide(int id, Action? callback)
    {
        if (id != movementID)
        {
            return;
        }

        _moveTween = null;
        if (IsAtSlot() && !IsDraggedFromSlot())
        {
            SetSortingLayer(-1, UIAssistant.LAYER_CHIPS, false);
        }

        UpdateMissionBackground();
        busy = false;
        callback?.Invoke();
    }

    private IEnumerator FlyIn(Action? callback)
    {
        var ui = UIAssistant.main;
        var node = ui?.GetCurrentNodeName();
        var onBoard = (node == UIAssistant.NODE_NAME_INGAME || node == UIAssistant.NODE_NAME_EVENT_APPLE) && ui?.IsShowingDiscoverItemView != true;
        SetSortingLayer(onBoard ? FlyInOrder : UnderViewOrder, UIAssistant.LAYER_UI, true);

        var targetScale = bubble ? ProjectParameters.Current.bubble_scale : 1f;
        var halfScale = targetScale * 0.5f;
        var rise = new Vector3(0f, BezierPositionY, 0f);
        var p1 = SceneObject.Position;
        var p2 = p1 + rise;
        var p4 = slot!.SceneObject.Position;
        SetScale(halfScale);

        var elapsed = 0f;
        while (elapsed < BezierDuration)
        {
            yield return null;
            elapsed += World.Time.DeltaTime;

            // The slot may move under the chip (the board camera, a drag of the board), so the end follows it.
            if (slot is not null)
            {
                p4 = slot.SceneObject.Position;
            }

            var t = elapsed / BezierDuration;
            SceneObject.Position = Bezier.Cubic(p1, p2, p4 + rise, p4, t);
            SetScale(MoveTowards(halfScale, targetScale, t) + FlyInSwell(elapsed));
        }

        _moveRoutine = null;
        AudioAssistant.Shot(AudioAssistant.SOUND_Chip_gen);
        if (!bubble && !web && !mockup)
        {
            FieldAssistant.main?.ShowParticle(ContentAssistant.FX_Water, SceneObject.Position, SceneObject, Vector3.One, 1f, 0, "");
        }

        if (IsAtSlot() && !IsDraggedFromSlot())
        {
            SetSortingLayer(-1, UIAssistant.LAYER_CHIPS, true);
        }

        callback?.Invoke();
        var id = movementID;
        _moveTween = SceneObject.PunchScale(new Vector3(0.3f, 0.3f, 0f), 0.5f, 1, 1f).OnComplete(() =>
        {
            if (id == movementID)
            {
                _moveTween = null;
                busy = false;
            }
        });
    }

    // The extra size of the fly-in: up to BezierScaleSize in its first half and back to nothing in its second.
    private static float FlyInSwell(float elapsed)
    {
        var half = BezierDuration * 0.5f;
        var rising = elapsed < half;
        var p = Math.Clamp(rising ? elapsed / half : (elapsed - half) / half, 0f, 1f);
        var eased = Easing.Evaluate(Tween.DefaultEase, p);
        return BezierScaleSize * (rising ? eased : 1f - eased);
    }

    private static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + (Math.Sign(to - from) * maxStep);

    /// <summary>The player is dragging the chip of this chip's slot.</summary>
    private bool IsDraggedFromSlot() =>
        slot is not null && ControlAssistant.main is { } control && control.IsMoving() && control.GetCurrentSlot() == slot;

    /// <summary>Stands on its slot's centre.</summary>
    private bool IsAtSlot() =>
        slot is not null && Vector3.DistanceSquared(SceneObject.Position, slot.SceneObject.Position) < 1e-10f;

    private void SetScale(float scale) => SceneObject.LocalScale = new Vector3(scale, scale, SceneObject.LocalScale.Z);

    /// <summary>Shrinks the chip away in <paramref name="time"/>; with <paramref name="withDestroy"/> it is then destroyed.</summary>
    public void ScaleDownAnim(Action? callback, bool withDestroy, float time)
    {
        busy = true;
        SceneObject.ScaleTo(0f, time).OnComplete(() =>
        {
            busy = false;
            callback?.Invoke();
            if (withDestroy)
            {
                StartDestroy();
            }
        });
    }

    /// <summary>Grows the chip a little past its size in <paramref name="time"/>, then settles back.</summary>
    public void ScaleUpAnim(float time, Action? callback)
    {
        busy = true;
        SceneObject.ScaleTo(1.1f, time).OnComplete(() =>
        {
            SceneObject.ScaleTo(1f, 0.1f);
            busy = false;
            callback?.Invoke();
        });
    }

    /// <summary>Puts the chip at world (x, y, 0) when it is not there already.</summary>
    public void SetPosition(float x, float y)
    {
        var position = new Vector3(x, y, 0f);
        if (SceneObject.Position != position)
        {
            SceneObject.Position = position;
        }
    }
}
