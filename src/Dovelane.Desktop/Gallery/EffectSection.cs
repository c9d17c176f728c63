/*
 * Draws the gallery's effects from snapshots taken beforehand, a row per effect and a cell per
 * recorded moment. Each snapshot's commands are replayed into the page's draw list, moved by
 * Shifted and cut off at the cell by a pushed clip. Without effects, a single line of text stands
 * in their place.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Desktop.Gallery;

/// <summary>Each effect in a row: its name, then what it draws at each moment, centred in a clipped cell.</summary>
internal static class EffectSection
{
    public const string Title = "Effects";
    public const string NoneText = "no effects registered";

    /// <summary>
    /// A cell 200 high, a gap of 4 and a time label 22 high come to 226, which fits in this band.
    /// </summary>
    private const float Band = 250f;
    private const float NameWidth = 250f;
    private static readonly Vector2 Cell = new(250f, 200f);
    private static readonly Color CellColour = Color.FromHex("#46536A");

    public static void Add(GalleryPages pages, IReadOnlyList<EffectSnapshot> effects)
    {
        var top = pages.Heading(Title, effects.Count == 0 ? 40f : Band);
        if (effects.Count == 0)
        {
            GalleryDraw.Label(pages.Current, NoneText, new RectF(GalleryPages.Margin, top, 600f, 32f), 22f, GalleryPages.Faint, TextAlign.Left);
            return;
        }

        for (var i = 0; i < effects.Count; i++)
        {
            if (i > 0)
            {
                top = pages.Take(Band);
            }

            var effect = effects[i];
            var list = pages.Current;
            var label = effect.Error is null ? effect.Name : $"{effect.Name}\nfailed: {effect.Error}";
            GalleryDraw.Label(list, label, new RectF(GalleryPages.Margin, top, NameWidth - 10f, Cell.Y), 18f, GalleryPages.Ink, TextAlign.Left);
            for (var m = 0; m < effect.Moments.Count; m++)
            {
                var (seconds, commands) = effect.Moments[m];
                var cell = new RectF(GalleryPages.Margin + NameWidth + (m * (Cell.X + 10f)), top, Cell.X, Cell.Y);
                GalleryDraw.Quad(list, cell, CellColour);
                GalleryDraw.PushClip(list, cell);
                // The commands are laid out on a reference canvas; taking half its size from the
                // cell's centre gives the move that brings canvas centre to cell centre.
                var shift = cell.Center - (new Vector2(ScreenInfo.ReferenceWidth, ScreenInfo.ReferenceHeight) / 2f);
                foreach (var command in commands)
                {
                    list.Add(Shifted(command, shift));
                }

                // The time label lies below the cell, so the clip must be popped before it is
                // drawn.
                GalleryDraw.PopClip(list);
                GalleryDraw.Label(list, $"{seconds:0.0} s", new RectF(cell.X, cell.Bottom + 4f, Cell.X, 22f), 14f, GalleryPages.Faint);
            }
        }
    }

    /// <summary>A world's command moved so the world's origin (the canvas centre) lands on the cell's centre.</summary>
    private static DrawCommand Shifted(DrawCommand command, Vector2 shift)
    {
        // The clip moves with the position; left behind, it would cut the picture at its old place
        // on the canvas.
        command.Position += shift;
        command.Clip = command.Clip with { X = command.Clip.X + shift.X, Y = command.Clip.Y + shift.Y };
        return command;
    }
}
