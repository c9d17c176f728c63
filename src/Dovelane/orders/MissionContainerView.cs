/*
 * Assigns open event orders to a fixed set of views, marks which of them the board can fill, and
 * counts the coin display up to the profile's balance. Broadcasts arrive in MissionUpdate, which
 * only sets needUpdate while the panel is hidden; OnShow then catches up. An order refresh runs
 * MissionViewUpdate to settle which view shows what, and ends in MissionCheck, which needs that
 * assignment because it checks only orders held by views.
 */
using Dovelane.Engine;
using Tovik.Utils;

namespace Dovelane;

/// <summary>
/// The apple event's order panel: a fixed row of <see cref="MissionView"/>s, each keeping the order it shows
/// while it stays shown, above a counter of event coins. Refreshes on the event order broadcast while shown.
/// </summary>
public sealed class MissionContainerView : Component
{
    public readonly List<MissionView> missionViewList = [];
    public GameModeKey gameModeKey = GameModeKey.EVENT_APPLE;
    public UILabel? coinText;
    public bool isShowing;
    public bool needUpdate;
    /// <summary>
    /// The number on the counter, not the balance; it lags behind the profile while the count-up
    /// runs.
    /// </summary>
    public int coin;

    private readonly List<Slot> _eligible = [];
    private readonly List<MissionView> _kept = [];
    private Tween? _coinCount;

    public static IMissionEventApple? Missions => DataAssistantS.Instance?.GetMissionEventAppleData();

    public void MissionUpdate(UIAssistant.MissionUpdateType updateType)
    {
        if (!isShowing)
        {
            // The update type is not kept, so OnShow makes up for it with a refresh of both coins
            // and orders.
            needUpdate = true;
            return;
        }

        needUpdate = false;
        switch (updateType)
        {
            case UIAssistant.MissionUpdateType.MISSION:
                MissionViewUpdate();
                break;
            case UIAssistant.MissionUpdateType.COIN:
                DoUpdateCoin(true);
                break;
            default:
                DoUpdateCoin(false);
                MissionViewUpdate();
                break;
        }
    }

    public void OnShow()
    {
        isShowing = true;
        if (needUpdate)
        {
            MissionUpdate(UIAssistant.MissionUpdateType.ALL);
        }
    }

    public void OnHide() => isShowing = false;

    /// <summary>Marks the shown event orders OPEN or MATCHED by the board, and the chips they want.</summary>
    public void MissionCheck()
    {
        foreach (var view in missionViewList)
        {
            if (view.IsActiveOrder)
            {
                // Reset first, because the scan below only sets MATCHED; an order whose chip has
                // left the board would otherwise stay matched.
                view.dataInfo!.status = MissionEventAppleData.MissionStatus.OPEN;
            }
        }

        OrderBoard.CollectEligibleSlots(_eligible, gameModeKey);

        // PERF: plain loops; this runs after every change of the event board.
        for (var s = 0; s < _eligible.Count; s++)
        {
            var chip = _eligible[s].chip!;
            chip.missionMatched = false;
            chip.allMatched = false;
            for (var i = 0; i < missionViewList.Count; i++)
            {
                var view = missionViewList[i];
                // The scan does not stop at a match, so two orders wanting the same chip both
                // become MATCHED on a single one. Once that chip is gone, the next check reopens
                // the order that is left.
                if (view.IsActiveOrder && WantedChip.Of(view.dataInfo!.NeedItem).Matches(chip))
                {
                    view.dataInfo.status = MissionEventAppleData.MissionStatus.MATCHED;
                    chip.missionMatched = true;
                    // One chip fills an event order, so wanted and fully matched coincide here.
                    chip.allMatched = true;
                }
            }

            chip.UpdateMissionBackground();
        }

        foreach (var view in missionViewList)
        {
            if (view.IsActiveOrder)
            {
                view.UpdateView(view.dataInfo);
            }
        }
    }

    public void DoUpdateCoin(bool withAnimation)
    {
        var target = ProfileAssistant.main?.local_profile.user_event_apple_coin ?? 0;
        if (!withAnimation || coin >= target)
        {
            UpdateCoin(target);
            return;
        }

        AudioAssistant.Shot(AudioAssistant.SOUND_Earn_jewel);
        _coinCount?.Kill();
        // A copy, because UpdateCoin overwrites coin at each step of the count.
        var from = coin;
        _coinCount = World.Tweens.To(() => from, v => UpdateCoin((int)v), target, 0.3f)
            .SetEase(Ease.InCubic)
            .OnComplete(() =>
            {
                // The cast above drops fractions, so the count ends on the exact target. Coins
                // earned during the 0.3 seconds are then counted up in a further run.
                UpdateCoin(target);
                if (coin < (ProfileAssistant.main?.local_profile.user_event_apple_coin ?? 0))
                {
                    DoUpdateCoin(true);
                }
            })
            .SetTarget(SceneObject);
    }

    public void UpdateCoin(int _coin)
    {
        coin = _coin;
        if (coinText is not null)
        {
            coinText.Text = NumbericFormatter.FormatNumberK(_coin);
        }
    }

    /// <summary>Keeps each shown order on the view already showing it; free views take the waiting orders in table order.</summary>
    private void MissionViewUpdate()
    {
        if (Missions is not { } missions)
        {
            return;
        }

        var list = missions.GetShowingMissionInfoList();
        _kept.Clear();
        foreach (var view in missionViewList)
        {
            // Remove both tests that the order is still open and takes it out of the list, so no
            // second view can get it. If the views show A, B, C and the list is B, C, D, then B
            // and C stay in place and the first view takes D below.
            if (view.dataInfo is { } shown && !view.isHiding && view.SceneObject.ActiveSelf && list.Remove(shown))
            {
                view.UpdateView(shown);
                _kept.Add(view);
            }
        }

        foreach (var view in missionViewList)
        {
            // A view that is hiding is left alone until its animation ends, so it neither takes an
            // order nor is switched off here.
            if (_kept.Contains(view) || view.isHiding)
            {
                continue;
            }

            if (list.Count == 0)
            {
                view.ActiveOff();
                continue;
            }

            view.UpdateView(list[0]);
            list.RemoveAt(0);
        }

        MissionCheck();
    }

    protected override void Awake() => UIAssistant.MissionUpdate += MissionUpdate;

    protected override void OnDestroy() => UIAssistant.MissionUpdate -= MissionUpdate;
}
