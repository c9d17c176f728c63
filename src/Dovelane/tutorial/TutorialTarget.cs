using System.Numerics;
using Dovelane.Engine;
using Tovik.Utils;

namespace Dovelane;

/// <summary>
/// What a tutorial hand or spotlight points at: a board slot, an interface object or a world point, with the
/// canvas point where it shows now (it follows the target when that moves).
/// </summary>
public sealed class TutorialTarget
{
    private readonly Func<Vector2> _canvas;

    private TutorialTarget(Func<Vector2> canvas, int2? slot, string? button)
    {
        _canvas = canvas;
        Slot = slot;
        Button = button;
    }

    /// <summary>The board slot pointed at, or null.</summary>
    public int2? Slot { get; }

    /// <summary>The name a script presses to do what the hand shows, or null.</summary>
    public string? Button { get; }

    /// <summary>Where the target shows now, on the 1080 × 1920 canvas.</summary>
    public Vector2 Canvas => _canvas();

    /// <summary>A board slot; its chip's place, even when the chip is away being dragged.</summary>
    public static TutorialTarget OfSlot(Slot slot) =>
        new(() => slot.IsDestroyed ? Vector2.Zero : BoardToCanvas(slot.World, Flat(slot.SceneObject.Position)), slot.coord, null);

    /// <summary>A point of the board world that does not move (the board's middle).</summary>
    public static TutorialTarget OfBoardPoint(World world, Vector2 point) => new(() => BoardToCanvas(world, point), null, null);

    /// <summary>An interface object; the button pressed is the nearest pressable object at or above it.</summary>
    public static TutorialTarget OfInterface(SceneObject obj) =>
        new(() => obj.IsDestroyed ? Vector2.Zero : UIRect.Of(obj).CanvasCenter, null, PressableName(obj));

    /// <summary>A world object shown by the decoration camera (a quest marker).</summary>
    public static TutorialTarget OfWorldObject(SceneObject obj) =>
        new(() => obj.IsDestroyed ? Vector2.Zero : WorldView(obj.World).WorldToCanvas(Flat(obj.Position)), null, null);

    /// <summary>The canvas point of a board position, through the camera that frames the board.</summary>
    public static Vector2 BoardToCanvas(World world, Vector2 point)
    {
        var camera = ControlAssistant.main?.controlCamera ?? GameAreaCamera.main?.targetCamera;
        return (camera is { IsDestroyed: false } ? camera.View : world.CameraView).WorldToCanvas(point);
    }

    /// <summary>The name of the pressable object at or above <paramref name="obj"/>, as scripts name it.</summary>
    public static string? PressableName(SceneObject obj)
    {
        for (var current = obj; current is not null; current = current.Parent)
        {
            if (current.GetComponent<UISelectable>() is not null)
            {
                return current.Parent is { } parent && IsAmbiguous(current) ? parent.Name + "/" + current.Name : current.Name;
            }
        }

        return null;
    }

    private static bool IsAmbiguous(SceneObject selectable) =>
        selectable.World.Events.ShownInteractables().Count(s => s.SceneObject.Name == selectable.Name) > 1;

    private static CameraView WorldView(World world) =>
        DecorationCamera.main?.targetCamera is { IsDestroyed: false } camera ? camera.View : world.CameraView;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
