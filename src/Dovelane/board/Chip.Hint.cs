using System.Collections;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The hint: a chip nods towards its merge partner until the board moves on.</summary>
public sealed partial class Chip
{
    public const float HintNod = 0.03f;
    public const float HintHalfBeat = 0.3f;
    public const float HintDelay = 0.6f;

    /// <summary>
    /// Nods towards <paramref name="target"/> (a direction) until the session's event counter moves past
    /// <paramref name="eventCount"/>; then the chip is put back on its slot.
    /// </summary>
    public void Flashing(int eventCount, Vector3 target)
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            return;
        }

        EndHint();
        hintAnim = true;
        StopChipAnim();
        var obj = SceneObject;
        hintSequence = World.Tweens.Sequence()
            .Append(obj.ScaleTo(1.1f, HintHalfBeat)).Join(obj.MoveLocalTo(target * HintNod, HintHalfBeat))
            .Append(obj.ScaleTo(1f, HintHalfBeat)).Join(obj.MoveLocalTo(Vector3.Zero, HintHalfBeat))
            .SetLoops(-1, LoopType.Yoyo)
            .SetDelay(HintDelay)
            .SetTarget(obj);
        _hintRoutine = StartRoutine(WatchHint(eventCount));
    }

    private IEnumerator WatchHint(int eventCount)
    {
        // PERF: one comparison a frame on the two hinted chips.
        while (hintAnim && SessionAssistant.main is { } session && session.eventCount == eventCount)
        {
            yield return null;
        }

        _hintRoutine = null;

        // A move that took the chip over has ended the hint already and owns its pose.
        if (!hintAnim)
        {
            yield break;
        }

        EndHint();
        if (!busy && slot is not null && !IsDraggedFromSlot())
        {
            SceneObject.Position = slot.SceneObject.Position;
        }
    }

    private void EndHint()
    {
        StopRoutine(_hintRoutine);
        _hintRoutine = null;
        if (hintSequence is not null)
        {
            hintAnim = false;
            hintSequence.Kill();
            hintSequence = null;
            SceneObject.LocalScale = new Vector3(1f, 1f, SceneObject.LocalScale.Z);
        }

        hintAnim = false;
    }
}
