using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The energy pop-up's content: the player's energy and, below the cap, the time to the next point; while
/// energy is unlimited, the unlimited time left. Redrawn every 0.2 s while shown.
/// </summary>
public sealed class FreeEnergyView : Component
{
    public const float CheckSeconds = 0.2f;
    public const string NextKey = "POPUP_ENERGY_NEXT";
    public const string FullKey = "POPUP_ENERGY_FULL";
    public const string UnlimitedKey = "POPUP_ENERGY_UNLIMITED";

    public UILabel? energyText;
    public UILabel? timeText;

    private float _untilCheck;
    private int _shownEnergy = int.MinValue;
    private string _shownTime = "";

    protected override void OnEnable()
    {
        _shownEnergy = int.MinValue;
        _shownTime = "";
        CheckRefreshTime();
    }

    protected override void Update()
    {
        _untilCheck -= World.Time.UnscaledDeltaTime;
        if (_untilCheck <= 0f)
        {
            CheckRefreshTime();
        }
    }

    /// <summary>Redraws the energy and its time; texts change only when what they show changes.</summary>
    public void CheckRefreshTime()
    {
        _untilCheck = CheckSeconds;
        if (ProfileAssistant.main is not { } profile)
        {
            return;
        }

        var energy = profile.local_profile.user_energe;
        if (energyText is not null && energy != _shownEnergy)
        {
            _shownEnergy = energy;
            energyText.Text = string.Create(CultureInfo.InvariantCulture, $"{energy} / {ProfileAssistant.EnergyCap}");
        }

        string time;
        if (profile.IsInfinityEnergy())
        {
            time = EnergyClock.Long(EnergyClock.SecondsUntil(profile.GetTimeData(TimeKey.InfinityEnergy), World.Clock));
            time = Format(UnlimitedKey, time);
        }
        else if (energy < ProfileAssistant.EnergyCap)
        {
            time = Format(NextKey, EnergyClock.Countdown(EnergyClock.SecondsUntil(profile.GetTimeData(TimeKey.EnergyIncrease), World.Clock)));
        }
        else
        {
            time = Text(FullKey);
        }

        if (timeText is not null && time != _shownTime)
        {
            _shownTime = time;
            timeText.Text = time;
        }
    }

    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;

    private static string Format(string key, string value) => string.Format(CultureInfo.InvariantCulture, Text(key), value);
}
