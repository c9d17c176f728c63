using Dovelane.Engine;

namespace Dovelane.Desktop;

/// <summary>
/// Makes a booted world over the data folder. Called once at start and again on restart, when the
/// preferences are read anew from disk while the clock, randomness and devices carry on.
/// </summary>
internal sealed class GameLauncher(string dataFolder, IClock clock, IRandom random, IAudio audio, ITextMeasurer textMeasurer, Action<AssetRegistry> registerAssets)
{
    public World Launch()
    {
        var world = new World(new WorldOptions
        {
            Clock = clock,
            Random = random,
            Audio = audio,
            Preferences = new FilePreferenceStore(dataFolder),
            TextMeasurer = textMeasurer,
            DataFolder = dataFolder,
        });
        registerAssets(world.Assets);
        GameBoot.Boot(world);
        return world;
    }
}
