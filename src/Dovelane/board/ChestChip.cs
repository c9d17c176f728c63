using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>A chest: once opened and after its opening time it gives its items, one per tap, then vanishes.</summary>
public sealed class ChestChip : Producer
{
    public const string BrownChest = "BrownChest";
    public const string PurpleChest = "PurpleChest";
    public const string GoldChest = "GoldChest";
    public const string EnergyBox = "EnergyBox";

    public ChestProduct? productData;

    // PERF: one tick object per chest, yielded again on every tick.
    private readonly WaitForSeconds waitForSeconds = new(ReachingChip.TickSeconds);
    private Routine? _openRoutine;

    /// <summary>The opening routine is running.</summary>
    public bool isTimerLoop => _openRoutine is { IsDone: false };

    public override bool IsOpened
    {
        get => mIsOpened;
        set => mIsOpened = value;
    }

    /// <summary>The record of the item's chest, looked up once.</summary>
    public ChestProduct? LoadRecord() =>
        productData ??= DataAssistantS.Instance?.GetProducerData().GetChestProduct(chip.dataInfo?.Chest ?? "");

    /// <summary>Opened and its opening time still running: taps wait; only one chest of a board may be opening.</summary>
    public bool IsOpening() => mIsOpened && MomentText.IsLaterThanNow(BoundOpening(), World.Clock);

    public override void UpdateChip()
    {
        if (chip.web || chip.bubble || chip.mockup)
        {
            return;
        }

        if (LoadRecord() is not { } record)
        {
            return;
        }

        if (genCount <= 0 && genTime.Length == 0)
        {
            genCount = record.Amount;
        }

        chip.UpdateProductionAnim();
        var openTime = record.OpenTime;
        if (openTime == 0)
        {
            mIsOpened = true;
            chip.SetProducerFx(Chip.Type.Chest, true);
        }

        chip.notice?.SetActive(!mIsOpened);
        if (openTime > 0)
        {
            TimerRoutine();
        }
    }

    /// <summary>Opens the chest now: its opening time starts (a chest without one is ready at once).</summary>
    public void StartOpening()
    {
        mIsOpened = true;
        var openTime = LoadRecord()?.OpenTime ?? 0;
        genTime = openTime > 0 ? MomentText.FromCalendar(MomentMath.AddSeconds(MomentText.LocalNow(World.Clock), openTime)) : "";
        chip.notice?.SetActive(false);
        TimerRoutine();
    }

    /// <summary>Starts the opening routine of an opened chest unless it runs already.</summary>
    public void TimerRoutine()
    {
        if (!mIsOpened || isTimerLoop || !IsActiveAndEnabled || !SceneObject.ActiveInHierarchy)
        {
            return;
        }

        _openRoutine = StartRoutine(OpeningLoop());
    }

    /// <summary>The chest is ready at once.</summary>
    public override void SkipChip() => genTime = "";

    public override bool AbleProduct(Slot? targetSlot)
    {
        // A chest without its record could give nothing: it stays.
        if (!mIsOpened || IsOpening() || LoadRecord() is null)
        {
            return false;
        }

        var before = genCount;
        genCount--;
        if (before >= 2)
        {
            return true;
        }

        // NOTE: the chest goes with its last item; the caller still makes that product from it.
        var effect = chip.chipType is BrownChest or PurpleChest or EnergyBox
            ? ProducerVanish.EffectOf(World, "FX_" + chip.chipType, chip.level)
            : ContentAssistant.FX_Dust;
        ProducerVanish.Show(chip, effect);
        chip.ParentRemove();
        chip.DestroyChip();
        ControlAssistant.main?.InitCursor();
        return true;
    }

    protected override void OnEnable()
    {
        if (productData is not null)
        {
            TimerRoutine();
        }
    }

    protected override void OnDisable() => StopRoutine(_openRoutine);

    // A clock set back leaves the saved end further away than the chest takes to open; it is held to one opening from now.
    private string BoundOpening()
    {
        if (LoadRecord() is { OpenTime: > 0 } record)
        {
            genTime = TimerBound.Clamp(genTime, record.OpenTime, World.Clock, "opening of", chip.chipType);
        }

        return genTime;
    }

    private IEnumerator OpeningLoop()
    {
        while (true)
        {
            if (genTime.Length > 0 && !MomentText.IsLaterThanNow(BoundOpening(), World.Clock))
            {
                genTime = "";
            }

            var running = genTime.Length > 0;
            chip.canvas_timer?.SetActive(running);
            if (!running)
            {
                chip.SetProducerFx(Chip.Type.Chest, true);
                yield break;
            }

            if (productData is { OpenTime: > 0 } record && MomentText.TryRead(genTime, World.Clock, out var end))
            {
                var remaining = (end - MomentText.LocalNow(World.Clock)).TotalSeconds;
                chip.SetTimerFill((float)Math.Clamp(remaining / record.OpenTime, 0d, 1d));
            }

            yield return waitForSeconds;
        }
    }
}
