using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Where the message bubble stands: over the bottom controls when its target is in the upper half, else under the top bar.</summary>
public static class TutorialMessagePlacement
{
    /// <summary>The bubble's centre in the lower place, over the description card.</summary>
    public const float LowY = 1745f;

    /// <summary>The bubble's centre in the upper place, under the top bar and the orders.</summary>
    public const float HighY = 560f;

    public static float CentreFor(Vector2 target) => target.Y < ScreenInfo.ReferenceHeight / 2f ? LowY : HighY;

    public static void Place(SceneObject bubble, Vector2 target) =>
        UIRect.Of(bubble).PlaceAt(new Vector2(ScreenInfo.ReferenceWidth / 2f, CentreFor(target)));
}
