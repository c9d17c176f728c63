using System.Collections;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The self counter of a producer that fills its free neighbours by itself: self charges that recharge
/// stepwise from the item's self record, spent one per chip placed. Shared by the self producer and the
/// tap-and-self producer.
/// </summary>
public sealed class SelfCharges
{
    public int selfCount = -1;
    public string selfTime = "";
    public int selfIndex;
    public ReachingProduct? selfData;

    // PERF: one tick object per producer, yielded again on every tick.
    private readonly WaitForSeconds waitForSelfSeconds = new(ReachingChip.TickSeconds);
    private Routine? _routine;

    /// <summary>The self routine is running.</summary>
    public bool isSelfTimerLoop => _routine is { IsDone: false };

    /// <summary>The record of the item's self production, looked up once.</summary>
    public ReachingProduct? LoadRecord(Chip chip) =>
        selfData ??= DataAssistantS.Instance?.GetProducerData().GetReachingProduct(chip.dataInfo?.SelfReachingProduct ?? "");

    /// <summary>Reads the record; a fresh producer (no self charges, no self timer) starts full.</summary>
    public void Load(Chip chip)
    {
        if (LoadRecord(chip) is { } record && selfCount <= 0 && selfTime.Length == 0)
        {
            selfCount = record.MaxAmount;
        }
    }

    /// <summary>Starts the never-ending self routine on <paramref name="owner"/> unless it runs already.</summary>
    public void Start(ChipLogic owner, Action afterTick)
    {
        if (isSelfTimerLoop || !owner.IsActiveAndEnabled || !owner.SceneObject.ActiveInHierarchy)
        {
            return;
        }

        _routine = owner.StartRoutine(Loop(owner.chip, afterTick));
    }

    public void Stop() => _routine?.Stop();

    /// <summary>Puts a product on a free neighbour when a self charge is left and the chip stands on its slot; true when one was placed.</summary>
    public bool GenerateSelfItem(Chip chip)
    {
        // NOTE: nothing is placed while the board is still being built; the first tick after it places.
        if (selfCount <= 0 || chip.slot is not { } slot || chip.web || chip.bubble || FieldAssistant.main is not { IsBuilt: true }
            || Vector3.DistanceSquared(chip.SceneObject.Position, slot.SceneObject.Position) >= 1e-10f)
        {
            return false;
        }

        if (SessionAssistant.main?.GenSelfProduction(slot) is null)
        {
            return false;
        }

        selfCount--;
        if (selfTime.Length == 0 && LoadRecord(chip) is { } record)
        {
            var now = MomentText.LocalNow(chip.World.Clock);
            selfTime = MomentText.FromCalendar(MomentMath.AddSeconds(now, ChargeSteps.StepSeconds(record, selfIndex)));
        }

        return true;
    }

    /// <summary>Finishes the running self step at once.</summary>
    public void Skip(Chip chip)
    {
        if (LoadRecord(chip) is { } record)
        {
            ChargeSteps.Skip(ref selfCount, ref selfTime, ref selfIndex, record, chip.World.Clock);
        }
    }

    /// <summary>The share of the running self step still to wait, 0 to 1.</summary>
    public float RemainingShare(Chip chip) =>
        selfData is { } record ? ChargeSteps.RemainingShare(selfTime, selfIndex, record, chip.World.Clock) : 0f;

    private IEnumerator Loop(Chip chip, Action afterTick)
    {
        while (true)
        {
            if (selfData is { } record)
            {
                ChargeSteps.CatchUp(ref selfCount, ref selfTime, ref selfIndex, record, chip.World.Clock);
            }

            GenerateSelfItem(chip);
            afterTick();
            yield return waitForSelfSeconds;
        }
    }
}
