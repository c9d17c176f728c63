using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Decoration;

public class ParallaxOffsetTests
{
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

        host.Step((int)MathF.Round(seconds * 60f) + 1);

        Assert.Same(parallax, ParallaxOffset.CurrentParallaxOffset);
        Assert.Equal(expectedX, parallax.Offset.X, 2);
        Assert.Equal(0.25f, parallax.Offset.Y);
        Assert.Equal(2f + (parallax.Offset.X * 10f), background.LocalPosition.X, 3);
        Assert.Equal(3f + 2.5f, background.LocalPosition.Y, 3);
    }

    [Fact]
    public void WithoutARendererNothingMoves()
    {
        using var world = new World();
        var host = new HeadlessHost(world);
        var obj = new SceneObject(world, "Empty");
        var parallax = obj.AddComponent<ParallaxOffset>();
        parallax.Speed = 300f;

        host.Step(30);

        Assert.Equal(Vector2.Zero, parallax.Offset);
        Assert.Equal(Vector3.Zero, obj.LocalPosition);
    }
}
