using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The full-screen card that plays a rewarded advert: a countdown of a few seconds, then the reward is earned.
/// Its close button ends the advert at any time; closed before the end, it pays nothing.
/// </summary>
public sealed class AdvertCard : Component
{
    public const string CloseButtonName = "AdvertClose";
    public const float CountdownSeconds = 5f;
    public const string ADVERT_COUNTDOWN = "ADVERT_COUNTDOWN";
    public const string ADVERT_DONE = "ADVERT_DONE";
    public const string ADVERT_CLOSE = "ADVERT_CLOSE";
    public const string ADVERT_COLLECT = "ADVERT_COLLECT";
    public const string ADVERT_TITLE = "ADVERT_TITLE";

    public SceneObject? container;
    public UILabel? countdownText;
    public UILabel? closeCaption;

    private float _remaining;
    private int _shownSecond = -1;
    private bool _rewarded;

    public bool IsShowing => container?.ActiveSelf ?? false;

    public void Show(AdsAssistantS.Placement placement)
    {
        _remaining = CountdownSeconds;
        _shownSecond = -1;
        _rewarded = false;
        container?.SetActive(true);
        ShowRemaining();
        Log.Info($"AdvertCard :: Show :: {placement}");
    }

    /// <summary>The close button: after the countdown it collects the reward, before it gives the advert up.</summary>
    public void OnClose()
    {
        if (!IsShowing)
        {
            return;
        }

        container?.SetActive(false);
        AdsAssistantS.Instance?.OnDismissed();
    }

    protected override void Awake()
    {
        if (AdsAssistantS.Instance is { } ads)
        {
            ads.showCard = Show;
        }

        if (UIAssistant.main is { } ui)
        {
            // NOTE: chained, so a rewarded-advert pop-up of its own still holds the back key too.
            var previous = ui.adRewardViewShowing;
            ui.adRewardViewShowing = () => IsShowing || (previous?.Invoke() ?? false);
        }
    }

    protected override void Update()
    {
        if (!IsShowing || _rewarded)
        {
            return;
        }

        _remaining -= World.Time.UnscaledDeltaTime;
        if (_remaining <= 0f)
        {
            _rewarded = true;
            AdsAssistantS.Instance?.OnRewardReceived();
        }

        ShowRemaining();
    }

    protected override void OnDestroy()
    {
        if (AdsAssistantS.Instance is { } ads && ads.showCard == Show)
        {
            ads.showCard = null;
        }
    }

    // PERF: the texts are formatted only when the shown second changes.
    private void ShowRemaining()
    {
        var second = _rewarded ? 0 : (int)MathF.Ceiling(_remaining);
        if (second == _shownSecond)
        {
            return;
        }

        _shownSecond = second;
        if (countdownText is not null)
        {
            countdownText.Text = _rewarded ? Text(ADVERT_DONE) : string.Format(CultureInfo.InvariantCulture, Text(ADVERT_COUNTDOWN), second);
        }

        if (closeCaption is not null)
        {
            closeCaption.Text = Text(_rewarded ? ADVERT_COLLECT : ADVERT_CLOSE);
        }
    }

    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;
}
