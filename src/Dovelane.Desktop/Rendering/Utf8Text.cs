using System.Numerics;
using System.Text;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Dovelane.Desktop.Rendering;

/// <summary>Draws and measures text through one reused UTF-8 buffer.</summary>
internal sealed unsafe class Utf8Text
{
    // PERF: Raylib's string overloads allocate a native copy per call; text is drawn every frame.
    private byte[] _buffer = new byte[256];

    public void Draw(Font font, string text, Vector2 position, Vector2 origin, float rotation, float size, RlColor tint)
    {
        Encode(text);
        fixed (byte* p = _buffer)
        {
            Raylib.DrawTextPro(font, (sbyte*)p, position, origin, rotation, size, 0f, tint);
        }
    }

    public Vector2 Measure(Font font, string text, float size)
    {
        Encode(text);
        fixed (byte* p = _buffer)
        {
            return Raylib.MeasureTextEx(font, (sbyte*)p, size, 0f);
        }
    }

    private void Encode(string text)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (_buffer.Length < needed)
        {
            _buffer = new byte[Math.Max(needed, _buffer.Length * 2)];
        }

        var length = Encoding.UTF8.GetBytes(text, _buffer);
        _buffer[length] = 0;
    }
}
