using System.Collections;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>How a chip moves to its slot, grows, shrinks and goes away.</summary>
public sealed partial class Chip
{
    /// <summary>Moves the chip onto its slot: a glide, or with <paramref name="withAnimation"/> a fly-in.</summary>
    public void MoveToParent(bool withAnimation, bool sameSlot, Action? callback = null)
    {
        if (slot is null)
        {
            callback?.Invoke();
            return;
        }

        var target = slot.SceneObject.Position;
        if (sameSlot && Vector3.DistanceSquared(SceneObject.Position, target) < 1e-10f)
        {
            UpdateMissionBackground();
            return;
        }

        busy = true;
        SceneObject.MoveTo(target, withAnimation ? BezierDuration : 0.3f).SetTarget(SceneObject).OnComplete(() =>
        {
            SetSortingLayer(-1, UIAssistant.LAYER_CHIPS, withAnimation);
            UpdateMissionBackground();
            callback?.Invoke();
            busy = false;
        });
    }

    public void ScaleDownAnim(Action? callback, bool withDestroy, float time)
    {
        busy = true;
        SceneObject.ScaleTo(0f, time).SetTarget(SceneObject).OnComplete(() =>
        {
            busy = false;
            callback?.Invoke();
            if (withDestroy)
            {
                StartDestroy();
            }
        });
    }

    public void ScaleUpAnim(float time, Action? callback)
    {
        busy = true;
        SceneObject.ScaleTo(1.1f, time).SetTarget(SceneObject).OnComplete(() =>
        {
            SceneObject.ScaleTo(1f, 0.1f).SetTarget(SceneObject);
            busy = false;
            callback?.Invoke();
        });
    }

    /// <summary>Starts the chip's destruction; an expired bubble leaves a coin behind.</summary>
    public void DestroyChip()
    {
        slot?.SetMissionBackground(Slot.CheckType.None);
        if (!destroyable || destroying)
        {
            return;
        }

        StartDestroy();
    }

    private void StartDestroy()
    {
        destroying = true;
        if (SceneObject.ActiveInHierarchy)
        {
            StartRoutine(DestroyRoutine());
        }
    }

    private IEnumerator DestroyRoutine()
    {
        yield return StartRoutine(logic.Destroying());
        if (destroying)
        {
            if (bubble)
            {
                ReturnCoin();
            }

            SceneObject.Destroy();
        }
    }

    /// <summary>An expired bubble leaves a coin on its slot.</summary>
    public void ReturnCoin()
    {
        if (targetBubble is null || slot is null || FieldAssistant.main is not { } field)
        {
            return;
        }

        AudioAssistant.Shot(AudioAssistant.SOUND_Unlock_bubble);
        var coin = field.CreateChip(ItemTapChip.Gold, 1, SceneObject.Position, 0f);
        var target = slot;
        ParentRemove();
        target.chip = coin;
        coin.MoveToParent(true, false);
        ProfileAssistant.main?.SetItemUnlockLevel(ItemTapChip.Gold, 1);
    }

    public void SetPosition(float x, float y)
    {
        var position = new Vector3(x, y, 0f);
        if (SceneObject.Position != position)
        {
            SceneObject.Position = position;
        }
    }
}
