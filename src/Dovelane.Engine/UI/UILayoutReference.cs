namespace Dovelane.Engine;

/// <summary>The rectangle a <see cref="UIRect"/> lays out against.</summary>
public enum UILayoutReference
{
    /// <summary>The nearest ancestor's rectangle, or the whole canvas when there is none.</summary>
    Parent,

    /// <summary>The whole 1080 × 1920 canvas, whatever the parent.</summary>
    Screen,

    /// <summary>The screen's safe area (free of notches and bars).</summary>
    SafeArea,
}
