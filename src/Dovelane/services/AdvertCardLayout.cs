using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the full-screen card that stands for a rewarded advert.</summary>
public static class AdvertCardLayout
{
    public static void Build(World world, SceneObject canvas)
    {
    }
}
