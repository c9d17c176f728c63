using Dovelane.Desktop;
using Dovelane.Desktop.Assets;
using Dovelane.Engine;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Desktop;

public sealed class GameLauncherTests : IDisposable
{
    private readonly ScratchFolder _data = new();
    private readonly GameLauncher _launcher;

    /// <summary>
    /// The folder is scanned once, here; the launcher receives the bound Register method to call
    /// with a registry of its own.
    /// </summary>
    public GameLauncherTests() =>
        _launcher = new GameLauncher(_data.Path, new ManualClock(new DateTime(2026, 1, 1)), new SeededRandom(1), new SilentAudio(),
            new ApproximateTextMeasurer(), AssetCatalog.Scan(AssetFolder.Path).Register);

    public void Dispose() => _data.Dispose();

    [Fact]
    public void ALaunchedGameShowsTheFirstSceneWithEverySpriteAndFontItNames()
    {
        using var world = _launcher.Launch();
        var host = new HeadlessHost(world);

        // The draw list is read after this step, which produces the frame.
        host.Step();

        Assert.Equal(GameBoot.StartScene, world.Scenes.ActiveSceneName);
        Assert.All(world.Roots.SelectMany(r => r.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)), r => Assert.NotNull(r.Sprite));
        var commands = host.DrawList.Commands.ToArray();
        Assert.Contains(commands, c => c.Kind == DrawKind.NineSlice);
        Assert.All(commands.Where(c => c.Kind == DrawKind.Text), c => Assert.True(File.Exists(Path.Combine(AssetFolder.Fonts, c.Font + ".ttf")), $"no font file for '{c.Font}'"));
    }

    [Fact]
    public void EachLaunchReadsThePreferencesAnewFromTheDataFolder()
    {
        using var first = _launcher.Launch();
        first.Preferences.SetString("level", "3");
        // Saving puts the value in the data folder, where the second launch can find it.
        first.Preferences.Save();
        first.Shutdown();

        using var second = _launcher.Launch();

        Assert.Equal("3", second.Preferences.GetString("level"));
        Assert.Equal(_data.Path, second.DataFolder);
        Assert.True(second.Scenes.Has(GameBoot.GameScene));
    }
}
