namespace Dovelane;

/// <summary>A producer that only makes chips by itself, onto its free neighbours, without energy.</summary>
public sealed class SelfChip : Producer
{
    public readonly SelfCharges self = new();

    private Action? _afterSelfTick;
    private int _shownCount = int.MinValue;

    // It keeps no tap charges: the count and its timer are not kept.
    public override void SetGenCount(int count)
    {
    }

    public override int GetGenCount() => -1;

    public override void SetGenTime(string time)
    {
    }

    public override string GetGenTime() => "";

    public override void SetSelfCount(int count)
    {
        self.selfCount = count;
        chip.SetCountText(count);
    }

    public override int GetSelfCount() => self.selfCount;

    public override void SetSelfTime(string time) => self.selfTime = time;

    public override string GetSelfTime() => self.selfTime;

    public override void SetSelfIndex(int index) => self.selfIndex = index;

    public override int GetSelfIndex() => self.selfIndex;

    public override void UpdateChip()
    {
        if (chip.web || chip.bubble || chip.mockup)
        {
            return;
        }

        self.Load(chip);
        chip.traget_generator?.SetActive(false);
        chip.SetProducerFx(chip.dataType, self.selfCount > 0);
        chip.SetCountText(self.selfCount);
        chip.UpdateProductionAnim();
        SelfTimerRoutine();
    }

    /// <summary>Finishes the running self step at once.</summary>
    public override void SkipChip()
    {
        self.Skip(chip);
        chip.SetCountText(self.selfCount);
        UpdateTimerView();
    }

    /// <summary>Puts a product on a free neighbour when a self charge is left; true when one was placed.</summary>
    public bool GenerateSelfItem() => self.GenerateSelfItem(chip);

    /// <summary>The timer shows while no self charge is left; the ready effect while one is.</summary>
    public void UpdateTimerView()
    {
        var empty = self.selfCount <= 0;
        chip.canvas_timer?.SetActive(empty);
        if (empty && self.selfTime.Length > 0)
        {
            chip.SetTimerFill(self.RemainingShare(chip));
        }

        chip.SetProducerFx(chip.dataType, !empty);
    }

    public void SelfTimerRoutine() => self.Start(this, _afterSelfTick ??= AfterSelfTick);

    protected override void OnEnable()
    {
        if (self.selfData is not null)
        {
            SelfTimerRoutine();
        }
    }

    protected override void OnDisable() => self.Stop();

    private void AfterSelfTick()
    {
        if (self.selfCount != _shownCount)
        {
            _shownCount = self.selfCount;
            chip.SetCountText(_shownCount);
        }

        if (ControlAssistant.main?.GetCurrentSlot() is { } selected && selected == chip.slot)
        {
            UIAssistant.RaiseUpdateDescription(chip);
        }

        UpdateTimerView();
    }
}
