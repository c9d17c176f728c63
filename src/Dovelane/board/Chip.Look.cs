using Dovelane.Engine;

namespace Dovelane;

/// <summary>How a chip looks: its icon, overlays, marks and sorting.</summary>
public sealed partial class Chip
{
    protected override void Start()
    {
        if (targetIcons is not null)
        {
            targetIcons.Sprite = FieldAssistant.main?.GetChipImage(chipType, level);
        }

        if (dataType == Type.HiddenBox)
        {
            web = false;
        }

        targetWeb?.SetActive(web);
        targetBubble?.SetActive(bubble);
        SetSortingLayer(-1, UIAssistant.LAYER_CHIPS, false);
        UpdateChip();
        StartBubbleTime();
    }

    public void UpdateChip()
    {
        UpdateMaxIcon();
        logic.UpdateChip();
    }

    public void UpdateMaxIcon()
    {
        if (dataType == Type.HiddenBox || web || bubble || mockup)
        {
            return;
        }

        maxIcon?.SetActive(IsMax());
    }

    /// <summary>Sorts the chip's renderers; lower rows draw in front of higher ones.</summary>
    public void SetSortingLayer(int order, string layer, bool forced)
    {
        if (currentLayer == UIAssistant.LAYER_UI && !forced)
        {
            return;
        }

        currentLayer = layer;
        if (order == -1 && slot is not null)
        {
            var height = FieldAssistant.main?.field?.height ?? 0;
            order = (slot.x * 10) + (Math.Abs(slot.y - height) * 100);
        }

        foreach (var renderer in layer_objs)
        {
            renderer.SortingLayerName = layer;
            var name = renderer.SceneObject.Name;
            renderer.SortingOrder = name.StartsWith("Lv", StringComparison.Ordinal) ? order
                : name == "Notice" ? order + 1
                : name == "TimeSkipFX" ? order - 1
                : order + 2;
        }
    }

    /// <summary>Shows the slot's order mark for this chip; none while webbed, bubbled or dragged.</summary>
    public void UpdateMissionBackground()
    {
        if (slot is null)
        {
            return;
        }

        var dragged = ControlAssistant.main is { } control && control.IsMoving() && control.GetCurrentSlot() == slot;
        slot.SetMissionBackground(web || bubble || dragged ? Slot.CheckType.None
            : allMatched ? Slot.CheckType.AllCheck
            : missionMatched ? Slot.CheckType.Check
            : Slot.CheckType.None);
    }

    /// <summary>Frees a webbed chip.</summary>
    public void Unlock()
    {
        if (!web)
        {
            return;
        }

        web = false;
        targetWeb?.SetActive(false);
        AudioAssistant.Shot(AudioAssistant.SOUND_Unlock_web);
    }

    /// <summary>Starts the bubble's life: it expires <c>bubble_timer</c> seconds from now.</summary>
    public void MakeBubble()
    {
        if (targetBubble is null)
        {
            return;
        }

        SetBubbleTime(MomentText.FromCalendar(MomentText.LocalNow(World.Clock).AddSeconds(ProjectParameters.Current.bubble_timer)));
    }

    public void PopBubble()
    {
        if (!bubble)
        {
            return;
        }

        bubble = false;
        bubbleState = BubbleState.StandBy;
        SetBubbleTime("");
        targetBubble?.SetActive(false);
        AudioAssistant.Shot(AudioAssistant.SOUND_Unlock_bubble);
    }

    public void RemoveBubble()
    {
        if (!bubble)
        {
            return;
        }

        SetBubbleTime("");
        DestroyChip();
    }

    public void StartBubbleTime()
    {
        // The bubble's countdown is added with the chip's full look.
    }

    /// <summary>Shows or hides the ready effect: the chest's for a chest, the producer's for any other type.</summary>
    public void SetProducerFx(Type type, bool value) => (type == Type.Chest ? noUseEnergyFx : useEnergyFx)?.SetActive(value);

    /// <summary>The share of the running step still to wait, 0 to 1, drawn by the timer display.</summary>
    public void SetTimerFill(float fill)
    {
    }

    /// <summary>The charge count a producer shows.</summary>
    public void SetCountText(int count)
    {
        if (countText is not null)
        {
            countText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void PlayAnimation(string anim)
    {
    }

    public void StopAnimation(string anim)
    {
    }

    public void PlaySelectAnimation()
    {
    }

    public void StopChipAnim()
    {
    }

    /// <summary>Starts the loop that plays the production animation while the producer is ready.</summary>
    public void UpdateProductionAnim()
    {
    }

    /// <summary>The hint: the chip nods towards <paramref name="target"/> until the board's event counter moves on.</summary>
    public void Flashing(int eventCount, System.Numerics.Vector3 target)
    {
    }
}
