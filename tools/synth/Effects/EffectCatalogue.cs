/*
 * Pairs each clip name with the method that builds its sound. Creating the list renders nothing; a
 * builder runs when Render is called on its Effect. The name also seeds the noise, so renaming an
 * entry can change how it sounds as well as how it is found.
 */
namespace Dovelane.Synth.Effects;

/// <summary>Every sound effect of the game, by the clip name it asks for.</summary>
public static class EffectCatalogue
{
    /// <summary>
    /// Merge levels run from 1 to 8, because Merge reads its scale at level - 1; each lambda
    /// captures its own level.
    /// </summary>
    public static IReadOnlyList<Effect> All { get; } =
    [
        new("Button", InterfaceSounds.Button),
        new("Button_reward", InterfaceSounds.ButtonReward),
        .. Enumerable.Range(1, BoardSounds.MergeLevels).Select(level => new Effect($"Merge_{level}", noise => BoardSounds.Merge(noise, level))),
        new("Chip_gen", BoardSounds.ChipGen),
        new("Unlock_web", BoardSounds.UnlockWeb),
        new("Unlock_bubble", BoardSounds.UnlockBubble),
        new("Unlock_box", BoardSounds.UnlockBox),
        new("Earn_jewel", EarnSounds.Jewel),
        new("Earn_energy", EarnSounds.Energy),
        new("Earn_coin", EarnSounds.Coin),
        new("Earn_xp", EarnSounds.Xp),
        new("Earn_TimeSkip", EarnSounds.TimeSkip),
        new("LevelUp", CelebrationSounds.LevelUp),
        new("Inventory", InterfaceSounds.Inventory),
        new("Alarm", InterfaceSounds.Alarm),
        new("Reward", CelebrationSounds.Reward),
        new("MissionClear", CelebrationSounds.MissionClear),
        new("Messy", DecorationSounds.Messy),
        new("Repaired", DecorationSounds.Repaired),
        new("Congratulation", CelebrationSounds.Congratulation),
        new("FlowerFirework", DecorationSounds.FlowerFirework),
    ];
}
