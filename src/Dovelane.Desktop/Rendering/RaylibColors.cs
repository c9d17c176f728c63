/*
 * Converts colours channel by channel, clamping out-of-range values.
 */
using RlColor = Raylib_cs.Color;

namespace Dovelane.Desktop.Rendering;

/// <summary>The engine's 0..1 colours as Raylib's bytes.</summary>
internal static class RaylibColors
{
    public static RlColor ToRaylib(this Engine.Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>
    /// Rounds rather than truncates: 0.5 gives 127.5, hence 128.
    /// </summary>
    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
