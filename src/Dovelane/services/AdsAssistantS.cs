using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Local stand-in for the advert service. A rewarded advert is always loaded; showing one opens the
/// full-screen advert card, and the caller is answered once: true when it was watched to the end.
/// </summary>
public sealed class AdsAssistantS : Singleton<AdsAssistantS>
{
    public const string keyTagetAge = "keyTagetAge";

    /// <summary>Where an advert is shown; reported with the advert events.</summary>
    public enum Placement
    {
        DefaultInterstitial = 0,
        DefaultRewardedVideo = 1,
        Extra_Energy = 2,
        Time_Skip = 3,
        Bubble_Skip = 4,
        DecoAD_MailBox = 5,
    }

    public enum RewardStatus
    {
        READY = 0,
        STARTED = 1,
        REWARDED = 2,
        CLOSED = 3,
        FAIL = 4,
    }

    public static event Action<bool> onVideoAvailabilityChanged
    {
        add => Events.onVideoAvailabilityChanged += value;
        remove => Events.onVideoAvailabilityChanged -= value;
    }

    // NOTE: the listeners live in the current world, so a view of an ended world is never called again.

    private static AdsAssistantEvents Events => WorldLocal.Of<AdsAssistantEvents>();

    public RewardStatus rewardStatus = RewardStatus.FAIL;
    public Placement current_placement_rewarded = Placement.DefaultRewardedVideo;
    public bool bRewared;
    public int _targetAge = 18;

    private bool _available = true;
    private Action<bool>? _answer;

    public bool IsInitialized { get; private set; }

    /// <summary>Opens the advert card for a placement; set by the card when it is built. Without it no advert can play.</summary>
    public Action<Placement>? showCard { get; set; }

    /// <summary>A rewarded advert is ready to play; setting it tells the listeners.</summary>
    public bool RewardedVideoAvailability
    {
        get => _available && showCard is not null;
        set
        {
            _available = value;
            Events.onVideoAvailabilityChanged?.Invoke(value);
        }
    }

    /// <summary>An advert is on screen now.</summary>
    public bool IsShowing => rewardStatus == RewardStatus.STARTED;

    public void Initialize()
    {
        IsInitialized = true;
        _targetAge = BrennaPrefs.GetInt(keyTagetAge, 18);
        Log.Info("AdsAssistantS :: Initialize :: local adverts");
    }

    public void SetHasUserConsent(int age)
    {
        _targetAge = age;
        BrennaPrefs.SetInt(keyTagetAge, age);
    }

    /// <summary>
    /// Plays a rewarded advert; <paramref name="answer"/> is called once, with true only when it was
    /// watched to the end. A second request while one plays is answered false at once.
    /// </summary>
    public void ShowRewardVideo(Placement placement, Action<bool> answer)
    {
        if (IsShowing)
        {
            Log.Info($"AdsAssistantS :: ShowRewardVideo :: {placement} refused, an advert is playing");
            answer(false);
            return;
        }

        rewardStatus = RewardStatus.READY;
        current_placement_rewarded = placement;
        if (!RewardedVideoAvailability || showCard is not { } show)
        {
            rewardStatus = RewardStatus.FAIL;
            answer(false);
            return;
        }

        bRewared = false;
        _answer = answer;
        rewardStatus = RewardStatus.STARTED;
        Log.Info($"AdsAssistantS :: AD_RV_WATCHING_STARTED :: {placement}");
        show(placement);
    }

    /// <summary>The routine form: waits while the advert plays; the caller then reads <see cref="rewardStatus"/>.</summary>
    public IEnumerator ShowRewardVideo(Placement placement)
    {
        var done = false;
        ShowRewardVideo(placement, _ => done = true);
        while (!done)
        {
            yield return null;
        }
    }

    /// <summary>The advert ran to its end: the reward may be given once it is dismissed.</summary>
    public void OnRewardReceived()
    {
        if (!IsShowing)
        {
            return;
        }

        bRewared = true;
        rewardStatus = RewardStatus.REWARDED;
        Log.Info($"AdsAssistantS :: AD_RV_WATCHING_COMPLETED :: {current_placement_rewarded}");
    }

    /// <summary>The advert card closed: answers the caller once and has the next advert ready.</summary>
    public void OnDismissed()
    {
        if (_answer is not { } answer)
        {
            return;
        }

        // NOTE: the answer is taken before it is called, so a dismissal from inside the answer cannot answer twice.
        _answer = null;
        if (!bRewared)
        {
            rewardStatus = RewardStatus.CLOSED;
        }

        answer(bRewared);
        RewardedVideoAvailability = true;
    }
}
