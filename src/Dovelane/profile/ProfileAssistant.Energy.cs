using Dovelane.Engine;

namespace Dovelane;

/// <summary>Energy: its cap, regeneration, the catch-up after time away, unlimited energy and faster regeneration.</summary>
public sealed partial class ProfileAssistant
{
    /// <summary>Energy regenerates only below this; rewards and purchases may go past it.</summary>
    public static int EnergyCap => ProjectParameters.Current.start_user_energe;

    /// <summary>Seconds per regenerated point: halved while the faster regeneration runs.</summary>
    public int EnergyInterval => IsHalfIntervalEnergy()
        ? ProjectParameters.Current.energy_increase_time_interval_s_half
        : ProjectParameters.Current.energy_increase_time_interval_s;

    private IClock Clock => World?.Clock ?? MomentText.Clock;

    private DateTime LocalNow => MomentText.LocalNow(Clock);

    public bool IsInfinityEnergy() => MomentText.IsLaterThanNow(GetTimeData(TimeKey.InfinityEnergy), Clock);

    public bool IsHalfIntervalEnergy() => MomentText.IsLaterThanNow(GetBoundedTimeData(TimeKey.HalfIntervalEnergy), Clock);

    /// <summary>Extends unlimited energy from the later of now and its current end.</summary>
    public void IncreaseInfinityEnergyTime(int minutes, int seconds, bool withUpdate)
    {
        var now = LocalNow;
        var end = MomentText.TryRead(GetTimeData(TimeKey.InfinityEnergy), Clock, out var current) && current > now ? current : now;
        SetTimeData(TimeKey.InfinityEnergy, MomentText.FromCalendar(MomentMath.AddSeconds(end, (minutes * 60d) + seconds)));
        Refresh(ProfileDisplay.Energy, withUpdate);
    }

    /// <summary>Starts seven days of faster regeneration; a running period starts over rather than being extended.</summary>
    public void SetHalfIntervalEnergyTime() => ResetTimeData(TimeKey.HalfIntervalEnergy);

    /// <summary>The next point is due this many seconds from now; 0 means one full interval.</summary>
    public void SetEnergyIncreaseTime(int seconds)
    {
        var delay = seconds == 0 ? EnergyInterval : seconds;
        SetTimeData(TimeKey.EnergyIncrease, MomentText.FromCalendar(MomentMath.AddSeconds(LocalNow, delay)));
    }

    /// <summary>
    /// Credits the points that came due: one for the due moment and one per whole interval since. Below the
    /// cap the next point is due after the remainder itself; at the cap the timer is cleared. Returns the gain.
    /// </summary>
    public int CatchUpEnergy()
    {
        if (!MomentText.TryRead(GetBoundedTimeData(TimeKey.EnergyIncrease), Clock, out var due) || due > LocalNow)
        {
            return 0;
        }

        var elapsed = (long)(LocalNow - due).TotalSeconds;
        var interval = Math.Max(1, EnergyInterval);
        var before = local_profile.user_energe;
        var energy = (long)before + (elapsed / interval) + 1;
        if (energy < EnergyCap)
        {
            local_profile.user_energe = (int)energy;
            SetEnergyIncreaseTime((int)(elapsed % interval));
        }
        else
        {
            // Energy above the cap from rewards is kept; catching up only fills to the cap.
            local_profile.user_energe = Math.Max(before, EnergyCap);
            SetTimeData(TimeKey.EnergyIncrease, "");
        }

        return local_profile.user_energe - before;
    }

    /// <summary>The running regeneration the top bar drives: starts the timer below the cap, credits due points, clears it at the cap.</summary>
    public int RegenerateEnergy()
    {
        var gained = 0;
        if (local_profile.user_energe < EnergyCap)
        {
            if (GetTimeData(TimeKey.EnergyIncrease).Length == 0)
            {
                SetEnergyIncreaseTime(0);
            }

            gained = CatchUpEnergy();
            if (gained > 0)
            {
                Refresh(ProfileDisplay.Energy, true);
            }
        }

        if (local_profile.user_energe >= EnergyCap)
        {
            ResetTimeData(TimeKey.EnergyIncrease);
        }

        return gained;
    }

    /// <summary>Seconds until energy is full again, or -1 when it is full.</summary>
    public int GetEnergyFullDelaySeconds()
    {
        var missing = EnergyCap - local_profile.user_energe;
        if (missing <= 0)
        {
            return -1;
        }

        var delay = (long)EnergyInterval * (missing - 1);
        if (MomentText.TryRead(GetBoundedTimeData(TimeKey.EnergyIncrease), Clock, out var due) && due > LocalNow)
        {
            delay += (long)(due - LocalNow).TotalSeconds;
        }

        return (int)Math.Min(int.MaxValue, delay);
    }
}
