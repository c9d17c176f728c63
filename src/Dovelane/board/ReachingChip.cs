using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>A tap producer: a tap spends energy and a charge; charges come back one timed step after another.</summary>
public class ReachingChip : Producer
{
    public const float TickSeconds = 0.2f;

    /// <summary>The last tutorial step during which taps are held to the tutorial's limit and always make its products.</summary>
    public const int TutorialLastStep = 16;

    public int productIndex;
    public ReachingProduct? productData;

    // PERF: one tick object per producer, yielded again on every tick.
    private readonly WaitForSeconds waitForSeconds = new(TickSeconds);
    private Routine? _chargeRoutine;

    /// <summary>The charge routine is running.</summary>
    public bool isTimerLoop => _chargeRoutine is { IsDone: false };

    /// <summary>The tutorial runs a step at which tap producers follow its script.</summary>
    public static bool InTutorial => TutorialAssistant.CurrentStep <= TutorialLastStep;

    /// <summary>
    /// During the tutorial a tap producer gives charges only while its count is above this limit: the taps of
    /// the tap steps reached so far, counted from full.
    /// </summary>
    public static int TutorialLimit(int maxAmount, int step) =>
        maxAmount - TutorialTask.TAP_1_GEN_COUNT
        - (step >= (int)TutorialTask.TUTORIALTYPE.TAP_2 ? TutorialTask.TAP_2_GEN_COUNT : 0)
        - (step >= (int)TutorialTask.TUTORIALTYPE.TAP_3 ? TutorialTask.TAP_3_GEN_COUNT : 0);

    public override void SetProductIndex(int index) => productIndex = index;

    public override int GetProductIndex() => productIndex;

    /// <summary>The record of the item's tap production, looked up once.</summary>
    public ReachingProduct? LoadRecord() =>
        productData ??= DataAssistantS.Instance?.GetProducerData().GetReachingProduct(chip.dataInfo?.ReachingProduct ?? "");

    public override void UpdateChip()
    {
        if (chip.web || chip.bubble || chip.mockup)
        {
            return;
        }

        LoadCharges();
        ShowReady(genCount > 0);
        chip.SetCountText(genCount);
        chip.UpdateProductionAnim();
        TimerRoutine();
    }

    public override bool AbleProduct(Slot? targetSlot)
    {
        if (genCount <= 0)
        {
            return false;
        }

        genCount--;
        chip.SetCountText(genCount);
        if (LoadRecord() is { } record && genCount < record.MaxAmount)
        {
            TimerRoutine();
        }

        return true;
    }

    /// <summary>Finishes the running charge step at once (paid on the description card).</summary>
    public override void SkipChip()
    {
        if (LoadRecord() is not { } record)
        {
            return;
        }

        ChargeSteps.Skip(ref genCount, ref genTime, ref productIndex, record, World.Clock);
        chip.SetCountText(genCount);
        UpdateTimerView();
        if (genCount < record.MaxAmount)
        {
            TimerRoutine();
        }
    }

    /// <summary>Starts the charge routine unless it runs already; at most one per chip.</summary>
    public void TimerRoutine()
    {
        if (isTimerLoop || !IsActiveAndEnabled || !SceneObject.ActiveInHierarchy)
        {
            return;
        }

        _chargeRoutine = StartRoutine(ChargeLoop());
    }

    /// <summary>The timer shows while the producer is empty; the marker and the ready effect while it has charges.</summary>
    public virtual void UpdateTimerView()
    {
        var empty = genCount <= 0;
        chip.canvas_timer?.SetActive(empty);
        if (empty && genTime.Length > 0 && productData is { } record)
        {
            chip.SetTimerFill(ChargeSteps.RemainingShare(genTime, productIndex, record, World.Clock));
        }

        ShowReady(genCount > 0);
    }

    /// <summary>Reads the record; a fresh producer (no charges, no timer) starts full.</summary>
    protected void LoadCharges()
    {
        if (LoadRecord() is { } record && genCount <= 0 && genTime.Length == 0)
        {
            genCount = record.MaxAmount;
        }
    }

    /// <summary>The charges marker and the ready effect.</summary>
    protected virtual void ShowReady(bool ready)
    {
        chip.traget_generator?.SetActive(ready);
        chip.SetProducerFx(chip.dataType, ready);
    }

    protected override void OnEnable()
    {
        // Back on the board after being hidden: the routine that the disabling stopped starts again.
        if (productData is not null)
        {
            TimerRoutine();
        }
    }

    protected override void OnDisable() => StopRoutine(_chargeRoutine);

    private IEnumerator ChargeLoop()
    {
        if (productData is not { } record)
        {
            yield break;
        }

        if (InTutorial)
        {
            // The tutorial's taps are scripted: no recharge, only the marks by its limit.
            ShowReady(genCount > TutorialLimit(record.MaxAmount, TutorialAssistant.CurrentStep));
            yield break;
        }

        while (true)
        {
            var before = genCount;
            var full = ChargeSteps.CatchUp(ref genCount, ref genTime, ref productIndex, record, World.Clock);
            if (genCount != before)
            {
                chip.SetCountText(genCount);
            }

            UpdateTimerView();
            if (full)
            {
                yield break;
            }

            yield return waitForSeconds;
        }
    }
}
