using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Shows only part of a sprite, swept along a fill direction: at <see cref="Cutoff"/> 0 nothing is drawn, at 1
/// the whole sprite. The renderer draws a crop of the full sprite whose pivot keeps the visible part in place,
/// so no shader is needed.
/// </summary>
public sealed class SpriteCutOff : Component
{
    private SpriteRenderer? _renderer;
    private Sprite? _full;
    private Vector2? _fullSize;
    private Sprite? _shown;
    private float _cutoff = 1f;
    private int _shownTexels = -1;

    public DecoAnim.FillDir Direction { get; private set; }

    /// <summary>The visible fraction, 0..1, growing in <see cref="Direction"/> (To_Top fills from the bottom up).</summary>
    public float Cutoff
    {
        get => _cutoff;
        set
        {
            _cutoff = Math.Clamp(value, 0f, 1f);
            Apply();
        }
    }

    /// <summary>The cut-off of a renderer's object, made on first use; it takes the renderer's sprite as the full one.</summary>
    public static SpriteCutOff On(SpriteRenderer renderer, DecoAnim.FillDir direction)
    {
        var cutOff = renderer.SceneObject.GetComponent<SpriteCutOff>() ?? renderer.SceneObject.AddComponent(new SpriteCutOff());
        cutOff.Bind(renderer, direction);
        return cutOff;
    }

    private void Bind(SpriteRenderer renderer, DecoAnim.FillDir direction)
    {
        // NOTE: a sprite set by somebody else since the last crop becomes the new full sprite.
        if (_renderer != renderer || renderer.Sprite != _shown)
        {
            _full = renderer.Sprite;
            _fullSize = renderer.Size;
        }

        _renderer = renderer;
        Direction = direction;
        _shownTexels = -1;
    }

    private void Apply()
    {
        if (_renderer is null || _full is null)
        {
            return;
        }

        var horizontal = Direction is DecoAnim.FillDir.To_Left or DecoAnim.FillDir.To_Right;
        var rect = _full.Rect;
        var extent = horizontal ? rect.Width : rect.Height;
        var texels = (int)MathF.Round(extent * _cutoff);

        // PERF: a new crop only when it changes by a whole texel, so a slow sweep allocates little.
        if (texels == _shownTexels)
        {
            return;
        }

        _shownTexels = texels;
        _shown = texels <= 0 ? null : texels >= extent ? _full : Crop(_full, horizontal, texels);
        _renderer.Sprite = _shown;
        _renderer.Size = _fullSize is { } size && _shown is not null
            ? horizontal ? size with { X = size.X * texels / extent } : size with { Y = size.Y * texels / extent }
            : _fullSize;
    }

    /// <summary>The part of the sprite that shows <paramref name="texels"/> along the sweep, its pivot moved to stay in place.</summary>
    private Sprite Crop(Sprite full, bool horizontal, int texels)
    {
        var r = full.Rect;
        var w = horizontal ? texels : r.Width;
        var h = horizontal ? r.Height : texels;

        // The sweep grows from the side opposite its direction: To_Top shows the bottom first.
        var offsetX = Direction == DecoAnim.FillDir.To_Left ? r.Width - w : 0f;
        var offsetY = Direction == DecoAnim.FillDir.To_Top ? r.Height - h : 0f;
        var pivot = new Vector2(
            ((full.Pivot.X * r.Width) - offsetX) / w,
            ((full.Pivot.Y * r.Height) - offsetY) / h);
        return full with { Rect = new RectF(r.X + offsetX, r.Y + offsetY, w, h), Pivot = pivot };
    }
}
