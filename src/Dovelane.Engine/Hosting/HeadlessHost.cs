using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// Runs a world without a window: fixed 1/60 s frames, pointer and keys from code, and the wall
/// clock moved with the frames when it is a <see cref="ManualClock"/>.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    public HeadlessHost(World world) => World = world;

    public World World { get; }

    public DrawList DrawList { get; } = new();

    /// <summary>Runs <paramref name="frames"/> frames, building the draw list after each as a window would.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (World.Clock is ManualClock manual)
            {
                manual.AdvanceFrame();
            }

            World.Step(FrameSeconds);
            World.BuildDrawList(DrawList);
        }
    }

    /// <summary>Runs frames for that much game time (rounded to whole frames).</summary>
    public void Advance(float seconds) => Step(Math.Max(0, (int)MathF.Round(seconds / FrameSeconds)));

    public void PointerDown(Vector2 canvas)
    {
        World.Input.SetPointer(canvas, true);
        Step();
    }

    public void PointerMove(Vector2 canvas)
    {
        World.Input.SetPointer(canvas, World.Input.PointerHeld);
        Step();
    }

    public void PointerUp(Vector2 canvas)
    {
        World.Input.SetPointer(canvas, false);
        Step();
    }

    /// <summary>Press and release at one point, one frame each.</summary>
    public void Tap(Vector2 canvas)
    {
        PointerDown(canvas);
        PointerUp(canvas);
    }

    /// <summary>Press at <paramref name="from"/>, move over <paramref name="frames"/> frames, release at <paramref name="to"/>.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        for (var i = 1; i <= frames; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)frames));
        }

        PointerUp(to);
    }

    /// <summary>Press and release a key, one frame each.</summary>
    public void PressKey(Key key)
    {
        World.Input.SetKey(key, true);
        Step();
        World.Input.SetKey(key, false);
        Step();
    }
}
