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
        IsStorable(chip) && InventoryProfile.main is { IsFull: false };

    /// <summary>
    /// Puts a chip into the bag; false (the chip goes back to its slot) for a kind the bag refuses or a full
    /// bag. The chip is stored in the very step it leaves the board, so no save can find it in neither place.
    /// </summary>
    public bool MoveToInventory(Chip? chip)
    {
        if (chip is null || !IsStorable(chip) || InventoryProfile.main is not { } bag)
        {
            return false;
        }

        if (bag.IsFull)
        {
            UIAssistant.main?.ShowAlarmView(LocalizationAssistant.main?[TEXT_NOTI_INVENTORYFULL] ?? TEXT_NOTI_INVENTORYFULL);
            return false;
        }

        // NOTE: the record is taken before the chip leaves its slot and added before the board is copied, so
        // the saved board and the saved bag always agree.
        var settings = InventorySlotSettings.FromChip(chip, World.Clock);
        FieldAssistant.main?.ShowParticle(ContentAssistant.FX_FlashCoin, chip.SceneObject.Position, 1f, 1000, UIAssistant.LAYER_UI);
        chip.ParentRemove();
        bag.Add(settings);
        chip.ScaleDownAnim(() => TutorialAssistant.main?.CheckTutorial(), true, InventoryShrinkSeconds);
        ProfileAssistant.main?.UpdateQuest(true, GameMode);
        EventCounter();
        AudioAssistant.Shot(AudioAssistant.SOUND_Inventory);
        Log.Info($"SessionAssistant :: INVENTORY :: {settings.Key}:in");
        return true;
    }

    /// <summary>
    /// Takes the chip of a bag cell back onto the first free slot of the board, its timers shifted by the time
    /// it spent in the bag; null for an empty cell or a full board (the chip stays in the bag).
    /// </summary>
    public Chip? TakeOutOfInventory(int index)
    {
        if (InventoryProfile.main is not { } bag || index < 0 || index >= bag.slots.Count || FieldAssistant.main is not { } field)
        {
            return null;
        }

        if (FirstOpenSlot(field) is not { } target)
        {
            UIAssistant.main?.ShowAlarmView(LocalizationAssistant.main?[TEXT_NOTI_BOARDFULL] ?? TEXT_NOTI_BOARDFULL);
            return null;
        }

        var settings = bag.RemoveAt(index)!;
        var chip = field.CreateChip(settings.chip, settings.chip_level, target.SceneObject.Position);
        chip.SetGenCount(settings.gen_count);
        chip.SetOpened(settings.isOpened);
        chip.SetSkipADTime(settings.skip_ad_time);
        chip.SetProductIndex(settings.product_index);
        chip.SetSelfCount(settings.self_count);
        chip.SetSelfIndex(settings.self_index);
        chip.SetGenTime(settings.ApplyInventoryTime(settings.gen_time, World.Clock));
        chip.SetSelfTime(settings.ApplyInventoryTime(settings.self_time, World.Clock));
        target.chip = chip;
        chip.MoveToParent(false, false);
        field.ShowParticle(ContentAssistant.FX_ShineLoop, chip.SceneObject.Position, chip.SceneObject, Vector3.One, InventoryShineSeconds, 0, UIAssistant.LAYER_CHIPS);

        ProfileAssistant.main?.UpdateQuest(true, GameMode);
        EventCounter();
        ControlAssistant.main?.InitCursor();
        UIAssistant.RaiseUpdateDescription(null);
        Log.Info($"SessionAssistant :: INVENTORY :: {settings.Key}:out");
        return chip;
    }

    /// <summary>A chip the bag can hold: on the board, not webbed, not in a bubble, no hidden box, no opening chest.</summary>
    private static bool IsStorable(Chip? chip) =>
        chip is { mockup: false, destroying: false, web: false, bubble: false }
        && chip.dataType != Chip.Type.HiddenBox
        && !(chip.logic is ChestChip chest && chest.IsOpening());
}
