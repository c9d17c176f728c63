/*
 * Tests SpriteCutOff, which shows part of a sprite by giving its renderer a cut sprite with an
 * adjusted pivot. The tests set Cutoff on a 100 by 100 square and read back the renderer's sprite
 * or the world's draw list.
 */
using System.Numerics;
using Dovelane.Engine;
using static Dovelane.DecoAnim;

namespace Dovelane.Tests.Game.Decoration;

public sealed class DecoAnimCutOffTests
{
    /// <summary>The drawn box around the pivot in texels (left, top, right, bottom; y down) at a cut-off.</summary>
    [Theory]
    [InlineData(FillDir.To_Top, 0.5f, -50f, 0f, 50f, 50f)]
    [InlineData(FillDir.To_Bottom, 0.5f, -50f, -50f, 50f, 0f)]
    [InlineData(FillDir.To_Right, 0.25f, -50f, -50f, -25f, 50f)]
    [InlineData(FillDir.To_Left, 0.25f, 25f, -50f, 50f, 50f)]
    [InlineData(FillDir.To_Top, 1f, -50f, -50f, 50f, 50f)]
    public void ACutOffDrawsThePartOfTheSpriteWhereItStood(FillDir dir, float cutoff, float left, float top, float right, float bottom)
    {
        var renderer = Renderer(out _);

        SpriteCutOff.On(renderer, dir).Cutoff = cutoff;

        var sprite = renderer.Sprite!;
        var size = sprite.Rect.Size;
        // The pivot is a fraction of the cut size and may lie outside it. To_Left at 0.25 leaves a
        // strip 25 wide whose left edge is at 25, so pivot.X is -25; that keeps the strip where it
        // stood.
        var pivot = sprite.Pivot * size;
        Assert.Equal(new Vector4(left, top, right, bottom), new Vector4(-pivot.X, -pivot.Y, size.X - pivot.X, size.Y - pivot.Y));
    }

    [Fact]
    public void ANoughtCutOffDrawsNothingAndAFullOneTheOriginalSprite()
    {
        var renderer = Renderer(out var world);
        var cutOff = SpriteCutOff.On(renderer, FillDir.To_Right);

        var list = new DrawList();
        world.BuildDrawList(list);
        // Shows that the piece is drawn at first; without this the later count of 0 would prove
        // little.
        Assert.Equal(1, list.Count);

        cutOff.Cutoff = 0f;
        world.BuildDrawList(list);
        Assert.Equal(0, list.Count);

        cutOff.Cutoff = 1f;
        // Same demands the original sprite object, not a cut one of equal size.
        Assert.Same(DecoAnimScene.Square, renderer.Sprite);
    }

    private static SpriteRenderer Renderer(out World world)
    {
        world = new World();
        return new SceneObject(world, "piece").AddComponent(new SpriteRenderer { Sprite = DecoAnimScene.Square });
    }
}
