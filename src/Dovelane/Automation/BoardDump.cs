using System.Text.Json.Nodes;

namespace Dovelane.Automation;

/// <summary>The dump's board members: the board in play slot by slot, and the bonus chips waiting per mode.</summary>
public static class BoardDump
{
    /// <summary>The current board in the board's own order; null when none is built.</summary>
    public static JsonObject? Board()
    {
        if (FieldAssistant.main is not { field: { } field } assistant || Slot.all.Count == 0)
        {
            return null;
        }

        var slots = new JsonArray();
        foreach (var slot in Slot.all.Values)
        {
            var entry = new JsonObject { ["x"] = slot.x, ["y"] = slot.y, ["locked"] = assistant.IsLockSlot(slot.coord) };
            if (slot.chip is { destroying: false } chip)
            {
                entry["chip"] = chip.chipType;
                entry["level"] = chip.level;
                entry["type"] = chip.dataType.ToString();
                entry["web"] = chip.web;
                entry["bubble"] = chip.bubble;
                entry["busy"] = chip.busy;
                entry["gen_count"] = chip.GetGenCount();
                entry["gen_time"] = chip.GetGenTime();
            }

            slots.Add(entry);
        }

        return new JsonObject
        {
            ["mode"] = (SessionAssistant.main?.GameMode ?? GameModeKey.MAIN).ToString(),
            ["width"] = field.width,
            ["height"] = field.height,
            ["selected"] = ControlAssistant.main?.gameCursor?.selectedSlot is { } selected ? new JsonArray(selected.x, selected.y) : null,
            ["slots"] = slots,
        };
    }

    /// <summary>Every mode's waiting chip keys, next first; null before the game scene has its bonus queues.</summary>
    public static JsonObject? Bonus()
    {
        if (BonusItem.main is not { } bonus)
        {
            return null;
        }

        // Every mode is listed, waiting or not, so a script reads the same shape every time.
        var modes = new JsonObject();
        foreach (var mode in Enum.GetNames<GameModeKey>())
        {
            modes[mode] = new JsonArray();
        }

        foreach (var (mode, queue) in bonus.bonusItems)
        {
            var keys = new JsonArray();
            foreach (var entry in queue)
            {
                foreach (var (type, level) in entry)
                {
                    keys.Add(ChipKey.Make(type, level));
                }
            }

            modes[mode] = keys;
        }

        return modes;
    }
}
