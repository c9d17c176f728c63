namespace Dovelane.Desktop.Assets;

/// <summary>The shipped assets folder, copied beside the program by the build.</summary>
internal static class AssetFolder
{
    public static string Path => System.IO.Path.Combine(AppContext.BaseDirectory, "assets");

    public static string Fonts => System.IO.Path.Combine(Path, "fonts");
}
