namespace Dovelane.Engine;

/// <summary>Text laid out in the rectangle; sizes are canvas units. It lets the pointer through unless told otherwise.</summary>
public sealed class UILabel : UIGraphic
{
    public UILabel() => RaycastTarget = false;

    public string Text { get; set; } = "";

    public string Font { get; set; } = "";

    /// <summary>Height of a line in canvas units.</summary>
    public float FontSize { get; set; } = 40f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set; }

    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>Outline thickness in canvas units.</summary>
    public float OutlineWidth { get; set; }

    protected internal override void Emit(DrawList list, in UIPose pose)
    {
        if (Text.Length == 0 || Color.A * pose.Alpha <= 0f)
        {
            return;
        }

        var textScale = MathF.Abs(pose.Scale.Y);
        var command = pose.Quad(pose.Rect.Size, Color);
        command.Kind = DrawKind.Text;
        command.Text = Text;
        command.Font = Font;
        command.FontSize = FontSize * textScale;
        command.Align = Align;
        command.Wrap = Wrap;
        command.OutlineColor = pose.Tint(OutlineColor);
        command.OutlineWidth = OutlineWidth * textScale;
        list.Add(command);
    }
}
