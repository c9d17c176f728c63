using Dovelane.Engine;

namespace Dovelane;

/// <summary>The board's button to the collections; its notice shows while any collection reward waits.</summary>
public sealed class GlobalCollectionsButton : Component
{
    public const string GOTO_COLLECTIONS_POPUP = "GOTO_COLLECTIONS_POPUP";

    public SceneObject? noticeObj;

    private UserProfile? _seenProfile;
    private int _seenEntries = -1;

    public void UpdateNotice()
    {
        var waiting = ProfileAssistant.main?.local_profile is { } profile
            && DataAssistantS.Instance is { } data
            && CollectionRewards.AnyWaiting(profile, data.GetItemData(), data.GetCollectionData());
        noticeObj?.SetActive(waiting);
    }

    public void OnShow()
    {
        _seenEntries = -1;
        Update();
    }

    public void OnClick()
    {
        Log.Info($"GlobalCollectionsButton :: OnClick :: USER_ACTION {GOTO_COLLECTIONS_POPUP}");
        World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_COLLECTIONS);
    }

    protected override void OnEnable() => OnShow();

    /// <summary>
    /// Discoveries and claims only ever add levels to the profile's discovered-level lists, wherever on the
    /// board they happen, so the notice is worked out again only when that total changes.
    /// </summary>
    protected override void Update()
    {
        if (ProfileAssistant.main?.local_profile is not { } profile)
        {
            return;
        }

        // PERF: one pass over a few dozen lists a frame, without allocating; the full check runs only on a change.
        var entries = 0;
        foreach (var levels in profile.item_unlock_level.Values)
        {
            entries += levels.Count;
        }

        if (entries != _seenEntries || !ReferenceEquals(profile, _seenProfile))
        {
            _seenEntries = entries;
            _seenProfile = profile;
            UpdateNotice();
        }
    }
}
