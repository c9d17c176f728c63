using Dovelane.Desktop.CommandLine;
using Raylib_cs;

namespace Dovelane.Desktop.Window;

/// <summary>Opens the Raylib window: resizable, HiDPI aware, vsynced, sized to the monitor or as asked.</summary>
internal static class WindowStartup
{
    /// <summary>Throws <see cref="WindowUnavailableException"/> when there is no display or no usable driver.</summary>
    public static void OpenWindow(ProgramOptions options)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            throw new WindowUnavailableException("no display to open a window on (DISPLAY and WAYLAND_DISPLAY are unset); start it from a desktop session, or run a script with --headless");
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        var size = options.Window ?? WindowSizing.Fallback;
        Raylib.InitWindow(size.Width, size.Height, GameInfo.Name);
        if (!Raylib.IsWindowReady())
        {
            throw new WindowUnavailableException("the window could not be created; an OpenGL 3.3 driver is needed (on Linux: libgl1 and libgl1-mesa-dri)");
        }

        // NOTE: Escape is the game's back key; only the close button ends the program.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Smallest, WindowSize.Smallest);
        if (options.Window is null)
        {
            FitToMonitor();
        }

        if (options.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = WindowSizing.Initial(width, height);
        var origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)origin.X + ((width - size.Width) / 2), (int)origin.Y + ((height - size.Height) / 2));
    }
}
