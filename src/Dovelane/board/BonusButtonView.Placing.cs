using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Putting the next waiting chip on the board: the free slot, the flight from the button, the bookkeeping.</summary>
public sealed partial class BonusButtonView
{
    public const string TextBoardFull = "TEXT_NOTI_BOARDFULL";
    public const float FlyInScale = 1.5f;

    /// <summary>Puts the next waiting chip on the first free slot; it flies there from the button.</summary>
    public void OnClickBonusItem()
    {
        if (BonusItem.main is not { } bonus || FieldAssistant.main is not { } field || bonus.GetBonusItems(gameModeThisView).Count == 0)
        {
            return;
        }

        if (SessionAssistant.FirstOpenSlot(field) is not { } target)
        {
            UIAssistant.main?.ShowAlarmView(LocalizationAssistant.main?[TextBoardFull] ?? TextBoardFull);
            return;
        }

        if (!bonus.TakeFirst(gameModeThisView, out var type, out var level))
        {
            return;
        }

        var mode = gameModeThisView;
        var from = ButtonWorldPosition();
        var chip = field.CreateChip(type, level, from, FlyInScale);
        chip.SetOpened(false);
        target.chip = chip;
        ProfileAssistant.main?.SetItemUnlockLevel(type, level);
        // NOTE: the interface layer holds against the chip's own sorting when it starts; landing sorts it back.
        chip.SetSortingLayer(ControlAssistant.DragOrder, UIAssistant.LAYER_UI, true);
        chip.SceneObject.ScaleTo(1f, Chip.BezierDuration).SetTarget(chip.SceneObject);
        chip.MoveToParent(true, false, () =>
        {
            ProfileAssistant.main?.UpdateQuest(true, mode);
            SessionAssistant.main?.EventCounter();
        });

        ControlAssistant.main?.InitCursor();
        UIAssistant.RaiseUpdateDescription(null);
        TutorialAssistant.main?.HideTutorialHand(false);
        TutorialAssistant.main?.CheckTutorial();
        BonusItem.ReportBonus(type, level, putIn: false);
    }

    private Vector3 ButtonWorldPosition()
    {
        var canvas = UIRect.Of(SceneObject).CanvasCenter;
        var camera = ControlAssistant.main?.controlCamera ?? GameAreaCamera.main?.targetCamera;
        var world = camera is not null ? camera.View.CanvasToWorld(canvas) : World.CameraView.CanvasToWorld(canvas);
        return new Vector3(world, 0f);
    }
}
