using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The content items of the board: the chip ("Chip") and the two slot backgrounds ("SlotEmpty0", "SlotEmpty1").</summary>
public static class ChipTemplate
{
    public const string Name = "Chip";

    /// <summary>The share of a slot that a chip's icon fills.</summary>
    public const float IconFill = 0.86f;

    /// <summary>The name of the icon's object; sorting keys on its "Lv" prefix.</summary>
    public const string IconName = "LvIcon";

    /// <summary>Glow colours of the time-skip items by level.</summary>
    public static readonly Dictionary<int, Color> TimeSkipColors = new()
    {
        [5] = Color.FromHex("#8CD3FF"),
        [6] = Color.FromHex("#B99CFF"),
        [7] = Color.FromHex("#FFCF4A"),
        [8] = Color.FromHex("#FF8A84"),
    };

    public static void Register(World world)
    {
        world.Content.Register(Name, MakeChip);
        world.Content.Register(FieldAssistant.SlotTemplatePrefix + "0", (w, parent) => SlotTemplate.Make(w, parent, ChipSprites.SlotLight));
        world.Content.Register(FieldAssistant.SlotTemplatePrefix + "1", (w, parent) => SlotTemplate.Make(w, parent, ChipSprites.SlotDark));
    }

    private static SceneObject MakeChip(World world, SceneObject? parent)
    {
        var unit = ProjectParameters.Current.slot_offset;
        var obj = new SceneObject(world, Name, parent);

        // NOTE: built inactive, so the chip wakes once every part and reference is in place.
        obj.SetActive(false);
        var body = new SceneObject(world, "Body", obj);
        var glow = ChipParts.Sprite(body, "TimeSkipFX", ChipSprites.SoftGlow, 1.2f * unit, Color.White);
        var ready = ChipParts.Sprite(body, "ReadyFx", ChipSprites.GlowRing, 1.22f * unit, ChipParts.ReadyGlow);
        var chestReady = ChipParts.Sprite(body, "ChestReadyFx", ChipSprites.GlowRing, 1.22f * unit, ChipParts.ChestGlow);
        var icon = new SceneObject(world, IconName, body).AddComponent<ChipIcon>();
        icon.Fill = IconFill * unit;

        var web = new SceneObject(world, "Web", body);
        ChipParts.Sprite(web, "Shade", ChipSprites.Shade, 0.9f * unit, ChipParts.WebShade);
        ChipParts.Sprite(web, "Net", ChipSprites.Web, 0.98f * unit, Color.White);

        // The whole chip shrinks to bubble_scale in a bubble; the bubble itself keeps the slot's size.
        var bubble = new SceneObject(world, "Bubble", body) { LocalScale = new Vector3(1f / ProjectParameters.Current.bubble_scale) };
        var bubbleIcon = ChipParts.Sprite(bubble, "BubbleIcon", ChipSprites.Bubble, 0.98f * unit, Color.White).SceneObject;
        bubbleIcon.AddComponent<ChipAnimation>().Add(BubbleAnimation.BubbleIdle, bubbleIcon, ChipClip.Motion.Breathe, 2.4f, 0.035f);
        bubbleIcon.AddComponent<BubbleAnimation>();

        var maxIcon = ChipParts.Sprite(body, "MaxIcon", ChipSprites.MaxStar, 0.32f * unit, Color.White, new Vector3(0.34f, -0.34f, 0f) * unit);
        var notice = ChipParts.Sprite(body, "Notice", ChipSprites.Notice, 0.36f * unit, Color.White, new Vector3(0.32f, 0.32f, 0f) * unit);

        // The bounce is in world units here: about half the badge's height, as on the interface's badges.
        notice.SceneObject.AddComponent(new Notice { value_y = 0.18f * unit });

        var (charges, count) = ChipParts.ChargesMarker(body, unit);
        var (timer, fill) = ChipParts.TimerBadge(body, unit);

        var animation = obj.AddComponent<ChipAnimation>();
        animation.Add(Chip.ChipSelectAnim, body, ChipClip.Motion.Squash, 0.45f, 0.12f);
        animation.Add(Chip.BubbleSelectAnim, body, ChipClip.Motion.Sway, 0.6f, 7f);
        animation.Add(Chip.ChipProductionAnim, icon.SceneObject, ChipClip.Motion.Wiggle, 1.8f, 6f);
        animation.Add(Chip.TimeSkipAnim, glow.SceneObject, ChipClip.Motion.Glow, 1.6f, 0.08f).Layer = 2;

        var chip = obj.AddComponent<Chip>();
        chip.targetIcons = icon.Renderer;
        chip.targetWeb = web;
        chip.targetBubble = bubble;
        chip.useEnergyFx = ready.SceneObject;
        chip.noUseEnergyFx = chestReady.SceneObject;
        chip.timeSkipFX = glow.SceneObject;
        chip.colorDic = TimeSkipColors;
        chip.traget_generator = charges;
        chip.countText = count;
        chip.canvas_timer = timer;
        chip.timer_disable = fill;
        chip.notice = notice.SceneObject;
        chip.maxIcon = maxIcon.SceneObject;
        foreach (var part in (ReadOnlySpan<SceneObject>)[glow.SceneObject, ready.SceneObject, chestReady.SceneObject, web, bubble, maxIcon.SceneObject, notice.SceneObject, charges, timer])
        {
            part.SetActive(false);
        }

        obj.SetActive(true);
        return obj;
    }
}
