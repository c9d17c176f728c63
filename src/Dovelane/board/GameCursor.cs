using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The selection frame: a soft rounded frame over the selected slot's background, under its chip.</summary>
public sealed class GameCursor : Component
{
    public const string SpriteName = "frame_select";

    /// <summary>The frame's share of a slot: it hugs the slot's edge.</summary>
    public const float SlotFill = 1.02f;

    /// <summary>The frame's colour where the atlas has no frame sprite (cocoa, the frame's edge).</summary>
    public static readonly Color FallbackTint = Color.FromHex("#6B4A33");

    public Slot? selectedSlot;
    public SpriteRenderer? sr;

    /// <summary>Registers the content item "GameCursor": the frame with a slow, gentle breathing.</summary>
    public static void Register(World world) => world.Content.Register(ContentAssistant.GameCursor, Make);

    /// <summary>Selects a slot and shows the frame on it; null hides the frame and clears the selection.</summary>
    public void SetSlot(Slot? slot)
    {
        selectedSlot = slot;
        SceneObject.SetActive(slot is not null);
        if (slot is not null)
        {
            var p = slot.SceneObject.Position;
            SceneObject.Position = new Vector3(p.X, p.Y, 0f);
        }
    }

    public Slot? GetSlot() => selectedSlot;

    public bool isActive() => selectedSlot is not null;

    /// <summary>Shows or hides the frame without changing the selection.</summary>
    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void SetSortLayer(string layerName, int order)
    {
        if (sr is null)
        {
            return;
        }

        sr.SortingLayerName = layerName;
        sr.SortingOrder = order;
    }

    private static SceneObject Make(World world, SceneObject? parent)
    {
        var obj = new SceneObject(world, ContentAssistant.GameCursor, parent);
        var frame = new SceneObject(world, "Frame", obj);
        var renderer = frame.AddComponent<SpriteRenderer>();
        var sprite = world.Assets.GetSprite(SpriteName);
        renderer.Sprite = sprite ?? world.Assets.GetSprite(BuiltInSprites.RoundedPanel);
        renderer.Color = sprite is null ? FallbackTint.WithAlpha(0.35f) : Color.White;
        var side = SlotFill * ProjectParameters.Current.slot_offset;
        renderer.Size = new Vector2(side, side);
        renderer.SortingLayerName = SortingLayers.Default;
        renderer.SortingOrder = 5;
        frame.ScaleTo(1.04f, 0.8f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetTarget(frame);
        var cursor = obj.AddComponent<GameCursor>();
        cursor.sr = renderer;
        return obj;
    }
}
