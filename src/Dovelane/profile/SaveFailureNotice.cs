using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Tells the player that a save point could not be written (a full or read-only disk): the last good save is
/// kept and the next save point tries again. Said at most once a minute, so a failing disk does not nag.
/// </summary>
public sealed class SaveFailureNotice
{
    public const string TEXT_NOTI_SAVE_FAILED = "TEXT_NOTI_SAVE_FAILED";
    public const double QuietSeconds = 60;

    private double? _shownAt;

    /// <summary>Shows the banner unless it was shown less than a minute ago; true when it showed.</summary>
    public bool Show(World world)
    {
        var now = world.Time.UnscaledTime;
        if (_shownAt is { } shown && now - shown < QuietSeconds)
        {
            return false;
        }

        _shownAt = now;
        var text = LocalizationAssistant.main?[TEXT_NOTI_SAVE_FAILED] ?? TEXT_NOTI_SAVE_FAILED;
        UIAssistant.main?.ShowAlarmView(text, AlarmView.MessageType.Warning);
        Log.Warn($"SaveFailureNotice :: Show :: {text}");
        return true;
    }
}
