using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Where the message bubble stands: over the description card under the board, unless its target is down there
/// (the bag, the bonus button, the play button), when it stands under the top bar instead.
/// </summary>
public static class TutorialMessagePlacement
{
    /// <summary>The bubble's centre in the lower place, over the description card.</summary>
    public const float LowY = 1745f;

    /// <summary>The bubble's centre in the upper place, under the top bar and the orders.</summary>
    public const float HighY = 560f;

    /// <summary>Targets below this line share the bottom band with the lower place.</summary>
    public const float BottomBandTop = 1580f;

    public static float CentreFor(Vector2 target) => target.Y < BottomBandTop ? LowY : HighY;

    public static void Place(SceneObject bubble, Vector2 target) =>
        UIRect.Of(bubble).PlaceAt(new Vector2(ScreenInfo.ReferenceWidth / 2f, CentreFor(target)));
}
