using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Demo;

/// <summary>Shows a soft ring under the pointer while it is held, so taps and drags can be seen.</summary>
public sealed class PointerMarker : Component
{
    private SpriteRenderer? _renderer;

    protected override void Awake()
    {
        // Hidden from the first frame drawn, which may come before any Update.
        _renderer = SceneObject.GetComponent<SpriteRenderer>();
        _renderer?.Enabled = false;
    }

    protected override void Update()
    {
        var input = World.Input;
        if (_renderer is not null)
        {
            _renderer.Enabled = input.PointerHeld;
        }

        var world = World.CameraView.CanvasToWorld(input.PointerPosition);
        SceneObject.LocalPosition = new Vector3(world, 0f);
    }
}
