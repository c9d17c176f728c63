using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Registers one content template per particle effect. Each is drawn for a chip of about 1.4 world
/// units at scale 1, except "FX_FlashCoin", which every caller shows at the board's default effect
/// scale of 0.3. One-shots stop emitting by themselves; "FX_ShineLoop" runs until it is destroyed.
/// </summary>
public static class EffectTemplates
{
    private static readonly (string Key, Func<World, SceneObject?, SceneObject> Make)[] All =
    [
        (ContentAssistant.FX_FlashCoin, SparkleEffects.FlashCoin),
        (ContentAssistant.FX_ShineLoop, SparkleEffects.ShineLoop),
        (ContentAssistant.FX_Dust, BurstEffects.Unboxing),
        (ContentAssistant.FX_SparkleRing, SparkleEffects.SparkleRing),
        (ContentAssistant.FX_FlowerFirework, BurstEffects.FlowerFirework),
        (ContentAssistant.FX_Bubble, SplashEffects.Bubble),
        (ContentAssistant.FX_Clean, SplashEffects.Clean),
        (ContentAssistant.FX_Sparkle, SparkleEffects.Sparkle),
        (ContentAssistant.FX_TextNew, WordEffects.TextNew),
        (ContentAssistant.FX_TextOmg, WordEffects.TextOmg),
        (ContentAssistant.FX_Heart, BurstEffects.Heart),
        (ContentAssistant.FX_TextWow, WordEffects.TextWow),
        (ContentAssistant.FX_Water, SplashEffects.Water),
        (ContentAssistant.FX_StarPop, SparkleEffects.StarPop),
        (ContentAssistant.FX_Bank, ChestEffects.Bank),
        (ContentAssistant.FX_BrownChest, ChestEffects.BrownChest),
        (ContentAssistant.FX_EnergyBox, ChestEffects.EnergyBox),
        (ContentAssistant.FX_PurpleChest, ChestEffects.PurpleChest),
    ];

    public static void Register(World world)
    {
        foreach (var (key, make) in All)
        {
            world.Content.Register(key, make);
        }
    }
}
