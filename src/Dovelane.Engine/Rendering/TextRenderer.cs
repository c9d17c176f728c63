using System.Numerics;

namespace Dovelane.Engine;

/// <summary>Text in the world (labels over chips, floating numbers), sized in world units.</summary>
public sealed class TextRenderer : Renderer
{
    public string Text { get; set; } = "";

    public string Font { get; set; } = "";

    /// <summary>Height of a line in world units.</summary>
    public float FontSize { get; set; } = 0.5f;

    /// <summary>The box the text is laid out in, world units, centred on the object.</summary>
    public Vector2 BoxSize { get; set; } = new(4f, 1f);

    public TextAlign Align { get; set; } = TextAlign.Center;

    public Color OutlineColor { get; set; } = Color.Clear;

    public float OutlineWidth { get; set; }

    public override void Emit(DrawList list, in CameraView camera)
    {
        if (Text.Length == 0 || Color.A <= 0f)
        {
            return;
        }

        var obj = SceneObject;
        var m = obj.WorldMatrix;
        var scale = obj.LossyScale;
        var ppu = camera.PixelsPerUnit;
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            TextureId = -1,
            Position = camera.WorldToCanvas(new Vector2(m.M31, m.M32)),
            Size = new Vector2(BoxSize.X * scale.X * ppu, BoxSize.Y * scale.Y * ppu),
            Pivot = new Vector2(0.5f, 0.5f),
            Rotation = -obj.Rotation,
            Color = Color,
            Text = Text,
            Font = Font,
            FontSize = FontSize * scale.Y * ppu,
            Align = Align,
            OutlineColor = OutlineColor,
            OutlineWidth = OutlineWidth * ppu,
        });
    }
}
