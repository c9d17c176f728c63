/*
 * Turns a frame's draw commands, in list order, into Raylib calls. Draw first stores the letterbox
 * and the pixel scale, which ApplyClip and DrawText read later, and starts the clip stack at the
 * whole canvas. Sprites, nine-slices and text are drawn in canvas units under a camera that scales
 * them to the window, while clips are converted to window coordinates by hand. Text goes through
 * TextLayout for its lines, FontLibrary for the font runs of each line, and Utf8Text for drawing.
 */
using System.Numerics;
using Dovelane.Desktop.Window;
using Dovelane.Engine;
using Raylib_cs;
using RlCamera = Raylib_cs.Camera2D;
using RlColor = Raylib_cs.Color;

namespace Dovelane.Desktop.Rendering;

/// <summary>
/// Draws a frame's draw list with Raylib: the canvas scaled by one factor into the letterbox,
/// everything clipped to the canvas so nothing spills into the bars.
/// </summary>
internal sealed class RaylibRenderer(TextureStore textures, FontLibrary fonts, ITextMeasurer measurer)
{
    public static readonly RlColor BarColour = new(12, 14, 20, 255);
    public static readonly RlColor CanvasColour = new(28, 33, 46, 255);

    /// <summary>
    /// Unit vectors 45 degrees apart; the second is about (0.71, 0.71), so diagonal outline copies
    /// lie as far out as the straight ones.
    /// </summary>
    private static readonly Vector2[] OutlineDirections = [.. Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 4f), MathF.Sin(i * MathF.PI / 4f)))];

    /// <summary>
    /// In canvas units. Each entry is already cut by the one beneath it, so the top alone is the
    /// clip in force.
    /// </summary>
    private readonly Stack<RectF> _clips = new();
    private readonly TextLayout _layout = new(measurer);
    private readonly Utf8Text _utf8 = new();
    private Letterbox _box;
    private float _pixelsPerUnit;

    /// <summary>Draws between BeginDrawing and EndDrawing; <paramref name="dpiScale"/> is framebuffer pixels per window unit.</summary>
    public void Draw(World world, DrawList list, Letterbox box, float dpiScale)
    {
        _box = box;
        // Framebuffer pixels per canvas unit: a box scale of 0.5 at a DPI scale of 2 gives 1, so
        // 40-unit text asks for a 40-pixel font.
        _pixelsPerUnit = box.Scale * dpiScale;
        Raylib.ClearBackground(BarColour);
        // Drawn before the camera begins, because CanvasRect is already in window coordinates.
        Raylib.DrawRectangleRec(ToRectangle(box.CanvasRect), CanvasColour);

        // A list that pushes more clips than it pops leaves some behind, so they must not reach
        // the next frame.
        _clips.Clear();
        _clips.Push(new RectF(0, 0, ScreenInfo.ReferenceWidth, ScreenInfo.ReferenceHeight));
        ApplyClip();
        Raylib.BeginMode2D(new RlCamera { Offset = box.Offset, Target = Vector2.Zero, Rotation = 0f, Zoom = box.Scale });
        foreach (ref readonly var command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawKind.Sprite:
                    DrawSprite(world.Assets, command);
                    break;
                case DrawKind.NineSlice:
                    DrawNineSlice(world.Assets, command);
                    break;
                case DrawKind.Text:
                    DrawText(command);
                    break;
                case DrawKind.PushClip:
                    _clips.Push(_clips.Peek().Intersect(command.Clip));
                    ApplyClip();
                    break;
                case DrawKind.PopClip:
                    // NOTE: the canvas clip at the bottom stays, whatever the list pops.
                    if (_clips.Count > 1)
                    {
                        _clips.Pop();
                    }

                    // Raylib keeps one scissor rectangle, not a stack, so the outer clip has to be
                    // set again after a pop.
                    ApplyClip();
                    break;
            }
        }

        Raylib.EndMode2D();
        Raylib.EndScissorMode();
    }

    private void DrawSprite(AssetRegistry assets, in DrawCommand c)
    {
        var (size, pivot) = Unflip(c.Size, c.Pivot);
        var dest = new Rectangle(c.Position.X, c.Position.Y, size.X, size.Y);
        // The point of the sprite that lands on Position and that it turns about: size (100, 50)
        // with pivot (0.5, 0.5) gives (50, 25).
        var origin = pivot * size;
        // A negative id means a plain coloured rectangle; an id of zero or more without a loaded
        // texture draws nothing.
        if (c.TextureId < 0)
        {
            Raylib.DrawRectanglePro(dest, origin, c.Rotation, c.Color.ToRaylib());
            return;
        }

        if (textures.TryGet(assets, c.TextureId, out var texture))
        {
            // Raylib mirrors a source with a negative extent.
            var source = new Rectangle(c.Source.X, c.Source.Y, c.Size.X < 0 ? -c.Source.Width : c.Source.Width, c.Size.Y < 0 ? -c.Source.Height : c.Source.Height);
            Raylib.DrawTexturePro(texture, source, dest, origin, c.Rotation, c.Color.ToRaylib());
        }
    }

    private void DrawNineSlice(AssetRegistry assets, in DrawCommand c)
    {
        if (!textures.TryGet(assets, c.TextureId, out var texture) || c.BorderScale <= 0f)
        {
            return;
        }

        // Raylib draws nine-slice borders one texel to a unit, so draw in a space scaled by the border scale.
        var k = c.BorderScale;
        // With a border scale of 2, a 300-unit width becomes 150 here and the matrix doubles it
        // back, so a 10-texel border covers 20 units.
        var size = Vector2.Abs(c.Size) / k;
        var patch = new NPatchInfo
        {
            Source = ToRectangle(c.Source),
            Left = (int)c.Border.X,
            Top = (int)c.Border.Y,
            Right = (int)c.Border.Z,
            Bottom = (int)c.Border.W,
            Layout = NPatchLayout.NinePatch,
        };
        // The calls apply to the points in reverse: scale, then rotate, then move to Position. The
        // patch itself therefore gets rotation 0, and the pop keeps the transform off later
        // commands.
        Rlgl.PushMatrix();
        Rlgl.Translatef(c.Position.X, c.Position.Y, 0f);
        Rlgl.Rotatef(c.Rotation, 0f, 0f, 1f);
        Rlgl.Scalef(k, k, 1f);
        Raylib.DrawTextureNPatch(texture, patch, new Rectangle(0f, 0f, size.X, size.Y), c.Pivot * size, 0f, c.Color.ToRaylib());
        Rlgl.PopMatrix();
    }

    private void DrawText(in DrawCommand c)
    {
        if (string.IsNullOrEmpty(c.Text) || c.FontSize <= 0f)
        {
            return;
        }

        var pixelSize = c.FontSize * _pixelsPerUnit;
        var fontName = c.Font ?? "";
        var box = Vector2.Abs(c.Size);
        // Laid out in canvas units, without the pixel size, so line breaks do not move when the
        // window is resized.
        var lines = _layout.Lines(c.Text, fontName, c.FontSize, box.X, c.Wrap);
        var pivot = c.Pivot * box;
        var outline = c.OutlineWidth > 0f && c.OutlineColor.A > 0f;

        // NOTE: every outline first, then every fill, so no line's outline covers its neighbour's letters.
        for (var pass = outline ? 0 : 1; pass < 2; pass++)
        {
            var tint = (pass == 0 ? c.OutlineColor : c.Color).ToRaylib();
            for (var i = 0; i < lines.Length; i++)
            {
                // Position is shared by all lines, so the block turns as one. With the pivot at
                // (100, 50), a line placed at (20, 30) gets origin (80, 20) and starts 80 left of
                // and 20 above Position.
                var origin = pivot - TextLayout.LinePosition(c.Align, box, c.FontSize, lines.Length, i, lines[i].Width);
                var runs = fonts.Runs(lines[i].Text, fontName);
                if (pass == 1)
                {
                    DrawRuns(runs, c.Position, origin, c.Rotation, c.FontSize, pixelSize, tint);
                    continue;
                }

                foreach (var direction in OutlineDirections)
                {
                    // The offset goes on the position, not the origin, so the outline directions
                    // do not turn with the text.
                    DrawRuns(runs, c.Position + (direction * c.OutlineWidth), origin, c.Rotation, c.FontSize, pixelSize, tint);
                }
            }
        }
    }

    /// <summary>One line, run after run along its baseline; the origin moves instead of the position so rotation holds.</summary>
    private void DrawRuns(FontRun[] runs, Vector2 position, Vector2 origin, float rotation, float size, float pixelSize, RlColor tint)
    {
        var advance = 0f;
        foreach (var run in runs)
        {
            var font = fonts.Get(run.Font, pixelSize);
            // A smaller origin shifts the run right and down in the text's own axes: advance 30,
            // drop 0.1 and size 40 move it by (30, 4) before rotation.
            _utf8.Draw(font, run.Text, position, origin - new Vector2(advance, run.Drop * size), rotation, size, tint);
            // A lone run has nothing after it to place, so it is not measured.
            if (runs.Length > 1)
            {
                advance += _utf8.Measure(font, run.Text, size).X;
            }
        }
    }

    /// <summary>
    /// Sets the scissor from the top clip; call it after every change to the stack. The edges round
    /// outwards, so 10.4 to 20.2 becomes x 10 and width 11, and partly covered pixels stay visible.
    /// A negative extent becomes 0.
    /// </summary>
    private void ApplyClip()
    {
        var r = _box.CanvasToWindow(_clips.Peek());
        var x = (int)MathF.Floor(r.X);
        var y = (int)MathF.Floor(r.Y);
        Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(r.Right) - x), Math.Max(0, (int)MathF.Ceiling(r.Bottom) - y));
    }

    /// <summary>The drawn size made positive, and the pivot moved to the mirrored side on a flipped axis.</summary>
    private static (Vector2 Size, Vector2 Pivot) Unflip(Vector2 size, Vector2 pivot) =>
        (Vector2.Abs(size), new Vector2(size.X < 0 ? 1f - pivot.X : pivot.X, size.Y < 0 ? 1f - pivot.Y : pivot.Y));

    private static Rectangle ToRectangle(RectF r) => new(r.X, r.Y, r.Width, r.Height);
}
