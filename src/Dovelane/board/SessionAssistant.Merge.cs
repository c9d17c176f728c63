using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Merging two equal chips into the next level of their chain, with its extras, effects and discovery.</summary>
public sealed partial class SessionAssistant
{
    /// <summary>Above this tutorial step merges spawn extra chips and bubble copies.</summary>
    public const int MergeExtrasAfterStep = 16;

    private const int HighestMergeSound = 8;
    private const float ShrinkTime = 0.1f;

    /// <summary>Merges the chip of <paramref name="currentSlot"/> into the chip of <paramref name="targetSlot"/>; false when they cannot merge.</summary>
    public bool MergeItems(Slot? currentSlot, Slot? targetSlot)
    {
        if (currentSlot?.chip is not { } dragged || targetSlot?.chip is not { } target || dragged == target ||
            !CanMerge(dragged, target) || !ChipKey.TrySplit(target.dataInfo!.Merge, out var resultType, out var resultLevel))
        {
            return false;
        }

        AudioAssistant.Shot(target.web ? AudioAssistant.SOUND_Unlock_web
            : AudioAssistant.SOUND_Merge + Math.Min(target.level, HighestMergeSound).ToString(System.Globalization.CultureInfo.InvariantCulture));
        var field = FieldAssistant.main!;
        var at = targetSlot.SceneObject.Position;
        field.ShowParticle(ContentAssistant.FX_Bubble, at, targetSlot.SceneObject, Vector3.One, 2f, 0, "");

        dragged.ScaleDownAnim(null, true, ShrinkTime);
        dragged.ParentRemove();

        if (TutorialAssistant.CurrentStep > MergeExtrasAfterStep)
        {
            SpawnMergeExtras(targetSlot, target.dataInfo!);
            SpawnBubbleCopy(targetSlot, resultType, resultLevel);
        }

        target.ParentRemove();
        var result = field.CreateChip(resultType, resultLevel, at, 0f);
        targetSlot.chip = result;
        target.ScaleDownAnim(() => FinishMerge(result, targetSlot), true, ShrinkTime);

        UnboxingNearBy(targetSlot);
        field.ShowParticle(ContentAssistant.FX_FlashCoin, at, 1f, 0, "");
        return true;
    }

    /// <summary>Same item and level, both with a next level, neither in a bubble; a webbed target may merge.</summary>
    private static bool CanMerge(Chip a, Chip b) =>
        a.dataInfo is { } infoA && b.dataInfo is { } infoB &&
        infoA.Id == infoB.Id && infoA.Level == infoB.Level &&
        infoA.Merge.Length > 0 && infoB.Merge.Length > 0 &&
        !a.bubble && !b.bubble;

    private void SpawnMergeExtras(Slot targetSlot, ItemDataInfo targetInfo)
    {
        foreach (var key in new[] { targetInfo.MergeSpawn1, targetInfo.MergeSpawn2 })
        {
            if (key.Length == 0 || !ChipKey.TrySplit(key, out var type, out var level) ||
                SearchNearEmptySlot(targetSlot, null, null) is not { } place)
            {
                continue;
            }

            var extra = FieldAssistant.main!.CreateChip(type, level, targetSlot.SceneObject.Position);
            extra.isNew = ProfileAssistant.main?.SetItemUnlockLevel(type, level) ?? false;
            place.chip = extra;
            extra.MoveToParent(true, false, () =>
            {
                if (extra.isNew)
                {
                    ShowNewText(place, targetSlot.SceneObject);
                }
            });
        }
    }

    /// <summary>By the result's bubble chance, a bubbled copy of the result on the nearest empty slot.</summary>
    private void SpawnBubbleCopy(Slot targetSlot, string resultType, int resultLevel)
    {
        var chance = DataAssistantS.Instance?.GetItemData().GetItemDataInfo(resultType, resultLevel)?.BubbleSpawnPer ?? 0;
        if (chance == 0 || SearchNearEmptySlot(targetSlot, null, null) is not { } place || chance < World.Random.Next(1, 101))
        {
            return;
        }

        var copy = FieldAssistant.main!.CreateChip(resultType, resultLevel, targetSlot.SceneObject.Position);
        copy.bubble = true;
        copy.MakeBubble();
        place.chip = copy;
        copy.MoveToParent(true, false);
    }

    /// <summary>Once the old target has shrunk: the result grows, the board is written, and a new item is announced.</summary>
    private void FinishMerge(Chip result, Slot targetSlot)
    {
        if (result.IsDestroyed)
        {
            return;
        }

        result.ScaleUpAnim(ShrinkTime, () => TutorialAssistant.main?.CheckTutorial());
        ProfileAssistant.main?.UpdateQuest(true, GameMode);
        UIAssistant.RaiseUpdateDescription(result);
        result.isNew = ProfileAssistant.main?.SetItemUnlockLevel(result.chipType, result.level) ?? false;
        if (result.isNew)
        {
            var tapProducer = result.dataType is Chip.Type.ReachingAndSelfProduct or Chip.Type.ReachingProduct;
            if (GameMode == GameModeKey.MAIN && tapProducer && IsTutorialComplete())
            {
                UpdateNewProducer(result);
            }
            else
            {
                ShowNewText(targetSlot, targetSlot.SceneObject);
            }
        }

        EventCounter();
    }

    private static bool IsTutorialComplete() => TutorialAssistant.main?.IsTutorialComplete() ?? true;

    /// <summary>The "new" word over a slot, in front of the board.</summary>
    private static void ShowNewText(Slot at, SceneObject parent) =>
        FieldAssistant.main?.ShowParticle(ContentAssistant.FX_TextNew, at.SceneObject.Position, parent, Vector3.One, 2f, 1000, UIAssistant.LAYER_UI);
}
