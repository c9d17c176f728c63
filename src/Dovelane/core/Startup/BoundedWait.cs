using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Waits, polling once a frame, until a service is ready; after <paramref name="limitSeconds"/> of unscaled
/// time it gives up, logs one line and runs <paramref name="onGiveUp"/>, so a silent service cannot freeze the start.
/// </summary>
public sealed class BoundedWait(string step, Func<bool> isReady, float limitSeconds, Action onGiveUp) : IWait
{
    private double? _startedAt;

    public bool KeepWaiting(FrameTime time)
    {
        if (isReady())
        {
            return false;
        }

        _startedAt ??= time.UnscaledTime;
        if (time.UnscaledTime - _startedAt.Value < limitSeconds)
        {
            return true;
        }

        Log.Warn($"SplashScreenAssistant :: Loading :: gave up waiting for the {step} after {limitSeconds} s; going on without it");
        onGiveUp();
        return false;
    }
}
