using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The marker under the finger: dimmed while pressed, a tap (press and release on it) opens its quest.</summary>
public sealed partial class CheckMission
{
    // A release farther than this from the press (canvas units) was a drag of the camera, not a tap.
    private const float TapSlop = 40f;

    /// <summary>How much of its own alpha each part of a pressed marker keeps.</summary>
    public const float PressedAlpha = 0.5f;

    private bool _pressed;
    private Vector2 _pressAt;
    private float[] _restAlphas = [];

    protected override void Update()
    {
        var input = World.Input;
        if (input.PointerDown && !World.Events.IsPointerOverUi && IsUnderPointer(input.PointerPosition))
        {
            if (!_pressed)
            {
                Dim();
            }

            _pressed = true;
            _pressAt = input.PointerPosition;
        }
        else if (_pressed && input.PointerUp)
        {
            _pressed = false;
            Restore();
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

    // NOTE: each part dims from its own alpha and gets it back, so a soft shadow or a faded ring stays as it was.
    private void Dim()
    {
        _restAlphas = [.. layer_objs.Select(r => r.Color.A)];
        if (PlayingClip == CheckMissionClear)
        {
            return;
        }

        foreach (var renderer in layer_objs)
        {
            renderer.Color = renderer.Color.WithAlpha(renderer.Color.A * PressedAlpha);
        }
    }

    private void Restore()
    {
        if (PlayingClip == CheckMissionClear)
        {
            return;
        }

        for (var i = 0; i < layer_objs.Count && i < _restAlphas.Length; i++)
        {
            layer_objs[i].Color = layer_objs[i].Color.WithAlpha(_restAlphas[i]);
        }
    }
}
