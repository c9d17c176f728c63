using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Local stand-in for the game backend: ready one frame after it starts, and every log-in fails as when offline.</summary>
public sealed class PlayFabAssistantS : Singleton<PlayFabAssistantS>
{
    public const string OfflineError = "offline: there is no game backend";

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (!IsInitialized)
        {
            StartRoutine(BecomeReady());
        }
    }

    /// <summary>Logs in with the given sign-in type; the stand-in always answers through <paramref name="onError"/>.</summary>
    public void Login(string authType, Action onSuccess, Action<string> onError)
    {
        // Offline there is no backend to accept the log-in, so the success callback is never used.
        _ = onSuccess;
        Log.Info($"PlayFabAssistantS :: Login :: {authType} log-in fails: {OfflineError}");
        onError(OfflineError);
    }

    private IEnumerator BecomeReady()
    {
        yield return null;
        IsInitialized = true;
    }
}
