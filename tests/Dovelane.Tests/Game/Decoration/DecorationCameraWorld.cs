using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Decoration;

/// <summary>
/// A world with the decoration screen open, a map of a known size centred on the origin, the world's
/// manager (for the mission flag) and the decoration camera; a pop-up and the decoration choice can be opened.
/// </summary>
internal sealed class DecorationCameraWorld : IDisposable
{
    public const string PopupNode = "Popup";

    /// <summary>Canvas centre: the pointer's usual starting point.</summary>
    public static readonly Vector2 Centre = new(540f, 960f);

    public DecorationCameraWorld(float mapWidth = 40f, float mapHeight = 60f, Action<DecorationCamera>? configure = null)
    {
        World = new World();
        Host = new HeadlessHost(World);
        World.Flow.AddNode(new FlowNode(DecorationCamera.DecorationNode));
        World.Flow.AddNode(new FlowNode(DecorationCamera.DecoChoiceNode));
        World.Flow.AddNode(new FlowNode(PopupNode) { IsPopup = true });
        World.Flow.SetActiveNode(DecorationCamera.DecorationNode);
        Assistant = new SceneObject(World, "DecorationAssistant").AddComponent<DecorationAssistant>();

        var map = new SceneObject(World, "Map").AddComponent<SpriteRenderer>();
        map.Size = new Vector2(mapWidth, mapHeight);
        Camera = DecorationCamera.Create(World);
        Camera.mapRenderer = map;
        configure?.Invoke(Camera);
        Camera.UpdateCharacterRequested += () => CharacterUpdates++;
        Host.Step();
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public DecorationAssistant Assistant { get; }

    public DecorationCamera Camera { get; }

    public int CharacterUpdates { get; private set; }

    public Vector3 Position => Camera.SceneObject.Position;

    public float Size => Camera.targetCamera!.OrthographicSize;

    public void Open(string node) => World.Flow.SetActiveNode(node);

    /// <summary>One wheel step per frame.</summary>
    public void Wheel(int steps)
    {
        for (var i = 0; i < Math.Abs(steps); i++)
        {
            World.Input.AddWheel(Math.Sign(steps));
            Host.Step();
        }
    }

    /// <summary>Steps frames until the view has not moved for a frame; returns the frames it moved.</summary>
    public int StepUntilStill(int limit = 600)
    {
        for (var frames = 0; frames < limit; frames++)
        {
            var before = Position;
            Host.Step();
            AssertViewInsideMap();
            if (Position == before)
            {
                return frames;
            }
        }

        return limit;
    }

    public void AssertViewInsideMap()
    {
        const float tolerance = 1e-3f;
        var (min, max) = Camera.targetCamera!.View.WorldBounds;
        Assert.InRange(min.X, Camera.mapMinX - tolerance, float.MaxValue);
        Assert.InRange(max.X, float.MinValue, Camera.mapMaxX + tolerance);
        Assert.InRange(min.Y, Camera.mapMinY - tolerance, float.MaxValue);
        Assert.InRange(max.Y, float.MinValue, Camera.mapMaxY + tolerance);
        Assert.InRange(Size, Camera.minCamSize, Camera.maxCamSize);
    }

    /// <summary>A touch-friendly panel of the interface over the canvas centre.</summary>
    public void AddPanelAtCentre()
    {
        var canvas = new SceneObject(World, "Canvas");
        canvas.AddComponent<Canvas>();
        var panel = new SceneObject(World, "Panel", canvas);
        UIRect.Of(panel).SetSize(new Vector2(400f, 400f));
        panel.AddComponent<UIImage>();
        Host.Step();
    }

    public void Dispose() => World.Dispose();
}
