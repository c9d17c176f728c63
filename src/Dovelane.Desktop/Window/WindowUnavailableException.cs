namespace Dovelane.Desktop.Window;

/// <summary>No window could be opened (no display, or the graphics driver refused).</summary>
internal sealed class WindowUnavailableException(string message) : Exception(message);
