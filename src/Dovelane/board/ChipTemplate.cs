using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The content items of the board: the chip ("Chip") and the two slot backgrounds ("SlotEmpty0", "SlotEmpty1").</summary>
public static class ChipTemplate
{
    public const string Name = "Chip";

    /// <summary>The share of a slot that a chip's icon fills.</summary>
    public const float IconFill = 0.86f;

    public static readonly Color SlotLight = Color.FromHex("#F4EBDC");
    public static readonly Color SlotDark = Color.FromHex("#E9DCC6");

    public static void Register(World world)
    {
        world.Content.Register(Name, MakeChip);
        world.Content.Register(FieldAssistant.SlotTemplatePrefix + "0", (w, parent) => MakeSlot(w, parent, SlotLight));
        world.Content.Register(FieldAssistant.SlotTemplatePrefix + "1", (w, parent) => MakeSlot(w, parent, SlotDark));
    }

    private static SceneObject MakeChip(World world, SceneObject? parent)
    {
        var obj = new SceneObject(world, Name, parent);
        var chip = obj.AddComponent<Chip>();
        var icon = new SceneObject(world, "Icon", obj).AddComponent<ChipIcon>();
        icon.Fill = IconFill * ProjectParameters.Current.slot_offset;
        chip.targetIcons = icon.Renderer;
        chip.layer_objs.Add(icon.Renderer);
        return obj;
    }

    private static SceneObject MakeSlot(World world, SceneObject? parent, Color color)
    {
        var offset = ProjectParameters.Current.slot_offset;
        var obj = new SceneObject(world, "Slot", parent);
        var background = obj.AddComponent<SpriteRenderer>();
        background.Sprite = world.Assets.GetSprite(BuiltInSprites.White);
        background.Size = new Vector2(offset, offset);
        background.Color = color;
        background.SortingLayerName = "Default";
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(offset, offset);
        obj.AddComponent<Slot>();
        return obj;
    }
}
