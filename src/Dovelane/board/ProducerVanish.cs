using System.Globalization;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>The last use of a chest or a one-use producer: its effect and sound where it stood.</summary>
public static class ProducerVanish
{
    /// <summary>
    /// The effect of a level, the base name followed by the level as two digits ("FX_BrownChest02"); the
    /// base effect stands in when the content has no template of that level.
    /// </summary>
    public static string EffectOf(World world, string baseName, int level)
    {
        var name = baseName + level.ToString("D2", CultureInfo.InvariantCulture);
        return world.Content.Contains(name) ? name : baseName;
    }

    /// <summary>Shows the effect at the producer for a second; any effect but the plain unboxing dust has the box sound.</summary>
    public static void Show(Chip producer, string effect)
    {
        FieldAssistant.main?.ShowParticle(effect, producer.SceneObject.Position, null, Vector3.One, 1f, 1000, UIAssistant.LAYER_UI);
        if (effect != ContentAssistant.FX_Dust)
        {
            AudioAssistant.Shot(AudioAssistant.SOUND_Unlock_box);
        }
    }
}
