using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>A one-use producer: a fixed number of products for energy, then it vanishes, sometimes leaving a chip behind.</summary>
public sealed class DisposableChip : Producer
{
    public const string Bank = "Bank";

    public DisposableProduct? productData;

    // Only the use count is kept: no timer and no advert skip.
    public override void SetGenTime(string time)
    {
    }

    public override string GetGenTime() => "";

    public override void SetSkipADTime(string time)
    {
    }

    public override string GetSkipADTime() => "";

    /// <summary>The record of the item's one-use production, looked up once.</summary>
    public DisposableProduct? LoadRecord() =>
        productData ??= DataAssistantS.Instance?.GetProducerData().GetDisposableProduct(chip.dataInfo?.DisposableProduct ?? "");

    public override void UpdateChip()
    {
        if (chip.web || chip.bubble || chip.mockup)
        {
            return;
        }

        if (LoadRecord() is { } record && genCount <= 0)
        {
            genCount = record.Amount;
        }

        var ready = genCount > 0;
        chip.traget_generator?.SetActive(ready);
        chip.UpdateProductionAnim();
        chip.SetProducerFx(chip.dataType, ready);
    }

    public override bool AbleProduct(Slot? targetSlot)
    {
        // A producer without its record could make nothing: it stays.
        if (LoadRecord() is null)
        {
            return false;
        }

        var before = genCount;
        genCount--;
        if (before >= 2)
        {
            return true;
        }

        // NOTE: the producer goes with its last use; the caller still makes that product from it.
        if (productData is { Consumed.Count: > 0 } record)
        {
            LeaveLeftover(record, targetSlot);
        }
        else
        {
            ProducerVanish.Show(chip, chip.chipType == Bank ? ProducerVanish.EffectOf(World, ContentAssistant.FX_Bank, chip.level) : ContentAssistant.FX_Dust);
            ControlAssistant.main?.InitCursor();
            chip.ParentRemove();
        }

        chip.DestroyChip();
        return true;
    }

    /// <summary>Puts one drawn leftover near the producer (or on its own slot), away from the product's target.</summary>
    private void LeaveLeftover(DisposableProduct record, Slot? targetSlot)
    {
        var key = record.MakeConsumedProbability().Get(World.Random);
        var own = chip.slot;
        Slot? target = null;
        if (key is not null && own is not null)
        {
            target = SessionAssistant.main?.SearchNearEmptySlot(own, null, targetSlot);
            if (target is not null)
            {
                ControlAssistant.main?.InitCursor();
            }
            else
            {
                target = own;
            }
        }

        chip.ParentRemove();
        if (target is not null && FieldAssistant.main is { } field && ChipKey.TrySplit(key!, out var type, out var level))
        {
            var leftover = field.CreateChip(type, level, chip.SceneObject.Position, 1f);
            leftover.isNew = ProfileAssistant.main?.SetItemUnlockLevel(type, level) ?? false;
            target.chip = leftover;
            leftover.MoveToParent(true, false, () =>
            {
                if (leftover.isNew)
                {
                    field.ShowParticle(ContentAssistant.FX_TextNew, target.SceneObject.Position, target.SceneObject, Vector3.One, 2f, 0, "");
                }
            });
        }

        ProducerVanish.Show(chip, ContentAssistant.FX_Dust);
    }
}
