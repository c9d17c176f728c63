namespace Dovelane.Engine;

/// <summary>Visibility of a view as its signals report it.</summary>
public enum VisibilityState
{
    Visible = 0,
    Hidden = 1,
    Showing = 2,
    Hiding = 3,
}
