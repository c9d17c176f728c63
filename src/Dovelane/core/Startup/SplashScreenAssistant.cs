using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Runs the start-up scene: starts the services, animates the loading caption and, once each service is ready, loads "Game".</summary>
public sealed class SplashScreenAssistant : Component
{
    public const float CaptionSeconds = 0.3f;
    public const int DotCycle = 4;

    public SceneObject? uiViewDownload;
    public UILabel? txtLoading;
    public string strLoading = "";

    // Starts on the last count, so the first caption has one full stop on each side.
    public int loadingCount = DotCycle - 1;
    public bool showViewDownload;

    public static bool CheckPlayFabData
    {
        get => WorldLocal.Of<StartupWorldState>().CheckPlayFabData;
        set => WorldLocal.Of<StartupWorldState>().CheckPlayFabData = value;
    }

    /// <summary>Seconds of unscaled time each wait allows its service before going on without it.</summary>
    public float WaitLimitSeconds { get; set; } = 10f;

    /// <summary>How each wait asks its service whether it is ready, by <see cref="StartupStep"/> name.</summary>
    public Dictionary<string, Func<bool>> Readiness { get; } = new(StringComparer.Ordinal)
    {
        [StartupStep.Analytics] = () => TrackingAssistantS.Instance?.IsInitialized ?? false,
        [StartupStep.DataTables] = () => DataAssistantS.Instance?.IsInitialized ?? false,
        [StartupStep.VersionCheck] = () => VersionAssistant.main?.IsVersionCheckDone ?? false,
        [StartupStep.SignIn] = () => AuthAssistantS.Instance?.IsInitialized ?? false,
        [StartupStep.Backend] = () => PlayFabAssistantS.Instance?.IsInitialized ?? false,
        [StartupStep.CloudSave] = () => CheckPlayFabData,
    };

    public void InitializeSingleton()
    {
        AdsAssistantS.Instance?.Initialize();
        PlayFabAssistantS.Instance?.Initialize();
        TrackingAssistantS.Instance?.Initialize();
        RemoteConfigAssistantS.Instance?.Initialize();
        ServerAssistantS.Instance?.Initialize();
        DataAssistantS.Instance?.Initialize();
        AuthAssistantS.Instance?.Initialize();
        if (StoreAssistantS.Instance is { } store)
        {
            store.StartRoutine(store.InitializePurchasing());
        }
    }

    public void ShowUpdatePopup() => SetUpdatePopup(true);

    public void HideUpdatePopup() => SetUpdatePopup(false);

    /// <summary>The cloud-save step; offline the log-in fails, so the game goes on with the device save.</summary>
    public void SyncWithPlayFab()
    {
        var authType = AuthAssistantS.Instance?.CurrentType ?? AuthAssistantS.TypeGuest;
        if (PlayFabAssistantS.Instance is not { IsInitialized: true } backend)
        {
            CheckPlayFabData = true;
            return;
        }

        // NOTE: the server copy and its merge do not exist yet; a log-in that succeeded keeps the device save too.
        backend.Login(authType, onSuccess: () => CheckPlayFabData = true, onError: _ => CheckPlayFabData = true);
    }

    /// <summary>The caption with n full stops on each side, n cycling 1 to 4 on each call.</summary>
    public string GetDots()
    {
        loadingCount = (loadingCount + 1) % DotCycle;
        var dots = new string('.', loadingCount + 1);
        return $"{dots} {strLoading} {dots}";
    }

    protected override void Start()
    {
        CheckPlayFabData = false;
        InitializeSingleton();
        StartRoutine(CaptionRoutine());
        StartRoutine(LoadingRoutine());
    }

    private IEnumerator CaptionRoutine()
    {
        while (txtLoading is null || txtLoading.Text.Length == 0)
        {
            yield return null;
        }

        strLoading = txtLoading.Text;
        while (true)
        {
            txtLoading.Text = GetDots();
            yield return new WaitForSeconds(CaptionSeconds);
        }
    }

    private IEnumerator LoadingRoutine()
    {
        yield return WaitFor(StartupStep.Analytics);
        yield return WaitFor(StartupStep.DataTables);
        yield return WaitFor(StartupStep.VersionCheck);
        if (VersionAssistant.main is { NeedtoUpdate: true })
        {
            ShowUpdatePopup();
        }

        // The player leaves this step only by dismissing the pop-up, so it has no bound.
        while (showViewDownload)
        {
            yield return null;
        }

        yield return WaitFor(StartupStep.SignIn);
        yield return WaitFor(StartupStep.Backend);
        TrackingAssistantS.Instance?.EventLoggingLaunchApp();
        SyncWithPlayFab();
        yield return WaitFor(StartupStep.CloudSave, onGiveUp: () => CheckPlayFabData = true);
        TrackingAssistantS.Instance?.EventLoggingLoadGameScene();
        yield return World.Scenes.LoadScene(GameBoot.GameScene);
    }

    private BoundedWait WaitFor(string step, Action? onGiveUp = null) =>
        new(step, Readiness[step], WaitLimitSeconds, onGiveUp ?? (() => { }));

    private void SetUpdatePopup(bool shown)
    {
        showViewDownload = shown;
        uiViewDownload?.SetActive(shown);
    }
}
