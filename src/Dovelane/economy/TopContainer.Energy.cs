using Dovelane.Engine;

namespace Dovelane;

/// <summary>The energy item: the regeneration tick every 0.2 s, its countdown and the unlimited-energy time.</summary>
public sealed partial class TopContainer
{
    public const float EnergyTickSeconds = 0.2f;

    /// <summary>The group of the energy time (countdown or unlimited time).</summary>
    public SceneObject? timeEnergy;

    /// <summary>The mark shown while energy is unlimited.</summary>
    public SceneObject? infinityEnergy;
    public UILabel? energyTimeText;
    public UIImage? energyIconImage;
    public UIImage? energyBoardImage;
    public UIImage? energyTimeBoardImage;

    /// <summary>Index 0 normal, 1 while the faster regeneration runs.</summary>
    public Sprite?[] energyIconSprites = new Sprite?[2];
    public Color[] energyBoardColors = [Color.White, Color.White];

    private float _untilEnergyTick = -1f;
    private long _shownEnergySeconds = long.MinValue;
    private bool _shownUnlimited;
    private int _energyViewIndex = -1;
    private bool _inEnergyTick;

    /// <summary>Whether the energy tick runs; it starts with the first full redraw.</summary>
    public bool IsEnergyTickRunning => _untilEnergyTick >= 0f;

    /// <summary>
    /// The energy tick: credits the energy that has come due (the profile's catch-up rule), then shows the
    /// unlimited time or the countdown to the next point; at or above the cap the countdown goes.
    /// Schedules itself again in <see cref="EnergyTickSeconds"/>, replacing a pending run.
    /// </summary>
    public void UpdateEnergyTime()
    {
        _untilEnergyTick = EnergyTickSeconds;
        if (_inEnergyTick || ProfileAssistant.main is not { } profile)
        {
            return;
        }

        // NOTE: crediting redraws the energy, whose redraw runs this again; the guard keeps that to one pass.
        _inEnergyTick = true;
        try
        {
            UpdateEnergyView();
            var unlimited = profile.IsInfinityEnergy();
            infinityEnergy?.SetActive(unlimited);
            profile.RegenerateEnergy();
            var regenerating = profile.local_profile.user_energe < ProfileAssistant.EnergyCap;
            timeEnergy?.SetActive(unlimited || regenerating);
            if (unlimited)
            {
                ShowEnergyTime(EnergyClock.SecondsUntil(profile.GetTimeData(TimeKey.InfinityEnergy), World.Clock), true);
            }
            else if (regenerating)
            {
                ShowEnergyTime(EnergyClock.SecondsUntil(profile.GetTimeData(TimeKey.EnergyIncrease), World.Clock), false);
            }
        }
        finally
        {
            _inEnergyTick = false;
        }
    }

    /// <summary>The look of the energy item: index 1 pictures and colour while the faster regeneration runs.</summary>
    public void UpdateEnergyView()
    {
        var index = ProfileAssistant.main?.IsHalfIntervalEnergy() == true ? 1 : 0;
        if (index == _energyViewIndex)
        {
            return;
        }

        _energyViewIndex = index;
        if (energyIconImage is not null && energyIconSprites[index] is { } sprite)
        {
            energyIconImage.Sprite = sprite;
        }

        if (energyBoardImage is not null)
        {
            energyBoardImage.Color = energyBoardColors[index];
        }

        if (energyTimeBoardImage is not null)
        {
            energyTimeBoardImage.Color = energyBoardColors[index];
        }
    }

    protected override void Update()
    {
        if (_untilEnergyTick < 0f)
        {
            return;
        }

        _untilEnergyTick -= World.Time.UnscaledDeltaTime;
        if (_untilEnergyTick <= 0f)
        {
            UpdateEnergyTime();
        }
    }

    // PERF: the text is made only when the whole second shown changes.
    private void ShowEnergyTime(long seconds, bool unlimited)
    {
        seconds = Math.Max(0, seconds);
        if (energyTimeText is null || (seconds == _shownEnergySeconds && unlimited == _shownUnlimited))
        {
            return;
        }

        _shownEnergySeconds = seconds;
        _shownUnlimited = unlimited;
        energyTimeText.Text = unlimited ? EnergyClock.Long(seconds) : EnergyClock.Countdown(seconds);
    }
}
