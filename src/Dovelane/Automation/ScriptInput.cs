using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Automation;

/// <summary>Pointer and key gestures of a script, fed to the world's input one frame at a time.</summary>
public static class ScriptInput
{
    public const int DragFrames = 10;

    /// <summary>Press and release at one canvas point, one frame each.</summary>
    public static void Tap(IAutomationHost host, Vector2 canvas)
    {
        Pointer(host, canvas, held: true);
        Pointer(host, canvas, held: false);
    }

    /// <summary>Press at <paramref name="from"/>, move over <see cref="DragFrames"/> frames, release at <paramref name="to"/>.</summary>
    public static void Drag(IAutomationHost host, Vector2 from, Vector2 to)
    {
        Hold(host, from, to);
        Pointer(host, to, held: false);
    }

    /// <summary>A drag that keeps the pointer down at <paramref name="to"/>, so a script can look at it mid-way.</summary>
    public static void Hold(IAutomationHost host, Vector2 from, Vector2 to)
    {
        Pointer(host, from, held: true);
        for (var i = 1; i <= DragFrames; i++)
        {
            Pointer(host, Vector2.Lerp(from, to, i / (float)DragFrames), held: true);
        }
    }

    /// <summary>Lets the pointer go where it is.</summary>
    public static void Release(IAutomationHost host) => Pointer(host, host.World.Input.PointerPosition, held: false);

    /// <summary>Press and release a key, one frame each.</summary>
    public static void PressKey(IAutomationHost host, Key key)
    {
        host.World.Input.SetKey(key, true);
        host.StepFrames(1);
        host.World.Input.SetKey(key, false);
        host.StepFrames(1);
    }

    private static void Pointer(IAutomationHost host, Vector2 canvas, bool held)
    {
        host.World.Input.SetPointer(canvas, held);
        host.StepFrames(1);
    }
}
