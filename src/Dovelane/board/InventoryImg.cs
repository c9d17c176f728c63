using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The icon of a chip taken out of the bag: it swells, then flies to the bag button and is gone.</summary>
public sealed class InventoryImg : Component
{
    public const float Duration = 0.5f;
    public const float GrowSeconds = 0.2f;
    public const float GrownScale = 1.5f;

    private Sequence? _flight;

    /// <summary>Makes the flying icon over <paramref name="parent"/>, from a canvas point and size to a canvas point.</summary>
    public static InventoryImg? Launch(Sprite? sprite, Vector2 from, Vector2 size, SceneObject parent, Vector2 target)
    {
        if (sprite is null)
        {
            return null;
        }

        var rect = UiKit.FlyingImage(parent, nameof(InventoryImg), sprite, from, size);
        var fly = rect.SceneObject.AddComponent<InventoryImg>();
        fly.Init(rect, rect.AnchoredPosition + (target - from));
        return fly;
    }

    public void Init(UIRect rect, Vector2 end)
    {
        var obj = SceneObject;
        _flight = World.Tweens.Sequence()
            .Append(obj.ScaleTo(GrownScale, GrowSeconds))
            .Append(rect.MoveAnchoredTo(end, Duration))
            .Join(obj.ScaleTo(1f, Duration))
            .AppendCallback(PlayAnim);
        _flight.SetTarget(obj);
    }

    /// <summary>The arrival: the sound of the bag while the board or the bag is on screen, then the icon goes.</summary>
    public void PlayAnim()
    {
        var node = UIAssistant.main?.GetCurrentNodeName();
        if (UIAssistant.main?.IsSwitching() == false && node is UIAssistant.NODE_NAME_INGAME or UIAssistant.NODE_NAME_INVENTORY)
        {
            AudioAssistant.Shot(AudioAssistant.SOUND_Inventory);
        }

        _flight = null;
        SceneObject.Destroy();
    }

    protected override void OnDisable()
    {
        _flight?.Kill();
        _flight = null;
        if (!SceneObject.IsDestroyed)
        {
            SceneObject.Destroy();
        }
    }
}
