using Tovik.Utils;

namespace Dovelane;

/// <summary>Hidden boxes open when something happens on one of their four straight neighbours.</summary>
public sealed partial class SessionAssistant
{
    /// <summary>Opens the hidden boxes above, below, right and left of <paramref name="slot"/>: each leaves its chip there in a web, or nothing.</summary>
    public void UnboxingNearBy(Slot slot)
    {
        if (FieldAssistant.main is not { } field)
        {
            return;
        }

        foreach (var side in Utils.straightSides)
        {
            if (slot[side] is not { chip: { dataType: Chip.Type.HiddenBox } box } neighbour)
            {
                continue;
            }

            Chip? revealed = null;
            if (box.hiddenChipName.Length > 0)
            {
                revealed = field.CreateChip(box.hiddenChipName, box.hiddenChipLevel, box.SceneObject.Position);
                revealed.web = true;
            }

            box.DestroyChip();
            box.ParentRemove();
            if (revealed is not null)
            {
                neighbour.chip = revealed;
                revealed.MoveToParent(false, false);
                revealed.ScaleUpAnim(0.1f, null);
            }
        }
    }
}
