/*
 * Checks how ParallaxOffset turns speed and time into an offset, moves its object by that offset,
 * and fades a renderer around the point where the offset wraps. The tests count in frames, at 60
 * to the second, so seconds are converted to steps before the host runs.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Decoration;

public class ParallaxOffsetTests
{
    /// <summary>
    /// The offset gains speed / 300 a second: 30 for 0.5 s gives 0.05, and 300 for 1.5 s would give
    /// 1.5 but wraps to 0.5.
    /// </summary>
    [Theory]
    [InlineData(30f, 0.5f, 0.05f)]
    [InlineData(-60f, 1f, -0.2f)]
    [InlineData(300f, 1.5f, 0.5f)]
    public void TheOffsetScrollsAtSpeedOver300AndWrapsToZeroOutsideOne(float speed, float seconds, float expectedX)
    {
        using var world = new World();
        var host = new HeadlessHost(world);
        var background = new SceneObject(world, "Sky") { LocalPosition = new Vector3(2f, 3f, 0f) };
        background.AddComponent<SpriteRenderer>();
        var parallax = background.AddComponent<ParallaxOffset>();
        parallax.Speed = speed;
        parallax.yOffset = 0.25f;
        parallax.OffsetScale = 10f;

        // For the two slow speeds the extra frame adds at most about 0.003, which disappears in
        // the comparison to two decimals.
        host.Step((int)MathF.Round(seconds * 60f) + 1);

        Assert.Same(parallax, ParallaxOffset.CurrentParallaxOffset);
        Assert.Equal(expectedX, parallax.Offset.X, 2);
        Assert.Equal(0.25f, parallax.Offset.Y);
        // The offset is scaled and added to the starting position: 0.05 gives 2 + 0.05 * 10 = 2.5,
        // and y becomes 3 + 0.25 * 10 = 5.5.
        Assert.Equal(2f + (parallax.Offset.X * 10f), background.LocalPosition.X, 3);
        Assert.Equal(3f + 2.5f, background.LocalPosition.Y, 3);
    }

    /// <summary>Speed 300 moves the offset 1 a second: it wraps just after 1 s, unseen there, and fades back in after.</summary>
    [Theory]
    [InlineData(0.5f, 0.8f, 0.8f)]
    [InlineData(0.95f, 0.2f, 0.3f)]
    [InlineData(0.999f, 0f, 0.01f)]
    [InlineData(1.04f, 0.05f, 0.35f)]
    [InlineData(1.3f, 0.8f, 0.8f)]
    public void ADriftFadesOutBeforeItsWrapAndInAfterItKeepingItsOwnAlpha(float seconds, float least, float most)
    {
        using var world = new World();
        var host = new HeadlessHost(world);
        var cloud = new SceneObject(world, "Cloud");
        var renderer = cloud.AddComponent<SpriteRenderer>();
        // An alpha below 1 shows that the fade scales the renderer's own value; far from the wrap
        // it must return to 0.8, not to 1.
        renderer.Color = Color.White.WithAlpha(0.8f);
        var parallax = cloud.AddComponent<ParallaxOffset>();
        parallax.Speed = 300f;

        host.Step((int)MathF.Round(seconds * 60f));

        Assert.InRange(renderer.Color.A, least - 0.001f, most + 0.001f);
    }

    [Fact]
    public void WithoutARendererNothingMoves()
    {
        using var world = new World();
        var host = new HeadlessHost(world);
        var obj = new SceneObject(world, "Empty");
        var parallax = obj.AddComponent<ParallaxOffset>();
        // With a renderer this speed would carry the offset to about 0.5 in 30 frames, so a zero
        // result is not just a small movement.
        parallax.Speed = 300f;

        host.Step(30);

        Assert.Equal(Vector2.Zero, parallax.Offset);
        Assert.Equal(Vector3.Zero, obj.LocalPosition);
    }
}
