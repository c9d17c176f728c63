using Dovelane.Desktop.CommandLine;

namespace Dovelane.Desktop.Window;

/// <summary>The window's first size: the portrait 9:16 canvas at 90% of the monitor's height, narrowed to fit its width.</summary>
internal static class WindowSizing
{
    public const float MonitorShare = 0.9f;
    public static readonly WindowSize Fallback = new(540, 960);

    public static WindowSize Initial(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0)
        {
            return Fallback;
        }

        var height = monitorHeight * MonitorShare;
        var width = height * 9f / 16f;
        if (width > monitorWidth * MonitorShare)
        {
            width = monitorWidth * MonitorShare;
            height = width * 16f / 9f;
        }

        return new WindowSize((int)MathF.Round(width), (int)MathF.Round(height));
    }
}
