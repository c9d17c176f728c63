using Dovelane.Engine;

namespace Dovelane;

/// <summary>A chip's icon: its sprite drawn to fit a square of <see cref="Fill"/> world units, keeping its proportions.</summary>
public sealed class ChipIcon : Component
{
    private SpriteRenderer? _renderer;
    private Sprite? _fitted;

    public float Fill { get; set; } = 1f;

    public SpriteRenderer Renderer => _renderer ??= SceneObject.GetComponent<SpriteRenderer>() ?? SceneObject.AddComponent<SpriteRenderer>();

    protected override void Awake() => _ = Renderer;

    protected override void LateUpdate()
    {
        // PERF: the size is only rewritten when the sprite changed.
        if (Renderer.Sprite is not { } sprite || _fitted == sprite)
        {
            return;
        }

        var size = sprite.WorldSize;
        var scale = Fill / MathF.Max(size.X, size.Y);
        Renderer.Size = size * scale;
        _fitted = sprite;
    }

}
