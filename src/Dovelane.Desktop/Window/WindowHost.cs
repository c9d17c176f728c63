using System.Diagnostics;
using Dovelane.Automation;
using Dovelane.Desktop.Assets;
using Dovelane.Desktop.Audio;
using Dovelane.Desktop.CommandLine;
using Dovelane.Desktop.Rendering;
using Dovelane.Engine;
using Raylib_cs;

namespace Dovelane.Desktop.Window;

/// <summary>
/// The Raylib window: runs the frame loop, feeds input, draws each frame letterboxed. Scripts
/// drive it frame by frame through <see cref="IAutomationHost"/>, each frame drawn as usual.
/// </summary>
internal sealed class WindowHost : IAutomationHost, IDisposable
{
    private const float ScriptFrameSeconds = HeadlessHost.FrameSeconds;
    private const float LongestFrameSeconds = 0.1f;

    private readonly TextureStore _textures;
    private readonly FontLibrary _fonts;
    private readonly RaylibRenderer _renderer;
    private readonly RaylibInput _input = new();
    private readonly DrawList _drawList = new();
    private readonly FrameTimeRecorder? _frameTimes;
    private readonly string? _frameTimesFile;
    private readonly float _monitorDpi;
    private GameLauncher? _launcher;
    private World? _world;
    private int _appliedFrameRate = -1;
    private bool _focused = true;

    private WindowHost(ProgramOptions options, AssetCatalog catalog)
    {
        var clock = Stopwatch.StartNew();
        _textures = TextureStore.Load(catalog);
        var textures = clock.Elapsed;
        _fonts = new FontLibrary(AssetFolder.Fonts, StringTableCollection.Load(StringTableCollection.ShippedFolder).AllTexts());
        var fonts = clock.Elapsed;
        TextMeasurer = new RaylibTextMeasurer(_fonts);
        _renderer = new RaylibRenderer(_textures, _fonts, TextMeasurer);
        Audio = RaylibAudio.Open(catalog.Sounds);
        Log.Info(FormattableString.Invariant(
            $"WindowHost :: content loaded in {clock.Elapsed.TotalMilliseconds:0} ms (textures {textures.TotalMilliseconds:0}, fonts {(fonts - textures).TotalMilliseconds:0}, sounds {(clock.Elapsed - fonts).TotalMilliseconds:0})"));
        _frameTimesFile = options.FrameTimesFile;
        _frameTimes = _frameTimesFile is null ? null : new FrameTimeRecorder();
        var monitor = Raylib.GetCurrentMonitor();
        var millimetres = Raylib.GetMonitorPhysicalWidth(monitor);
        _monitorDpi = millimetres > 0 ? Raylib.GetMonitorWidth(monitor) / (millimetres / 25.4f) : 96f;
    }

    public IAudio Audio { get; }

    public ITextMeasurer TextMeasurer { get; }

    public World World => _world ?? throw new InvalidOperationException("No game is attached to the window");

    /// <summary>Opens the window and loads what it draws with; throws <see cref="WindowUnavailableException"/> when it cannot.</summary>
    public static WindowHost Open(ProgramOptions options, AssetCatalog catalog)
    {
        WindowStartup.OpenWindow(options);
        return new WindowHost(options, catalog);
    }

    /// <summary>Boots the first world; the launcher makes the next one on restart.</summary>
    public void Attach(GameLauncher launcher)
    {
        _launcher = launcher;
        _world = launcher.Launch();
    }

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void RunInteractive()
    {
        while (!Raylib.WindowShouldClose() && !World.QuitRequested)
        {
            RunFrame(Math.Clamp(Raylib.GetFrameTime(), 0f, LongestFrameSeconds), scripted: false);
        }
    }

    public void StepFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (Raylib.WindowShouldClose())
            {
                throw new ScriptCommandException("the window was closed");
            }

            RunFrame(ScriptFrameSeconds, scripted: true);
            if (World.QuitRequested)
            {
                throw new ScriptCommandException("the game quit");
            }
        }
    }

    public void Screenshot(string path)
    {
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            throw new ScriptCommandException($"screenshot {path}: the file name must end in .png");
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ScriptCommandException($"screenshot {path}: {e.Message}");
        }

        World.BuildDrawList(_drawList);
        if (!Present(CurrentLetterbox(), path))
        {
            throw new ScriptCommandException($"screenshot {path}: the file could not be written");
        }

        Log.Info($"WindowHost :: Screenshot :: {path}");
    }

    public void Restart()
    {
        // NOTE: a restart stands for a relaunch after the program was cut off: only what a save point wrote survives.
        World.Shutdown(quitting: false);
        _world = (_launcher ?? throw new InvalidOperationException("No game is attached to the window")).Launch();
        _focused = true;
    }

    /// <summary>Ends the game as the close button does.</summary>
    public void Shutdown() => _world?.Shutdown();

    public void Dispose()
    {
        if (_frameTimes is not null && _frameTimesFile is not null)
        {
            try
            {
                File.WriteAllText(_frameTimesFile, _frameTimes.Summary());
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // NOTE: the window must still close; a lost measurement is only logged.
                Log.Error($"WindowHost :: Dispose :: frame times not written to {_frameTimesFile}: {e.Message}");
            }
        }

        (Audio as IDisposable)?.Dispose();
        _fonts.Dispose();
        _textures.Dispose();
        Raylib.CloseWindow();
    }

    private void RunFrame(float deltaTime, bool scripted)
    {
        _frameTimes?.BeginFrame();
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        var world = World;
        var box = CurrentLetterbox();
        ReportFocus(world);

        // A script owns the input; the person at the window only watches.
        if (!scripted)
        {
            _input.Feed(world.Input, box);
        }

        if (world.Clock is ManualClock manual)
        {
            if (scripted)
            {
                manual.AdvanceFrame();
            }
            else
            {
                manual.Advance(TimeSpan.FromSeconds(deltaTime));
            }
        }

        world.Step(deltaTime);
        world.Screen.Dpi = box.Scale * _monitorDpi;
        if (world.Screen.TargetFrameRate != _appliedFrameRate)
        {
            _appliedFrameRate = world.Screen.TargetFrameRate;
            Raylib.SetTargetFPS(_appliedFrameRate);
        }

        world.BuildDrawList(_drawList);
        Present(box, capturePath: null);
        _frameTimes?.EndFrame();
    }

    /// <summary>Draws the draw list; with a capture path, saves the finished frame before it is shown.</summary>
    private bool Present(Letterbox box, string? capturePath)
    {
        var saved = true;
        Raylib.BeginDrawing();
        _renderer.Draw(World, _drawList, box, Raylib.GetWindowScaleDPI().Y);
        if (capturePath is null)
        {
            _frameTimes?.EndWork();
        }
        else
        {
            // NOTE: read the back buffer after the batch is flushed and before the swap leaves it undefined.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            saved = Raylib.ExportImage(image, capturePath);
            Raylib.UnloadImage(image);
        }

        Raylib.EndDrawing();
        return saved;
    }

    private void ReportFocus(World world)
    {
        var focused = Raylib.IsWindowFocused();
        if (focused != _focused)
        {
            _focused = focused;
            world.ReportFocus(focused);
        }
    }

    private static Letterbox CurrentLetterbox() => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
}
