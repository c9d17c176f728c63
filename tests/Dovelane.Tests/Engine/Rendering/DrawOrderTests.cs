/*
 * Checks the order and the placing of sprites in the draw list that a world builds. Tests add
 * renderers through Add, call BuildDrawList without stepping, and read the commands back in
 * drawing order, from the back to the front. Names are recovered from the texture of each command,
 * which works because no two renderers in a test share one.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Rendering;

public sealed class DrawOrderTests : IDisposable
{
    private readonly World _world = new();
    private readonly DrawList _list = new();
    [Fact]
    public void RenderersDrawByLayerThenOrderThenEnableTime()
    {
        // Added out of order on purpose. The layers run Default, Chips, Foreground, UI, and orders
        // of 100 and -100 cannot lift a renderer out of its layer. The two chips at -3 tie, so the
        // one enabled first is drawn first.
        Add("fg", "Foreground", 0);
        Add("chipHigh", "Chips", 5);
        Add("chipLow", "Chips", -3);
        Add("default", "Default", 100);
        Add("chipLowSecond", "Chips", -3);
        Add("ui", "UI", -100);

        _world.BuildDrawList(_list);

        Assert.Equal(["default", "chipLow", "chipLowSecond", "chipHigh", "fg", "ui"], DrawnNames());
    }

    [Fact]
    public void HiddenOrDisabledRenderersDrawNothing()
    {
        // Only this one may be drawn; the others drop out by an inactive object, a disabled
        // component and a fully clear colour.
        Add("shown", "Chips", 0);
        Add("inactive", "Chips", 1).SceneObject.SetActive(false);
        Add("disabled", "Chips", 2).Enabled = false;
        Add("transparent", "Chips", 3).Color = Color.Clear;

        _world.BuildDrawList(_list);

        Assert.Equal(["shown"], DrawnNames());
    }

    [Fact]
    public void SpriteIsProjectedThroughTheCameraAtItsWorldPose()
    {
        var cam = new SceneObject(_world, "cam") { LocalPosition = new Vector3(1, 0, 0) };
        // The size is half the visible height, so the view is 19.2 world units high.
        cam.AddComponent(new Camera2D { OrthographicSize = 9.6f });
        var r = Add("chip", "Chips", 0);
        r.SceneObject.LocalPosition = new Vector3(2, 1, 0);
        r.SceneObject.LocalScale = new Vector3(2, 2, 1);
        r.SceneObject.LocalRotation = 30;

        _world.BuildDrawList(_list);

        var c = _list[0];
        // 1920 canvas units over 19.2 world units: 100 per unit; the camera is one unit to the right.
        Assert.Equal(new Vector2(540 + 100, 960 - 100), c.Position);
        // One unit of sprite × scale 2 × 100 canvas units makes 200.
        Assert.InRange(c.Size.X, 199.99f, 200.01f);
        Assert.InRange(c.Size.Y, 199.99f, 200.01f);
        // The sign flips because canvas Y points down, which turns a counter-clockwise angle the
        // other way.
        Assert.Equal(-30, c.Rotation);
    }

    /// <summary>
    /// The order of calls matters, since it sets the enable time that breaks ties.
    /// </summary>
    private SpriteRenderer Add(string name, string layer, int order)
    {
        // Each renderer gets a texture of its own so a command tells which renderer made it.
        var texture = _world.Assets.AddTexture(name, 100, 100);
        var sprite = _world.Assets.AddSprite(name, texture);
        var obj = new SceneObject(_world, name);
        return obj.AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayerName = layer, SortingOrder = order });
    }

    private List<string> DrawnNames()
    {
        var names = new List<string>();
        foreach (var c in _list.Commands)
        {
            // A texture id is the index into Textures, and the texture bears the name given to
            // Add.
            names.Add(_world.Assets.Textures[c.TextureId].Name);
        }

        return names;
    }

    public void Dispose() => _world.Dispose();
}
