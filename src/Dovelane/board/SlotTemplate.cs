/*
 * Builds the scene object of one board slot: Make adds the face, the collider and the Slot
 * component, then calls Mark for the two order marks that Slot.SetMissionBackground switches
 * later. Slot.coord is not set here, so it must be set before Slot.Initialize, which files slots
 * by coordinate and keeps the first it meets at each.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>A slot of the board: its checkerboard background and its two order marks, hidden until an order wants its chip.</summary>
public static class SlotTemplate
{
    public const string BackgroundLayer = "Default";

    public static readonly Color CheckColor = Color.FromHex("#5CC96B").WithAlpha(0.75f);
    public static readonly Color AllCheckColor = Color.FromHex("#93E399");

    public static SceneObject Make(World world, SceneObject? parent, string background)
    {
        var offset = ProjectParameters.Current.slot_offset;
        var obj = new SceneObject(world, "Slot", parent);
        var face = obj.AddComponent<SpriteRenderer>();
        face.Sprite = world.Assets.GetSprite(background);
        face.Size = new Vector2(offset * 0.98f, offset * 0.98f);
        face.SortingLayerName = BackgroundLayer;
        // The collider spans the full offset while the face covers 0.98 of it: with an offset of
        // 100, the rim of 1 on each side still belongs to the slot.
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(offset, offset);
        var slot = obj.AddComponent<Slot>();
        slot.missionCheck = Mark(obj, "missionCheck", offset, CheckColor);
        slot.missionAllCheck = Mark(obj, "missionAllCheck", offset, AllCheckColor);
        return obj;
    }

    private static SceneObject Mark(SceneObject slot, string name, float offset, Color color)
    {
        var mark = ChipParts.Sprite(slot, name, ChipSprites.SlotMark, offset * 0.94f, color);
        mark.SortingLayerName = BackgroundLayer;
        mark.SortingOrder = 1;
        mark.SceneObject.SetActive(false);
        return mark.SceneObject;
    }
}
