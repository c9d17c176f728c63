using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Chips into and out of the bag.</summary>
public sealed partial class SessionAssistant
{
    public const string TEXT_NOTI_INVENTORYFULL = "TEXT_NOTI_INVENTORYFULL";
    public const float InventoryShrinkSeconds = 0.1f;
    public const float InventoryShineSeconds = 4f;

    /// <summary>Whether a chip may go into the bag: a plain chip on the board, and a cell free for it.</summary>
    public bool CanMoveToInventory(Chip? chip) =>
        BagMoves.IsStorable(chip) && InventoryProfile.main is { IsFull: false };

    /// <summary>
    /// Puts a chip into the bag (see <see cref="BagMoves.Store"/>); false (the chip goes back to its slot) for a
    /// kind the bag refuses or a full bag.
    /// </summary>
    public bool MoveToInventory(Chip? chip)
    {
        var moved = BagMoves.Store(chip, InventoryProfile.main, GameMode, World.Clock, out _);
        if (moved == BagMoveRefusal.BagFull)
        {
            UIAssistant.main?.ShowAlarmView(LocalizationAssistant.main?[TEXT_NOTI_INVENTORYFULL] ?? TEXT_NOTI_INVENTORYFULL);
        }

        if (moved != BagMoveRefusal.None || chip is null)
        {
            return false;
        }

        FieldAssistant.main?.ShowParticle(ContentAssistant.FX_FlashCoin, chip.SceneObject.Position, 1f, 1000, UIAssistant.LAYER_UI);
        chip.ScaleDownAnim(() => TutorialAssistant.main?.CheckTutorial(), true, InventoryShrinkSeconds);
        EventCounter();
        AudioAssistant.Shot(AudioAssistant.SOUND_Inventory);
        return true;
    }

    /// <summary>
    /// Takes the chip of a bag cell back onto the first free slot of the board (see <see cref="BagMoves.TakeOut"/>);
    /// null for an empty cell or a full board (the chip stays in the bag).
    /// </summary>
    public Chip? TakeOutOfInventory(int index)
    {
        var moved = BagMoves.TakeOut(InventoryProfile.main, index, FieldAssistant.main, GameMode, World.Clock, out var chip);
        if (moved == BagMoveRefusal.BoardFull)
        {
            UIAssistant.main?.ShowAlarmView(LocalizationAssistant.main?[TEXT_NOTI_BOARDFULL] ?? TEXT_NOTI_BOARDFULL);
        }

        if (moved != BagMoveRefusal.None || chip is null || FieldAssistant.main is not { } field)
        {
            return null;
        }

        field.ShowParticle(ContentAssistant.FX_ShineLoop, chip.SceneObject.Position, chip.SceneObject, Vector3.One, InventoryShineSeconds, 0, UIAssistant.LAYER_CHIPS);
        EventCounter();
        ControlAssistant.main?.InitCursor();
        UIAssistant.RaiseUpdateDescription(null);
        return chip;
    }
}
