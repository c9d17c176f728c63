/*
 * Checks how the game area camera places a board inside a UI rectangle, or inside its default area
 * when none is given. Each test builds a world first, because the camera is reached through a
 * static reference, then hands over a rectangle and either calls Initialize or steps a frame.
 * BoardOnCanvas projects the board's corners back onto the canvas, so results are compared with
 * the rectangle in canvas units.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Board;

public sealed class CameraFramingTests
{
    /// <summary>
    /// Read afresh on each use, so it resolves to the camera of the world the running test has
    /// built; a BoardTestWorld must exist before the first use.
    /// </summary>
    private static GameAreaCamera Framing => GameAreaCamera.main!;

    [Fact]
    public void ARectangleFillingTheCanvasFramesTheDefaultBoardAtSixPointTwoTwo()
    {
        using var world = new BoardTestWorld([". .", ". ."]);
        Framing.InGameTargetBoard = Rectangle(world, UIAnchor.Center, Vector2.Zero, Vector2.Zero, stretch: true);

        Framing.Initialize(7, 9);

        // max(7 · 0.5 · 1920 / 1080, 9 · 0.5)
        Assert.Equal(6.2222f, Framing.targetCamera!.OrthographicSize, 3);
        Assert.Equal(new Vector3(0f, 0f, -10f), Framing.targetCamera.SceneObject.Position);
    }

    [Theory]
    [InlineData(7, 9, 0f, 0f, 1000f, 1200f)]
    [InlineData(7, 9, 60f, 180f, 900f, 1400f)]
    [InlineData(9, 9, -40f, -200f, 1000f, 900f)]
    [InlineData(5, 3, 0f, 300f, 600f, 700f)]
    public void TheBoardFitsItsRectangleCentredAndTouchingTwoSides(int width, int height, float x, float y, float w, float h)
    {
        using var world = new BoardTestWorld([". .", ". ."]);
        var rect = Rectangle(world, UIAnchor.Center, new Vector2(x, y), new Vector2(w, h));
        Framing.InGameTargetBoard = rect;

        Framing.Initialize(width, height);

        var (min, max) = BoardOnCanvas(width, height);
        var area = rect.Rect;
        Assert.Equal(area.Center.X, (min.X + max.X) / 2f, 1);
        Assert.Equal(area.Center.Y, (min.Y + max.Y) / 2f, 1);
        Assert.True(max.X - min.X <= area.Width + 0.5f && max.Y - min.Y <= area.Height + 0.5f);
        // One matching side is enough, since the tighter side sets the scale. With square cells, 7
        // by 9 in 1000 by 1200 allows 142.9 per column but 133.3 per row, so the board spans about
        // 933 by 1200 and touches top and bottom only.
        Assert.True(MathF.Abs(max.X - min.X - area.Width) < 0.5f || MathF.Abs(max.Y - min.Y - area.Height) < 0.5f);
    }

    [Fact]
    public void MovingTheRectangleMovesTheBoardWithIt()
    {
        using var world = new BoardTestWorld([". .", ". ."]);
        var rect = Rectangle(world, UIAnchor.Center, Vector2.Zero, new Vector2(800f, 800f));
        Framing.InGameTargetBoard = rect;
        Framing.Initialize(2, 2);

        rect.AnchoredPosition = new Vector2(100f, 250f);
        // Initialize is not called again: one frame must be enough for the camera to follow a
        // moved rectangle.
        world.Host.Step();

        var (min, max) = BoardOnCanvas(2, 2);
        Assert.Equal(rect.Rect.Center.X, (min.X + max.X) / 2f, 1);
        Assert.Equal(rect.Rect.Center.Y, (min.Y + max.Y) / 2f, 1);
    }

    [Fact]
    public void ARectangleHandedOverAfterTheBoardWasBuiltIsTakenUp()
    {
        using var world = new BoardTestWorld([". .", ". ."]);
        var rect = Rectangle(world, UIAnchor.Center, new Vector2(0f, -300f), new Vector2(600f, 600f));

        Framing.InGameTargetBoard = rect;
        world.Host.Step();

        var (min, max) = BoardOnCanvas(2, 2);
        Assert.Equal(rect.Rect.Center.Y, (min.Y + max.Y) / 2f, 1);
        // Two rows in a 600 by 600 square fill it completely, so the height equals the rectangle's
        // side. The board size comes from building the world, as this test makes no Initialize
        // call.
        Assert.Equal(600f, max.Y - min.Y, 1);
    }

    [Fact]
    public void WithoutARectangleTheBoardFillsTheDefaultAreaAndTheMarkerImageIsTurnedOff()
    {
        using var world = new BoardTestWorld([". .", ". ."]);
        Framing.InGameTargetBoard = null;
        // Both references are cleared so that neither can supply an area and the camera has to use
        // DefaultArea.
        Framing.targetBoard = null;
        world.Host.Step();

        var (min, max) = BoardOnCanvas(2, 2);
        Assert.Equal(GameAreaCamera.DefaultArea.Center.Y, (min.Y + max.Y) / 2f, 1);

        var rect = Rectangle(world, UIAnchor.Center, Vector2.Zero, new Vector2(500f, 500f));
        var marker = rect.SceneObject.AddComponent<UIImage>();
        Framing.InGameTargetBoard = rect;
        Framing.Initialize(2, 2);
        Assert.False(marker.Enabled);
    }

    /// <summary>
    /// Puts the rectangle on a canvas of its own. With stretch set it returns early, so anchor,
    /// position and size are ignored.
    /// </summary>
    private static UIRect Rectangle(BoardTestWorld world, UIAnchor anchor, Vector2 position, Vector2 size, bool stretch = false)
    {
        var canvas = new SceneObject(world.World, "BoardCanvas");
        canvas.AddComponent<Canvas>();
        var area = new SceneObject(world.World, "BoardArea", canvas);
        var rect = UIRect.Of(area);
        if (stretch)
        {
            rect.Stretch();
            return rect;
        }

        rect.SetAnchor(anchor);
        rect.SetSize(size);
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>The canvas rectangle covered by a board of that size centred on the world origin.</summary>
    private static (Vector2 Min, Vector2 Max) BoardOnCanvas(int width, int height)
    {
        var half = new Vector2(width, height) * ProjectParameters.Current.slot_offset / 2f;
        var view = Framing.targetCamera!.View;
        var a = view.WorldToCanvas(-half);
        var b = view.WorldToCanvas(half);
        // Sorting per component gives a true minimum and maximum whichever way the canvas axes run
        // relative to the world.
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
