/*
 * Checks that each tween shortcut writes to the right property, in the right space, and leaves the
 * rest alone. The object under test hangs below a parent at X = 10 with scale 2, so world and
 * local values differ and mixing them up shows at once. Tests start a tween, step the host for its
 * duration at 60 frames a second and read the result back, often through the other space. The last
 * tests cover From and SetRelative, which change how start and end values are read.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Tweening;

public class TweenTargetTests : IDisposable
{
    private readonly World _world = new();
    private readonly HeadlessHost _host;
    private readonly SceneObject _parent;
    private readonly SceneObject _obj;

    public TweenTargetTests()
    {
        _host = new HeadlessHost(_world);
        _parent = new SceneObject(_world, "Board")
        {
            LocalPosition = new Vector3(10f, 0f, 0f),
            LocalScale = new Vector3(2f, 2f, 1f),
        };
        _obj = new SceneObject(_world, "Chip", _parent);
    }

    /// <summary>
    /// The world offset from the parent is (4, 2); divided by the scale of 2 it gives the local
    /// position (2, 1).
    /// </summary>
    [Fact]
    public void MoveToReachesTheWorldPositionUnderAScaledParent()
    {
        _obj.MoveTo(new Vector3(14f, 2f, 0f), 0.5f);
        _host.Step(30);
        Assert.Equal(new Vector3(2f, 1f, 0f), _obj.LocalPosition);
    }

    /// <summary>
    /// Local (1, 1) is doubled by the parent's scale and shifted by 10, giving world (12, 2).
    /// </summary>
    [Fact]
    public void MoveLocalToWorksInTheParentsSpace()
    {
        _obj.MoveLocalTo(new Vector3(1f, 1f, 0f), 0.5f);
        _host.Step(30);
        Assert.Equal(new Vector3(12f, 2f, 0f), _obj.Position);
    }

    /// <summary>
    /// The X move ends after 30 frames while Y runs on for 30 more, so the Y move must not write
    /// back an old X.
    /// </summary>
    [Fact]
    public void MoveXAndMoveYRunTogetherOnSeparateAxes()
    {
        _obj.MoveX(12f, 0.5f);
        _obj.MoveY(4f, 1f);
        _host.Step(60);
        Assert.Equal(12f, _obj.Position.X, 4);
        Assert.Equal(4f, _obj.Position.Y, 4);
    }

    [Fact]
    public void RotateToReachesTheWorldAngleUnderARotatedParent()
    {
        _parent.LocalRotation = 30f;
        _obj.RotateTo(90f, 0.5f);
        _host.Step(30);
        Assert.Equal(90f, _obj.Rotation, 4);
        // The parent already adds 30 degrees, which leaves 60 for the object itself.
        Assert.Equal(60f, _obj.LocalRotation, 4);
    }

    [Fact]
    public void UniformScaleToKeepsZ()
    {
        _obj.LocalScale = new Vector3(1f, 1f, 3f);
        _obj.ScaleTo(0.5f, 0.25f);
        _host.Step(15);
        Assert.Equal(new Vector3(0.5f, 0.5f, 3f), _obj.LocalScale);
    }

    [Fact]
    public void FadeOfARendererChangesOnlyItsAlpha()
    {
        var sprite = _obj.AddComponent<SpriteRenderer>();
        var text = _obj.AddComponent<TextRenderer>();
        sprite.Color = new Color(0.2f, 0.4f, 0.6f);
        sprite.FadeTo(0f, 0.5f);
        text.FadeTo(0.25f, 0.5f);

        _host.Step(30);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), sprite.Color);
        Assert.Equal(0.25f, text.Color.A);
    }

    [Fact]
    public void ColorToBlendsEveryComponent()
    {
        var sprite = _obj.AddComponent<SpriteRenderer>();
        sprite.ColorTo(new Color(0f, 0f, 0f, 0.5f), 1f).SetEase(Ease.Linear);

        _host.Step(30);
        // Halfway through, red has gone from 1 to 0.5 and alpha from 1 to 0.75, so alpha blends
        // along with the other components.
        Assert.Equal(0.5f, sprite.Color.R, 3);
        Assert.Equal(0.75f, sprite.Color.A, 3);

        _host.Step(30);
        Assert.Equal(new Color(0f, 0f, 0f, 0.5f), sprite.Color);
    }

    [Fact]
    public void CanvasGroupFadeIsBoundToItsObject()
    {
        var group = _obj.AddComponent<CanvasGroup>();
        var tween = group.FadeTo(0f, 1f);
        Assert.Same(_obj, tween.Target);

        _host.Step(30);
        // A wide range is enough to show that the fade is under way, without relying on the
        // default ease.
        Assert.InRange(group.Alpha, 0.01f, 0.99f);

        _obj.Destroy();
        _host.Step();
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// From swaps the roles: the given 0 becomes the start and the current scale the end. The start
    /// value must show at once and hold through the 0.5 s delay, or the object would flash at full
    /// size first. Z stays 1, as a uniform scale leaves it alone.
    /// </summary>
    [Fact]
    public void FromShowsTheGivenValueAtOnceAndEndsOnTheCurrentOne()
    {
        _obj.LocalScale = Vector3.One;
        var tween = _obj.ScaleTo(0f, 0.5f).From().SetDelay(0.5f);
        Assert.Equal(new Vector3(0f, 0f, 1f), _obj.LocalScale);

        _host.Step(29);
        Assert.Equal(new Vector3(0f, 0f, 1f), _obj.LocalScale);

        _host.Step(31);
        Assert.Equal(Vector3.One, _obj.LocalScale);
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// The value is 3 and the change 2, so a relative tween runs from 3 to 5. With From it starts
    /// at 3 + 2 = 5 and comes back to 3.
    /// </summary>
    [Theory]
    [InlineData(false, 3f, 5f)]
    [InlineData(true, 5f, 3f)]
    public void RelativeReadsTheValueAsAChange(bool from, float expectedStart, float expectedEnd)
    {
        var value = 3f;
        var tween = _world.Tweens.To(() => value, x => value = x, 2f, 0.5f).SetRelative();
        if (from)
        {
            tween.From();
        }

        _host.Step();
        // One frame has already passed, so the value may have moved a little from its start.
        Assert.InRange(MathF.Abs(value - expectedStart), 0f, 0.2f);

        _host.Step(29);
        Assert.Equal(expectedEnd, value);
    }

    public void Dispose() => _world.Dispose();
}
