using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>A horizontal bar whose fill covers a share of its width.</summary>
public sealed class ProgressSlider : Component
{
    public UIRect? fill;
    public float width = 100f;
    private float _value;

    /// <summary>0 to 1; values outside are clamped.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(value, 0f, 1f);
            if (fill is not null)
            {
                fill.SetSize(new Vector2(width * _value, fill.SizeDelta.Y));
                fill.SceneObject.SetActive(_value > 0f);
            }
        }
    }

    /// <summary>A bar of the given size on the left of its parent's anchor point.</summary>
    public static ProgressSlider Build(World world, string name, SceneObject parent, UIAnchor anchor, Vector2 position, Vector2 size)
    {
        var back = UiKit.Box(world, name, parent, anchor, position, size);
        var backImage = back.AddComponent<UIImage>();
        backImage.Sprite = world.Assets.GetSprite("ui_bar_back");
        backImage.RaycastTarget = false;
        var fillObj = UiKit.Box(world, "Fill", back, UIAnchor.Left, Vector2.Zero, size);
        var fillImage = fillObj.AddComponent<UIImage>();
        fillImage.Sprite = world.Assets.GetSprite("ui_bar_fill");
        fillImage.RaycastTarget = false;
        var slider = back.AddComponent<ProgressSlider>();
        slider.fill = UIRect.Of(fillObj);
        slider.width = size.X;
        slider.Value = 0f;
        return slider;
    }
}
