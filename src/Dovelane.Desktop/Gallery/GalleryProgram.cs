/*
 * Runs the gallery from start to finish: prepare the output folder, scan the assets, open the
 * hidden window, load textures and fonts, snapshot the effects, lay out the pages, paint them into
 * one image and export it. The order matters, because textures and fonts live in the window's
 * OpenGL context: they are loaded after it opens and released before it closes. Folder and export
 * failures become an exit code and a line on the error writer, while other exceptions reach the
 * caller.
 */
using System.Diagnostics;
using Dovelane.Desktop.Assets;
using Dovelane.Desktop.CommandLine;
using Dovelane.Desktop.Rendering;
using Dovelane.Engine;
using Raylib_cs;

namespace Dovelane.Desktop.Gallery;

/// <summary>
/// The program's --gallery mode: every chip, board picture, icon, panel and effect drawn by the
/// game's renderer onto one PNG contact sheet, with the atlas's size and load time on stdout.
/// </summary>
internal static class GalleryProgram
{
    public static int Run(string path, TextWriter output, TextWriter error)
    {
        // Checked first, so an unusable path fails before the slow work of opening a window and
        // loading textures.
        if (!TryPrepareFolder(path, error))
        {
            return ExitCodes.GalleryNotWritten;
        }

        var catalog = AssetCatalog.Scan(AssetFolder.Path);
        GalleryWindow.Open();
        try
        {
            return Draw(path, catalog, output, error);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>The atlas's pages, the texture memory they take (4 bytes a texel, before mipmaps) and the load time.</summary>
    private static string AtlasFigures(AtlasManifest atlas, double loadMilliseconds)
    {
        // The long factor keeps the product from overflowing int; a 2048x2048 page counts
        // 16,777,216 bytes, printed as 16.0 MiB.
        var bytes = atlas.Pages.Sum(p => 4L * p.Width * p.Height);
        var sizes = string.Join(", ", atlas.Pages.Select(p => $"{p.Width}x{p.Height}"));
        return FormattableString.Invariant($"atlas: {atlas.Pages.Count} pages ({sizes}), {bytes / (1024.0 * 1024.0):0.0} MiB of textures; all textures loaded in {loadMilliseconds:0} ms");
    }

    private static int Draw(string path, AssetCatalog catalog, TextWriter output, TextWriter error)
    {
        // The clock covers only the texture load, not the catalog scan or the fonts.
        var clock = Stopwatch.StartNew();
        var textures = TextureStore.Load(catalog);
        var loadMilliseconds = clock.Elapsed.TotalMilliseconds;
        var fonts = new FontLibrary(AssetFolder.Fonts);
        var measurer = new RaylibTextMeasurer(fonts);
        try
        {
            // Each call gives a fresh world over the same catalog and measurer. EffectSnapshots
            // calls it once to list the names and once per effect, so no effect sees what another
            // left behind.
            World MakeWorld()
            {
                var world = new World(new WorldOptions { TextMeasurer = measurer });
                catalog.Register(world.Assets);
                GameBoot.RegisterContent(world);
                return world;
            }

            var effects = EffectSnapshots.Take(MakeWorld);
            var world = MakeWorld();
            var names = catalog.Atlas.Sprites.Select(s => s.Name).ToList();
            var pages = GallerySheet.Build(world.Assets, names, effects).Pages;
            var sheet = SheetPainter.Paint(pages, new RaylibRenderer(textures, fonts, measurer), world);
            // ExportImage reports failure by its result, so it is checked below. The size is read
            // and the image unloaded before that check, which frees the pixels on both outcomes.
            var written = Raylib.ExportImage(sheet, path);
            var size = $"{sheet.Width}x{sheet.Height}";
            Raylib.UnloadImage(sheet);
            if (!written)
            {
                error.WriteLine($"{ProgramCommandLine.ProgramName}: gallery {path}: the file could not be written");
                return ExitCodes.GalleryNotWritten;
            }

            Log.Info($"GalleryProgram :: Run :: {path} ({size})");
            output.WriteLine($"gallery: {names.Count} atlas sprites and {effects.Count} effects on {pages.Count} pages -> {path} ({size})");
            output.WriteLine(AtlasFigures(catalog.Atlas, loadMilliseconds));
            return ExitCodes.Ok;
        }
        finally
        {
            // NOTE: before the window closes, while the textures' context still exists.
            fonts.Dispose();
            textures.Dispose();
        }
    }

    private static bool TryPrepareFolder(string path, TextWriter error)
    {
        try
        {
            // GetFullPath gives a bare name such as sheet.png a parent folder; without it the
            // folder name would be empty and CreateDirectory would throw. An existing folder is
            // left as it is.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"{ProgramCommandLine.ProgramName}: gallery {path}: {e.Message}");
            return false;
        }
    }
}
