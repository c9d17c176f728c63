using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The main game's order panel: one <see cref="MainMissionView"/> per shown order, sorted matched first,
/// in a row that scrolls when more orders stand open than fit. It refreshes on the main order broadcast,
/// and only while its screen is shown; a hidden panel remembers that a refresh is due.
/// </summary>
public sealed partial class MainMissionContainerView : Component
{
    public const float ViewGap = 12f;

    /// <summary>A delivery is playing: taps on orders wait and the views keep their orders.</summary>
    public static bool missionBusy
    {
        get => WorldLocal.Of<OrderWorldState>().MissionBusy;
        set => WorldLocal.Of<OrderWorldState>().MissionBusy = value;
    }

    public GameModeKey gameModeKey = GameModeKey.MAIN;
    public bool isShowing;
    public bool needUpdate;

    /// <summary>The parent of the order views, in the order they are shown.</summary>
    public SceneObject? content;
    public UIScrollList? scroll;

    private ScreenFollow? _screen;

    public static IMission? Missions => DataAssistantS.Instance?.GetMissionData();

    /// <summary>The order views now shown, left to right.</summary>
    public IEnumerable<MainMissionView> Views =>
        content is null ? [] : content.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<MainMissionView>()!);

    public void MissionUpdate()
    {
        if (!isShowing)
        {
            needUpdate = true;
            return;
        }

        needUpdate = missionBusy;
        MissionViewUpdate();
    }

    public void OnShow()
    {
        isShowing = true;
        if (needUpdate)
        {
            MissionUpdate();
        }
    }

    public void OnHide() => isShowing = false;

    private void MissionViewUpdate()
    {
        if (Missions is not { } missions || content is null)
        {
            return;
        }

        var list = missions.GetShowingMissionInfoList();
        MissionCheck(list);
        if (missionBusy)
        {
            return;
        }

        for (var i = 0; i < list.Count; i++)
        {
            var view = i < content.ChildCount ? content.GetChild(i).GetComponent<MainMissionView>() : null;
            if (view is null)
            {
                var obj = World.Content.Create(World, ContentAssistant.MainMissionView, content)!;
                obj.LocalScale = Vector3.One;
                obj.LocalPosition = Vector3.Zero;
                view = obj.GetComponent<MainMissionView>()!;
            }

            UIRect.Of(view.SceneObject).AnchoredPosition = new Vector2(i * (MainMissionViewLayout.Size.X + ViewGap), 0f);
            view.UpdateMission(list[i]);
        }

        // NOTE: surplus views leave the panel at once, not at the end of the frame, so a second refresh in
        // this frame counts only the views that stay.
        for (var i = content.ChildCount - 1; i >= list.Count; i--)
        {
            var surplus = content.GetChild(i);
            surplus.SetParent(null, worldPositionStays: false);
            surplus.Destroy();
        }

        if (scroll is not null)
        {
            scroll.ContentLength = Math.Max(0f, (list.Count * (MainMissionViewLayout.Size.X + ViewGap)) - ViewGap);
        }
    }

    protected override void Awake()
    {
        missionBusy = false;
        UIAssistant.MainMissionUpdate += MissionUpdate;
        if (ProfileAssistant.main is { } profile && DataAssistantS.Instance is { } data)
        {
            OrderProgress.Connect(profile, data);
        }
    }

    protected override void Start()
    {
        _screen = new ScreenFollow(SceneObject, OnShow, OnHide);
    }

    protected override void OnDestroy()
    {
        UIAssistant.MainMissionUpdate -= MissionUpdate;
        _screen?.Dispose();
    }
}
