using Dovelane.Engine;

namespace Dovelane;

/// <summary>The pictures of the people and animals who place orders: atlas sprites "face_{name}".</summary>
public static class Portraits
{
    public const string Prefix = "face_";

    /// <summary>The portrait of an order's FaceId or Animal; null for a name the atlas has no face for.</summary>
    public static Sprite? GetPeopleSprite(World world, string _actor)
    {
        if (string.IsNullOrEmpty(_actor))
        {
            return null;
        }

        return world.Assets.GetSprite(Prefix + _actor);
    }
}
