using Dovelane.Engine;

namespace Dovelane;

/// <summary>Holds the frame rate: full speed, or half of it when the player turns power saving on.</summary>
public sealed class FrameAssistant : Component
{
    public const int BaseFPS = 60;
    public const string keyBattery = "set_Battery";

    public static FrameAssistant? main => World.Current?.Services.Get<FrameAssistant>();

    public bool isBattery { get; private set; }

    public bool IsPowerSaving => isBattery;

    /// <summary>Turns power saving on or off, applies the frame rate at once and remembers the choice.</summary>
    public void SetBattery(bool on)
    {
        isBattery = on;
        World.Screen.TargetFrameRate = on ? BaseFPS / 2 : BaseFPS;
        World.Preferences.SetString(keyBattery, on ? "True" : "False");
    }

    protected override void Awake()
    {
        World.Services.Register(this);
        SetBattery(ReadStored(World.Preferences.GetString(keyBattery)));
    }

    protected override void OnDestroy() => World.Services.Unregister(this);

    // Written as "True"/"False"; "1"/"0" is read as well.
    private static bool ReadStored(string value) =>
        value == "1" || value.Equals("True", StringComparison.OrdinalIgnoreCase);
}
