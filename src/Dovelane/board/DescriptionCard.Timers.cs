using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The running timer of the described producer: the time row, the skip price, the advert skip and the opening time.</summary>
public sealed partial class DescriptionCard
{
    public const int QuickBrownChestSeconds = 30;
    public const int QuickBrownChestMaxLevel = 3;
    public const int QuickPurpleChestSeconds = 3;

    private int _shownSecond = int.MinValue;

    /// <summary>The running step of a producer: its length, what is left, its top price and whether an advert may finish it.</summary>
    public readonly record struct RunningTimer(float Duration, float Remaining, int TopPrice, bool AdvertAllowed, bool Skippable);

    /// <summary>The timer the card can finish for <paramref name="chip"/>, or null when none runs.</summary>
    public RunningTimer? TimerOf(Chip chip)
    {
        var clock = World.Clock;
        switch (chip.GetLogic())
        {
            case ChestChip chest when chest.IsOpening() && chest.LoadRecord() is { } record:
                return new RunningTimer(record.OpenTime, Remaining(chip.GetGenTime()), record.SpeedUpJewel, false, true);
            case ReachingChip reaching when MomentText.IsLaterThanNow(chip.GetGenTime(), clock) && reaching.LoadRecord() is { } record:
                var index = chip.GetProductIndex();
                return new RunningTimer(ChargeSteps.StepSeconds(record, index), Remaining(chip.GetGenTime()), ReachingProduct.At(record.SpeedUpJewel, index), record.SpeedUpAd, chip.GetGenCount() <= 0);
            case SelfChip self when MomentText.IsLaterThanNow(chip.GetSelfTime(), clock) && self.self.LoadRecord(chip) is { } record:
                var selfIndex = chip.GetSelfIndex();
                return new RunningTimer(ChargeSteps.StepSeconds(record, selfIndex), Remaining(chip.GetSelfTime()), ReachingProduct.At(record.SpeedUpJewel, selfIndex), record.SpeedUpAd, chip.GetSelfCount() <= 0);
            default:
                return null;
        }
    }

    /// <summary>An advert may finish this producer's timer today: one advert skip per producer per calendar day.</summary>
    public bool CanSkipByAdvert(Chip chip, RunningTimer timer)
    {
        if (!timer.AdvertAllowed)
        {
            return false;
        }

        // The last advert skip lies in the past; a clock set back must not make it block the adverts until that later day.
        var saved = chip.GetSkipADTime();
        var last = TimerBound.Clamp(saved, 0d, World.Clock, "advert skip of", chip.chipType);
        if (!ReferenceEquals(last, saved))
        {
            chip.SetSkipADTime(last);
        }

        return last.Length == 0 || !MomentText.TryRead(last, World.Clock, out var moment) || moment < MomentText.LocalNow(World.Clock).Date;
    }

    /// <summary>Seconds a chest takes to open when the player opens it now.</summary>
    public int OpeningSeconds(Chip chip)
    {
        if (TutorialAssistant.CurrentStep == (int)TutorialTask.TUTORIALTYPE.TAP_CHEST && chip.chipType == ChestChip.PurpleChest)
        {
            return QuickPurpleChestSeconds;
        }

        if (chip.chipType == ChestChip.BrownChest && (ProfileAssistant.main?.local_profile.user_level ?? 1) <= QuickBrownChestMaxLevel)
        {
            return QuickBrownChestSeconds;
        }

        return chip.GetOpenTime();
    }

    /// <summary>"1h 30m", "45s": each part only when above 0.</summary>
    public static string FormatOpening(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(0, seconds));
        var parts = new List<string>(3);
        if ((int)time.TotalHours > 0)
        {
            parts.Add(string.Format(CultureInfo.InvariantCulture, "{0}h", (int)time.TotalHours));
        }

        if (time.Minutes > 0)
        {
            parts.Add(string.Format(CultureInfo.InvariantCulture, "{0}m", time.Minutes));
        }

        if (time.Seconds > 0)
        {
            parts.Add(string.Format(CultureInfo.InvariantCulture, "{0}s", time.Seconds));
        }

        return string.Join(' ', parts);
    }

    private void UpdateSkipType(Chip chip)
    {
        if (buttonType is not (ButtonType.Skip or ButtonType.Sell_Skip) || TimerOf(chip) is not { } timer)
        {
            return;
        }

        jewel = SkipPrice.Of(timer.Duration, timer.Remaining, timer.TopPrice);
        skipBtn?.SceneObject.SetActive(timer.Skippable);
        var byAdvert = timer.Skippable && CanSkipByAdvert(chip, timer);
        skipBtnAD?.SceneObject.SetActive(byAdvert);
        if (buttonType == ButtonType.Sell_Skip)
        {
            sellBtn?.SceneObject.SetActive(!byAdvert && TutorialAssistant.CurrentStep > UnlockFromStep && price >= 0);
        }

        ShowRemaining(timer.Skippable ? timer.Remaining : -1d, withHours: true);
        ArmRedraw();
    }

    private void SetButtonOpen(Chip chip) => SetText(openBtnText, FormatOpening(OpeningSeconds(chip)));

    // PERF: the time row is formatted only when its shown second changes.
    private void ShowRemaining(double seconds, bool withHours)
    {
        subDescription?.SetActive(seconds >= 0d);
        if (seconds < 0d)
        {
            return;
        }

        var second = (int)Math.Ceiling(seconds);
        if (second == _shownSecond)
        {
            return;
        }

        _shownSecond = second;
        SetText(subDescriptionText, CountdownText.Of(second, withHours));
    }

    private float Remaining(string time) =>
        MomentText.TryRead(time, World.Clock, out var end) ? (float)Math.Max(0d, (end - MomentText.LocalNow(World.Clock)).TotalSeconds) : 0f;
}
