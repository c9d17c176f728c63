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
        UpdateTimeSkipFx();
        logic.UpdateChip();
    }

    /// <summary>The height of the board in play; 0 without one.</summary>
    private static int FieldHeight => FieldAssistant.main?.field?.height ?? 0;

    /// <summary>Webbed, bubbled, boxed and display-only chips keep their marks as they are.</summary>
    private bool KeepsMarks => dataType == Type.HiddenBox || web || bubble || mockup;

    public void UpdateMaxIcon()
    {
        if (KeepsMarks)
        {
            return;
        }

        maxIcon?.SetActive(IsMax());
    }

    /// <summary>The glow of a high time-skip item, in the colour of its level.</summary>
    public void UpdateTimeSkipFx()
    {
        if (KeepsMarks || timeSkipFX is null)
        {
            return;
        }

        var shown = chipType == ItemTapChip.TimeSkip && level > 4;
        timeSkipFX.SetActive(shown);
        if (!shown)
        {
            StopAnimation(TimeSkipAnim);
            return;
        }

        if (colorDic.TryGetValue(level, out var color) && timeSkipFX.GetComponent<SpriteRenderer>() is { } glow)
        {
            glow.Color = color;
        }

        PlayAnimation(TimeSkipAnim);
    }

    /// <summary>Sorts the chip's renderers; lower rows draw in front of higher ones. A chip in the "UI" layer stays there unless forced.</summary>
    public void SetSortingLayer(int order, string layer, bool forced)
    {
        if (currentLayer == UIAssistant.LAYER_UI && !forced)
        {
            return;
        }

        currentLayer = layer;
        if (order == -1 && slot is not null)
        {
            order = (slot.x * 10) + (Math.Abs(slot.y - FieldHeight) * 100);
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

        slot.SetMissionBackground(web || bubble || IsDraggedFromSlot() ? Slot.CheckType.None
            : allMatched ? Slot.CheckType.AllCheck
            : missionMatched ? Slot.CheckType.Check
            : Slot.CheckType.None);
    }

    /// <summary>Shows or hides the ready effect: the chest's for a chest, the producer's for any other type.</summary>
    public void SetProducerFx(Type type, bool value) => (type == Type.Chest ? noUseEnergyFx : useEnergyFx)?.SetActive(value);

    /// <summary>The share of the running step still to wait, 0 to 1, drawn by the timer display.</summary>
    public void SetTimerFill(float fill) => (_timerView ??= canvas_timer?.GetComponent<ChipTimerView>())?.SetFill(fill);

    /// <summary>The charge count a producer shows.</summary>
    public void SetCountText(int count)
    {
        // PERF: the text is only rebuilt when the count changes, since producers report it every tick.
        if (countText is null || count == _shownCount)
        {
            return;
        }

        _shownCount = count;
        countText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
