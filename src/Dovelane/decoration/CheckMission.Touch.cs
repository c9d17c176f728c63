using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The marker under the finger: dimmed while pressed, a tap (press and release on it) opens its quest.</summary>
public sealed partial class CheckMission
{
    // A release farther than this from the press (canvas units) was a drag of the camera, not a tap.
    private const float TapSlop = 40f;

    private bool _pressed;
    private Vector2 _pressAt;

    protected override void Update()
    {
        var input = World.Input;
        if (input.PointerDown && !World.Events.IsPointerOverUi && IsUnderPointer(input.PointerPosition))
        {
            _pressed = true;
            _pressAt = input.PointerPosition;
            SetAlpha(0.5f);
        }
        else if (_pressed && input.PointerUp)
        {
            _pressed = false;
            SetAlpha(1f);
            var stayed = Vector2.Distance(_pressAt, input.PointerPosition) <= TapSlop;
            if (stayed && !World.Events.IsPointerOverUi && IsUnderPointer(input.PointerPosition))
            {
                OnTap();
            }
        }
    }

    /// <summary>A tap on the marker: the event board for the apple event in standby, else the quest's pop-up.</summary>
    public void OnTap()
    {
        if (questInfo is null || DecorationAssistant.main is { CheckMissionProcessing: true })
        {
            return;
        }

        AudioAssistant.Shot(AudioAssistant.SOUND_Button);
        if (IsEventQuest && questInfo.status == QuestData.QuestStatus.STANDBY)
        {
            Log.Info("CheckMission :: OnTap :: GOTO_EVENT_APPLE");
            UIAssistant.main?.SwitchViewToGame(GameModeKey.EVENT_APPLE);
            return;
        }

        GetDecoration();
    }

    private bool IsUnderPointer(Vector2 canvas)
    {
        if (SceneObject.GetComponent<BoxCollider2D>() is not { } collider)
        {
            return false;
        }

        var view = DecorationCamera.main?.targetCamera is { } camera ? camera.View : World.CameraView;
        return collider.OverlapPoint(view.CanvasToWorld(canvas));
    }

    private void SetAlpha(float alpha)
    {
        if (PlayingClip == CheckMissionClear)
        {
            return;
        }

        foreach (var renderer in layer_objs)
        {
            renderer.Color = renderer.Color.WithAlpha(alpha);
        }
    }
}
