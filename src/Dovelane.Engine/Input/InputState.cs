using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// One pointer (mouse or touch) and the keyboard, in canvas units (1080 × 1920, y down). Hosts feed
/// it before a frame; transitions (down, up, pressed) last for that one frame.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly HashSet<Key> _released = [];
    private readonly List<char> _typed = [];

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>The pointer went down this frame.</summary>
    public bool PointerDown { get; private set; }

    /// <summary>The pointer went up this frame.</summary>
    public bool PointerUp { get; private set; }

    /// <summary>Wheel steps this frame, positive away from the user.</summary>
    public float Wheel { get; private set; }

    /// <summary>Pinch zoom factor this frame (1 = none); trackpads and touch screens give it.</summary>
    public float Pinch { get; private set; } = 1f;

    /// <summary>Characters typed this frame, for text fields.</summary>
    public IReadOnlyList<char> TypedCharacters => _typed;

    public bool IsKeyHeld(Key key) => _held.Contains(key);

    public bool WasKeyPressed(Key key) => _pressed.Contains(key);

    public bool WasKeyReleased(Key key) => _released.Contains(key);

    public void SetPointer(Vector2 canvasPosition, bool held)
    {
        PointerPosition = canvasPosition;
        if (held && !PointerHeld)
        {
            PointerDown = true;
        }
        else if (!held && PointerHeld)
        {
            PointerUp = true;
        }

        PointerHeld = held;
    }

    public void AddWheel(float steps) => Wheel += steps;

    public void AddPinch(float factor) => Pinch *= factor;

    public void SetKey(Key key, bool held)
    {
        if (held && _held.Add(key))
        {
            _pressed.Add(key);
        }
        else if (!held && _held.Remove(key))
        {
            _released.Add(key);
        }
    }

    public void Type(char c) => _typed.Add(c);

    /// <summary>Clears this frame's transitions; the world calls it at the end of a frame.</summary>
    internal void EndFrame()
    {
        PointerDown = false;
        PointerUp = false;
        Wheel = 0f;
        Pinch = 1f;
        _pressed.Clear();
        _released.Clear();
        _typed.Clear();
    }
}
