using Dovelane.Engine;

namespace Dovelane;

/// <summary>The top bar: level and experience, stars, energy with its countdown, coins and jewels.</summary>
public sealed class TopContainer : Component
{
    public enum TopItem
    {
        All = 0,
        Level = 1,
        Energe = 2,
        Gold = 3,
        Jewel = 4,
        Star = 5,
    }

    public static TopContainer? main { get; private set; }

    // Targets of flying rewards.
    public SceneObject? levelIcon;
    public SceneObject? starIcon;
    public SceneObject? energeIcon;
    public SceneObject? goldIcon;
    public SceneObject? jewelIcon;

    public void TopInfoUpdate(TopItem item)
    {
    }

    /// <summary>Where a flying reward for an item lands, in world units of the board camera.</summary>
    public System.Numerics.Vector3 GetIconWorldPosition(TopItem item)
    {
        var point = World.CameraView.CanvasToWorld(new System.Numerics.Vector2(ScreenInfo.ReferenceWidth / 2f, 80f));
        return new System.Numerics.Vector3(point, 0f);
    }

    protected override void Awake() => main = this;

    protected override void OnDestroy()
    {
        if (main == this)
        {
            main = null;
        }
    }
}
