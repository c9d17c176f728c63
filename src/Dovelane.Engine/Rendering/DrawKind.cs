namespace Dovelane.Engine;

public enum DrawKind : byte
{
    /// <summary>A textured quad (or a plain colour quad when the texture id is -1).</summary>
    Sprite,

    /// <summary>A textured quad stretched by nine-slice borders.</summary>
    NineSlice,

    /// <summary>Text laid out in a box.</summary>
    Text,

    /// <summary>Start clipping to <see cref="DrawCommand.Clip"/> (nested clips intersect).</summary>
    PushClip,

    /// <summary>End the innermost clip.</summary>
    PopClip,
}
