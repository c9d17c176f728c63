using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Plays a pop-up word on its object: it springs in, floats up, and pops away at the end.</summary>
internal sealed class PopUpWord : Component
{
    private const float GrowSeconds = 0.3f;
    private const float ShrinkSeconds = 0.18f;
    private const float Spring = 2.6f;

    private TextRenderer? _text;
    private float _outline;
    private float _age;

    /// <summary>Seconds from the first frame until the word is gone.</summary>
    public float Lifetime { get; set; } = 1f;

    /// <summary>How far it floats up over its life, in the parent's units.</summary>
    public float Rise { get; set; } = 0.7f;

    protected override void Awake()
    {
        _text = SceneObject.GetComponent<TextRenderer>();
        _outline = _text?.OutlineWidth ?? 0f;
        Apply();
    }

    protected override void Update()
    {
        if (_age >= Lifetime)
        {
            return;
        }

        _age = Math.Min(_age + World.Time.DeltaTime, Lifetime);
        Apply();
    }

    private void Apply()
    {
        var grow = Easing.Evaluate(Ease.OutBack, _age / GrowSeconds, Spring);
        var shrink = 1f - Easing.Evaluate(Ease.InBack, (_age - (Lifetime - ShrinkSeconds)) / ShrinkSeconds);
        var scale = grow * shrink;
        var obj = SceneObject;
        obj.LocalScale = new Vector3(scale, scale, 1f);
        obj.LocalPosition = new Vector3(0f, Rise * Easing.Evaluate(Ease.OutCubic, _age / Lifetime), 0f);
        if (_text is not null)
        {
            // The outline is drawn at a fixed width, so it follows the word's size by hand.
            _text.OutlineWidth = _outline * MathF.Abs(obj.LossyScale.Y);
            _text.Enabled = _age < Lifetime;
        }
    }
}
