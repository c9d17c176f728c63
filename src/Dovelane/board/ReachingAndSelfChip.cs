namespace Dovelane;

/// <summary>A tap producer that also keeps a self counter and fills its free neighbours by itself.</summary>
public sealed class ReachingAndSelfChip : ReachingChip
{
    public readonly SelfCharges self = new();

    private Action? _afterSelfTick;

    public override void SetSelfCount(int count) => self.selfCount = count;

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

        LoadCharges();
        self.Load(chip);
        ShowReady(genCount > 0);
        chip.SetCountText(genCount);
        chip.UpdateProductionAnim();
        TimerRoutine();
        SelfTimerRoutine();
    }

    /// <summary>Puts a product on a free neighbour when a self charge is left; true when one was placed.</summary>
    public bool GenerateSelfItem() => self.GenerateSelfItem(chip);

    /// <summary>
    /// The timer shows while either counter is empty and follows the charge step while the tap charges are
    /// out, else the self step; the ready effect shows while either counter has charges.
    /// </summary>
    public override void UpdateTimerView()
    {
        var chargesOut = genCount <= 0;
        chip.canvas_timer?.SetActive(chargesOut || self.selfCount <= 0);
        if (chargesOut && genTime.Length > 0 && productData is { } record)
        {
            chip.SetTimerFill(ChargeSteps.RemainingShare(genTime, productIndex, record, World.Clock));
        }
        else if (self.selfTime.Length > 0)
        {
            chip.SetTimerFill(self.RemainingShare(chip));
        }

        ShowReady(genCount > 0);
    }

    public void SelfTimerRoutine() => self.Start(this, _afterSelfTick ??= UpdateTimerView);

    /// <summary>The charges marker follows the tap charges; the ready effect either counter.</summary>
    protected override void ShowReady(bool ready)
    {
        chip.traget_generator?.SetActive(ready);
        chip.SetProducerFx(chip.dataType, ready || self.selfCount > 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (self.selfData is not null)
        {
            SelfTimerRoutine();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        self.Stop();
    }
}
