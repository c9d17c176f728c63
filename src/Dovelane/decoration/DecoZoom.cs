namespace Dovelane;

/// <summary>Zooms the decoration camera in or out as a step of a show.</summary>
public sealed class DecoZoom : DecorationAnimation
{
}
