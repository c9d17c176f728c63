using Dovelane.Engine;
using Raylib_cs;

namespace Dovelane.Desktop.Window;

/// <summary>Feeds the world's input from the window: the mouse mapped to canvas units, the wheel, typed text and the game's keys.</summary>
internal sealed class RaylibInput
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys =
    [
        (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Enter, KeyboardKey.KpEnter),
        (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete), (Key.Tab, KeyboardKey.Tab),
        (Key.Space, KeyboardKey.Space), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
        (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Home, KeyboardKey.Home),
        (Key.End, KeyboardKey.End), (Key.F11, KeyboardKey.F11), (Key.F12, KeyboardKey.F12),
    ];

    private readonly Dictionary<Key, bool> _held = [];
    private bool _pressInBar;

    public void Feed(InputState input, Letterbox box)
    {
        var canvas = box.WindowToCanvas(Raylib.GetMousePosition());
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);

        // A press that starts in a bar is not on the canvas: it is ignored until the button is let go.
        if (down && !input.PointerHeld && !Letterbox.IsOnCanvas(canvas))
        {
            _pressInBar = true;
        }
        else if (!down)
        {
            _pressInBar = false;
        }

        input.SetPointer(canvas, down && !_pressInBar);
        input.AddWheel(Raylib.GetMouseWheelMove());
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            foreach (var ch in char.ConvertFromUtf32(c))
            {
                input.Type(ch);
            }
        }

        _held.Clear();
        foreach (var (key, raylib) in Keys)
        {
            _held[key] = _held.GetValueOrDefault(key) || Raylib.IsKeyDown(raylib);
        }

        foreach (var (key, held) in _held)
        {
            input.SetKey(key, held);
        }
    }
}
