namespace Dovelane.Engine;

/// <summary>How a view moves in or out. Slides travel one screen in canvas units (y down).</summary>
public enum ViewAnimation
{
    /// <summary>The change is immediate.</summary>
    None,

    Fade,

    /// <summary>Grows from 0.8 to full size with a slight overshoot while fading in.</summary>
    Scale,

    SlideFromBottom,
    SlideFromTop,
    SlideFromLeft,
    SlideFromRight,
}
