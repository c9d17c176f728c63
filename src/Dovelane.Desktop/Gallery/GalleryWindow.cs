using Dovelane.Desktop.Window;
using Raylib_cs;

namespace Dovelane.Desktop.Gallery;

/// <summary>A small hidden window: the gallery only needs its OpenGL context to draw into textures.</summary>
internal static class GalleryWindow
{
    /// <summary>Throws <see cref="WindowUnavailableException"/> when there is no display or no usable driver.</summary>
    public static void Open()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            throw new WindowUnavailableException("no display to draw the gallery with (DISPLAY and WAYLAND_DISPLAY are unset); run it under xvfb-run");
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, $"{GameInfo.Name} gallery");
        if (!Raylib.IsWindowReady())
        {
            throw new WindowUnavailableException("the gallery's window could not be created; an OpenGL 3.3 driver is needed (on Linux: libgl1 and libgl1-mesa-dri)");
        }
    }
}
